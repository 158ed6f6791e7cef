namespace Blabbit.Gameplay.Pet;

/// <summary>Carries the pet to a target and back, by its parent, while the camera stays.</summary>
public sealed class MovePlayer : ExcursionProp
{
    public Transform PlayerParent = null!;

    /// <summary>Seconds of the way back.</summary>
    public float MoveCameraBackTime;

    protected override Transform Traveller => PlayerParent;

    public override void MoveCameraBack() => Home.Bring(PlayerParent, MoveCameraBackTime).Then(HideChildItem);
}
