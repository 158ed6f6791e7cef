namespace Blabbit.Gameplay.Walk;

/// <summary>
/// The parts of the heads-up display that no floating bar may lie under. Where they lie is worked out once a frame
/// for all the bars: in a fight many bars are up, and each cover's place is found by walking up to its canvas.
/// </summary>
public sealed class BarCovers
{
    private readonly List<Widget> widgets = [];
    private readonly List<Rect> places = [];
    private int measured = -1;

    /// <summary>Those not running are ignored.</summary>
    public void Set(IEnumerable<Widget> covers)
    {
        widgets.Clear();
        widgets.AddRange(covers);
        measured = -1;
    }

    /// <summary>Whether part of this rectangle of the screen lies under a cover.</summary>
    public bool Hide(Rect bar)
    {
        if (measured != Clock.FrameCount)
            Measure();
        foreach (var place in places)
        {
            if (place.Overlaps(bar))
                return true;
        }
        return false;
    }

    private void Measure()
    {
        measured = Clock.FrameCount;
        places.Clear();
        foreach (var widget in widgets)
        {
            if (widget.IsRunning)
                places.Add(widget.ScreenRect);
        }
    }
}
