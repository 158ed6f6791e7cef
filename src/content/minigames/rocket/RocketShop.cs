/*
 * Runs the upgrade shop on a canvas of its own, over a preview stage with its own camera. Add must
 * run once before Open, since it creates the screen and stores the flight canvas that Show swaps.
 * The counter offers the same products as scrolling cards or as a list, and Dress colours the buy
 * buttons of both. Callbacks that run continually keep buttons, shades and arrows in step with the
 * items and the scroll position.
 */
using Blabbit.Gameplay.Minigames.Rocket;

namespace Blabbit.Content.Scenes;

/// <summary>The shop: a preview of the ship, which a camera of its own sees far from the course, over the two views.</summary>
internal sealed class RocketShop(Edition edition, ShipController ship, Camera flightCamera)
{
    private const float RowHeight = 100;
    private const int TabRows = 2;

    /// <summary>The scrolling view is as wide as 6.5 backgrounds, which five columns of this pitch fill.</summary>
    private const float BackgroundWidth = 130;

    /// <summary>
    /// Five columns of 169 make 845, the same as 6.5 backgrounds of 130, so the pitch and
    /// BackgroundWidth must change together.
    /// </summary>
    private static readonly Vector2 TabPitch = new(169, 202);

    /// <summary>Layout units over which cut cards fade into the counter.</summary>
    private const float ShadeWidth = 70;

    /// <summary>The counter's cream, from solid on the left to clear on the right.</summary>
    public static readonly Picture EdgeShade = new(
        32,
        8,
        b =>
        {
            // Sixteen strips, each 2 wide, fill the 32 units. Their alpha falls from 1 through
            // 0.33 at the middle strip to about 0.01 at the last, so no hard edge remains.
            for (var i = 0; i < 16; i++)
                b.Fill(Figure.Box(2 * i, 0, 2, 8), Theme.Cream.WithAlpha(MathF.Pow(1 - i / 16f, 1.6f)));
        }
    );

    /// <summary>
    /// Lies 500 units down, far outside the flight camera's range of 160, and sleeps until the shop
    /// opens.
    /// </summary>
    private readonly Entity stage = new Entity("ShopStage").At(0, -500, 0).Inactive();
    /// <summary>
    /// This and flightCanvas are null until Add runs, so Show must not be called earlier.
    /// </summary>
    private Entity screen = null!;
    private Entity flightCanvas = null!;

    public void Open() => Show(true);

    public void Add(Entity canvas)
    {
        flightCanvas = canvas;
        // Comes before the views, because the list is built from this database's items.
        var database = new Entity("Database").Add(new ProductDatabase { items = RocketCatalogue.Items() });
        database.Entity.Add(new PurchaseManager());
        AddPreview();
        screen = Canvas.Create("Shop").Inactive();
        screen.IconButton("CloseShop", Spot.TopLeft(42, -42, 66), Icons.Back, Theme.Blue, () => Show(false));
        RocketHud.AddPurse(screen, Spot.TopRight(-76, -40, 130, 44));
        var card = screen.Card("Counter", Spot.AcrossBottom(234, 468));
        // The first view named is the one shown at the start, here the cards.
        AddViewChoice(card, ("Tabs", Icons.Grid, AddTabs(card)), ("List", Icons.Menu, AddList(card, database.items)));
        AddNoCoins();
    }

    /// <summary>
    /// Swaps the stage and screen for the flight canvas in one step, so the two interfaces are
    /// never up together. The flight camera is made to see nothing rather than switched off, which
    /// leaves its entity, with the music on it, active.
    /// </summary>
    private void Show(bool isOpen)
    {
        stage.SetActive(isOpen);
        screen.SetActive(isOpen);
        flightCanvas.SetActive(!isOpen);
        flightCamera.Sees = isOpen ? LayerMask.None : LayerMask.All;
        // Runs on opening and on closing; the closing pass is what brings newly bought parts onto
        // the flying ship.
        foreach (var part in ship.Entity.AllInChildren<ShowFromInventory>())
            part.Refresh();
    }

