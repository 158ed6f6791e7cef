using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Content;

/// <summary>The canvas of a mini-game, and the pieces that all ten share. Later pieces lie over earlier ones.</summary>
public sealed class MinigameUi
{
    private static readonly Baked<Species, Texture> Medallions = new(PaintMedallion);

    private readonly Edition edition;

    public MinigameUi(Edition edition, Toolkit toolkit = Toolkit.Canvas)
    {
        this.edition = edition;
        Canvas = Engine.Canvas.Create(toolkit: toolkit);
        Sprinkles = Engine.Canvas.Create("Sprinkles", sortingOrder: 1).Put("Flecks", Spot.Fill(), new Sprinkles());
    }

    public Entity Canvas { get; }
    public Sprinkles Sprinkles { get; }

    public static IEnumerable<IBakeable> Ingredients(Edition edition) =>
        [
            Surfaces.Card,
            Surfaces.Rays,
            Icons.Coin,
            Icons.Trophy,
            Icons.Star,
            Icons.Back,
            Icons.Restart,
            Icons.Grid,
            Icons.Close,
            Icons.Check,
            Icons.Play,
            Face(edition),
        ];

    /// <summary>The exit button, and the run's score, the best score and the run's coins. It is 80 units high.</summary>
    public TopBar TopBar(Entity? parent = null, Texture? scoreIcon = null, Texture? exitIcon = null)
    {
        var root = (parent ?? Canvas).Box("TopBar", Spot.AcrossTop(-40, 80));
        return new(
            root,
            root.IconButton("Exit", Spot.Left(42, -2, 66), exitIcon ?? Icons.Back, Theme.Blue),
            root.Counter("Score", Spot.Right(-326, 0, 136, 42), scoreIcon ?? Icons.Star).Hopping(),
            root.Counter("Best", Spot.Right(-184, 0, 132, 42), Icons.Trophy).Hopping(),
            root.Counter("Coins", Spot.Right(-60, 0, 102, 42), Icons.Coin).Hopping()
        );
    }

    /// <summary>A tapping hand over a line of text. It is shown, and lets presses through.</summary>
    public Entity TapHint(string text, float y = -120, Entity? parent = null)
    {
        var root = (parent ?? Canvas).Box("TapHint", Spot.Center(0, y, 440, 150));
        var hand = root.Picture("Hand", Spot.Top(6, -44, 84), Icons.Hand).Entity;
        hand.Add(
            new Sway
            {
                Period = 0.8f,
                Drift = new(0, 7),
                Swell = 0.06f,
            }
        );
        root.Text("Hint", Spot.AcrossBottom(26, 48), text, 34);
        return root;
    }

    /// <summary>
    /// A hand that acts out a drag from one place on the screen to another (see <see cref="Content.GestureHint"/>). It
    /// lies under everything else on the canvas, and lets presses through.
    /// </summary>
    public GestureHint GestureHint(Func<(Vector2 From, Vector2 To)?> way)
    {
        var hand = Canvas.Picture("GestureHint", Spot.Center(0, 0, 84), Icons.Hand);
        // The fingertip is what touches.
        hand.Pivot = new(0.42f, 0.92f);
        hand.Transform.SetSiblingIndex(0);
        return hand.Entity.Add(new GestureHint { Hand = hand, Way = way });
    }

    /// <summary>
    /// One step of how to play, as a row of a panel's card: two pictures that tell it to a child who cannot read
    /// yet, and a line for one who can. Rows are <paramref name="height"/> high, <paramref name="spacing"/> apart
    /// from <paramref name="top"/>.
    /// </summary>
    public static Entity Lesson(
        Entity card,
        int index,
        Texture first,
        Texture second,
        string text,
        float top = -122,
        float spacing = 126,
        float height = 114
    )
    {
        var row = card.Well("Step", Spot.Top(0, top - index * spacing, 352, height));
        row.Picture("First", Spot.Left(52, 4, 84), first)
            .Entity.Add(
                new Sway
                {
                    Rock = 6,
                    Period = 1.2f,
                    Phase = index * 0.3f,
                }
            );
        row.Picture("Second", Spot.Left(124, -8, 62), second);
        row.Prose("Text", Spot.Fill(164, 8, 10, 8), text, 23);
        return row;
    }

    /// <summary>"ExitQuestion", with "Yes" and "No".</summary>
    public Question ExitQuestion()
    {
        var panel = Canvas.Panel("ExitQuestion", "Stop playing?", 400, 360, Theme.Blue);
        AddDinosaur(panel.Card, Spot.Center(0, 34, 170));
        return new(
            panel.Root,
            panel.Card.TextButton("Yes", Spot.Bottom(-86, 76, 164, 76), "Stop", Theme.Red, icon: Icons.Exit),
            panel.Card.TextButton("No", Spot.Bottom(86, 76, 164, 76), "Play", Theme.Green, icon: Icons.Play)
        );
    }

