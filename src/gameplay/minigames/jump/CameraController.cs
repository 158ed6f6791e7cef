namespace Blabbit.Gameplay.Minigames.GameJump;

/// <summary>Lets the player get one hop ahead, and eases after from then on. It never moves sideways.</summary>
public sealed class CameraController : Component
{
    public required Transform parentPlayer;
    public required GameJumpManager gameManager;

    private float originalDeltaZ;

    protected override void OnCreate() => originalDeltaZ = Transform.Position.Z - parentPlayer.Position.Z;

    protected override void AfterAnimation()
    {
        if (!parentPlayer.IsAlive || gameManager.gameOver)
            return;
        var behind = originalDeltaZ - gameManager.jumpDistance - (Transform.Position.Z - parentPlayer.Position.Z);
        if (behind > 0)
            Transform.Position += Vector3.Forward * behind * Clock.DeltaTime;
    }
}