    private void AddPreview()
    {
        // Order 1 sets it apart from the flight camera. Positions here are relative to the stage,
        // so the camera looks at the ship from 12 units away, and Far 30 takes in only the stage.
        var camera = stage
            .Child("Camera")
            .At(0, -2.05f, -12)
            .Add(
                new Camera
                {
                    Order = 1,
                    FieldOfView = 36,
                    Far = 30,
                    Background = Color.Hex(0x2B2A78),
                }
            );
        RocketSky.AddStars(camera);
        stage
            .Child("Glow")
            .At(0, 0.2f, 2)
            .Add(new SpriteRenderer(Surfaces.Rays) { Size = new(7), Color = Theme.Blue.Lighter(0.4f) })
            .Entity.Add(new Sway { Spin = 12 });
        var (preview, holder) = (new Prefab("RocketShop", BuildPreview), stage.Child("ShipUpdater"));
        var cloud = Effects.Smoke with
        {
            Rate = 60,
            Burst = 20,
            Spread = 180,
            Life = (0.4f, 0.6f),
            Growth = 1.6f,
            Size = (0.6f, 0.9f),
            Area = new(0.4f, 0.8f, 0),
            Colors = [Color.White],
        };
        // Gets both the prefab and a first copy already spawned under the holder, so a ship is on
        // show from the start.
        holder.Add(
            new ShipUpdater
            {
                shipPrefab = preview,
                currentShip = preview.Spawn(holder.Transform),
                changeParticles = Effect(RocketSounds.Tinkering, cloud, Effects.Stars with { Rate = 12, Burst = 0 }),
                finalParticles = Effect(InterfaceSounds.DropItemShow, Effects.Sparkles, Effects.Shockwave),
            }
        );
    }

    /// <summary>
    /// Runs for each ship spawned from the preview prefab, so each copy gets its own parts and its
    /// own callback.
    /// </summary>
    private void BuildPreview(Entity entity)
    {
        entity.Add(new ShipWoogle { frequency = 2, amplitude = 0.06f });
        entity.Add(new PopIn { From = 0.7f });
        var flame = RocketModel.Mount(entity, edition);
        // The ship swings 22 degrees to either side once every six seconds, in real time, so it
        // goes on if game time stops. No RocketLooks is attached here, so this callback also makes
        // the flame flicker, between 0.5 and 0.6 long.
        entity.Add(
            new Mirror(() =>
            {
                entity.Turned(0, 22 * Maths.Sin(Clock.RealTime * 60), 0);
                flame.LocalScale = new(0.9f, Dice.Cosmetic.Range(0.5f, 0.6f), 0.9f);
            })
        );
    }

    private static Prefab Effect(SoundClip sound, params ParticleStyle[] styles) =>
        new(
            "Effect",
            entity =>
            {
                entity.At(0, 0.1f, -1).Add(new SoundSource { Clip = sound, PlayOnStart = true });
                // Real time lets the particles play even while game time stands still.
                foreach (var style in styles)
                    entity.Emitter(style).UsesRealTime = true;
            }
        );

    private static void AddViewChoice(Entity card, params (string Name, Icon Icon, Entity View)[] views)
    {
        var toggles = new List<Toggle>();
        foreach (var (i, (name, icon, view)) in views.Index())
        {
            toggles.Add(card.IconToggle($"Show{name}", Spot.TopRight(-118 + i * 68, 26, 62), icon, view.SetActive));
            // All toggles share this one list. It is still growing when the first toggle receives
            // it, but holds them all when the loop ends.
            toggles[i].Group = toggles;
            toggles[i].SetSilently(i == 0);
            // The toggle was set silently just before, so its callback cannot be relied on to
            // switch the view, and this does it directly.
            view.SetActive(i == 0);
        }
    }

    private static Entity AddTabs(Entity card)
    {
        var view = card.Put("Tabs", Spot.Fill(20, 30, 20, 28), new Widget { Clips = true }).Entity;
        // Two rows of 202 give a height of 404. The width starts at zero, and the content is
        // handed to the filler as its container.
        var content = view.Put("Content", Spot.Left(0, 0, 0, TabRows * TabPitch.Y), new Widget());
        var scroll = view.Add(new ScrollView { Content = content });
        view.Add(new QMShopScrollFiller { shopTabPrefab = new("Tab", BuildTab), container = content });
        AddScrollHints(view, scroll);
        return view;
    }

