/*
 * Keeps one row of rafts flowing. GetStarted draws the row's speed, derives the spawning interval
 * from it and starts a routine that first fills the row and then sends a raft at each interval
 * until Stop. SpawnNewPlane takes rafts from the freePlanes list that the rows share, and builds
 * one from a prefab only when that list is empty.
 */
namespace Blabbit.Gameplay.Minigames.GameJump;

/// <summary>One row: it sends out rafts, its children, at a speed of its own.</summary>
public sealed class SpawnerController : Component
{
    /// <summary>How many are on their way from the start.</summary>
    public int initialPlanes = 7;

    public Vector3 planeMoveDirection;

    public bool stopRandom { get; private set; } = true;

    /// <summary>Units per second.</summary>
    public float planeSpeed { get; private set; }

    /// <summary>Seconds between two rafts.</summary>
    public float waitTime { get; private set; }

    private static GameJumpManager Game => GameJumpManager.Instance;

    public void GetStarted()
    {
        stopRandom = false;
        planeSpeed = Dice.Game.Range(Game.minSpeedOfPlane, Game.maxSpeedOfPlane);
        // Faster rows send rafts more often: with speeds from 2 to 4 and intervals from 1 to 3, a
        // speed of 3 gives a haste of 0.5 and a wait of 2.
        var haste = Maths.InverseLerp(Game.minSpeedOfPlane, Game.maxSpeedOfPlane, planeSpeed);
        waitTime = Maths.Lerp(Game.maxPlaneSpawningInterval, Game.minPlaneSpawningInterval, haste);
        StartRoutine(SpawnPlanes(initialPlanes));
    }

    public void Stop()
    {
        // The routine ends at its next check of this flag; the rafts already out have to be halted
        // one by one.
        stopRandom = true;
        foreach (var plane in Entity.AllInChildren<PlaneController>())
            plane.stopMoving = true;
    }

    public void SpawnNewPlane(Vector3 planePosition)
    {
        var spare = Game.freePlanes;
        var plane =
            spare.Count > 0
                ? Dice.Game.Pick(spare)
                : Dice.Game.Pick(Game.planes).Spawn(planePosition).Require<PlaneController>();
        spare.Remove(plane);
        plane.Transform.SetParent(Transform);
        plane.Transform.Position = planePosition;
        (plane.dir, plane.speed) = (planeMoveDirection, planeSpeed);
        plane.Entity.SetActive(true);
        // This comes last because a coin is spawned at the raft's present position.
        plane.GetStarted();
    }

    private IEnumerator<Wait> SpawnPlanes(int count)
    {
        // Raft i starts where i intervals of travel would have brought it: at speed 2 and wait 3,
        // that is 6, 12, 18 units along.
        for (var i = 1; i <= count; i++)
            SpawnNewPlane(Transform.Position + planeMoveDirection * planeSpeed * waitTime * i);
        // The first raft leaves at once, as due starts at 0. A freeze holds the countdown where it
        // is.
        for (var due = 0f; !stopRandom; due -= Game.freezeAllMovement ? 0 : Clock.DeltaTime)
        {
            if (due <= 0 && !Game.freezeAllMovement)
            {
                SpawnNewPlane(Transform.Position);
                due = waitTime;
            }
            yield return Wait.NextFrame;
        }
    }
}
