namespace Blabbit.Content;

public static class StandIns
{
    /// <summary>Adds the game's own stand-ins for what a phone has: ad networks, system sheets and the promotion server.</summary>
    public static Host WithStandIns(this Host host, Edition edition)
    {
        var ads = new HouseAds(new AdScreens(edition));
        return host with
        {
            DisplayAds = ads,
            VideoAds = ads,
            Sheets = new SystemSheets(),
            Web = new BuiltInCatalogue(edition),
        };
    }
}