    /// <summary>"Continue", with "Watch", which is grey while there is no video, and "Decline".</summary>
    public Question ContinueOffer(string offer = "Watch a video and play on!")
    {
        var panel = Canvas.Panel("Continue", "Keep going?", 400, 460, Theme.Purple);
        panel.Card.Rays(Spot.Top(0, -146, 260), Theme.Yellow);
        panel
            .Card.Picture("Heart", Spot.Top(0, -140, 130), Icons.Heart)
            .Entity.Add(new Sway { Swell = 0.08f, Period = 0.9f });
        var prose = panel.Card.Prose("Offer", Spot.Center(0, -8, 336, 36), offer, 22);
        var watch = panel.Card.TextButton(
            "Watch",
            Spot.Bottom(0, 148, 290, 80),
            "Continue",
            Theme.Purple,
            icon: Icons.Video
        );
        // The button keeps answering: the rules decide what a press does without a video.
        watch.Mirroring(() =>
        {
            watch.Face.Texture = Surfaces.Key[Ads.IsRewardedReady ? Theme.Purple : Theme.Grey];
            prose.Text = Ads.IsRewardedReady ? offer : "No video right now.";
        });
        var decline = panel.Card.TextButton(
            "Decline",
            Spot.Bottom(0, 70, 230, 62),
            "No thanks",
            Theme.Red,
            icon: Icons.Close
        );
        return new(panel.Root, watch, decline);
    }

    /// <summary>"Pause", with "Resume", "Restart" and "Leave".</summary>
    public PausePanel PausePanel()
    {
        var panel = Canvas.Panel("Pause", "Paused", 400, 380, Theme.Blue);
        AddDinosaur(panel.Card, Spot.Center(0, 44, 170));
        return new(
            panel.Root,
            panel.Card.IconButton("Resume", Spot.Bottom(0, 88, 108), Icons.Play, Theme.Green).Pulsing(),
            panel.Card.IconButton("Restart", Spot.Bottom(112, 82, 84), Icons.Restart, Theme.Orange),
            panel.Card.IconButton("Leave", Spot.Bottom(-112, 82, 84), Icons.Grid, Theme.Blue)
        );
    }

    /// <summary>"Result", with "Score", "Best", "Coins", "Restart" and "Leave". It celebrates a best score by itself.</summary>
    public ResultPanel ResultPanel(string title = "Well done!", Texture? scoreIcon = null)
    {
        var panel = Canvas.Panel("Result", title, 400, 540);
        var card = panel.Card;
        card.Rays(Spot.Top(0, -130, 280), Theme.Yellow);
        AddDinosaur(card, Spot.Top(0, -128, 150));
        var result = new ResultPanel(
            panel.Root,
            card,
            panel.Title,
            AddRow(card, 0, "Score", scoreIcon ?? Icons.Star),
            AddRow(card, 1, "Best", Icons.Trophy),
            AddRow(card, 2, "Coins", Icons.Coin),
            card.TextButton("Restart", Spot.Bottom(50, 78, 228, 84), "Again", Theme.Green, icon: Icons.Restart)
                .Pulsing(),
            card.IconButton("Leave", Spot.Bottom(-122, 78, 84), Icons.Grid, Theme.Blue)
        );
        AddCelebration(result);
        return result;
    }

    private static Baked<Texture> Face(Edition edition) => Medallions.For(edition.Species);

    private static Texture PaintMedallion(Species species)
    {
        var window = Figure.Circle(80, 80, 68);
        var face = new Portrait(species) { Jaw = 12 }.Picture;
        return new Picture(
            160,
            160,
            b =>
                b.Inked(Figure.Circle(80, 80, 76), Theme.Yellow)
                    .Inked(window, Theme.Blue.Lighter(0.45f), 2)
                    .Within(window, inside => inside.Stamp(face, 80, 84, 134))
        );
    }

    /// <summary>A height in metres counts too.</summary>
    private static float NumberIn(Label label) => float.TryParse(label.Text.TrimEnd('m'), out var number) ? number : 0;

    private static Label AddRow(Entity card, int index, string name, Texture icon)
    {
        var row = card.Well($"{name}Row", Spot.Top(0, -240 - 64 * index, 324, 56));
        row.Add(new PopIn { Delay = 0.12f * (index + 1) });
        row.Picture("Icon", Spot.Left(34, 0, 50), icon);
        row.Prose("Name", Spot.Left(121, -2, 110, 40), name).Align = TextAlign.Left;
        var value = row.Text(name, Spot.Right(-92, 0, 148, 44), "0", 34);
        value.Align = TextAlign.Right;
        return value;
    }

    private void AddDinosaur(Entity card, Spot spot) =>
        card.Picture("Dinosaur", spot, Face(edition)).Entity.Add(new Sway { Rock = 4, Period = 2.4f });

    private void AddCelebration(ResultPanel result)
    {
        var badge = result.Card.Box("NewBest", Spot.Top(126, -96, 110)).Turned(0, 0, -14);
        badge.Add(new PopIn { Delay = 0.5f });
        badge.Picture("Crown", Spot.Center(0, 16, 70), Icons.Crown);
        badge.Text("Words", Spot.Center(0, -24, 110, 30), "New best!", 20, Theme.Yellow);
        var bestCaption = result.Best.Entity.Parent!.Transform.Find("Name")!.Entity.Require<Label>();
        result.Root.Add(
            new WhenShown(() =>
            {
                var (score, best) = (NumberIn(result.Score), NumberIn(result.Best));
                var isBest = score >= Math.Max(best, 1);
                // Some games still show the record that has just been beaten.
                bestCaption.Text = score > best ? "Old best" : "Best";
                badge.SetActive(isBest);
                if (isBest)
                    Sprinkles.Confetti(result.Title.ScreenPosition);
            })
        );
    }
}
