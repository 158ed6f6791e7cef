namespace Blabbit.Content;

public sealed record TopBar(Entity Root, Button Exit, Label Score, Label Best, Label Coins);

/// <summary>A hidden panel with two answers.</summary>
public sealed record Question(Entity Root, Button Yes, Button No)
{
    public void Bind(Action yes, Action no)
    {
        Yes.Clicked += yes;
        No.Clicked += no;
    }
}

public sealed record PausePanel(Entity Root, Button Resume, Button Restart, Button Leave)
{
    public void Bind(Action resume, Action restart, Action leave)
    {
        Resume.Clicked += resume;
        Restart.Clicked += restart;
        Leave.Clicked += leave;
    }
}

public sealed record ResultPanel(
    Entity Root,
    Entity Card,
    Label Title,
    Label Score,
    Label Best,
    Label Coins,
    Button Restart,
    Button Leave
)
{
    public void Bind(Action restart, Action leave)
    {
        Restart.Clicked += restart;
        Leave.Clicked += leave;
    }

    /// <summary>Plays a jingle each time it opens, for a game whose rules play none.</summary>
    public void Sounding(SoundClip jingle) =>
        Root.Add(new WhenShown(() => Gameplay.Shell.AudioController.Instance?.PlaySound(jingle, 1)));

    /// <summary>One more way on, such as a continue or a shop, hung under the card.</summary>
    public Button AddButton(string name, string text, Texture icon, Color color, Action clicked) =>
        Card.TextButton(name, Spot.Bottom(0, -40, 270, 76), text, color, clicked, icon);
}
