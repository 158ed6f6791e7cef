/*
 * Shows a share sheet or a store page as a card on a full-screen canvas of its own. Both methods
 * build through Open, which makes the canvas and wires up closing and copying, and then fill the
 * returned card.
 */
namespace Blabbit.Content;

/// <summary>The share sheet and the store page. A desktop has neither, so each shows what it has and offers to copy it.</summary>
internal sealed class SystemSheets : ISystemSheets
{
    private const float Width = 430;

    public void Share(ShareRequest request) =>
        World.Build(() =>
        {
            // A picture makes the card 250 taller. It hangs from the top while the message is
            // anchored to the bottom, so the extra height opens between them.
            var pictureHeight = request.Picture is null ? 0 : 250;
            var card = Open("ShareSheet", request.ChooserTitle, 350 + pictureHeight, request.Text, request.Picture);
            card.Prose("Subject", Spot.Top(0, -78, 360, 36), request.Title, 27);
            if (request.Picture is { } picture)
                card.Well("Mount", Spot.Top(0, -222, 360, 238)).Picture("Picture", Spot.Fill(10), picture);
            // The added space lets a long link wrap; the copy button still gets the unchanged
            // text.
            card.Well("Message", Spot.Bottom(0, 182, 360, 124))
                .Prose("Text", Spot.Fill(12), request.Text.Replace("?", "? "), 19);
            return card;
        });

    public void ShowStorePage(string packageId) =>
        World.Build(() =>
        {
            // Null for an unknown package, in which case the gamepad icon and the bare id are
            // shown.
            var edition = Editions.All.FirstOrDefault(each => each.PackageId == packageId);
            var link = Links.StorePage(packageId);
            var card = Open("StorePage", "Store", 440, link, picture: null);
            card.AppIcon("Icon", Spot.TopLeft(105, -135, 136), edition?.Icon.Soon() ?? Icons.Gamepad);
            card.Prose("Name", Spot.TopRight(-140, -112, 212, 76), edition?.ProductName ?? packageId, 26);
            for (var star = 0; star < 5; star++)
                card.Picture("Star", Spot.TopRight(-216 + star * 38, -176, 38), Icons.Star)
                    .Entity.Add(new PopIn { Delay = 0.2f + star * 0.06f });
            // The line break is for display only, as Open was given the plain link.
            card.Well("Address", Spot.Bottom(0, 170, 360, 96))
                .Prose("Link", Spot.Fill(12), link.Replace("?", "?\n"), 19);
            return card;
        });

    /// <summary>Returns the card, with its buttons on it.</summary>
    private static Entity Open(string name, string title, float height, string text, Texture? picture)
    {
        var canvas = App.Current.HeldBy = Canvas.Create(name, Overlays.FullScreenOrder);
        var panel = canvas.Panel("Sheet", title, Width, height, Theme.Blue);
        // Within shrinks the room when the canvas is lower than the card plus 70: a 440 card on a
        // canvas 408 high is scaled to 0.8. Without the world pose, the card keeps its local
        // placement and takes on that scale.
        panel.Card.Transform.SetParent(panel.Root.Child("Room").Within(height + 70).Transform, keepWorldPose: false);
        panel.Root.SetActive(true);
        panel.AddClose(() => canvas.Remove());
        canvas.OnBackKey(() => canvas.Remove());
        // As a phone's own sheets do.
        panel.CloseBeside(() => canvas.Remove());
        var copy = panel.Card.TextButton("Copy", Spot.Bottom(0, 70, 250, 76), "Copy", Theme.Green, icon: Icons.Copy);
        // The caption reports what the clipboard returned, so a failed copy is shown as such.
        copy.Clicked += () =>
            copy.Caption.Text = App.Current.Host.Clipboard.Copy(text, picture) ? "Copied!" : "Not copied";
        return panel.Card;
    }
}
