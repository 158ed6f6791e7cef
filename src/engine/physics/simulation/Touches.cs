namespace Blabbit.Engine;

/// <summary>Remembers which colliders touch, from step to step, and tells their components.</summary>
internal sealed class Touches
{
    /// <summary>A body that rests or slides loses its hold for a step now and then; that is no end of the contact.</summary>
    private const int StepsOfGrace = 2;

    private readonly Dictionary<long, Pair> byIds = [];
    private readonly List<Pair> pairs = [];
    private readonly Stack<Pair> spare = [];

    /// <summary>Notes an overlap of this step. Of several, the first is reported: it has the speeds before the impact.</summary>
    public void Note(ColliderEntry a, ColliderEntry b, Overlap overlap)
    {
        if (!byIds.TryGetValue(Key(a, b), out var pair))
        {
            pair = spare.TryPop(out var used) ? used : new();
            (pair.A, pair.B, pair.IsNew, pair.IsSeen) = (a, b, true, false);
            byIds.Add(Key(a, b), pair);
            pairs.Add(pair);
        }
        if (pair.IsSeen)
            return;
        var velocity = (b.Body?.Velocity ?? default) - (a.Body?.Velocity ?? default);
        pair.Contact = new(a.Collider, b.Collider, overlap.Point, overlap.Normal, velocity);
        (pair.IsSeen, pair.Missed) = (true, 0);
    }

    /// <summary>Calls the hooks for the step that began with the search numbered <paramref name="search"/>.</summary>
    public void Report(int search)
    {
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (Advance(pair, search))
            {
                pairs[kept++] = pair;
                continue;
            }
            if (!pair.IsTrigger)
            {
                // Either may have been lying on the other.
                pair.A.Body?.WakeUp();
                pair.B.Body?.WakeUp();
            }
            byIds.Remove(Key(pair.A, pair.B));
            (pair.A, pair.B, pair.Contact) = (null!, null!, default);
            spare.Push(pair);
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    /// <summary>A pair of ids in one number, which hashes quicker than a pair: a herd notes hundreds in every step.</summary>
    private static long Key(ColliderEntry a, ColliderEntry b) => (long)a.Id << 32 | (uint)b.Id;

    /// <summary>False when the two have parted. A collider that is switched off or removed leaves without a word.</summary>
    private static bool Advance(Pair pair, int search)
    {
        if (!pair.A.IsCurrent || !pair.B.IsCurrent)
            return false;
        if (pair.IsSeen)
        {
            if (pair.IsNew)
                Tell(pair, pair.IsTrigger ? ContactHook.TriggerEnter : ContactHook.Begin);
            else if (!pair.IsTrigger)
                Tell(pair, ContactHook.Stay);
            (pair.IsNew, pair.IsSeen) = (false, false);
            return true;
        }
        var bothLieStill = pair.Missed == 0 && pair.A.Searched < search && pair.B.Searched < search;
        if (bothLieStill || ++pair.Missed <= StepsOfGrace)
            return true;
        Tell(pair, pair.IsTrigger ? ContactHook.TriggerExit : ContactHook.End);
        return false;
    }

    private static void Tell(Pair pair, ContactHook hook)
    {
        var (contact, bodyA, bodyB) = (pair.Contact, pair.A.Body, pair.B.Body);
        Component.Tell(contact.Own.Entity, bodyA, hook, contact);
        Component.Tell(contact.Other.Entity, bodyB, hook, contact.Reversed);
    }

    private sealed class Pair
    {
        public ColliderEntry A = null!;
        public ColliderEntry B = null!;
        public Contact Contact;
        public bool IsNew;
        public bool IsSeen;
        public int Missed;

        public bool IsTrigger => A.Collider.IsTrigger || B.Collider.IsTrigger;
    }
}
