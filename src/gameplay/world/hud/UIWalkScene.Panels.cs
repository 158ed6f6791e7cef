/*
 * Opens and closes panels by name and handles the buttons that lead out of the scene. ShowPanel
 * and HidePanel switch on the same strings, and an unknown name changes no panel but still plays
 * the sound. Of these panels only NoCoinPanel stops the clock while it is open, so closing it sets
 * time running again.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Walk;

public sealed partial class UIWalkScene
{
    public void ShowPanel(string PanelName)
    {
        Play("PanelShow");
        switch (PanelName)
        {
            case "NoCoinPanel":
                Clock.TimeScale = 0;
                NoCoinPanel.SetActive(true);
                break;
            case "MorePanel":
                MorePanel.SetActive(true);
                break;
            // Once HaveRate is set the guard fails, and a request does nothing beyond the sound.
            case "RatePanel" when !PlayerPrefsKey.HaveRate:
                // The player is asked once in a lifetime, whatever the answer.
                PlayerPrefsKey.HaveRate = true;
                RatePanel.SetActive(true);
                break;
        }
    }

    public void HidePanel(string PanelName)
    {
        Play("PanelHide");
        switch (PanelName)
        {
            case "NoCoinPanel":
                Clock.TimeScale = 1;
                NoCoinPanel.SetActive(false);
                break;
            case "MorePanel":
                MorePanel.SetActive(false);
                break;
            case "RatePanel":
                RatePanel.SetActive(false);
                break;
        }
    }

    public void Share()
    {
        Play("ClickButton");
        HidePanel("RatePanel");
        GameShare.Share();
    }

    public void Rate()
    {
        Play("ClickButton");
        HidePanel("RatePanel");
        GameShare.OpenStorePage();
        PlayerPrefsKey.HaveRate = true;
    }

    public void GoBlabbitScene()
    {
        // The game-over and no-coin panels stop the clock, which has to run again before the next
        // scene loads.
        Clock.TimeScale = 1;
        Screen.AllowsLandscape = false;
        SceneLoader.Load("LoadingSceneBack");
    }

    public void Exit()
    {
        Clock.TimeScale = 1;
        MobileAdsManager.Instance?.DestroyBanner();
        App.Quit();
    }
}
