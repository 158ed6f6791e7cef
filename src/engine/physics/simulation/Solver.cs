using Jitter2;
using Jitter2.Dynamics;

namespace Blabbit.Engine;

/// <summary>
/// Moves the bodies and keeps them out of each other. The library's bodies have no shapes, gravity or sleep: they are
/// told their speeds and their contacts anew for every step, since bones and rules move colliders behind its back.
/// </summary>
internal sealed class Solver : IDisposable
{
    private readonly Jitter2.World world = new()
    {
        SolveMode = SolveMode.Deterministic,
        AllowDeactivation = false,
        PersistentContactManifold = false,
        SolverIterations = (8, 4),
    };

    public static Solver Current => Launch.State<Solver>();

    public RigidBody Add()
    {
        var body = world.CreateRigidBody();
        (body.AffectedByGravity, body.Damping) = (false, (0, 0));
        return body;
    }

    public void Remove(RigidBody body) => world.Remove(body);

    /// <summary>Holds two colliders apart in the next step. A side without a moving body stands firm.</summary>
    public void Separate(ColliderEntry a, ColliderEntry b, ReadOnlySpan<Overlap> overlaps, float seconds)
    {
        var (first, second) = (Moving(a), Moving(b));
        world.GetOrCreateArbiter(
            Key(a, first),
            Key(b, second),
            first?.Simulated ?? world.NullBody,
            second?.Simulated ?? world.NullBody,
            out var arbiter
        );
        var surface = Surface.Between(a.Collider.Surface, b.Collider.Surface);
        ref var contacts = ref arbiter.Handle.Data;
        (contacts.Friction, contacts.Restitution, contacts.UsageMask) = (surface.Friction, surface.Bounce, 0);
        contacts.ResetMode();

        // The solver parts bodies at a speed that grows with the depth, so a limit on the one is a limit on the other.
        var speed = MathF.Min(
            first?.MaxDepenetrationSpeed ?? float.PositiveInfinity,
            second?.MaxDepenetrationSpeed ?? float.PositiveInfinity
        );
        var maxDepth = ContactData.Contact.AllowedPenetration + speed * seconds / ContactData.Contact.BiasFactor;
        foreach (var (point, normal, depth) in overlaps)
            contacts.AddContact(point - normal * MathF.Min(depth, maxDepth), point, -normal);
    }

    public void Step(float seconds) => world.Step(seconds, multiThread: false);

    public void Dispose() => world.Dispose();

    private static Body? Moving(ColliderEntry entry) => entry.Body is { IsMoving: true } body ? body : null;

    // The library remembers a pair's bodies by its keys, so a collider's key changes with the body that it moves.
    private static ulong Key(ColliderEntry entry, Body? body) =>
        (body is null ? 0 : body.Simulated!.RigidBodyId + 1) << 32 | (uint)entry.Id;
}
