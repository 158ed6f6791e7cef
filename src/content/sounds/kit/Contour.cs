using System.Runtime.CompilerServices;

namespace Blabbit.Content;

/// <summary>A value over a sound's length: a constant, or <c>[200, 800, 400]</c> for evenly spaced points.</summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
public readonly struct Contour
{
    private readonly float[] points;

    private Contour(float[] points) => this.points = points;

    public static implicit operator Contour(float constant) => new([constant]);

    public static Contour operator *(Contour contour, float factor) =>
        new(Array.ConvertAll(contour.points, point => point * factor));

    public static Contour Through(ReadOnlySpan<float> points) => new(points.ToArray());

    /// <summary><paramref name="progress"/> runs from 0 to 1.</summary>
    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return index >= points.Length - 1 ? points[^1] : float.Lerp(points[index], points[index + 1], place - index);
    }

    public IEnumerator<float> GetEnumerator() => points.AsEnumerable().GetEnumerator();
}
