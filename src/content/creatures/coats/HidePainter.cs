namespace Blabbit.Content.Creatures;

/// <summary>What all of a body's hide has in common: a darker back, the coat's markings, and a fine texture.</summary>
public sealed class HidePainter(Hide hide, float grain)
{
    /// <summary>The size of one marking, in units.</summary>
    public float Grain => grain;

    /// <summary><paramref name="along"/> is in units; for <paramref name="flank"/> see <see cref="Mark"/>.</summary>
    public Color Back(Coat coat, Fleck fleck, float along, float flank)
    {
        var mark = new Mark(fleck.Position / grain, fleck.Normal, along / grain, flank);
        var ground = coat.Main * (1 - 0.1f * Maths.SmoothStep(0.7f, 0, flank));
        return (flank < Mark.Bare ? coat.Pattern(coat, ground, mark) : ground) * (1 + Texture(mark));
    }

    /// <summary>A scaly belly is ribbed across.</summary>
    public Color Belly(Coat coat, Fleck fleck, float along)
    {
        if (hide != Hide.Scales)
            return coat.Belly * (1 + Texture(new(fleck.Position / grain, fleck.Normal, 0, 1)) / 2);
        var fromRib = Maths.PingPong(along / grain * 2, 0.5f);
        return Color.Lerp(
            coat.Belly,
            coat.Belly * new Color(0.9f, 0.84f, 0.74f),
            Maths.SmoothStep(0.1f, 0.02f, fromRib)
        );
    }

    /// <summary>Moves the edge of the belly, by up to 1 either way: ragged in fur, scalloped in feathers.</summary>
    public float Fringe(float along) =>
        hide switch
        {
            Hide.Fur => Maths.PingPong(along / grain * 9, 2) - 1,
            Hide.Feathers => MathF.Abs(MathF.Sin(along / grain * 8)) * 2 - 1,
            _ => 0,
        };

    private float Texture(Mark mark) =>
        hide switch
        {
            Hide.Scales when mark.Flank < Mark.Bare => Paint.Edge(Patterns.Spot(mark.Point * 4.1f, 0.36f), 0.15f)
                * Maths.SmoothStep(Mark.Bare, 0.4f, mark.Flank)
                * 0.09f,
            Hide.Fur => Noise.At(mark.Point * new Vector3(11, 1.8f, 11)) * 0.06f,
            Hide.Feathers => Noise.At(mark.Point * new Vector3(8, 8, 2)) * 0.045f,
            _ => 0,
        };
}
