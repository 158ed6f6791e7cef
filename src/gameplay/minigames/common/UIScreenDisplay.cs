namespace Blabbit.Gameplay.Minigames;

/// <summary>A panel that fades in and out. The fade counts frames, so it also runs while time is stopped.</summary>
public sealed class UIScreenDisplay : Component
{
    private const float SharePerFrame = 0.1f;

    private FadeGroup? cGroup;
    private float? targetAlpha;

    public bool IsShown => (targetAlpha ?? Group.Alpha) > 0;

    /// <summary>Another component's first hook may come before this one's.</summary>
    private FadeGroup Group => cGroup ??= Entity.Require<FadeGroup>();

    public void Show()
    {
        targetAlpha = 1;
        Activate();
    }

    public void Hide()
    {
        targetAlpha = 0;
        Disable();
    }

    public void Activate() => Group.BlocksPointer = Group.Interactable = true;

    public void Disable() => Group.BlocksPointer = Group.Interactable = false;

    protected override void OnFrame() =>
        Group.Alpha = Maths.Lerp(Group.Alpha, targetAlpha ?? Group.Alpha, SharePerFrame) switch
        {
            <= 0.01f => 0,
            >= 0.99f => 1,
            var alpha => alpha,
        };
}
