namespace Blabbit.Content.Creatures;

/// <summary>A place on the hide for something to grow from. Fur and feathers lie along its <paramref name="Flow"/>.</summary>
public readonly record struct Site(Vector3 Position, Vector3 Normal, Vector3 Flow, SkinWeights Weights);

/// <summary>
/// A stretch of the body between two stations: -1 is the forehead, 0 the nape, 1 the chest, 2 the hips and 3 the tip of
/// the tail. It lies either on the head or behind it.
/// </summary>
public readonly record struct Stretch(double From, double To)
{
    public static implicit operator Stretch((double From, double To) stations) => new(stations.From, stations.To);

    /// <summary>The site <paramref name="share"/> of the way along, and <paramref name="around"/> from the back (0) to the belly (1).</summary>
    public Site On(Maquette maquette, float share, float around) =>
        From < 0
            ? maquette.Head.SiteAt(float.Lerp((float)From, (float)To, share), around)
            : maquette.Trunk.SiteAt(this, share, around);
}
