namespace Blabbit.Gameplay.Minigames.WhackMole;

/// <summary>Keeps the round's score and coins, and shows the score in its entity's label.</summary>
public sealed class ScoreManager : Component
{
    private Label text = null!;

    public static ref int score => ref Launch.State<Counts>().Score;
    public static ref int coin => ref Launch.State<Counts>().Coins;

    protected override void OnCreate()
    {
        text = Entity.Require<Label>();
        (score, coin) = (0, 0);
    }

    protected override void OnFrame() => text.SetNumber(score, "Score: {0}");

    private sealed class Counts
    {
        public int Score;
        public int Coins;
    }
}
