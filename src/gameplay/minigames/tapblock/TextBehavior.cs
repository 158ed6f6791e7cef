namespace Blabbit.Gameplay.Minigames.TapBlock;

/// <summary>The points of one tap, floating up. It shares its entity with a <see cref="TextRenderer"/>.</summary>
public sealed class TextBehavior : Component
{
    private const int SmallestTotalScale = 2;
    private const int PointsPerScale = 80;

    public int points;

    /// <summary>Units per frame.</summary>
    public float upVelocity;

    /// <summary>The label "TotalScore", which is the larger the more a tap is worth.</summary>
    public required Transform totalScore;

    public void EndText() => Entity.Remove();

    protected override void OnCreate()
    {
        Entity.Require<TextRenderer>().Text = $"{points}";
        totalScore.LocalScale = new(Math.Max(SmallestTotalScale, points / PointsPerScale));
    }

    protected override void OnFrame() => Transform.Position += Vector3.Up * upVelocity;
}
