using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Minigames.Rocket;

/// <summary>Behind the two buttons of the offer to fly on.</summary>
public sealed class VidoraAdsShow : Component
{
    public void OnShowAds() => Ads.TryContinue(() => Tell("CONTINUE"));

    public void OnCancelAds() => Tell("NO_ADS");

    private static void Tell(string trigger) => ShipController.Instance?.stateMachine.ProcessTriggerEvent(trigger);
}

/// <summary>Behind the two buttons of the pause panel, on whose entity it lies.</summary>
public sealed class Pause : Component
{
    public void Cancel()
    {
        Entity.Require<UIScreenDisplay>().Hide();
        Clock.TimeScale = 1;
    }

    /// <summary>Time stays stopped behind the result, until the next scene starts it.</summary>
    public void Exit()
    {
        Entity.Require<UIScreenDisplay>().Hide();
        ShipController.Instance?.SaveScore();
        World.Find<GUIManager>()?.ShowGameOver();
    }
}

/// <summary>Gives a button a click of its own.</summary>
public sealed class ClickRocketButton : Component
{
    public required SoundSource audioSet;
    public required SoundClip click;

    public void ClickButton() => audioSet.PlayOnce(click);
}
