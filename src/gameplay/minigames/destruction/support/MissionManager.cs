using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>Pays for what is wrecked.</summary>
public static class MissionManager
{
    public const int Reward = 5;

    /// <summary>Where a popup appears, from its anchor.</summary>
    public static readonly Vector2 Pos = new(-153, -140);

    public static Transform? UIParent => Launch.State<State>().Canvas.OrNull()?.Transform;

    public static void Initialize() => Launch.State<State>().Canvas = World.Find("Canvas");

    /// <summary>Everything pays the same, whatever its type and score, and never without a popup.</summary>
    public static void AddCoin(string type, int score)
    {
        if (Loader.LoadUI("AddCoin") is not { } popup)
            return;
        popup.Transform.SetParent(UIParent, keepWorldPose: false);
        popup.At(new(Pos, 0)).Scaled(1);
        PlayerPrefsKey.AddGameCoins(Reward);
    }

    private sealed class State
    {
        public Entity? Canvas;
    }
}

/// <summary>Marks the entity that stands for the town's one mission: to wreck it.</summary>
public sealed class MissionCreator : Component;
