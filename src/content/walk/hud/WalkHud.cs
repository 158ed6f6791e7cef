/*
 * Assembles the canvas over the walk: status, map, touch controls, weather and time panels, menu
 * and the panels that interrupt play. Add builds most parts first, because UIWalkScene takes their
 * entities as its properties, and only then makes the menu and fills the panels, whose buttons
 * call methods of that UIWalkScene. UIScreenOrientation comes last, with the touch buttons and the
 * tip. The caller receives the finished UIWalkScene.
 */
using Blabbit.Gameplay.Walk;

namespace Blabbit.Content;

/// <summary>All that lies over the picture of the open world.</summary>
internal static class WalkHud
{
    private const float TipSeconds = 7;

    private static readonly Prefab Collected = Effects.Prefab("CollectEffect", 4, Effects.Sparkles, Effects.Stars);
    private static readonly Prefab Triggered = Effects.Prefab("SpawnEffect", 6, Effects.Shockwave, Effects.Confetti);

    /// <summary>
    /// The face is taken for this edition's species alone; the sky panels depend on no edition and
    /// list the same for each.
    /// </summary>
    public static IEnumerable<IBakeable> Ingredients(Edition edition) =>
        [StatusDisplay.Faces.For(edition.Species), .. WalkPanels.Ingredients(edition), .. SkyPanels.Ingredients];

    public static UIWalkScene Add(Edition edition, WalkMap map, Player player, Camera camera)
    {
        var root = Canvas.Create("UIWalkScene", sortingOrder: 1);
        FloatingBars.Add(root);
        var canvas = root.Require<Canvas>();
        (canvas.ReferenceResolution, canvas.Match) = (Canvas.Portrait, 0);

        var controls = new WalkControls(root, edition, player);
        var common = root.Child("CommonPanel");
        var quests = root.Child("Quest_HUD_Panel");
        quests.Child("Content Panel");
        var status = new StatusDisplay(common, edition.Species);
        MapDisplay.Add(common, map, player);
        var weather = SkyPanels.Add(root, common);
        var panels = new WalkPanels(root);
        var hud = root.Add(
            new UIWalkScene
            {
                CommmonPanel = common,
                QuestHudPanel = quests,
                GameOverPanel = panels.GameOver.Root,
                NoCoinPanel = panels.NoCoin.Root,
                RatePanel = panels.Rate.Root,
                MorePanel = panels.More,
                PlayerHealth = status.Health,
                PlayerWater = status.Water,
                PlayerExp = status.Experience,
                PlayerLevel = status.Level,
                CoinText = status.Coins,
                WaterButton = controls.Drink,
                FoodButton = controls.Eat,
                DeadSound = edition.Species.Voice.Death,
                CollectEffect = Collected,
                SpawnEffect = Triggered,
            }
        );
        // AddMenu runs before Fill, being its argument: Fill needs the menu's last button for the
        // panel of more games.
        panels.Fill(hud, edition, AddMenu(common, hud, weather));
        root.Add(
            new UIScreenOrientation
            {
                UICanvas = [canvas],
                CameraSet = camera,
                Tips = AddTurningTip(common),
                TouchButtons = controls.Moving,
            }
        );
        return hud;
    }

    /// <summary>
    /// A column under the minimap; on a wide screen a row beside it, and on a screen too narrow for that row, a row
    /// under it. Returns the button for more games.
    /// </summary>
    private static Button AddMenu(Entity parent, UIWalkScene hud, UIWeather weather)
    {
        // RowFits comes to 715: the status and its gap take 344, and the row's far edge lies 176 +
        // 3 × 56 + 27 = 371 from the right.
        const float Size = 54;
        // The status on the left and the minimap on the right leave room for the row only when it is this wide.
        const float RowFits = StatusDisplay.Width + 8 + 176 + 3 * (Size + 2) + Size / 2;
        // Only the size counts here, as the mirroring below sets each button's position from the
        // shape of the screen.
        var spot = Spot.TopRight(0, 0, Size);
        Button[] menu =
        [
            parent.IconButton("Home", spot, Icons.Home, Theme.Blue, hud.GoBlabbitScene),
            parent.IconButton("Weather", spot, Icons.PartlyCloudy, Theme.Blue, weather.ShowWeather),
            parent.IconButton("Time", spot, Icons.Clock, Theme.Blue, weather.ShowTime),
            parent.IconButton("More", spot, Icons.Gift, Theme.Pink, () => hud.ShowPanel("MorePanel")),
        ];
        var canvas = parent.GetInParents<Canvas>()!;
        foreach (var (index, button) in menu.Index())
        {
            // Gives -176, -232, -288 and -344: down the column on an upright screen, leftwards
            // along the row on a wide one. The row under the minimap starts at -35 instead and
            // steps by the same 56.
            var along = -176 - index * (Size + 2);
            button.Mirroring(() =>
                button.Widget.Position =
                    !Screen.IsLandscape ? new(-35, along)
                    : canvas.Size.X >= RowFits ? new(along, -36)
                    : new(-35 - index * (Size + 2), -176)
            );
        }
        // The button for more games must stay last in the array, or another one would be handed to
        // the panel.
        return menu[^1];
    }

    private static Entity AddTurningTip(Entity parent)
    {
        // Built hidden and handed to UIScreenOrientation as Tips. Each showing starts a count of
        // TipSeconds, after which it hides itself.
        var tip = parent.Card("Tips", Spot.Center(-24, 128, 370, 124)).Inactive();
        var popIn = tip.Add(new PopIn { Delay = 0.4f });
        // Someone who plays with the keys may never click it away.
        tip.Add(new WhenShown(() => popIn.CallAfter(TipSeconds, () => tip.SetActive(false))));
        tip.Picture("Screen", Spot.Left(68, 2, 74), WalkIcons.WideScreen).Entity.Add(new Sway { Rock = 14 });
        tip.Prose("Advice", Spot.Fill(112, 24, 26, 22), "Make the window wide to see more!", 22);
        return tip;
    }
}
