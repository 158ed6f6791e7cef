using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Pet;

public sealed partial class PlayerAniController
{
    /// <summary>The names of the colliders that give the touch types 1 to 4.</summary>
    public static readonly IReadOnlyList<string> Parts = ["Head", "Belly", "LeftFeet", "RightFeet"];

    /// <summary>Pixels of sideways travel that a swipe must exceed.</summary>
    private const float SwipeTravel = 80;
    private const float RayLength = 800;
    private const int SwipeLeftType = 5;
    private const int SwipeRightType = 6;

    private static readonly (AnimationName State, int Type)[] TouchStates =
    [
        ("touchHead", 1),
        ("touchBelly", 2),
        ("touchFeet1", 3),
        ("touchFeet2", 4),
        ("turnLeft", SwipeLeftType),
        ("turnRight_1", SwipeLeftType),
        ("turnRight", SwipeRightType),
        ("turnLeft_1", SwipeRightType),
    ];

    private Vector2 TouchBegin;

    /// <summary>Swipes count. Using the interface clears it, and a press on the pet sets it again.</summary>
    private bool isCanClick = true;

    /// <summary>The touch type whose reaction is playing, or 0.</summary>
    public int GetCurrentPartsType() => Array.Find(TouchStates, touch => playerAni.Current.IsName(touch.State)).Type;

    public void ClickPartsAni(int type)
    {
        if (IsInOrEntering(ActionTag) || playerAni.Current.IsTag(EntranceTag))
            return;
        playerAni.SetInteger("TouchType", type);
        if (GetCurrentPartsType() == type)
            return;

        MoveComplete?.Invoke(this, PetCodes.Touches[type - 1]);
        StopRepeating();
        StopRoutines();
        ResetPlayerIdlePos();
        if (CurrentPlayerType == PlayerType.Raptor || !IsInOrEntering(TouchTag))
            playerAni.SetTrigger("EnterTouch");
        StartRoutine(
            DelayPlayAudio(
                TouchActions.ElementAtOrDefault(type - 1),
                Repeat: true,
                TouchDelayTime.ElementAtOrDefault(type - 1)
            )
        );
    }

    private static Entity? PartUnderPointer() =>
        Camera.MainOrNull is { } camera
        && Physics.Raycast(camera.ScreenToRay(Input.PointerPosition), out var hit, RayLength, PlayerAni)
            ? hit.Entity
            : null;

    /// <summary>A press or release that belongs to the interface also keeps the pet deaf to the next for a moment.</summary>
    private bool IsPointerOnInterface()
    {
        if (!(Input.PointerPressed || Input.PointerReleased) || !PlayerPrefsKey.IsMouseOverCanvas)
            return false;
        PlayerPrefsKey.MoreCloseTime = Clock.Time;
        isCanClick = false;
        return true;
    }

    private void Press()
    {
        if (Camera.MainOrNull is null)
            return;
        TouchBegin = Input.PointerPosition;
        isCanClick |= PartUnderPointer() is not null;
    }

    private void Release()
    {
        var travel = Input.PointerPosition.X - TouchBegin.X;
        if (isCanClick && MathF.Abs(travel) > SwipeTravel)
        {
            ClickPartsAni(travel < 0 ? SwipeLeftType : SwipeRightType);
            return;
        }

        var touched = PartUnderPointer()?.Name;
        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i] == touched)
                ClickPartsAni(i + 1);
        }
    }
}
