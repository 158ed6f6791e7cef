namespace Blabbit.Engine;

/// <summary>A group of entities that rays, contacts and cameras can pick out. A game names its own from index 8 on.</summary>
public readonly record struct Layer(int Index)
{
    public static readonly Layer Default = new(0);

    /// <summary>Rays pass it unless they ask for it.</summary>
    public static readonly Layer IgnoreRays = new(2);

    /// <summary>A surface that rays hit and bodies pass.</summary>
    public static readonly Layer Water = new(4);

    public static readonly Layer Interface = new(5);

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;
}

public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);
    public static readonly LayerMask None = new(0);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);

    public bool Has(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
