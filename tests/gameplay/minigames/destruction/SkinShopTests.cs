/*
 * Browses, buys and chooses dinosaur skins in the select scene and checks what is charged and
 * saved. The tests press the scene's buttons, then compare the texts on screen with the coins and
 * the two kinds of saved entry: one state for each skin and the index of the chosen one.
 */
using Blabbit.Gameplay.Minigames.Destruction;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Tests;

public sealed class SkinShopTests
{
    private static readonly Setup Shop = new() { Scene = "SelectScene" };

    /// <summary>
    /// The first step back from skin 1 has to wrap to 6, and the last lines wrap both ways across
    /// that border. Adding to the set fails on a repeated texture, which proves the six differ.
    /// </summary>
    [Fact]
    public void Browsing_wraps_round_six_different_skins()
    {
        using var app = TestApp.Start(Shop);
        var (shop, seen) = (app.Find<UISelect>(), new HashSet<Texture?>());
        foreach (var skin in new[] { 6, 5, 4, 3, 2, 1 })
        {
            app.Press("Previous");
            Assert.Equal(skin, shop.currentIndex);
            Assert.True(seen.Add(shop.Render.Material.Texture));
        }
        app.Press("Previous");
        app.Press("Next");
        Assert.Equal(1, shop.currentIndex);
    }

    /// <summary>
    /// The price is 500, so 499 is one short and must leave everything unchanged, with the buy
    /// button still there beside the warning.
    /// </summary>
    [Theory]
    [InlineData(499, 499, false)]
    [InlineData(500, 0, true)]
    public void Buying_takes_the_full_price_and_does_not_choose(int coins, int left, bool isBought)
    {
        using var app = TestApp.Start(Shop with { Coins = coins });
        app.Press("Next");
        app.Press("Select");
        Assert.Equal((left, $"{left}"), (PlayerPrefsKey.GetGameCoins(), app.Text("Coins")));
        // The second value stays 1 even after a purchase: the skin is owned but the old one is
        // still worn.
        Assert.Equal((isBought ? 1 : 0, 1), (Prefs.GetInt("DinoSkinState_2", 0), Prefs.GetInt("DinoSkinIndex", 1)));
        Assert.Equal((!isBought, !isBought), (app.IsShown("NoCoinPanel"), app.IsShown("BuyState")));
    }

    /// <summary>
    /// Valid numbers run from 1 to 6, so 0 and 7 test both sides of the range and fall back to skin
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(0, 1)]
    [InlineData(7, 1)]
    public void The_saved_skin_is_shown_and_worn_and_an_unknown_one_is_the_first(int saved, int skin)
    {
        using var app = TestApp.Start(Shop with { Prepare = () => Prefs.SetInt("DinoSkinIndex", saved) });
        Assert.Equal((skin, "Current"), (app.Find<UISelect>().currentIndex, app.Text("State")));
        app.Press("Enter");
        app.WaitForScene("DestroyScene");
        // The material must be the very same object as the loaded one, not just an equal one.
        Assert.Same(Resources.Load<Material>($"Skin/Skin_{skin}"), app.Find<InitSkin>().SkinRender.Material);
    }

    /// <summary>
    /// The balance stays at the opening 200 after both attempts.
    /// </summary>
    [Fact]
    public void A_video_that_is_skipped_or_fails_pays_nothing()
    {
        using var app = TestApp.Start(Shop.WithAds());
        app.Press("Video");
        app.SkipVideo();
        // The skipped video used up the loaded ad, so the failing attempt has to wait for the next
        // one.
        app.WaitUntil(() => Ads.IsRewardedReady);
        app.Ads.FailsToShow = true;
        app.Press("Video");
        app.Seconds(1);
        Assert.Equal(200, PlayerPrefsKey.GetGameCoins());
    }
}
