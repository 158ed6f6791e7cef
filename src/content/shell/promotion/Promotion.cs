/*
 * Builds the interface for the cross-promotion window, the downloaded list and the built-in grid,
 * and wires each to the gameplay component that runs it. The window and the list fetch from the
 * paths of BuiltInCatalogue, while the grid is filled straight from Others. In each case the
 * component comes before the buttons that call it, and the panels and pictures are handed to it
 * afterwards.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Content;

/// <summary>The three places in which the game tells of its other editions.</summary>
public static class Promotion
{
    private const int FixedApps = 2;
    /// <summary>
    /// LayOut gives each row this height, whatever BuildRow puts into it, so the pictures and text
    /// there must fit within 104.
    /// </summary>
    private const float RowHeight = 104;
    private const float TilePitch = 118;
    private const int TileColumns = 3;

    private static readonly Prefab Row = new("App", BuildRow);

    /// <summary>
    /// Finds the running edition by its package id, afresh at each call. If no edition matches, the
    /// result is empty, so the grid and the fixed rows are empty too.
    /// </summary>
    private static Edition[] Others =>
        Editions.All.FirstOrDefault(edition => edition.PackageId == App.Current.Game.PackageId)?.Others ?? [];

    /// <summary>The window that <see cref="CrossPromoController.TryShow"/> opens. It outlives the scene.</summary>
    public static CrossPromoController AddWindow()
    {
        var canvas = Canvas.Create("CrossPromo", Overlays.PromotionOrder);
        var service = canvas.Add(new CrossPromoController { DescriptorUrl = BuiltInCatalogue.FullScreen });
        var panel = canvas.Panel("PromoWindow", "New friend!", 430, 610, Theme.Pink);
        service.PromoWindow = panel.Root;
        // The picture starts empty, and the service receives it to show the poster in.
        service.PromoImage = panel
            .Card.Well("Mount", Spot.Top(0, -272, 372, 412))
            .Picture("Poster", Spot.Fill(6), null);
        // Play spans -182 to 58 and OK 64 to 184, leaving a gap of 6, so widening one means moving
        // the other. Neither gets a handler here; the service receives both buttons.
        service.PlayBtn = panel
            .Card.TextButton("Play", Spot.Bottom(-62, 76, 240, 84), "Play", Theme.Green, icon: Icons.Play)
            .Pulsing();
        service.OkBtn = panel.Card.TextButton("Ok", Spot.Bottom(124, 76, 120, 84), "OK", Theme.Blue);
        panel.AddClose(service.HidePromoWindow);
        // It comes unasked, and a small child would tap at random for a minute before finding the cross.
        panel.CloseBeside(service.HidePromoWindow);
        return service;
    }

    /// <summary>
    /// The downloaded list. <paramref name="opener"/> is hidden while it is empty, and opens it unless a scene that
    /// may refuse passes its own <paramref name="open"/>.
    /// </summary>
    public static MoreAppsHandler AddMoreAppsPage(Entity canvas, Button opener, Action? open = null)
    {
        var panel = canvas.Panel("MoreAppsPage", "More friends", 440, 660, Theme.Pink);
        var rows = panel.Card.ScrollList("Apps", Spot.Fill(28, 30, 28, 56), 0);
        // The list starts with no height and its rows arrive later, so the mirror keeps fitting
        // the height and the places to the rows that are there.
        rows.Add(new Mirror(() => LayOut(rows)));
        var entity = new Entity("MoreApps");
        entity.Add(new MoreAppsScrollController { _itemPrefab = Row, _fitter = rows });
        // The first two editions are given directly, without a download; Take copes with fewer.
        entity.Add(new ItemLoader { AndroidApps = [.. Others.Take(FixedApps).Select(Fixed)] });
        var page = entity.Add(
            new MoreAppsHandler
            {
                _moreAppsBtn = opener.Entity,
                _moreAppsPanel = panel.Root,
                configFileUrl = BuiltInCatalogue.MoreApps,
            }
        );
        opener.Clicked += open ?? page.ShowMoreApp;
        panel.AddClose(page.HideMoreApp);
        panel.CloseBeside(page.HideMoreApp);
        return page;
    }

    /// <summary>The built-in grid, which needs no network. <paramref name="opener"/> is bound to it.</summary>
    public static UIMoreGames AddMoreGamesPanel(Entity canvas, Button opener)
    {
        var others = Others;
        // The three arrays and the tiles share one index, which is what ClickMoreAppNumber
        // receives, so they must stay in the order of others. The egg stands in until a real icon
        // is asked for.
        var games = canvas.Add(
            new UIMoreGames
            {
                moreApp = [.. others.Select(other => Links.StorePage(other.PackageId))],
                moreAppName = [.. others.Select(other => other.ProductName)],
                moreAppIconCanvas = [.. others.Select(_ => Icons.Egg.Texture)],
            }
        );
        AddGrid(canvas, games, others, opener);
        AddQuestion(canvas, games);
        // Subscribed after AddGrid has added its own handlers to the same button. Handlers run in
        // that order, so the icons are set before the panel opens.
        opener.Silent().Clicked += games.ShowMoreApp;
        return games;
    }

    private static ItemElement Fixed(Edition other) => new(other.Icon.Soon(), other.ProductName, other.PackageId);

    /// <summary>
    /// The widget comes first because LayOut requires one on each row. The picture and the text
    /// start empty and are handed to ItemView.
    /// </summary>
    private static void BuildRow(Entity row)
    {
        row.Add(new Widget());
        var well = row.Well("Well", Spot.Fill(0, 3, 0, 3));
        row.Add(
            new ItemView
            {
                icon = well.AppIcon("Icon", Spot.Left(52, 0, 90), null, waits: true),
                appName = well.Prose("Name", Spot.Fill(102, 8, 88, 8), "", 22),
                btn = well.IconButton("Get", Spot.Right(-46, -2, 72), Icons.Play, Theme.Green),
            }
        );
    }

    private static void LayOut(Entity list)
    {
        var rows = list.Transform.Children;
        // Three rows make the list 312 high, with centres at -52, -156 and -260 below its top
        // edge.
        list.Require<Widget>().Size.Y = rows.Count * RowHeight;
        for (var i = 0; i < rows.Count; i++)
            rows[i].Entity.Require<Widget>().MoveTo(Spot.AcrossTop(-(i + 0.5f) * RowHeight, RowHeight));
    }

    private static void AddGrid(Entity canvas, UIMoreGames games, Edition[] others, Button opener)
    {
        var panel = canvas.Panel("MoreGames", "More friends", 430, 410, Theme.Pink);
        // Adding TileColumns - 1 rounds the division up: seven editions need 9 / 3 = 3 rows, 354
        // high, and none need 0.
        var height = (others.Length + TileColumns - 1) / TileColumns * TilePitch;
        var grid = panel.Card.ScrollList("Apps", Spot.Fill(28, 28, 28, 54), height);
        foreach (var (i, other) in others.Index())
        {
            // Subtracting 1 centres the grid for three columns only: x is -118, 0 or 118. Tile 4
            // lies in the middle of the second row, at (0, -177). Tiles are 110 wide, which leaves
            // a gap of 8.
            var spot = Spot.Top(
                (i % TileColumns - 1) * TilePitch,
                -(i / TileColumns + 0.5f) * TilePitch,
                TilePitch - 8
            );
            var tile = grid.Pressable(other.Name, spot, new() { Color = Color.Clear }, new Button()).Silent();
            // Keeps the tile's size but centres the icon within the tile, where the grid position
            // would put it far outside.
            var middle = spot with { Anchor = Anchor.Center, Position = default };
            var icon = tile.Face.Entity.AppIcon("Icon", middle, null, waits: true);
            // Each pass has its own i, so both handlers keep the index of their tile. The one
            // below makes the texture at the first opening only; later clicks find it set and
            // reuse it.
            tile.Clicked += () => games.ClickMoreAppNumber(i);
            // Each picture takes a whole dinosaur to make, so none is made before somebody looks.
            opener.Clicked += () => games.moreAppIconCanvas[i] = icon.Texture ??= other.Icon.Soon();
        }
        panel.AddClose(games.CloseMoreApp).Silent();
        panel.CloseBeside(games.CloseMoreApp);
        games.MoreAppPanel = panel.Root;
    }

    /// <summary>
    /// Asks before leaving for the store. The icon and name are blank here and handed to
    /// UIMoreGames along with the panel. A tap beside the panel counts as No.
    /// </summary>
    private static void AddQuestion(Entity canvas, UIMoreGames games)
    {
        var panel = canvas.Panel("GetApp", "Get it?", 380, 390);
        games.DownLoadPane = panel.Root;
        games.DownIcon = panel.Card.AppIcon("Icon", Spot.Top(0, -134, 150), null, waits: true);
        games.DownName = panel.Card.Prose("Name", Spot.Top(0, -238, 320, 48), "");
        panel.Card.IconButton("No", Spot.Bottom(-78, 72, 130, 80), Icons.Close, Theme.Red, games.CanCelDown);
        panel.Card.IconButton("Yes", Spot.Bottom(78, 72, 130, 80), Icons.Check, Theme.Green, games.DownLoad);
        panel.CloseBeside(games.CanCelDown);
    }
}
