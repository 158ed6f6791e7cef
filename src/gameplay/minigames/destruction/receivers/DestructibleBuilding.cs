/*
 * Plays a building's reaction to hits as a state machine that OnFrame steps, with frames enabled
 * only while there is something to do. A hit that leaves some health leads through HIT_SHAKE and
 * SHAKE, which jolt the mesh child, to ACTIVE, which puts it back, and INACTIVE, which stops the
 * frames. A hit that uses up the health leads through HIT_DESTROY to DESTROY, which lowers the
 * whole entity amid explosions and dust. Once it is down by its own height, Kill removes it and
 * pays the coins.
 */
namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>Shakes when butted, and in the end sinks into the ground. Its first child carries the mesh.</summary>
public sealed class DestructibleBuilding : Destructible
{
    /// <summary>Seconds between two hits of one contact.</summary>
    private const float HitInterval = 1;

    private const float HitVolume = 0.8f;
    private const float IntensityPerRange = 0.05f;
    private const float ShakeDistance = 0.3f;

    /// <summary>Units per second.</summary>
    private const float SinkSpeed = 4;

    private const int FramesPerExplosion = 5;

    /// <summary>How far outside the walls the small explosions go off.</summary>
    private const float ExplosionMargin = 2.5f;

    /// <summary>How much wider than the building its dust cloud is.</summary>
    private const float DustMargin = 3.5f;

    private const float DustLingers = 1.2f;

    public State state;
    public Vector3 sourcePosition;
    public Transform? ChildTrans;
    public float shakeIntensity;
    public Vector3 shakeVector;
    public float height;
    public Bounds bounds;
    public Entity? destructionEmitter;

    private float damageTime;

    public enum State
    {
        INACTIVE,
        ACTIVE,
        HIT_SHAKE,
        SHAKE,
        HIT_DESTROY,
        DESTROY,
        DEAD,
    }

    /// <summary>
    /// Measured from where the mesh child stood at the start, so it begins at 0 when child and
    /// entity share the same height.
    /// </summary>
    private float SunkDepth => sourcePosition.Y - Transform.Position.Y;

    public override void InitializeSpecific()
    {
        Entity.Layer = DestructibleManager.buildingLayer;
        if (Transform.Children is [var child, ..] && child.Entity.GetInChildren<MeshRenderer>() is { } shown)
        {
            (ChildTrans, sourcePosition) = (child, child.Position);
            (bounds, height) = (shown.Mesh.Bounds, shown.Mesh.Bounds.Size.Y);
        }
        // A building at rest needs no frames; Damage switches them on again.
        Enabled = false;
    }

    public override void Damage(ProjectileData hit)
    {
        // After a hit at 10.0 seconds, continued contact at 10.6 is ignored and at 11.0 counts
        // again.
        if (!hit.Counts(ref damageTime, HitInterval) || destructibleData.destroyed)
            return;
        destructibleData.health -= hit.damage;
        // This may cut a shake short. The destroyed flag is set only when OnFrame reaches
        // StartSinking; another hit before then just sets the same state again.
        if (destructibleData.health <= 0)
            (state, Enabled) = (State.HIT_DESTROY, true);
        else if (Shakes(hit.prefab))
        {
            (state, Enabled) = (State.HIT_SHAKE, true);
            AudioManager.PlayOnceAt(destructibleData.CollisionClip, Transform.Position, HitVolume);
        }
    }

    public override void Kill()
    {
        state = State.DEAD;
        Entity.Remove();
        // The dust is an entity of its own and wouldn't go with the building. It is stopped first
        // and removed a little later, so that particles already in the air can fade.
        destructionEmitter?.StopParticles();
        destructionEmitter?.Remove(DustLingers);
        MissionManager.AddCoin(destructibleData.type, destructibleData.score);
    }

    protected override void OnFrame()
    {
        // Frames go on in a pause, and so would the shaking and the explosions, which count them.
        if (Clock.DeltaTime == 0)
            return;
        // csharpier-ignore
        switch (state)
        {
            case State.INACTIVE: Enabled = false; break;
            case State.ACTIVE: Settle(); break;
            case State.HIT_SHAKE: StartShaking(State.SHAKE); break;
            case State.SHAKE: Shake(); break;
            case State.HIT_DESTROY: StartSinking(); break;
            case State.DESTROY: Sink(); break;
        }
    }

