namespace Blabbit.Engine;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>What the rules draw from: the same seed and input give the same game.</summary>
    public static Dice Game => App.Current.GameDice;

    /// <summary>For sparks, blinks and pitches, so that adding an effect never changes how a game goes.</summary>
    public static Dice Cosmetic => App.Current.CosmeticDice;

    /// <summary>From 0 up to 1.</summary>
    public float Value() => random.NextSingle();

    /// <summary>From <paramref name="min"/> to <paramref name="max"/> - 1; <paramref name="min"/> if there is none.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * Value();

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnSphere()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        var radius = MathF.Sqrt(1 - y * y);
        return new(cos * radius, y, sin * radius);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value());
}
