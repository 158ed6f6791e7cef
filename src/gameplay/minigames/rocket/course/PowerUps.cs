/*
 * Spins the pickups of the course and rewards the ship once for each it touches. OnTriggerEnter
 * spawns the effect, lets the subclass's Give hand over gas or coins, and then has both effect and
 * pickup removed.
 */
namespace Blabbit.Gameplay.Minigames.Rocket;

/// <summary>Something that turns in the sky until the ship takes it. <paramref name="spin"/> is in degrees per second.</summary>
public abstract class PowerUp(Vector3 spin) : Component
{
    protected static readonly Vector3 Tumbling = new(0, 90, 45);

    private const float EffectSeconds = 1;

    /// <summary>What is left where it was taken.</summary>
    public required Prefab particle;

    private bool isTaken;

    protected static void Pay(ShipController ship, float coins)
    {
        // The purse gets the coins at once, while currentCoins sums them for the flight; SaveScore
        // adds that sum to the purse when the flight is settled.
        ship.currentCoins += coins;
        Economy.Instance.AddFM(coins);
        World.Find<GUIManager>()?.ShowEconomy();
    }

    protected abstract void Give(ShipController ship, Entity effect);

    protected override void OnFrame() => Transform.Rotate(0, spin.Y * Clock.DeltaTime, spin.Z * Clock.DeltaTime);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTaken || other.Entity.Tag != "Player" || ShipController.Instance is not { } ship)
            return;
        // Bars a second reward if another collider of the ship enters before the pickup is gone.
        isTaken = true;
        // Spawned before Give, because the astronaut plays its sound through the effect.
        var effect = particle.Spawn(Transform.Position, Transform.Rotation);
        Give(ship, effect);
        effect.Remove(EffectSeconds);
        Entity.Remove();
    }
}

public sealed class GasPowerUp() : PowerUp(Tumbling)
{
    public float totalGas;

    /// <summary>
    /// AddGas plays the sound itself and stops at a full tank: 90 of 100 plus 30 gives 100.
    /// </summary>
    protected override void Give(ShipController ship, Entity effect) => ship.AddGas(totalGas);
}

public sealed class CoinPowerUp() : PowerUp(new(0, 90, 0))
{
    public float totalCoins;

    protected override void Give(ShipController ship, Entity effect)
    {
        Pay(ship, totalCoins);
        ship.PlayerGetCoinSound();
    }
}

/// <summary>Its effect carries a sound source, through which it gives thanks.</summary>
public sealed class AstronautPowerUp() : PowerUp(Tumbling)
{
    public float totalCoins;
    public required SoundClip[] sounds;

    protected override void Give(ShipController ship, Entity effect)
    {
        Pay(ship, totalCoins);
        ship.astronauts++;
        effect.Require<SoundSource>().Play(Dice.Cosmetic.Pick(sounds));
    }
}
