namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>The dinosaur's skins, numbered from 1: which are owned, and which is worn.</summary>
public static class Wardrobe
{
    public const int SkinCount = 6;
    public const int Price = 500;

    private const int FreeSkin = 1;
    private const string ChosenKey = "DinoSkinIndex";

    private static readonly Baked<int, string> StateKeys = new(skin => $"DinoSkinState_{skin}");

    /// <summary>A saved number that names no skin counts as the free one.</summary>
    public static int Chosen
    {
        get => Prefs.GetInt(ChosenKey, FreeSkin) is var skin and >= 1 and <= SkinCount ? skin : FreeSkin;
        set => Prefs.SetInt(ChosenKey, value);
    }

    public static string PathOf(int skin) => $"Skin/Skin_{skin}";

    public static bool Owns(int skin) => skin == FreeSkin || Prefs.GetInt(StateKeys[skin], 0) != 0;

    internal static void Grant(int skin) => Prefs.SetInt(StateKeys[skin], 1);

    internal static void Dress(Renderer model, int skin) =>
        model.Material = Resources.Load<Material>(PathOf(skin)) ?? Material.Lit;
}
