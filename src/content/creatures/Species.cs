namespace Blabbit.Content.Creatures;

/// <summary>One kind of animal. The same body serves as pet, player and wild creature.</summary>
/// <param name="Prefix">What its animation states and its bone paths begin with.</param>
public sealed record Species(string Name, string Prefix, Skeleton Skeleton, Anatomy Anatomy)
{
    public Rig Rig { get; private init; } = new(Skeleton, Anatomy);

    public override string ToString() => Name;
}
