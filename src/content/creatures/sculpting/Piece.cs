namespace Blabbit.Content.Creatures;

/// <summary>How far away a piece is still worth drawing.</summary>
public enum Reach
{
    Close,
    Near,
    Middle,
    Far,
}

/// <summary>One painted patch of a body.</summary>
public sealed record Piece(Patch Patch, Paint Paint)
{
    /// <summary>It is made for the right side, and mirrored for the left.</summary>
    public bool IsPaired { get; init; } = true;

    public Reach Reach { get; init; } = Reach.Far;

    /// <summary>Scales the skin's highlight, 0..1.</summary>
    public float Gloss { get; init; } = 0.45f;

    /// <summary>The flesh nearby, which darkens its creases.</summary>
    public Clay[] ShadedBy { get; init; } = [];

    /// <summary>The same grid as it lies in each expression; null for a piece that has none.</summary>
    public Func<Expression, Patch>? Acting { get; init; }
}
