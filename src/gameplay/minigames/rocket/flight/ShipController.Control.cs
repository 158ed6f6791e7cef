namespace Blabbit.Gameplay.Minigames.Rocket;

// What a tap does, and what the equipment changes about it.
public sealed partial class ShipController
{
    private const float GasPerTap = 5;

    /// <summary>By level, from 1. Each keeps only a share of the ship's speed at a tap, which makes it easier to steer.</summary>
    private static readonly (float Force, float Drag, Vector3 Kept)[] Thrusters =
    [
        (2, 0.75f, new(0.4f, 0, 1)),
        (1.5f, 0.1f, new(1, 0.3f, 1)),
        (1.1f, 0.05f, new(1, 0.6f, 1)),
    ];

    /// <summary>By level, from 0.</summary>
    private static readonly float[] ExtraGas = [0, 100, 150, 200];

    public float jumpForce;

    /// <summary>A tap pulls the ship toward the finger, where it would otherwise push it away.</summary>
    public bool attractControl;

    /// <summary>Switches taps off.</summary>
    public bool isTiltController;

    public float totalGas;

    /// <summary>The last tap may take it below 0.</summary>
    public float currentGas;

    private bool canPlay;
    private int thrust;

    /// <summary>The engine fired, in that direction.</summary>
    public event Action<Vector3>? Thrusted;

    public void CanPlay()
    {
        canPlay = true;
        hud.HideTapAnywhere();
    }

    public void AddGas(float amount)
    {
        PlayerGetCoinSound();
        currentGas = MathF.Min(totalGas, currentGas + amount);
    }

    public void OnTap(Vector2 position)
    {
        if (currentGas <= 0)
            return;
        stateMachine.ProcessTriggerEvent("TAP");
        var camera = Camera.Main;
        var touched = camera.ScreenToRay(position).At(-camera.Transform.Position.Z);
        var direction = (attractControl ? touched - Transform.Position : Transform.Position - touched).Normalized;
        body.Push(direction * EngageThruster());
        currentGas -= GasPerTap;
        audioSource.PlayOnce(thrustle);
        Thrusted?.Invoke(direction);
    }

    private void CheckControl()
    {
        if (canPlay && !isTiltController && Input.Touches is [{ Phase: TouchPhase.Began } touch])
            OnTap(touch.Position);
    }

    /// <summary>Answers the force of this tap.</summary>
    private float EngageThruster()
    {
        if (thrust == 0)
            return jumpForce;
        var (force, drag, kept) = Thrusters[thrust - 1];
        body.Drag = drag;
        body.Velocity *= kept;
        return force * jumpForce;
    }

    private void Consume()
    {
        var equipment = PlayerEquip.Instance;
        thrust = equipment.LevelOf("THRUST");
        totalGas += ExtraGas[equipment.LevelOf("GAS")];
        attractDistance = equipment.LevelOf("MAGNET");
    }
}
