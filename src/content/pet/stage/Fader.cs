namespace Blabbit.Content.Pet;

/// <summary>
/// A change to the stage that lasts only as long as it is asked for, frame after frame. So it undoes itself when a show
/// is cut off.
/// </summary>
/// <param name="seconds">How long it takes to come or go.</param>
/// <param name="show">Makes a share of the change, 0..1.</param>
internal sealed class Fader(float seconds, Action<float> show) : Component
{
    private bool isWanted;
    private float level;

    public void Hold(bool wanted) => isWanted |= wanted;

    protected override void AfterAnimation()
    {
        var next = Maths.MoveTowards(level, isWanted ? 1 : 0, Clock.DeltaTime / seconds);
        if (next != level)
            show(Maths.SmoothStep(0, 1, next));
        (level, isWanted) = (next, false);
    }
}