    /// <summary>Bullets don't, nor explosions, whose source is a blank.</summary>
    private static bool Shakes(string source) =>
        !source.Contains("Bullet") && !source.Contains("Fifty") && !source.Contains(' ');

    private void Settle()
    {
        (shakeIntensity, state) = (0, State.INACTIVE);
        ChildTrans?.Position = sourcePosition;
    }

    /// <summary>
    /// By default this gives 5 * 0.05 = 0.25, and Shake takes off 5 per second, so a shake lasts
    /// about 0.05 seconds.
    /// </summary>
    private void StartShaking(State next) =>
        (shakeIntensity, state) = (destructibleData.shakeRange * IntensityPerRange, next);

    /// <summary>
    /// Normalizing takes the intensity out of the length again, so while above zero it decides how
    /// long a shake lasts, not how wide it is. Y is cleared to keep the jolt level.
    /// </summary>
    private Vector3 Jolt() => (Dice.Game.OnSphere() with { Y = 0 } * shakeIntensity).Normalized;

    private void Shake()
    {
        shakeVector = Jolt() * ShakeDistance;
        // Each jolt starts from the resting place, so that they don't add up and carry the mesh
        // away.
        ChildTrans?.Position = sourcePosition + shakeVector;
        shakeIntensity = MathF.Max(0, shakeIntensity - Clock.DeltaTime * destructibleData.shakeReduction);
        if (shakeIntensity == 0)
            state = State.ACTIVE;
    }

    private void StartSinking()
    {
        StartShaking(State.DESTROY);
        destructibleData.destroyed = true;
        destructionEmitter = Loader.LoadGameObject("Effects/BuildingDestructionEmitter_Prefab");
        var spread = new Vector3(bounds.Size.X + DustMargin, 1, bounds.Size.Z + DustMargin);
        destructionEmitter?.Transform.SetLocal(Transform.Position, Transform.Rotation, spread);
        // A kinematic body ignores forces, which leaves the movement to Sink.
        Entity.Add(new Body { IsKinematic = true });
    }

    private void Sink()
    {
        shakeVector = Jolt();
        // Goes from 1 to 0 as the building sinks, which calms the jolts: at height 10 with 4 sunk,
        // it is 0.6.
        var standing = 1 - Maths.InverseLerp(0, height, SunkDepth);
        // X and Z return to the resting place before the jolt is added, while Y keeps the depth
        // reached so far.
        Transform.Position = sourcePosition with { Y = Transform.Position.Y } + shakeVector * standing;
        if (Clock.FrameCount % FramesPerExplosion == 0)
            Explode();
        // At 4 units per second, a building 10 high is gone after about 2.5 seconds.
        if (SunkDepth >= height)
            Kill();
        else
            Transform.Position += Vector3.Down * SinkSpeed * Clock.DeltaTime;
    }

    private void Explode()
    {
        var dice = Dice.Cosmetic;
        // One coordinate is fixed to a side, -1 or 1, and the other falls anywhere along it, so
        // the point lies on the edge of a square. Scaling by half the footprint plus the margin
        // moves it just outside the walls: half a width of 6 gives 8.5.
        var (side, along) = (dice.Chance(0.5f) ? -1 : 1, dice.Range(-1f, 1));
        var rim = dice.Chance(0.5f) ? new Vector2(side, along) : new(along, side);
        rim *= bounds.Extents.XZ + new Vector2(ExplosionMargin);
        // What lies below SunkDepth in the building's own space has already gone under, so the
        // height is drawn from the part still showing.
        var level = dice.Range((int)SunkDepth, (int)height);
        var place = Transform.TransformPoint(new(rim.X, level, rim.Y));
        Loader.LoadEffect("ExplosionSmall", place, aDelete: true);
        AudioManager.PlayOnceAt(destructibleData.ExplosionClip, place, dice.Range(0.3f, 0.5f));
    }
}
