namespace Blabbit.Content;

/// <summary>Answers the back key, though not the press that made its entity appear.</summary>
public sealed class BackKey(Action pressed) : Component
{
    private int shownInFrame;

    /// <summary>The key presses the first of some buttons that is shown.</summary>
    public BackKey(params Button[] buttons)
        : this(() => Array.Find(buttons, button => button.Answers)?.Click()) { }

    protected override void OnEnable() => shownInFrame = Clock.FrameCount;

    protected override void AfterAnimation()
    {
        if (Input.WasPressed(Key.Escape) && Clock.FrameCount != shownInFrame)
            pressed();
    }
}
