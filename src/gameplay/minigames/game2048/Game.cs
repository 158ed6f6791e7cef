/*
 * Runs as a state machine that OnFrame advances by at most one state a frame: deal, wait for a
 * move, wait for the slides, finish the move, and so on until no move is left. The grid is the
 * truth and changes at once in AwaitMove, while the tiles only slide after it; FinishMove then
 * rebuilds them from the grid. Score and coins grow with each merge. The best score is stored when
 * the game ends or is left, the coins are paid only on leaving.
 */
namespace Blabbit.Gameplay.Minigames.Game2048;

public enum GameStates
{
    /// <summary>
    /// Being the first value it is the default of gameState, so a new game deals on its first
    /// frame.
    /// </summary>
    loaded,
    waitingForInput,
    checkAnimation,
    check,
    over,
}

/// <summary>A game of 2048: its loop, its score and its exits.</summary>
public sealed partial class Game : Component
{
    private const string BestKey = "hiscore";

    public Label? _text_Score;
    public Label? _text_over_score;
    public Label? _text_coin;
    public Label? _text_over_coin;
    public Label? _text_Best;
    public Label? _text_over_bestscore;
    public Entity? Game_Over;
    public required Entity Game_IsExit;

    public int[,] grid = new int[Board.SIZE, Board.SIZE];
    public int score;
    public int best;

    /// <summary>Earned in this game; they are paid on leaving.</summary>
    public int coin;

    public GameStates gameState;

    private Payout payout = new();

    /// <summary>The last move changed the board.</summary>
    private bool success;

    /// <summary>A move was made, of these slides: none when it changed nothing.</summary>
    public event Action<IReadOnlyList<Slide>>? Moved;

    private bool IsResultShown => Game_Over is { IsActiveSelf: true };

    /// <summary>For a merge of two tiles of this value.</summary>
    public static int CoinsFor(int value) =>
        value switch
        {
            16 => 1,
            32 or 64 => 2,
            128 => 4,
            256 => 5,
            >= 512 and <= 8192 => 20 * (value / 512),
            _ => 0,
        };

    /// <summary>The coins of the game before are forfeited.</summary>
    public void RestartGame()
    {
        (score, coin, payout) = (0, 0, new());
        (gameState, movement, success) = (GameStates.loaded, Movement.none, false);
        ClearBoard();
        RefreshLabels();
        Game_Over?.SetActive(false);
    }

    public void ButtonIsExitGame()
    {
        if (IsResultShown)
            ExitLittleGame();
        else
            Game_IsExit.SetActive(true);
    }

    public void ButtonYes()
    {
        Game_IsExit.SetActive(false);
        // Ends the game without leaving: the next frame shows the result, and the exit button
        // leaves from there.
        gameState = GameStates.over;
    }

    public void ButtonNo() => Game_IsExit.SetActive(false);

    public void ExitGame() => ExitLittleGame();

    public void ExitLittleGame()
    {
        // A game can be left without passing through the over state, so the best score is kept
        // here too.
        KeepBest();
        payout.Pay(coin);
        MinigameExit.Leave();
    }

    protected override void OnCreate()
    {
        best = Prefs.GetInt(BestKey);
        LayCells();
        RefreshLabels();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            ButtonIsExitGame();
        NotePress();
        // csharpier-ignore
        switch (gameState)
        {
            case GameStates.loaded: Deal(); break;
            case GameStates.waitingForInput: AwaitMove(); break;
            // While a tile still slides no case matches, and the frame does nothing more.
            case GameStates.checkAnimation when tiles.TrueForAll(static tile => tile.isFinished()): gameState = GameStates.check; break;
            case GameStates.check: FinishMove(); break;
            case GameStates.over: ShowResult(); break;
        }
    }

    private static void Show(int value, Label? label, Label? onResult)
    {
        // Without the first label the one on the result isn't set either.
        if (label is null)
            return;
        label.SetNumber(value);
        onResult?.SetNumber(value);
    }

    private void Deal()
    {
        ClearBoard();
        SpawnTile();
        SpawnTile();
        gameState = GameStates.waitingForInput;
    }

    private void AwaitMove()
    {
        ReadMovement();
        // Stays in this state, and asks again next frame.
        if (movement == Movement.none)
            return;
        var slides = grid.Move(movement);
        success = slides.Count > 0;
        foreach (var merge in slides.Where(slide => slide.Merges))
        {
            // Value is that of one tile before the merge: two 16s that become a 32 add 16 to the
            // score and 1 coin, two 1024s add 1024 and 20 * 2 = 40 coins.
            score += merge.Value;
            coin += CoinsFor(merge.Value);
            RefreshLabels();
        }
        Animate(slides);
        gameState = GameStates.checkAnimation;
        // Raised last, when grid, score and state already reflect the move.
        Moved?.Invoke(slides);
    }

    private void FinishMove()
    {
        // A move that changed nothing also comes through here, to have movement cleared, but it
        // brings no new tile.
        if (success)
        {
            // Comes before the new tile, which it would otherwise replace in the middle of its
            // entry. It also gives each tile the name of its present square, by which Animate
            // finds it.
            Redraw();
            SpawnTile();
        }
        (success, movement) = (false, Movement.none);
        // Asked after the new tile is in, since that may fill the last empty square and leave no
        // equal neighbours.
        gameState = grid.HasMove() ? GameStates.waitingForInput : GameStates.over;
        if (gameState == GameStates.over)
            Log.Info("Game Over");
    }

    private void ShowResult()
    {
        Game_Over?.SetActive(true);
        // Runs on every frame of this state, but writes once: KeepBest raises best to the score,
        // and the next comparison fails.
        KeepBest();
    }

    private void KeepBest()
    {
        if (score > best)
            Prefs.SetInt(BestKey, best = score);
    }

    private void RefreshLabels()
    {
        Show(score, _text_Score, _text_over_score);
        Show(coin, _text_coin, _text_over_coin);
        Show(Prefs.GetInt(BestKey), _text_Best, _text_over_bestscore);
    }
}
