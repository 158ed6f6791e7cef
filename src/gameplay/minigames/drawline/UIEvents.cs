/*
 * Leads out of a level by two steps: the exit button or Escape first pauses the game and asks, and
 * a yes shows the result, from where the same button or key leaves. Leaving pays out the coins.
 * Going on to a level loads the game's one scene again, at once or after the fade.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Minigames.GameDrawLine;

/// <summary>The draw-line game's exits, and its way from level to level.</summary>
public sealed class UIEvents : Component
{
    public const string Scene = "GameDrawLine";

    public required Entity _obj_result;
    public required Entity _obj_isexit;
    public required GameManager _manager;

    /// <summary>How long a completed level stays, for the fade to cover it.</summary>
    public float fadeSeconds;

    public static UIEvents? instance => Launch.Instance<UIEvents>();

    /// <summary>Plays the same level again.</summary>
    public void LoadGameScene() => StartRoutine(Load(after: 0));

    public void LoadNextScene() => StartRoutine(Load(after: fadeSeconds));

    public void ButtonIsExitGame()
    {
        // With the result already up there is nothing left to ask.
        if (_obj_result.IsActiveSelf)
        {
            ExitLittleGame();
            return;
        }
        _manager.is_rune = false;
        _obj_isexit.SetActive(true);
    }

    public void ButtonYes()
    {
        _obj_isexit.SetActive(false);
        // The game stays paused here, since only ButtonNo sets is_rune again.
        _obj_result.SetActive(true);
    }

    public void ButtonNo()
    {
        _manager.is_rune = true;
        _obj_isexit.SetActive(false);
    }

    public void BackTOSelectGameScene() => ExitLittleGame();

    public void ExitLittleGame()
    {
        PlayerPrefsKey.AddGameCoins(GameDrawLineData.Current_Coin);
        // Cleared once paid, so that the same coins aren't added again by a later call.
        GameDrawLineData.Current_Coin = 0;
        MinigameExit.Leave();
    }

    protected override void OnCreate() => Launch.SetInstance(this);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            ButtonIsExitGame();
    }

    private static IEnumerator<Wait> Load(float after)
    {
        // Activation is held back so that the old level stays on screen until the wait is over,
        // while loading already goes on behind it.
        var load = SceneLoader.LoadInBackground(Scene, allowActivation: false);
        yield return Wait.Seconds(after);
        load.AllowActivation = true;
    }
}
