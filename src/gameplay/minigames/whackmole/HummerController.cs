/*
 * Turns a pointer press into a hit: a ray from the camera looks for a mole, and a hit that the
 * mole accepts moves the hammer, shakes the camera and adds to ScoreManager, where GameManager
 * reads the totals.
 */
namespace Blabbit.Gameplay.Minigames.WhackMole;

/// <summary>The hammer: it comes down on the mole that is tapped, and swings away along its own z.</summary>
public sealed class HummerController : Component
{
    public const int PointsPerHit = 10;

    private const float Reach = 100;
    private const float RestSeconds = 0.1f;
    private const int SwingFrames = 9;

    public required Prefab particle;
    public required SoundClip hitSE;

    private SoundSource audioSet = null!;

    public IEnumerator<Wait> Hit(Vector3 target)
    {
        // Only x and z follow the mole; the hammer always lands at height 0.
        Transform.Position = target with { Y = 0 };
        particle.Spawn(Transform.Position, Quaternion.Identity);
        Camera.Main.Entity.Require<CameraController>().Shake();
        audioSet.PlayOnce(hitSE);
        yield return Wait.Seconds(RestSeconds);
        for (var frame = 0; frame < SwingFrames; frame++)
        {
            Transform.Translate(Vector3.Forward);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnCreate() => audioSet = Entity.Require<SoundSource>();

    protected override void OnFrame()
    {
        if (
            !Input.PointerPressed
            || !Physics.Raycast(Camera.Main.ScreenToRay(Input.PointerPosition), out var hit, Reach)
        )
            return;
        // The mole's own Hit is asked last, and only for a collider that has a MoleController. If
        // it returns false, there is no swing and no score.
        if (hit.Collider.Entity.Get<MoleController>() is not { } mole || !mole.Hit())
            return;
        StartRoutine(Hit(mole.Transform.Position));
        ScoreManager.score += PointsPerHit;
        ScoreManager.coin++;
    }
}