    /// <summary>
    /// Shows that the cards go on sideways: on each side where more lie, the cut cards fade into the counter, and an
    /// arrow slides them a column along.
    /// </summary>
    private static void AddScrollHints(Entity view, ScrollView scroll)
    {
        // Where an arrow is sliding the cards to, or null when no slide is under way. Both arrows
        // and the callback below share it.
        float? target = null;
        (Image Shade, Button Arrow) Side(string name, float side, Icon icon)
        {
            var edge = side < 0 ? 0 : 1;
            // The strip spans the full height at its edge and is shifted inward by half its width:
            // 35 on the left, -35 on the right.
            var strip = new Spot(new(new(edge, 0), new(edge, 1)), new(-side * ShadeWidth / 2, 0), new(ShadeWidth, 0));
            var shade = view.Put($"{name}Shade", strip, new Image { Texture = EdgeShade });
            // The picture fades toward the right; the right-hand one is its mirror.
            shade.Entity.Scaled(new Vector3(-side, 1, 1));
            // Counts from the slide already under way, if any, so two quick presses at 0 aim for
            // 169 and then 338 instead of both for 169. The clamp keeps the aim within the scroll
            // range.
            var arrow = view.IconButton(
                $"Scroll{name}",
                side < 0 ? Spot.Left(34, 0, 62) : Spot.Right(-34, 0, 62),
                icon,
                Theme.Blue,
                () => target = Maths.Clamp((target ?? scroll.Offset.X) + side * TabPitch.X, 0, scroll.Range.X)
            );
            return (shade, arrow);
        }
        var (left, right) = (Side("Left", -1, Icons.Back), Side("Right", 1, Icons.Next));
        view.Add(
            new Mirror(() =>
            {
                // A press on the cards cancels the slide, which would otherwise pull against the
                // player's drag.
                if (scroll.IsPressed)
                    target = null;
                // A slide from 0 to 169 covers 42.25 in its first frame and a quarter of the rest
                // in each later one. Within one unit it lands on the target and clears it, so that
                // the scroll is free again.
                if (target is { } x)
                {
                    // Eases there, and settles on it exactly.
                    var next = float.Lerp(scroll.Offset.X, x, 0.25f);
                    (next, target) = MathF.Abs(next - x) < 1 ? (x, null) : (next, target);
                    scroll.Offset = scroll.Offset with { X = next };
                }
                // The margin of 2 units hides an arrow when the cards rest almost at that end. If
                // they all fit, the range is 0 and neither side shows.
                var (moreLeft, moreRight) = (scroll.Offset.X > 2, scroll.Offset.X < scroll.Range.X - 2);
                left.Shade.Enabled = moreLeft;
                left.Arrow.Entity.SetActive(moreLeft);
                right.Shade.Enabled = moreRight;
                right.Arrow.Entity.SetActive(moreRight);
            })
        );
    }

    private static void BuildTab(Entity tab)
    {
        // The tab must already be its parent's last child, since its index is taken from the child
        // count. Columns fill from the top down: the fourth tab has index 3 and lands in column 1,
        // row 1.
        var (column, row) = Math.DivRem(tab.Parent!.Transform.Children.Count - 1, TabRows);
        tab.Add(new Widget())
            .MoveTo(
                Spot.TopLeft((column + 0.5f) * TabPitch.X, -(row + 0.5f) * TabPitch.Y, TabPitch.X - 10, TabPitch.Y - 8)
            );
        tab.Well("Well", Spot.Fill());
        var background = tab.Box("Background", Spot.Top(0, -46, BackgroundWidth, 82));
        var buy = tab.TextButton("Buy", Spot.Bottom(0, 30, 144, 54), "", Theme.Green, icon: Icons.Coin);
        var filler = tab.Add(
            new QMShopTabFiller
            {
                sprite = background.Picture("Picture", Spot.Fill(), null),
                lockSprite = background.Picture("Lock", Spot.Center(38, -8, 52), Icons.Lock),
                title = tab.Prose("Title", Spot.Top(0, -102, 150, 24), "", 19),
                description = tab.Prose("Description", Spot.Top(0, -124, 150, 16), "", 14),
                reachText = tab.Text("Reach", Spot.Top(0, -124, 150, 20), "", 16, Theme.Yellow),
                price = buy.Caption,
            }
        );
        buy.Clicked += filler.OnItemPurchase;
        // The product is read through a function because the filler has none yet while the tab is
        // being built.
        Dress(buy, () => filler.product, () => filler.reachText.Text != "");
        // The description and the reach text occupy the same place on the card, so only one of
        // them may show.
        filler.Mirroring(() => filler.description.Enabled = filler.reachText.Text == "");
    }

