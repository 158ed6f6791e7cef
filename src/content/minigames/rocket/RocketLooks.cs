/*
 * Animates the ship's model from the controller's state and the body's speed. A thrust raises the
 * flare through Flare, and AfterAnimation lets it sink again while it sets the flame, the exhaust,
 * the lean and the stretch. Contacts only play effects.
 */
using Blabbit.Gameplay.Minigames.Rocket;

namespace Blabbit.Content.Scenes;

/// <summary>Makes the ship lean into its way, flare at each tap and see stars in a crash. It lies beside the controller.</summary>
internal sealed class RocketLooks : Component
{
    /// <summary>Degrees for each unit per second of sideways speed.</summary>
    private const float LeanPerSpeed = 9;

    private const float IdleFlame = 0.3f;
    private const float TapFlame = 1.9f;

    public required Transform Model;
    public required Transform Flame;
    public required ParticleSystem Exhaust;

    private ShipController ship = null!;
    private Body body = null!;
    private float lean;
    private float flare;

    protected override void OnCreate()
    {
        (ship, body) = (Entity.Require<ShipController>(), Entity.Require<Body>());
        ship.Thrusted += Flare;
    }

    protected override void AfterAnimation()
    {
        // Leaves the pose untouched while game time stands still or once the model is gone.
        if (!Model.IsAlive || Clock.DeltaTime <= 0)
            return;
        var isBurning = ship.stateMachine.CurrentState?.name == "PLAYING" && ship.currentGas > 0;
        // Closes 7% of the gap each frame: after a tap 1.9 becomes about 1.79 and sinks toward
        // 0.3, or toward 0 when the tank is empty or play has stopped.
        flare = Maths.Lerp(flare, isBurning ? IdleFlame : 0, 0.07f);
        // The idle flame is 0.7 wide, and full width is reached at a flare of about 0.43. Beyond
        // that only the length grows.
        var width = MathF.Min(flare / IdleFlame * 0.7f, 1);
        Flame.LocalScale = new(width, flare * Dice.Cosmetic.Range(0.85f, 1.15f), width);
        Exhaust.RateScale = flare;
        // The sign tips the nose into the motion: 2 units per second to the right give -18
        // degrees, and the limit of 35 is met near 3.9.
        lean = Maths.Lerp(lean, Maths.Clamp(-body.Velocity.X * LeanPerSpeed, -35, 35), 0.15f);
        // A fresh tap at 1.9 stretches the model to 1.08, and the sides shrink by the same factor.
        var stretch = 1 + 0.05f * MathF.Max(flare - IdleFlame, 0);
        Model.SetLocal(default, Quaternion.Euler(0, 0, lean), new Vector3(1 / stretch, stretch, 1));
    }

    protected override void OnContactBegin(Contact contact)
    {
        Effects.Stars.PlayAt(contact.Point with { Z = -1 }, 1.2f);
        Effects.Shockwave.PlayAt(contact.Point with { Z = -1 });
    }

    private void Flare(Vector3 direction) => flare = TapFlame;
}
