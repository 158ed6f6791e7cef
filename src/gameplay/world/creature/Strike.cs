namespace Blabbit.Gameplay.Walk;

/// <summary>
/// The reach of a creature's weapon: a collider that exists only at the height of an attack. It spans from the ground
/// up, so that a tall hunter does not bite the air above a small victim.
/// </summary>
public sealed class Strike : Component
{
    /// <summary>The frames of an attack's animation between its wind-up and its recovery.</summary>
    private const int FirstFrame = 3;
    private const int LastFrame = 12;

    public required Creature Owner;
    public required Collider Reach;

    /// <summary>Deals the blow to what is no creature, and so feels no contacts.</summary>
    public GiveAttack? Blow;

    protected override void OnEnable() => Reach.Enabled = false;

    protected override void OnPhysicsStep()
    {
        var strikes = Owner is { IsActive: true, OnAttack: true, currframe: >= FirstFrame and <= LastFrame };
        if (strikes == Reach.Enabled)
            return;
        Reach.Enabled = strikes;
        if (strikes)
            Blow?.AttackCall();
    }
}
