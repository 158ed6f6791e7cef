using Blabbit.Gameplay.Minigames.Rocket;

namespace Blabbit.Gameplay.Minigames;

/// <summary>Behind a mini-game's back and restart buttons.</summary>
public sealed class ButtonLoadScene : Component
{
    public void LoadScene() => MinigameExit.Leave();

    /// <summary>Whichever game it is in, it also empties the rocket's purse.</summary>
    public void Restart()
    {
        Economy.Instance.ResetFM();
        SceneLoader.Reload();
    }
}
