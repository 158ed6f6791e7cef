namespace Blabbit.Gameplay.Minigames;

/// <summary>Decides whether the overlay "Tutorial", its parent, greets the player again.</summary>
public sealed class TutorialShow : Component
{
    private const string StateKey = "tutorialState";

    /// <summary>Empty on the first visit, then "show", and "hide" once it has been dismissed for good.</summary>
    public string tutorialState
    {
        get => Prefs.GetString(StateKey);
        private set => Prefs.SetString(StateKey, value);
    }

    private static UIScreenDisplay? Overlay => World.Find("Tutorial")?.Get<UIScreenDisplay>();

    public void DontShow()
    {
        Overlay?.Hide();
        tutorialState = "hide";
    }

    protected override void OnCreate()
    {
        if (!Prefs.Has(StateKey))
            tutorialState = "show";
        else if (tutorialState != "hide" && Prefs.GetInt(SetUI.SeenKey) == 0)
            Overlay?.Show();
        else
            Entity.Parent?.Get<UIScreenDisplay>()?.Hide();
    }
}

/// <summary>The tutorial's "seen" button.</summary>
public sealed class SetUI : Component
{
    internal const string SeenKey = "ShowTutorial";

    public void SetTutorialState() => Prefs.SetInt(SeenKey, 1);
}
