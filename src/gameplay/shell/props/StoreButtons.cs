namespace Blabbit.Gameplay.Shell;

/// <summary>A button that leads to a store page.</summary>
public sealed class RateApp : Component
{
    public string storeLinkURL = GameShare.StoreLink;

    public void Rate() => Links.Open(storeLinkURL);

    public void GoToMyApp(int app) => Rate();
}

/// <summary>The game has no achievements service, so there is nothing to open.</summary>
public sealed class OpenAchievements : Component
{
    public void Open() { }
}

/// <summary>The game has no leaderboard service, so there is nothing to open.</summary>
public sealed class OpenLeaderboards : Component
{
    public void Open() { }
}
