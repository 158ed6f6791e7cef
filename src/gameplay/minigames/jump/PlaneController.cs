/*
 * Moves a raft along its row, dips it under a landing and retires it once it is out of play.
 * SpawnerController places and activates a raft, then calls GetStarted to set it moving. The frame
 * update and the renderer's callback both end in BecomeFreePlane, which puts the raft in the
 * shared freePlanes list for a row to reuse, or removes it when that list is full.
 */
namespace Blabbit.Gameplay.Minigames.GameJump;

/// <summary>A kind of raft; its value is what a landing on it scores.</summary>
public enum PlaneType
{
    One = 1,
    Two,
    Three,
}

/// <summary>A raft. The renderer on its entity tells it when it has left the screen.</summary>
public sealed class PlaneController : Component
{
    private const float GoldHeight = 1.9f;
    private const float RemovalDelay = 0.2f;

    public PlaneType type;

    /// <summary>Seconds down, and again up.</summary>
    public float bounceTime = 0.07f;

    public float bounceLength = 0.2f;

    /// <summary>Units per second.</summary>
    public float speed;

    public Vector3 dir;
    public bool stopMoving = true;

    private bool isBounce;

    private static GameJumpManager Game => GameJumpManager.Instance;
    private bool CarriesPlayer => Game.playerController.Transform.Parent == Transform;
    private bool IsFarBehind => Transform.Position.Z <= Game.disappearZ + 2;

    public void GetStarted()
    {
        (stopMoving, isBounce) = (false, false);
        if (Entity.GetInChildren<GoldController>() is null && Dice.Game.Chance(Game.goldFrequency))
            Game.gold.Spawn(Transform.Position + Vector3.Up * GoldHeight, Quaternion.Identity, Transform);
    }

    public void Bounce()
    {
        // One landing can ask twice, through the contact and through the player's LandOn. A second
        // routine would take the lowered height for its rest and leave the raft sunk.
        if (!isBounce)
            StartRoutine(PlaneBounce());
    }

    public void BecomeFreePlane()
    {
        // Both callers can report the same raft, and this keeps it from entering freePlanes twice.
        if (!Entity.IsActiveSelf)
            return;
        // Fall unparents the player first, so that it does not go with the raft.
        if (CarriesPlayer)
            Game.playerController.Fall();
        Entity.SetActive(false);
        if (Game.freePlanes.Count < Game.maxFreePlanes)
            Game.freePlanes.Add(this);
        else
            Entity.Remove(RemovalDelay);
    }

    protected override void OnFrame()
    {
        if (!stopMoving && !Game.freezeAllMovement)
            Transform.Translate(dir * speed * Clock.DeltaTime);
        var x = Transform.Position.X;
        if (x > Game.leftSpawnerX + 1 || x < Game.rightSpawnerX - 1 || IsFarBehind)
            BecomeFreePlane();
    }

    protected override void OnBecameInvisible()
    {
        // A positive product means the raft is heading away from the centre: with dir.X 1, one at
        // X -8 is still on its way in and stays, one at 8 goes.
        if (dir.X * Transform.Position.X > 0 || IsFarBehind)
            BecomeFreePlane();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Entity.Tag == "Player")
            Bounce();
    }

    private IEnumerator<Wait> PlaneBounce()
    {
        isBounce = true;
        var rest = Transform.Position.Y;
        // PingPong runs from 0 to 1 and back, so by default the raft is 0.2 down after 0.07
        // seconds and level again after 0.14.
        for (var time = 0f; time < 2 * bounceTime; time += Clock.DeltaTime)
        {
            Transform.Position = Transform.Position with
            {
                Y = rest - bounceLength * Maths.PingPong(time / bounceTime, 1),
            };
            yield return Wait.NextFrame;
        }
        // The last frame seldom falls on the exact end, so the height is put back by hand.
        Transform.Position = Transform.Position with { Y = rest };
        isBounce = false;
        // One that was only brushed must not allow a second hop in mid-air.
        if (CarriesPlayer)
            Game.playerController.isTouched = false;
    }
}
