using Blabbit.Gameplay.Minigames.GameJump.Tessaro;

namespace Blabbit.Gameplay.Minigames.GameJump;

/// <summary>Hops one row forward at each tap. It shares its entity with a body, a collider and the hop's animator.</summary>
public sealed class PlayerController : Component
{
    private const float WaitingHeight = 15;
    private const float DropDelay = 0.5f;
    private const float DropSpeed = 20;

    /// <summary>Seconds that the drop takes beyond <see cref="waitTimeToEnableTouch"/>.</summary>
    private const float SettleTime = 0.3f;

    private const float SunkHeight = -3;
    private const float SinkSpeed = 10;
    private const float RayHeight = 0.5f;
    private const float RayLength = 5;

    /// <summary>The effect of a coin that is taken.</summary>
    public required Prefab particle;

    /// <summary>Its name is also the animator's trigger, and its length that of a hop.</summary>
    public required AnimationClip playerJump;

    /// <summary>Seconds.</summary>
    public float waitTimeToEnableTouch = 0.5f;

    /// <summary>A hop is under way, up to the end of the raft's bounce.</summary>
    public bool isTouched;

    private Body body = null!;
    private Routine? move;
    private Vector3 destination;

    /// <summary>It came down on that raft.</summary>
    public event Action<PlaneController>? Landed;

    /// <summary>Hops made.</summary>
    public int count { get; private set; }

    public bool touchDisable { get; private set; } = true;

    private static GameJumpManager gameManager => GameJumpManager.Instance;

    public void OnNewGameEvent(GameEvent gameEvent)
    {
        if (gameEvent == GameEvent.Start)
            StartRoutine(AppearAndEnableTouch());
    }

    /// <summary>The hop's animation calls it as it ends.</summary>
    public void OnAnimationEnd()
    {
        move?.Stop();
        Transform.Position = destination;
        // The ray passes through triggers, or a coin would hide the raft under it.
        var down = new Ray(destination + Vector3.Up * RayHeight, Vector3.Down);
        if (
            Physics.Raycast(down, out var hit, RayLength, hitTriggers: false, ignore: body)
            && hit.Entity.Tag == MinigameTags.GameTag3
        )
            LandOn(hit.Entity.GetInParents<PlaneController>()!);
        else
            Fall();
    }

    /// <summary>It missed, or its raft took it out of view. Nothing holds it up any more.</summary>
    public void Fall()
    {
        Transform.SetParent(null);
        Entity.Require<Collider>().Enabled = false;
        body.IsKinematic = false;
        gameManager.playerHasFallen = true;
    }

    protected override void OnCreate()
    {
        body = Entity.Require<Body>();
        body.IsKinematic = true;
        Transform.Position += Vector3.Up * WaitingHeight;
    }

    protected override void OnStart() => gameManager.NewGameEvent += OnNewGameEvent;

    protected override void OnFrame()
    {
        if (gameManager.gameOver)
        {
            if (Transform.Position.Y <= SunkHeight)
                body.Velocity = Vector3.Down * SinkSpeed;
        }
        // A press on the mute button is not meant as a leap into the water.
        else if (
            Input.PointerPressed
            && !isTouched
            && !touchDisable
            && !gameManager.playerHasFallen
            && !HitTest.IsPointerOver()
        )
            Hop();
    }

    private void Hop()
    {
        SoundManager.Instance.PlaySound(SoundManager.Instance.jump);
        count++;
        isTouched = body.IsKinematic = true;
        Transform.SetParent(null);
        Entity.Require<Animator>().SetTrigger(playerJump.Name);
        move = StartRoutine(MovePlayer());
    }

    private void LandOn(PlaneController plane)
    {
        Transform.SetParent(plane.Transform);
        plane.Bounce();
        ScoreManager.Instance.AddScore((int)plane.type);
        Landed?.Invoke(plane);
    }

    private IEnumerator<Wait> MovePlayer()
    {
        var start = Transform.Position;
        destination = start + Vector3.Forward * gameManager.jumpDistance;
        for (var time = Clock.DeltaTime; time < playerJump.Length; time += Clock.DeltaTime)
        {
            Transform.Position = Maths.Lerp(start, destination, time / playerJump.Length);
            yield return Wait.NextFrame;
        }
        Transform.Position = destination;
    }

    private IEnumerator<Wait> AppearAndEnableTouch()
    {
        yield return Wait.Until(() => !gameManager.uiManager.firstLoad);
        yield return Wait.Seconds(DropDelay);
        body.IsKinematic = false;
        body.Velocity = Vector3.Down * DropSpeed;
        yield return Wait.Seconds(waitTimeToEnableTouch + SettleTime);
        touchDisable = false;
    }
}

/// <summary>Marks the player's looks. It is the rafts that notice when they leave the screen.</summary>
public sealed class PlayerInvisibleDetector : Component;
