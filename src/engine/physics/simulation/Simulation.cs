using System.Runtime.InteropServices;

namespace Blabbit.Engine;

/// <summary>One physics step: pushes become speeds, overlaps become contacts, bodies move, and hooks are called.</summary>
internal sealed class Simulation
{
    private const int MostSlices = 8;

    private readonly ColliderIndex index = ColliderIndex.Current;
    private readonly PairFilter filter = PairFilter.Current;
    private readonly Touches touches = new();
    private readonly List<ColliderEntry> seekers = [];
    private readonly List<(Bounds, ColliderEntry)> near = [];
    private readonly List<(Body Body, Vector3 Normal, float Speed)> rebounds = [];
    private int search;

    public static Simulation Current => Launch.State<Simulation>();

    public List<Body> Bodies { get; } = [];

    public void Step()
    {
        index.Refresh();
        var (slices, firstSearch) = (1, search + 1);
        foreach (var body in Bodies)
        {
            body.BeginStep();
            slices = Math.Max(slices, body.SlicesNeeded());
        }
        slices = Math.Min(slices, MostSlices);
        for (var i = 0; i < slices; i++)
            Advance(Clock.PhysicsStep / slices);
        foreach (var body in Bodies)
            body.EndStep();
        touches.Report(firstSearch);
    }

    private void Advance(float seconds)
    {
        GatherSeekers();
        search++;
        for (var first = 0; first < seekers.Count; )
        {
            var end = EndOfGroup(first);
            var near = Gather(first, end);
            for (var i = first; i < end; i++)
                Seek(seekers[i], near, seconds);
            first = end;
        }
        foreach (var seeker in seekers)
            (seeker.IsStirred, seeker.HasMoved) = (false, false);
        seekers.Clear();
        if (Bodies.Count == 0)
            return;

        Solver.Current.Step(seconds);
        foreach (var body in Bodies)
            body.TakeResult();
        foreach (var (body, normal, speed) in rebounds)
            body.Velocity += normal * MathF.Max(speed - Vector3.Dot(body.Velocity, normal), 0);
        rebounds.Clear();
    }

    /// <summary>Only what moves can come to touch something new.</summary>
    private void GatherSeekers()
    {
        index.Refresh();
        foreach (var entry in index.Stirred)
        {
            if (entry.IsCurrent)
                seekers.Add(entry);
        }
        index.Stirred.Clear();
        foreach (var body in Bodies)
        {
            if (!body.IsMoving)
                continue;
            body.Submit();
            foreach (var entry in body.Colliders)
            {
                if (!entry.IsStirred)
                    seekers.Add(entry);
            }
        }
    }

    /// <summary>
    /// The colliders of one body lie close together, so the index is asked once for all of them: a crowd's cost then
    /// grows with its bodies, not with their colliders times their neighbours'.
    /// </summary>
    private int EndOfGroup(int first)
    {
        var (body, end) = (seekers[first].Body, first + 1);
        while (body is not null && end < seekers.Count && seekers[end].Body == body)
            end++;
        return end;
    }

    /// <summary>
    /// All that may touch any of these seekers, oldest first. Those that have sought already, the seekers' own body and
    /// the triggers that none of them sets off (a land's spawn zones, which only the player's creature does) are left
    /// out once for the group, since in a herd they are most of what the index finds (those that have sought it drops
    /// before it sorts the rest); the bounds are kept side by side, so that each seeker runs down them without visiting
    /// the others' colliders.
    /// </summary>
    private ReadOnlySpan<(Bounds Bounds, ColliderEntry Entry)> Gather(int first, int end)
    {
        var (around, body, layers) = (seekers[first].Bounds, seekers[first].Body, LayerMask.None);
        for (var i = first; i < end; i++)
        {
            around = around.Including(seekers[i].Bounds);
            layers |= seekers[i].Collider.Entity.Layer;
            seekers[i].Searched = search;
        }
        near.Clear();
        foreach (var other in index.Near(around, passOver: search))
        {
            if ((body is null || other.Body != body) && PairFilter.MaySetOff(layers, other))
                near.Add((other.Bounds, other));
        }
        return CollectionsMarshal.AsSpan(near);
    }

    private void Seek(ColliderEntry seeker, ReadOnlySpan<(Bounds Bounds, ColliderEntry Entry)> near, float seconds)
    {
        Span<Overlap> overlaps = stackalloc Overlap[Overlap.Most];
        var bounds = seeker.Bounds;
        foreach (ref readonly var candidate in near)
        {
            var other = candidate.Entry;
            if (!Meets(candidate.Bounds, bounds) || !filter.Allows(seeker, other))
                continue;
            var (a, b) = seeker.Id < other.Id ? (seeker, other) : (other, seeker);
            // What sets a trigger off is told without a place, so the first overlap found is as good as any.
            var room = a.Collider.IsTrigger || b.Collider.IsTrigger ? overlaps[..1] : overlaps;
            Meet(a, b, room[..Overlap.Find(a.Shape, b.Shape, room)], seconds);
        }
        if (seeker.Collider.IsTrigger || seeker.Collider.PassesTerrain)
            return;
        foreach (var ground in index.Terrains)
        {
            if (filter.Allows(seeker, ground.Entry!))
                Meet(seeker, ground.Entry!, overlaps[..Overlap.Find(seeker.Shape, ground.Terrain, overlaps)], seconds);
        }
    }

    private static bool Meets(in Bounds a, in Bounds b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    private void Meet(ColliderEntry a, ColliderEntry b, ReadOnlySpan<Overlap> overlaps, float seconds)
    {
        if (overlaps.IsEmpty)
            return;
        var deepest = Overlap.Deepest(overlaps);
        touches.Note(a, b, deepest);
        if (a.Collider.IsTrigger || b.Collider.IsTrigger)
            return;
        Feel(a, b, deepest.Normal);
        Feel(b, a, -deepest.Normal);
        if (a.Body is { IsMoving: true } || b.Body is { IsMoving: true })
            Solver.Current.Separate(a, b, overlaps, seconds);
    }

    private void Feel(ColliderEntry own, ColliderEntry other, Vector3 normal)
    {
        if (own.Body is not { IsDynamic: true } body)
            return;
        body.Touch(isJolt: other.Body is { IsMoving: true } mover ? !mover.IsCalm : other.HasMoved);

        // The solver lets a slow approach end without a bounce, which would leave a grazing ball sliding along a wall.
        var bounce = Surface.Between(own.Collider.Surface, other.Collider.Surface).Bounce;
        var approach = -Vector3.Dot(body.Velocity, normal);
        if (body.IsFast && bounce > 0 && approach > 0 && other.Body is not { IsMoving: true })
            rebounds.Add((body, normal, approach * bounce));
    }
}
