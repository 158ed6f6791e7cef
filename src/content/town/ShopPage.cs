/*
 * Lays out the shop's canvas and wires it to a UISelect, which holds the current skin and the
 * actions. Add makes the select button and the no-coins panel first, since the UISelect is built
 * from parts of them, and then gives the finished shop to the helpers that add arrows, tags and
 * video buttons. Nothing here stores the state a second time: mirroring callbacks read
 * shop.currentIndex, Wardrobe and Ads and set colours, padlocks and ticks from them.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Minigames.Destruction;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Content.Town;

/// <summary>The skin shop's interface. Its buttons are silent, since the shop clicks for itself.</summary>
internal static class ShopPage
{
    private const float TagPitch = 70;

    /// <summary>
    /// SelectScene lists these pictures as ingredients and AddTags shows them, so size and skin are
    /// settled here for both.
    /// </summary>
    public static Baked<Texture> Likeness(Species species, int skin) =>
        new Portrait(species) { Size = 128, Skin = species.ShopSkin(skin) }.Picture;

    public static UISelect Add(CreatureModel model)
    {
        var canvas = Canvas.Create();
        var select = canvas.BlankButton("Select", Spot.Center(0, 0, 210, 80), Theme.Blue).Silent();
        // The first position is for an upright screen, the second for landscape. The Enter button
        // uses the same pairs with the sign of X turned, which keeps the two level and
        // symmetrical.
        select.Entity.Placed(new(-112, -272), new(-280, -150));
        var page = canvas.Box("Page", Spot.Fill());
        var noCoins = canvas.Panel("NoCoinPanel", "Not enough coins", 420, 400, Theme.Purple);
        var shop = canvas.Add(
            new UISelect
            {
                Render = model.Body,
                NoCoinPanel = noCoins.Root,
                BuyState = AddPrice(select.Face.Entity),
                StateText = select.Face.Entity.Text("State", Spot.Fill(18, 10, 18, 0), "", 34),
                CoinText = page.Counter("Coins", Spot.TopRight(-76, -42, 132, 44), Icons.Coin).Hopping(),
                AudioSet = canvas.Add(new SoundSource { RingsOut = true }),
                ClickClip = InterfaceSounds.ClickButton,
            }
        );
        // Attached only now, because the shop is built from the button's face and so has to come
        // after the button.
        select.Clicked += shop.SelectClick;
        select.Mirroring(() => select.Face.Texture = Surfaces.Key[ColorOfSelect(shop.currentIndex)]);
        AddButtons(page, shop);
        AddTags(page, shop, model.Species);
        FillNoCoins(noCoins, shop);
        canvas.Add(new BackKey(() => GoBack(shop)));
        return shop;
    }

    /// <summary>
    /// An open no-coins panel takes the back key first; only with the panel closed does the key
    /// leave the shop.
    /// </summary>
    private static void GoBack(UISelect shop)
    {
        if (shop.NoCoinPanel.IsActiveSelf)
            shop.HideNoCoin();
        else
            shop.BackToBlabbit();
    }

    /// <summary>
    /// The worn skin is tested first, or it would come out Blue like any other that is owned. With
    /// skins 1 and 2 owned and 2 worn, 2 is Teal, 1 is Blue and 3 is Orange.
    /// </summary>
    private static Color ColorOfSelect(int skin) =>
        skin == Wardrobe.Chosen ? Theme.Teal
        : Wardrobe.Owns(skin) ? Theme.Blue
        : Theme.Orange;

    /// <summary>
    /// Returns the box around coin and price, so that the shop can treat the two as one.
    /// </summary>
    private static Entity AddPrice(Entity face)
    {
        var price = face.Box("BuyState", Spot.Fill());
        price.Picture("Coin", Spot.Center(-50, 5, 52), Icons.Coin);
        price.Text("Price", Spot.Center(28, 5, 100, 50), $"{Wardrobe.Price}", 38);
        return price;
    }

    /// <summary>
    /// The arrows call the shop directly and tell the page nothing; the tags and the select button
    /// notice the new index by themselves.
    /// </summary>
    private static void AddButtons(Entity page, UISelect shop)
    {
        page.IconButton("Back", Spot.TopLeft(44, -44, 68), Icons.Home, Theme.Blue, shop.BackToBlabbit).Silent();
        page.Text("Title", Spot.Center(0, 0, 150, 60), "Skins", 48, Theme.Yellow)
            .Entity.Placed(new(-30, 358), new(-230, 198));
        page.RoundButton("Previous", Spot.Center(0, 0, 76), Icons.Back, Theme.Blue, shop.PreviousDino)
            .Silent()
            .Entity.Placed(new(-194, 20), new(-240, 0));
        page.RoundButton("Next", Spot.Center(0, 0, 76), Icons.Next, Theme.Blue, shop.NextDino)
            .Silent()
            .Entity.Placed(new(194, 20), new(240, 0));
        page.TextButton("Enter", Spot.Center(0, 0, 210, 80), "Smash!", Theme.Green, shop.EnterGame, Icons.Town)
            .Silent()
            .Pulsing()
            .Entity.Placed(new(112, -272), new(280, -150));
        AddVideoButton(page, Spot.TopRight(-76, -102, 132, 54), shop);
    }

    /// <summary>Grey while there is no video to be had.</summary>
    private static void AddVideoButton(Entity parent, Spot spot, UISelect shop)
    {
        // Built twice, in the page's corner and in the no-coins panel, so both offer the same
        // reward and change colour together.
        var button = parent
            .TextButton("Video", spot, $"+{UISelect.VideoReward}", Theme.Purple, shop.AdsClick, Icons.Video)
            .Silent();
        button.Mirroring(() => button.Face.Texture = Surfaces.Key[Ads.IsRewardedReady ? Theme.Purple : Theme.Grey]);
    }

    /// <summary>A row of all the skins, which shows the one on stage, the one that is worn and those still locked.</summary>
    private static void AddTags(Entity page, UISelect shop, Species species)
    {
        var row = page.Box("Tags", Spot.Center(0, 0, 446, 84)).Placed(new(0, -182), new(0, -150));
        row.Sliced("Tray", Spot.Fill(), Surfaces.Trough, 84);
        // Checked continually rather than once, so that the row follows when the screen is turned.
        row.Add(new Mirror(() => row.Scaled(Screen.IsLandscape ? 0.75f : 1)));
        foreach (var skin in Enumerable.Range(1, shop.DinoNumber))
        {
            // Centres the row on 0 for odd and even counts alike; the 2f keeps the half. With 6
            // skins the middle is 3.5, so the tags run from -175 to 175.
            var x = (skin - (shop.DinoNumber + 1) / 2f) * TagPitch;
            var tag = row.Put($"Tag{skin}", Spot.Center(x, 0, 62), Buttons.RoundFace(Theme.Cream));
            tag.Entity.Picture("Face", Spot.Center(0, 4, 54), Likeness(species, skin));
            var padlock = tag.Entity.Picture("Lock", Spot.BottomRight(-10, 10, 26), Icons.Lock).Entity;
            var tick = tag.Entity.Picture("Tick", Spot.BottomRight(-10, 10, 28), Icons.Chosen).Entity;
            // The loop variable is new in each pass, so each callback keeps the number of its own
            // skin.
            tag.Mirroring(() =>
            {
                var isOnStage = skin == shop.currentIndex;
                tag.Texture = Surfaces.RoundKey[isOnStage ? Theme.Yellow : Theme.Cream];
                // Covers 30 percent of the remaining way at each call, so the size glides: from
                // 0.95 towards 1.2 the first step gives 1.025. Reading X alone is enough, because
                // Scaled is given one factor for the whole tag.
                tag.Entity.Scaled(Maths.Lerp(tag.Transform.LocalScale.X, isOnStage ? 1.2f : 0.95f, 0.3f));
                // Padlock and tick sit in the same corner, which relies on the worn skin being an
                // owned one.
                padlock.SetActive(!Wardrobe.Owns(skin));
                tick.SetActive(skin == Wardrobe.Chosen);
            });
        }
    }

    private static void FillNoCoins(Panel panel, UISelect shop)
    {
        panel.Card.Picture("Coins", Spot.Top(0, -124, 120), Icons.Coins).Entity.Add(new Sway { Rock = 5 });
        panel.Card.Prose("Advice", Spot.Center(0, -24, 340, 70), "Smash the town or watch a video to get more!");
        AddVideoButton(panel.Card, Spot.Bottom(0, 80, 220, 80), shop);
        // Closes by the same method as the back key does in GoBack.
        panel.AddClose(shop.HideNoCoin).Silent();
    }
}
