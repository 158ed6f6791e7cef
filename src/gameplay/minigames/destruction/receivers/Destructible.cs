/*
 * Takes damage until health is gone, then throws the entity up as a physics body and times its
 * removal. Damage leads to Kill, and both are virtual, as is the set-up that OnCreate calls, so
 * that a subclass can break in its own way.
 */
namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>A tree or a crate: when its health is gone it shoots up in one piece, spinning.</summary>
public class Destructible : Component
{
    private const float AngularDrag = 0.05f;

    // For each unit of mass.
    private static readonly (int Min, int Max) Torque = (200, 400);
    private static readonly (int Min, int Max) Lift = (800, 1500);

    public string destructible = "";
    public DestructibleData destructibleData = new();

    public virtual void InitializeSpecific() { }

    public virtual void Damage(ProjectileData hit)
    {
        destructibleData.health -= hit.damage;
        // Later hits still lower health, but destroyed keeps them from launching the wreck again.
        if (destructibleData is { health: <= 0, destroyed: false })
            Kill(hit);
    }

    public virtual void Kill() => Kill(new());

    public virtual void Kill(ProjectileData hit)
    {
        destructibleData.destroyed = true;
        Transform.SetParent(DestructibleManager.debrisHolder?.Transform);

        var body = Entity.Get<Body>() ?? Entity.Add(new Body());
        // Torque and Lift are multiplied by body.Mass below, so the density has to be set before
        // them.
        body.SetDensity(1);
        (body.Drag, body.AngularDrag, body.UseGravity) = (0, AngularDrag, true);
        (body.Frozen, body.Velocity) = (Freeze.None, Vector3.Zero);
        body.Twist(Transform.Rotation * Dice.Game.OnSphere() * Dice.Game.Range(Torque.Min, Torque.Max) * body.Mass);
        body.Push(Vector3.Up * Dice.Game.Range(Lift.Min, Lift.Max) * body.Mass);
        if (destructibleData.lifetime >= 0)
            Entity.Remove(destructibleData.lifetime);
    }

    protected override void OnCreate() => InitializeSpecific();
}
