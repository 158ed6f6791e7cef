namespace Blabbit.Engine;

/// <summary>What a phone would show over the game. The game is held until the player closes it.</summary>
public interface ISystemSheets
{
    void Share(ShareRequest request);
    void ShowStorePage(string packageId);
}

public sealed record ShareRequest(string ChooserTitle, string Title, string Text, Texture? Picture = null);
