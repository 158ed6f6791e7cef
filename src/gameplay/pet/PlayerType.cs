namespace Blabbit.Gameplay.Pet;

public enum PlayerType
{
    Tyrannosaurus,
    Spinosaurus,
    Triceratops,
    Diplodocus,
    Raptor,
    Zephyrex,
}

public static class PlayerTypes
{
    /// <summary>The blend shape that shuts its eyes in sleep. A raptor's are left to its animation.</summary>
    public static int? EyelidShape(this PlayerType type) =>
        type switch
        {
            PlayerType.Tyrannosaurus or PlayerType.Triceratops or PlayerType.Diplodocus => 7,
            PlayerType.Spinosaurus => 8,
            PlayerType.Zephyrex => 4,
            _ => null,
        };
}
