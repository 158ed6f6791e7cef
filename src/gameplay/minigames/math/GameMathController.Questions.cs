using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Minigames.GameMath;

// Asks the questions and judges the answers.
public sealed partial class GameMathController
{
    /// <summary>Seconds after a press in which another is taken for hammering, and is wrong.</summary>
    private const float Haste = 0.2f;

    // As shares of the bar.
    private const float RightGain = 0.17f;
    private const float GainLostPerLevel = 0.007f;
    private const float WrongCost = 0.075f;

    private const int PointsPerLevel = 10;

    public required Label expression;

    /// <summary>The four buttons' texts; each one's parent carries its button's image.</summary>
    public required List<Label> answers;

    public required Color[] randomColors;

    /// <summary>The button that holds the right answer.</summary>
    public int trueID;

    private float lastTime;

    /// <summary>A button was pressed, and whether that was right.</summary>
    public event Action<int, bool>? Answered;

    public static int GetFontSize(string answer) =>
        answer.Length switch
        {
            1 => 210,
            2 => 200,
            3 => 140,
            4 => 100,
            _ => 75,
        };

    public void CheckAnswer(int asnwerID)
    {
        var isRight = asnwerID == trueID && Clock.Time - lastTime > Haste;
        lastTime = Clock.Time;
        if (isRight)
            gotRight();
        else
            gotWrong();
        Answered?.Invoke(asnwerID, isRight);
    }

    /// <summary>The score at which a level ends.</summary>
    private static int ThresholdOf(int level) =>
        level switch
        {
            1 => 50,
            2 => 300,
            3 => 500,
            _ => level * (level - 2) * 100,
        };

    private void Generate()
    {
        var sum = Sum.Draw(currentLevel, Dice.Game);
        expression.Text = sum.Expression;
        trueID = Dice.Game.Range(0, answers.Count);
        List<int> tempAnswers = [.. sum.WrongAnswers];
        tempAnswers.Shuffle();
        tempAnswers.Insert(trueID, sum.Answer);
        foreach (var (label, answer) in answers.Zip(tempAnswers))
        {
            label.SetNumber(answer);
            label.FontSize = GetFontSize(label.Text);
        }
        ChangeColors();
    }

    private void ChangeColors()
    {
        List<Label> buttons = [.. answers];
        buttons.Shuffle();
        foreach (var (label, color) in buttons.Zip(randomColors))
            label.Entity.Parent!.Require<Image>().Color = color;
    }

    private void gotRight()
    {
        slider.Value += RightGain - GainLostPerLevel * (currentLevel - 1);
        score += PointsPerLevel * currentLevel;
        coin++;
        if (bestScore <= score)
        {
            Prefs.SetInt(BestKey, bestScore = score);
            Sounds?.playbestScore();
        }
        RefreshLabels();
        if (score >= ThresholdOf(currentLevel))
            levelUp();
        Generate();
    }

    private void gotWrong()
    {
        slider.Value -= WrongCost;
        Sounds?.playWrong();
    }

    private void levelUp()
    {
        currentLevel++;
        Sounds?.playlevelUp();
    }
}
