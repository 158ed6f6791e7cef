/*
 * Makes the panels for game over, too few coins, rating and more games in two steps. Constructing
 * creates them without contents, so that UIWalkScene can be given their roots; Fill then adds the
 * contents, whose buttons call that UIWalkScene. Fill should run once, since a second run would
 * add everything again. AddMessage and AddVideoButton build the parts that several panels share.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Shell;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Content;

/// <summary>The panels that interrupt a walk. Each fits an upright screen and a wide one, and each has a way on.</summary>
internal sealed class WalkPanels(Entity parent)
{
    public Entity More { get; } = parent.Child("MorePanel").Inactive();
    public Panel Rate { get; } = parent.Panel("RatePanel", "Having fun?", 410, 400, Theme.Pink);
    public Panel GameOver { get; } = parent.Panel("GameOverPanel", "Game Over", 430, 410, Theme.Red);
    public Panel NoCoin { get; } = parent.Panel("NoCoinPanel", "Not enough coins", 430, 410);

    /// <summary>
    /// Both faces come from Feeling, as they do in Fill, so that those listed here are those the
    /// panels show.
    /// </summary>
    public static IEnumerable<IBakeable> Ingredients(Edition edition) =>
        [Feeling(edition, Expression.Sad), Feeling(edition, Expression.Happy)];

    public void Fill(UIWalkScene hud, Edition edition, Button moreButton)
    {
        FillGameOver(hud, Feeling(edition, Expression.Sad));
        FillNoCoin(hud);
        FillRate(hud, Feeling(edition, Expression.Happy));
        var games = Promotion.AddMoreGamesPanel(More, moreButton);
        // The games panel can become inactive without the hud being told. This watches for that
        // and has the hud hide the MorePanel round it.
        games.Mirroring(() =>
        {
            if (!games.MoreAppPanel.IsActiveSelf)
                hud.HidePanel("MorePanel");
        });
    }

    private static Baked<Texture> Feeling(Edition edition, Expression expression) =>
        new Portrait(edition.Species) { Expression = expression }.Picture;

    /// <summary>
    /// Returns the well so that the caller can add to it: a wallet on the two coin panels, stars on
    /// the rating one.
    /// </summary>
    private static Entity AddMessage(Panel panel, Texture picture, string text)
    {
        var well = panel.Card.Well("Message", Spot.AcrossTop(-128, 148, 30));
        well.Picture("Picture", Spot.Left(80, 0, 136), picture).Entity.Add(new Sway { Rock = 3, Period = 3 });
        well.Prose("Text", Spot.Fill(152, 58, 10, 8), text);
        return well;
    }

    private static void AddVideoButton(Panel panel, Spot spot, string text, UIWalkScene hud)
    {
        var button = panel
            .Card.TextButton("Video", spot, text, Theme.Purple, hud.WatchAdsToContinue, Icons.Video)
            .Silent();
        // Whether a video is ready can change while the panel is open, so the button follows it
        // instead of being set once.
        button.Mirroring(() => button.Interactable = Ads.IsRewardedReady);
    }

    private void FillGameOver(UIWalkScene hud, Texture face)
    {
        var card = GameOver.Card;
        AddMessage(GameOver, face, "Get back up?").Wallet(Spot.BottomRight(-112, 34, 136, 40));
        // The label is the bare price, the same RestartCoin that FillNoCoin quotes, and the coin
        // icon makes it read as a cost.
        card.TextButton(
                "Continue",
                Spot.Bottom(-94, 156, 182, 84),
                $"{PlayerPrefsKey.RestartCoin}",
                Theme.Green,
                hud.BuyContinue,
                Icons.Coin
            )
            .Silent()
            .Pulsing();
        AddVideoButton(GameOver, Spot.Bottom(94, 156, 182, 84), "Free", hud);
        card.TextButton("Home", Spot.Bottom(-94, 68, 182, 72), "Home", Theme.Blue, hud.GoBlabbitScene, Icons.Home);
        card.TextButton("Exit", Spot.Bottom(94, 68, 182, 72), "Exit", Theme.Red, hud.Exit, Icons.Exit);
    }

    private void FillNoCoin(UIWalkScene hud)
    {
        AddMessage(NoCoin, Icons.Coins, $"You need {PlayerPrefsKey.RestartCoin} coins to play on.")
            .Wallet(Spot.BottomRight(-112, 34, 136, 40));
        AddVideoButton(NoCoin, Spot.Bottom(0, 156, 340, 84), "Play on for free", hud);
        NoCoin.Card.TextButton("Home", Spot.Bottom(0, 68, 220, 72), "Home", Theme.Blue, hud.GoBlabbitScene, Icons.Home);
        // Closing goes through hud.BackToGameOver, where the rate panel's close button only hides
        // its panel.
        NoCoin.AddClose(hud.BackToGameOver).Silent();
    }

    private void FillRate(UIWalkScene hud, Texture face)
    {
        const int Stars = 5;
        var well = AddMessage(Rate, face, "Tell us, or tell your friends!");
        // The stars stand 36 apart, from -176 to -32, and spring up one after another, with delays
        // from 0.2 to 0.6 seconds.
        for (var star = 0; star < Stars; star++)
            well.Picture("Star", Spot.BottomRight(-176 + star * 36, 34, 38), Icons.Star)
                .Entity.Add(new PopIn { Delay = 0.2f + star * 0.1f });
        Rate.Card.TextButton("Rate", Spot.Bottom(0, 150, 260, 80), "Rate", Theme.Green, hud.Rate, Icons.Star).Silent();
        Rate.Card.TextButton("Share", Spot.Bottom(0, 68, 260, 72), "Share", Theme.Blue, hud.Share, Icons.Share)
            .Silent();
        Rate.AddClose(() => hud.HidePanel("RatePanel")).Silent();
    }
}
