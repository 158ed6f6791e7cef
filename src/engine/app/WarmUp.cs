namespace Blabbit.Engine;

/// <summary>
/// Library code that compiling the game's own methods does not reach, and that was measured holding up the frame that
/// first ran it by some milliseconds: what the library's routines call in turn, and its generic code made for the
/// game's own types. Run once on another thread, each is compiled there before a frame needs it.
/// </summary>
public static class WarmUp
{
    public static void Run()
    {
        // Sines and cosines of several at once, which the library's own routines work out: 8 ms the first time, and 4
        // more the first time that an angle is large. Values that are not known in advance, so as not to be folded.
        var angle = new Dice(1).Value();
        _ = Vector4.SinCos(new(angle, angle * 7, angle * 70, angle * -700));

        // An animation's condition on a list of values; some 3 ms.
        int[] values = [1, 2];
        _ = values.Contains(2);

        // Boxes that lean on each other, as the town's ruins do, face to face and turned: 4 to 7 ms at each first.
        Span<Overlap> found = stackalloc Overlap[Overlap.Most];
        var box = new Convex(Vector3.Zero, Quaternion.Identity, Vector3.One, 0);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 30])
        foreach (var depth in (ReadOnlySpan<float>)[0.1f, 0.9f])
            _ = Overlap.Find(
                box,
                box with
                {
                    Center = new(2 - depth, 0.2f, 0),
                    Rotation = Quaternion.Euler(0, yaw, 0),
                },
                found
            );
    }
}
