/*
 * Runs the round: it lays rows of blocks, counts time and points, and ends the game. A pressed
 * BlockBehavior in row 0 calls StepOn, which either moves the rows down and adds a new one, or
 * ends the game. OnFrame ends it too when the time is used up. The rows, the points and the clock
 * stay in step only if every tap goes through StepOn.
 */
namespace Blabbit.Gameplay.Minigames.TapBlock;

/// <summary>Tap the right block of each row, as many as the clock allows. A wrong one ends the game.</summary>
public sealed class BlockManager : Component
{
    public const int Columns = 3;

    /// <summary>The row to which new blocks drop.</summary>
    public const int TopRow = 5;

    private const float DropHeight = 16;
    private const float ColumnPitch = 2;
    private const int PointsPerColor = 50;
    private const float ColorSharePerFrame = 0.01f;
    private const float AdSeconds = 600;

    public int pointsPerBlock;
    public required Prefab[] rightBlocks;
    public required Prefab[] wrongBlocks;

    /// <summary>The camera's backgrounds, in turn.</summary>
    public required Color[] colors;

    /// <summary>One game in ten ends with this ad, and the others with <see cref="adsPrefabBanner"/>.</summary>
    public required Prefab adsPrefab;

    public required Prefab adsPrefabBanner;
    public required BlockDisplay display;
    public required SoundSource AudioPlayer;
    public required ShareFacebook share;

    /// <summary>The player chose that block, right or wrong.</summary>
    public event Action<BlockBehavior>? Stepped;

    public int currentPoints { get; private set; }
    /// <summary>
    /// Index into colors, wrapped by the array's length, so that array needs at least one entry.
    /// </summary>
    public int currentColor { get; private set; }

    /// <summary>Seconds left.</summary>
    public float currentTime { get; private set; } = 61;

    /// <summary>The clock runs.</summary>
    public bool started { get; private set; }

    public bool isGameOver { get; private set; }

    /// <summary>Lays the rows that wait for the first tap.</summary>
    public void LayInitialRows()
    {
        for (var row = 0; row <= TopRow; row++)
            LayRow(row, row, isInitial: true);
    }

    internal void StepOn(BlockBehavior block)
    {
        if (block.canBeBroken)
        {
            // The old rows move before OnBlockBreak lays the new one: rows 0 to 5 become -1 to 4,
            // which leaves row 5 free. Laid first, the new row would sink to 4 with the others.
            foreach (var each in Entity.AllInChildren<BlockBehavior>())
                each.MoveDown();
            OnBlockBreak();
        }
        else
            OnGameOver();
        // Raised last, so listeners already see the new points or isGameOver.
        Stepped?.Invoke(block);
    }

    protected override void OnFrame()
    {
        if (isGameOver)
            return;
        if (started)
            currentTime -= Clock.DeltaTime;
        // The cast drops the fraction, so the last second of play shows 00:00 before the game
        // ends.
        if (currentTime > 0)
            display.TimeLabel((int)currentTime);
        else
        {
            Log.Info("GameOver");
            OnGameOver();
        }
        var wanted = colors[currentColor];
        // Closes one percent of the remaining gap per frame, so the change is fast at first and
        // then slows.
        Camera.Main.Background = Color.Lerp(Camera.Main.Background ?? wanted, wanted, ColorSharePerFrame);
    }

    private void OnBlockBreak()
    {
        // Tested before the points are added. With one point per block, the colour advances on the
        // taps that find 1, 51 or 101 points.
        if (currentPoints % PointsPerColor == 1)
            currentColor = (currentColor + 1) % colors.Length;
        // No points yet means this is the first right tap, and that is what starts the clock.
        if (currentPoints == 0)
        {
            display.CheckShowTutorial();
            started = true;
        }
        currentPoints += pointsPerBlock;
        display.CurrentPoints(currentPoints);
        LayRow(TopRow, DropHeight, isInitial: false);
    }

    private void OnGameOver()
    {
        (isGameOver, started) = (true, false);
        display.TotalScore(currentPoints);
        share.score = currentPoints;
        (Dice.Game.Range(0, 10) == 1 ? adsPrefab : adsPrefabBanner).Spawn().Remove(AdSeconds);
        display.ShowBestScore();
        display.UpdateBestScore((int)Score.KeepBest(currentPoints));
    }

    private void LayRow(int row, float height, bool isInitial)
    {
        var right = Dice.Game.Range(0, Columns);
        for (var column = 0; column < Columns; column++)
        {
            var entity = Dice.Game.Pick(column == right ? rightBlocks : wrongBlocks).Spawn(Transform);
            // Columns 0, 1 and 2 stand at x -2, 0 and 2. A later row has startY 5 but is placed at
            // height 16, and BlockBehavior then eases it down to its row.
            var block = entity.At((column - 1) * ColumnPitch, height, 0).Require<BlockBehavior>();
            (block.canBeBroken, block.startY, block.isInitial) = (column == right, row, isInitial);
        }
    }
}
