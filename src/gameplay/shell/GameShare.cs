/*
 * Builds the store link from the running edition's package id, for opening the page and for the
 * shared text.
 */
namespace Blabbit.Gameplay.Shell;

/// <summary>Sends the player out to tell others about this edition.</summary>
public static class GameShare
{
    public static string StoreLink => Links.StorePage(App.Current.Game.PackageId);

    public static void OpenStorePage() => Links.Open(StoreLink);

    /// <summary>
    /// On a host without share sheets nothing happens, and the text isn't even built.
    /// </summary>
    public static void Share(Texture? picture = null) =>
        App.Current.Host.Sheets?.Share(
            new(
                ChooserTitle: "Share via...",
                Title: "Share to Friends",
                Text: $"I find a cool Blabbit Game, the link is {StoreLink} . Wish play with you.Come join me! ",
                picture
            )
        );
}
