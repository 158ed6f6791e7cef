/*
 * Tells whether two colliders may touch, judging by their bodies, layers, trigger flags and what
 * has been ignored. Simulation first uses MaySetOff to drop triggers for a whole group of seekers,
 * then asks Allows about each near pair before looking for overlaps. Ignored layers and pairs are
 * both stored in both directions, so Ignores need look only one way round.
 */
namespace Blabbit.Engine;

/// <summary>Decides which colliders can touch at all.</summary>
internal sealed class PairFilter
{
    private readonly LayerMask[] ignoredLayers = new LayerMask[32];
    private readonly HashSet<(Collider, Collider)> ignoredPairs = [];

    public static PairFilter Current => Launch.State<PairFilter>();

    public void Ignore(Layer a, Layer b, bool ignore)
    {
        // Ignoring layers 3 and 5 sets bit 5 in entry 3 and bit 3 in entry 5.
        ignoredLayers[a.Index] = ignore ? ignoredLayers[a.Index] | b : ignoredLayers[a.Index].Without(b);
        ignoredLayers[b.Index] = ignore ? ignoredLayers[b.Index] | a : ignoredLayers[b.Index].Without(a);
    }

    public void Ignore(Collider a, Collider b, bool ignore)
    {
        // Otherwise the set would hold dead colliders until Reset.
        ignoredPairs.RemoveWhere(static pair => !pair.Item1.IsAlive || !pair.Item2.IsAlive);
        if (ignore)
            ignoredPairs.UnionWith([(a, b), (b, a)]);
        else
            ignoredPairs.ExceptWith([(a, b), (b, a)]);
    }

    public void Reset()
    {
        Array.Clear(ignoredLayers);
        ignoredPairs.Clear();
    }

    /// <summary>A contact needs a body that can give way; a trigger needs a body or a mover on either side.</summary>
    public bool Allows(ColliderEntry a, ColliderEntry b)
    {
        // Without the null test, two colliders with no body would pass for parts of the same one.
        if (a.Body is not null && a.Body == b.Body)
            return false;
        // SetsOff is true whenever its second argument is solid, so two triggers must each accept
        // the other's layer. Water bars solid contacts only.
        return a.Collider.IsTrigger || b.Collider.IsTrigger
            ? (Travels(a) || Travels(b)) && SetsOff(a, b) && SetsOff(b, a) && !Ignores(a.Collider, b.Collider)
            : (a.Body is { IsDynamic: true } || b.Body is { IsDynamic: true }) && Blocks(a.Collider, b.Collider);
    }

    public bool Blocks(Collider a, Collider b) =>
        !a.IsTrigger
        && !b.IsTrigger
        && a.Entity.Layer != Layer.Water
        && b.Entity.Layer != Layer.Water
        && !Ignores(a, b);

    /// <summary>False for a trigger that nothing on these layers sets off: none of them can meet it.</summary>
    public static bool MaySetOff(LayerMask layers, ColliderEntry other) =>
        !other.Collider.IsTrigger || (other.Collider.SetOffBy.Bits & layers.Bits) != 0;

    private static bool SetsOff(ColliderEntry entry, ColliderEntry trigger) =>
        MaySetOff(entry.Collider.Entity.Layer, trigger);

    private static bool Travels(ColliderEntry entry) => entry.Body is not null || entry.Collider is CharacterMover;

    private bool Ignores(Collider a, Collider b) =>
        ignoredLayers[a.Entity.Layer.Index].Has(b.Entity.Layer) || ignoredPairs.Contains((a, b));
}
