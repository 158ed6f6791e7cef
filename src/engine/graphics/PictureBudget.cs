namespace Blabbit.Engine;

/// <summary>
/// The share of its pixels that a software renderer gives the camera's picture, which is then scaled up to the
/// window. While the drawn frames come slower than thirty-two a second, with the game waiting for the picture to be
/// finished, it steps down as far as a frame would need if it cost in proportion to its pixels; once the step above
/// would still come faster than thirty-five a second, by the same measure, it takes that step up. Fewer pixels speed
/// a frame at most in proportion, so it never steps too far down, and under a steady load never straight back up.
/// </summary>
public sealed class PictureBudget
{
    /// <summary>Frames measured before each step is weighed: some two fifths of a second at thirty a second.</summary>
    public const int FramesPerLook = 12;

    private const double Slowest = 1.0 / 32;
    private const double SlowestAfterStepUp = 1.0 / 35;

    /// <summary>A frame waiting less than this share of its time is slowed by the game itself, which pixels do not help.</summary>
    private const double WaitingShare = 0.25;

    /// <summary>Loading and other stalls say nothing about the picture.</summary>
    private const double Stall = 0.25;

    /// <summary>Each step has some seven eighths of the pixels of the one above it; the last one half of all.</summary>
    private static readonly float[] Shares = [1, 0.88f, 0.77f, 0.67f, 0.58f, 0.5f];

    private int step;
    private int frames;
    private double spent;
    private double waited;

    public float Share => Shares[step];

    /// <summary>
    /// A frame was shown <paramref name="seconds"/> after the one before, and the game spent
    /// <paramref name="waiting"/> of them waiting for its picture.
    /// </summary>
    public void Add(double seconds, double waiting)
    {
        if (seconds > Stall)
        {
            (frames, spent, waited) = (0, 0, 0);
            return;
        }
        (frames, spent, waited) = (frames + 1, spent + seconds, waited + waiting);
        if (frames < FramesPerLook)
            return;
        var (frame, measured) = (spent / frames, Shares[step]);
        if (frame > Slowest && waited > spent * WaitingShare)
        {
            while (step < Shares.Length - 1 && frame * Shares[step] / measured > Slowest)
                step++;
        }
        else if (step > 0 && frame * Shares[step - 1] / measured < SlowestAfterStepUp)
            step--;
        (frames, spent, waited) = (0, 0, 0);
    }
}
