/*
 * Writes the game's numbers to labels and switches the tap hint and the result panel; the
 * BlockManager calls it and it decides nothing itself.
 */
namespace Blabbit.Gameplay.Minigames.TapBlock;

/// <summary>Shows what the <see cref="BlockManager"/> reports.</summary>
public sealed class BlockDisplay : Component
{
    /// <summary>Seconds in which the player sees what went wrong, before the result covers it.</summary>
    private const float SecondsToResult = 1;

    public required Label clock;
    public required Label points;
    public required Label total;
    public required Label best;
    public required Entity firstTapHint;
    public required Entity resultPanel;

    /// <summary>
    /// No real count is -1, so the first call writes the label.
    /// </summary>
    private int shownSeconds = -1;

    public void TimeLabel(int seconds)
    {
        // Called on each running frame, but the text is built only when the whole second changes:
        // 61 gives "01:01".
        if (seconds != shownSeconds)
            clock.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        shownSeconds = seconds;
    }

    public void CheckShowTutorial() => firstTapHint.SetActive(false);

    public void CurrentPoints(int count) => points.SetNumber(count);

    public void TotalScore(int count) => total.SetNumber(count);

    public void UpdateBestScore(int count) => best.SetNumber(count);

    public void ShowBestScore()
    {
        firstTapHint.SetActive(false);
        CallAfter(SecondsToResult, () => resultPanel.SetActive(true));
    }
}
