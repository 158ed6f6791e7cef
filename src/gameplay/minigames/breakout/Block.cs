using static Blabbit.Gameplay.Minigames.BreakOut.GameBreakManager;

namespace Blabbit.Gameplay.Minigames.BreakOut;

/// <summary>Scores when a ball has bounced off it, wobbles, and then vanishes or tumbles out of sight.</summary>
public sealed class Block : Component
{
    private const int Points = 5;
    private const float FallSpeed = 30;

    /// <summary>It tumbles away, where it would otherwise vanish.</summary>
    public bool FallDown;

    public bool BlockIsDestroyed;
    public Vector3 velocity;

    private Renderer look = null!;

    /// <summary>With the points that it gave.</summary>
    public event Action<int>? Struck;

    protected override void OnCreate() => look = Entity.GetInChildren<Renderer>()!;

    protected override void OnContactEnd(Contact contact)
    {
        if (Entity.Require<Collider>().Enabled)
            StartRoutine(Break(contact.RelativeVelocity));
    }

    protected override void OnFrame()
    {
        if (velocity == Vector3.Zero || BlockIsDestroyed)
            return;
        Transform.Position += velocity * Clock.DeltaTime;
        BlockIsDestroyed = !look.IsVisible;
    }

    private IEnumerator<Wait> Break(Vector3 impact)
    {
        var points = is_touched ? touch_count * Points : Points;
        instance?.SetScore(points);
        touch_count++;
        Entity.Require<Collider>().Enabled = false;
        var player = Entity.Require<ClipPlayer>();
        player.Play();
        Struck?.Invoke(points);
        yield return Wait.Seconds(player["Woggle"].Length);

        if (!FallDown)
        {
            (look.Enabled, BlockIsDestroyed) = (false, true);
            yield break;
        }
        velocity = impact * Dice.Game.Range(1f, 2) + Vector3.Back * FallSpeed;
        // A blow from below can cancel the fall, and a block that hangs in view would keep the round from ending.
        if (velocity.Length() < FallSpeed / 2)
            velocity.Z = -FallSpeed;
    }
}
