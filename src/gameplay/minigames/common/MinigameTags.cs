namespace Blabbit.Gameplay.Minigames;

/// <summary>Tags that each mini-game gives a meaning of its own.</summary>
public static class MinigameTags
{
    public const string GameTag1 = "GameTag1";
    public const string GameTag2 = "GameTag2";
    public const string GameTag3 = "GameTag3";
}
