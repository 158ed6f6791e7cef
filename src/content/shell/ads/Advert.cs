/*
 * Holds what one advert says and shows, and lays it out in two sizes. AllFor lists four modes of
 * the given edition and then one advert from Meeting for each other edition; AdScreens relies on
 * that order and on the count of four. Poster fills a screen, with a prop in each corner placed by
 * Float, while Strip makes a low banner from the first two props only.
 */
namespace Blabbit.Content;

/// <summary>One thing that the game's ads praise: a mode of this edition, or another edition.</summary>
internal sealed record Advert(string Headline, string Line, Color Color, Edition Star, Picture[] Props)
{
    /// <summary>The modes first, whose dinosaur has been made already.</summary>
    public static Advert[] AllFor(Edition edition) =>
        [
            new(
                "Ten mini-games!",
                "Play, win and collect coins",
                Theme.Purple,
                edition,
                [Icons.Gamepad, Icons.Trophy, Icons.Ball, Icons.Coins]
            ),
            new(
                "Explore the wild!",
                "Roam, feed and grow strong",
                Theme.Teal,
                edition,
                [Icons.Map, Icons.Sun, Icons.Meat, Icons.Leaf]
            ),
            new(
                "Talk to me!",
                "I say it back in ten voices",
                Theme.Blue,
                edition,
                [Icons.Microphone, Icons.Robot, Icons.Ghost, Icons.Chipmunk]
            ),
            new(
                "Stomp the town!",
                "How much can you topple?",
                Theme.Orange,
                edition,
                [Icons.Town, Icons.Bolt, Icons.Claws, Icons.Star]
            ),
            .. edition.Others.Select(Meeting),
        ];

    /// <summary>Fills its parent.</summary>
    public Entity Poster(Entity parent)
    {
        var poster = parent
            .Put("Poster", Spot.Fill(), new Image { Color = Color.Shaded(0.15f), BlocksPointer = true })
            .Entity;
        // The two places suit a tall and a wide screen. On a tall one the name, star and words
        // stand one above the other; on a wide one the star spans -385 to -5 and the words 15 to
        // 395, side by side. Moving one block means checking both arrangements.
        var stage = poster.Box("Stage", Spot.Center(0, 0, 380)).Placed(new(0, 70), new(-195, 0));
        stage.Rays(Spot.Center(0, 0, 900), Color.Lighter(0.6f));
        // The props float behind the star: a long neck or a wing that reaches into a corner stays in front.
        foreach (var (i, prop) in Props.Index())
            Float(stage, prop, i);
        // A mode's star is the running edition, whose likeness is among the ingredients of
        // FirstLoadingScene. Another edition's is asked for only here, when its poster is built.
        stage
            .Picture("Star", Spot.Center(0, 0, 360), Star.Likeness.Soon())
            .Entity.Add(new Sway { Swell = 0.02f, Rock = 2 });
        var words = poster.Box("Words", Spot.Center(0, 0, 380, 120)).Placed(new(0, -225), new(205, -40));
        words.Add(new PopIn { Delay = 0.15f });
        words.Text("Headline", Spot.Center(0, 28, 370, 60), Headline, 44, Theme.Yellow);
        words.Text("Line", Spot.Center(0, -28, 370, 40), Line, 25);
        poster
            .Picture("Wordmark", Spot.Center(0, 0, 250, 86), Wordmark.Picture)
            .Entity.Placed(new(0, 315), new(205, 85));
        return poster;
    }

    /// <summary>Fills its parent, a low strip.</summary>
    public Entity Strip(Entity parent)
    {
        // Clips cuts off the glow below, which is 150 high and would otherwise spill far beyond a
        // banner of 50 or 60.
        var strip = parent
            .Put("Strip", Spot.Fill(0, 0, 0, 3), new Image { Color = Color.Shaded(0.2f), Clips = true })
            .Entity;
        strip.Put(
            "Glow",
            Spot.Center(0, 0, 520, 150),
            new Image { Texture = Surfaces.Glow, Color = Color.Lighter(0.5f) }
        );
        strip.Picture("Left", Spot.Center(-170, 0, 44), Props[0]).Entity.Add(new Sway { Rock = 8 });
        strip.Text("Headline", Spot.Center(0, 9, 280, 26), Headline, 21, Theme.Yellow);
        strip.Text("Line", Spot.Center(0, -13, 280, 18), Line, 13);
        // Half a phase apart from the left picture, so that the two do not rock in step.
        strip.Picture("Right", Spot.Center(170, 0, 44), Props[1]).Entity.Add(new Sway { Rock = 8, Phase = 0.5f });
        return strip;
    }

    /// <summary>
    /// The title serves as the headline, so it has to fit the same 370 by 60 box on the poster and
    /// 280 by 26 on the strip as the modes' headlines.
    /// </summary>
    private static Advert Meeting(Edition other) =>
        new(
            other.Title,
            "Meet a new friend!",
            AppArt.ColorOf(other),
            other,
            [Icons.Egg, Icons.Heart, Icons.Speech, Icons.Star]
        );

    private static void Float(Entity stage, Picture prop, int corner)
    {
        // Turns an index from 0 to 3 into signs: 0 is top left (-1, 1), 1 top right (1, 1), 2
        // bottom left (-1, -1) and 3 bottom right (1, -1). A fifth prop would get y = -3 and land
        // 450 below the middle, off the stage, so Props should hold no more than four.
        var (x, y) = (corner % 2 * 2 - 1, 1 - corner / 2 * 2);
        var icon = stage.Picture("Prop", Spot.Center(x * 158, y * 150, 84), prop).Entity;
        // Each corner pops in a tenth of a second after the one before, from 0.1 to 0.4, and the
        // phase below keeps them from swaying together.
        icon.Add(new PopIn { Delay = 0.1f * (corner + 1) });
        icon.Add(
            new Sway
            {
                Rock = 10,
                Drift = new(0, 8),
                Phase = corner * 0.3f,
            }
        );
    }
}
