namespace Blabbit.Gameplay.Pet;

/// <summary>What the pet's two events tell its props. Codes 1 to 5 are the big actions.</summary>
public static class PetCodes
{
    /// <summary>The scene is entered: whatever is running stops.</summary>
    public const int Reset = -1;

    /// <summary>The only code of <see cref="PlayerAniController.MovePrologue"/>.</summary>
    public const int Prologue = 0;

    public const int LastAction = 5;
    public const int Head = 6;
    public const int Belly = 7;
    public const int LeftFoot = 8;
    public const int RightFoot = 9;
    public const int SwipeLeft = 11;
    public const int SwipeRight = 12;

    /// <summary>The codes of the touch types 1 to 6.</summary>
    public static readonly IReadOnlyList<int> Touches = [Head, Belly, LeftFoot, RightFoot, SwipeLeft, SwipeRight];
}
