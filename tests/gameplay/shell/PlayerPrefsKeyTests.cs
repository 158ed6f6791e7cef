/*
 * Checks the values kept between runs: the wallet, the ad counter, and a few flags and stamps.
 * Relaunching the app tells what was stored from what lives only as long as a run.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Tests;

public class PlayerPrefsKeyTests
{
    /// <summary>
    /// An unset wallet counts as 200. Taking 500 from it stops at 0, and adding 5 just below the
    /// largest int stops there instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 200)]
    [InlineData(null, -500, 0)]
    [InlineData(30, 12, 42)]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    public void The_wallet_stays_in_range_and_reports_its_total(int? before, int change, int after)
    {
        using var app = TestApp.Start(Setup.Sandbox() with { Coins = before });
        List<int> reported = [];
        PlayerPrefsKey.CoinChange += reported.Add;

        PlayerPrefsKey.AddGameCoins(change);
        app.Relaunch(Setup.Sandbox());

        Assert.Equal([after], reported);
        Assert.Equal(after, PlayerPrefsKey.GetGameCoins());
    }

    [Fact]
    public void Game_over_ads_come_ever_more_rarely_within_a_run()
    {
        using var app = TestApp.Sandbox();
        // Reading CanShowAds advances its count, so a stray read would shift the pattern.
        Assert.Equal([1, 3, 6, 10], Enumerable.Range(1, 12).Where(_ => PlayerPrefsKey.CanShowAds).ToList());
        app.Relaunch(Setup.Sandbox());
        Assert.True(PlayerPrefsKey.CanShowAds);
    }

    [Fact]
    public void Flags_and_stamps_are_stored_in_their_own_ways()
    {
        using var app = TestApp.Start(Setup.Sandbox() with { Date = new(2026, 3, 2, 1, 2, 3) });
        Assert.True(PlayerPrefsKey.IsAutoWeather);

        PlayerPrefsKey.HaveRate = false;
        PlayerPrefsKey.IsAutoWeather = false;
        PlayerPrefsKey.SetStrengthTime();

        Assert.True(PlayerPrefsKey.HaveRate);
        Assert.Equal(1, Prefs.GetInt("IsAutoWeather"));
        // Month, then seconds with the day counted in: 2 * 86400 + 1:02:03 is 176523.
        Assert.Equal($"3-{2 * 86400 + 3723}", PlayerPrefsKey.getStrengthTime());
    }
}
