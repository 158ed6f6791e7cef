namespace Blabbit.Gameplay.Minigames.GameDrawLine;

/// <summary>The panel that fades from one level to the next, by its entity's animator. The first one made counts.</summary>
public sealed class BlackArea : Component
{
    private const string Running = "Running";

    private static Animator? Fader => Launch.Instance<BlackArea>()?.Entity.Get<Animator>();

    public static void Show() => Fader?.SetTrigger(Running);

    public static void Hide() => Fader?.SetBool(Running, false);

    protected override void OnCreate()
    {
        if (Fader is null)
            Launch.SetInstance(this);
    }

    protected override void OnEnable() => Hide();
}
