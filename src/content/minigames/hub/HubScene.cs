using Blabbit.Gameplay.Minigames;

namespace Blabbit.Content;

/// <summary>The hub: a picture tile for each mini-game, in a jungle.</summary>
internal sealed class HubScene() : SceneRecipe(MinigameExit.Hub)
{
    private const float TileSize = 138;
    private const float ColumnStep = 152;
    private const float RowStep = 153;

    /// <summary>Tiles to a row, from the top.</summary>
    private static readonly int[] Rows = [3, 2, 3, 2];

    public override IEnumerable<IBakeable> Ingredients =>
        [HubArt.Backdrop, .. HubTile.All.Select(tile => tile.Picture), Icons.Home, Icons.Coin, Icons.Footprint];

    public override void Build()
    {
        new Entity("Camera").Add(new Camera());
        // The hub refuses presses on the first toolkit, so its own buttons are on the second.
        var canvas = Canvas.Create(toolkit: Toolkit.Tessel);
        canvas.Backdrop(HubArt.Backdrop);
        var page = canvas.Child("Page");
        var hub = new Entity("Hub");
        var games = hub.Add(
            new UIGames
            {
                LoadingPanel = AddLoadingPanel(canvas),
                AudioSet = hub.Add(new SoundSource { RingsOut = true }),
                ClickClip = InterfaceSounds.ClickButton,
            }
        );
        AddHeader(page, games);
        AddTiles(page, games);
        SceneSound.AddMusic(Themes.Stroll);
        // The memory game's ten faces, each a species modelled and painted, are by far its longest wait, so they are
        // begun while the player chooses. The rest of that game is not: held through the loading of another game, it
        // raised the memory at that moment by some 40 MB.
        SceneLoader.BakeAhead(MemoryArt.Faces);
    }

    private static void AddHeader(Entity page, UIGames games)
    {
        page.IconButton("Back", Spot.TopLeft(44, -44, 68), Icons.Home, Theme.Blue, games.ExitGames).Silent();
        page.Text("Title", Spot.Top(-26, -42, 220, 60), "Games", 48, Theme.Yellow);
        page.Wallet(Spot.TopRight(-76, -42, 132, 44));
    }

    private static void AddTiles(Entity page, UIGames games)
    {
        var places = Rows.SelectMany(
            (count, row) =>
                Enumerable
                    .Range(0, count)
                    .Select(column => new Vector2((column - (count - 1) / 2f) * ColumnStep, 238 - row * RowStep))
        );
        foreach (
            var (index, (tile, place)) in HubTile.All.Where(tile => SceneLoader.Exists(tile.Scene)).Zip(places).Index()
        )
        {
            var button = page.BlankButton(
                tile.Scene,
                Spot.Center(place.X, place.Y, TileSize, TileSize + 6),
                tile.Color,
                () => games.SelectGames(tile.Scene)
            );
            button.Entity.Add(new PopIn { Delay = 0.03f * index });
            var face = button.Silent().Face.Entity;
            face.Picture("Picture", Spot.Top(0, -58, 116, 94), tile.Picture);
            face.Text("Caption", Spot.Bottom(0, 31, 112, 24), tile.Title, 19);
        }
    }

    private static Entity AddLoadingPanel(Entity canvas)
    {
        var veil = canvas.Veil("Loading").Inactive();
        for (var step = 0; step < 3; step++)
        {
            var print = veil.Picture("Step", Spot.Center(70 * (step - 1), 30, 60), Icons.Footprint).Entity;
            print.Add(
                new Sway
                {
                    Period = 0.9f,
                    Phase = -step / 4f,
                    Drift = new(0, 14),
                }
            );
        }
        veil.Text("Words", Spot.Center(0, -50, 300, 50), "Loading...", 34);
        return veil;
    }
}
