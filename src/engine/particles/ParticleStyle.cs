namespace Blabbit.Engine;

/// <summary>A value that each particle draws for itself. A single number converts to one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Dice dice) => dice.Range(Min, Max);
}

/// <summary>How particles look and move. Lengths are in units of the emitter's scale, so one style serves any size.</summary>
public sealed record ParticleStyle
{
    /// <summary>Its texture is the particles' picture.</summary>
    public Material Material { get; init; } = Material.Flat;

    /// <summary>Tumbling copies of this, one unit across, in place of pictures that face the camera.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Given off at once when the system starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which the rate holds.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public int Capacity { get; init; } = 200;

    /// <summary>Seconds.</summary>
    public Between Life { get; init; } = 1;

    public Between Speed { get; init; } = 1;
    public Between Size { get; init; } = 0.3f;

    /// <summary>Degrees per second, either way. A particle that spins also starts at a random angle.</summary>
    public float Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The colour it has turned to by the end of its life, if any.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Its size at the end of its life, as a multiple of that at the start.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The last share of its life, in which a picture fades and a mesh shrinks away.</summary>
    public float Fade { get; init; } = 0.4f;

    /// <summary>In the emitter's own axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>The greatest angle from that direction; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Half the size of the box in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward acceleration; negative makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of their speed that they lose each second.</summary>
    public float Drag { get; init; }

    /// <summary>Draws a picture out along its path by this many seconds of travel: rain, sparks.</summary>
    public float Stretch { get; init; }

    /// <summary>Pictures fade out on coming this close to the camera, where they would blot out the view.</summary>
    public float Nearest { get; init; }

    /// <summary>They move with the emitter, where they would otherwise stay behind in the world.</summary>
    public bool FollowEmitter { get; init; }
}