    private static Entity AddList(Entity card, ProductItem[] items)
    {
        // The content is as tall as its rows together. Row i is centred at (i + 0.5) * 100 from
        // the top, so the third is at 250, and a height of 92 leaves 8 between neighbours.
        var list = card.ScrollList("List", Spot.Fill(26, 30, 26, 28), items.Length * RowHeight);
        foreach (var (i, item) in items.Index())
        {
            var row = list.Well(item.nameID, Spot.AcrossTop(-(i + 0.5f) * RowHeight, RowHeight - 8));
            row.Picture("ItemImage", Spot.Left(48, 0, 82), null);
            row.Prose("ItemName", Spot.Fill(98, 46, 146, 12), "", 23).Align = TextAlign.Left;
            row.Prose("Description", Spot.Fill(98, 12, 146, 48), "", 16).Align = TextAlign.Left;
            var buy = row.TextButton("BuyButton", Spot.Right(-74, -2, 136, 60), "", Theme.Green, icon: Icons.Coin);
            // A row has no reach text to go by, so its lock is judged by whether the button can be
            // pressed.
            Dress(buy, () => item, () => !buy.Interactable);
            // Renaming is harmless to Dress, which holds the caption and the icon themselves, not
            // their names.
            buy.Caption.Entity.Name = "Price";
            buy.Icon.Entity.Add(new FadeGroup()).Entity.Name = "CoinIcon";
            row.Picture("Lock", Spot.Left(72, 8, 46), Icons.Lock);
            row.Text("LockText", Spot.Left(48, -32, 92, 22), "", 17);
            row.Add(new PurchaseItem());
            buy.Clicked += row.Add(new ShopButton { productID = item.itemID, productName = item.nameID }).OnButtonClick;
        }
        // ScrollList gives back the content that holds the rows; its parent is the whole view,
        // which the toggle has to switch.
        return list.Parent!;
    }

    /// <summary>Gives a buy button the colour of its item's state, and its words the coin's room when it shows no price.</summary>
    private static void Dress(Button buy, Func<ProductItem> item, Func<bool> isLocked)
    {
        var (coin, caption) = (buy.Icon, buy.Caption);
        // Taken before the callback first moves the caption, since afterwards the place beside the
        // coin could no longer be read from it.
        var besideCoin = new Spot(caption.Anchor, caption.Position, caption.Size);
        buy.Mirroring(() =>
        {
            // The first match wins: equipped comes before owned, so an item that is both shows
            // orange, and an owned item is blue even if it counts as locked.
            var color =
                PlayerEquip.Instance.IsEquipped(item().nameID) ? Theme.Orange
                : item().IsOwned ? Theme.Blue
                : isLocked() ? Theme.Grey
                : Theme.Green;
            buy.Face.Texture = Surfaces.Key[color];
            // A caption that starts with a digit is taken for a price: "150" keeps the coin, while
            // a word or an empty text hides it and spreads over the button. A price must therefore
            // not begin with a sign or a letter.
            coin.Enabled = caption.Text is [var first, ..] && char.IsDigit(first);
            caption.MoveTo(coin.Enabled ? besideCoin : Spot.Fill(10, 7, 10, 0));
        });
    }

    /// <summary>
    /// Added last, so the notice lies above the counter. Faded is called once, while the button is
    /// being made: it wraps the panel, hidden at first, and the button keeps the Hide of that very
    /// display.
    /// </summary>
    private void AddNoCoins()
    {
        var panel = screen.Panel("Notice", "Not yet!", 380, 380);
        panel.Card.Picture("Coins", Spot.Top(0, -120, 120), Icons.Coins);
        panel.Card.Prose("Text", Spot.Center(0, -26, 310, 64), "Catch more coins as you fly.");
        panel.Card.IconButton(
            "Ok",
            Spot.Bottom(0, 74, 160, 80),
            Icons.Check,
            Theme.Green,
            RocketHud.Faded(panel.Root, "NoCoins").Hide
        );
    }
}
