namespace Blabbit.Gameplay.Shell;

/// <summary>Gives a button the click sound.</summary>
public sealed class PlaySound : Component
{
    public void PlayClip() => AudioController.Instance?.PlaySound("ClickButton");
}
