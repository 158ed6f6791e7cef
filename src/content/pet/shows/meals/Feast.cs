using Blabbit.Content.Creatures;

namespace Blabbit.Content.Pet;

/// <summary>Three snacks are thrown to it. It catches each, swells, and burps.</summary>
internal sealed class Feast(Picture icon, params Baked<Mesh>[] snacks) : Show(9, icon)
{
    private const float BurpsAt = 6.9f;

    /// <summary>When each snack is caught, and from which side of the picture it comes.</summary>
    private static readonly (float Time, float Side)[] Catches = [(1.5f, -1), (3.2f, 1), (4.9f, -0.4f)];

    public override void Perform(Poser p, Instant t)
    {
        p.Wiggle(t.During(0, 1.2f));
        foreach (var (time, side) in Catches)
        {
            p.Catch(time, 22 * side).Munch(t.During(time + 0.05f, time + 1.15f, 0.2f));
            p.Swell(0.09f * (t.Ramp(time + 0.6f, time + 1) - t.Ramp(BurpsAt, BurpsAt + 0.7f)));
        }

        var (queasy, burp) = (t.During(6, BurpsAt + 0.1f, 0.2f), t.During(BurpsAt - 0.05f, BurpsAt + 0.85f, 0.15f));
        p.Look(0, -14 * queasy).Surprised(queasy).Swell(0.05f * t.Wave(6) * queasy);
        p.Bow(14 * burp)
            .Look(0, 12 * burp)
            .Jaw(burp * (0.9f + 0.1f * t.Wave(13)))
            .Lids(0.6f * burp)
            .Proboscis(140 * burp);
        var sheepish = t.During(7.8f, 9);
        p.Chuckle(sheepish).Look(0, -6 * sheepish, 16 * sheepish).Arms(50 * sheepish, -10 * sheepish, 60 * sheepish);
    }

    public override void Stage(ShowSet set)
    {
        set.Presenter(set.Film(set.View(new(0, 6 + 0.3f * set.Where(set.Frame.Mouth, 0).Y, 0), 43)));
        foreach (var (snack, (time, side)) in snacks.Zip(Catches))
        {
            set.Feed(snack, new(side * 4, 3, -19), time);
            set.Say(time + 0.45f, set.Voice.Yum);
        }
        set.Say(0, set.Voice.Wow).Say(6.1f, set.Voice.UhOh).Say(BurpsAt, set.Voice.Burp).Say(7.9f, set.Voice.Giggle);
        set.Cues.Burst(BurpsAt + 0.05f, Effects.Dust with { Spread = 180 }, set.Pet.Mouth, 3.5f, Color.Hex(0xD2FFB0));
    }
}

internal static class Feeding
{
    /// <summary>Throws a snack so that it is in the pet's mouth at a time, when the pet should <c>Catch</c> it.</summary>
    public static void Feed(this ShowSet set, Mesh mesh, Vector3 from, float time, float lifted = 0)
    {
        const float Flight = 1.1f;
        var (snack, size) = (set.Thing(mesh), MathF.Max(set.Frame.HeadSize * 0.42f, 1.3f));
        var mouth = set.Where(set.Frame.Mouth, time - 0.06f) + Vector3.Up * lifted;

        // Only just past the top of its arc, or it would come down through the snout.
        var arc = MathF.Abs(mouth.Y - from.Y) / 4 + 1;
        set.Script(t =>
            snack.Put(
                t.Toss(from, mouth, time - Flight, time - 0.06f, arc),
                size * (t.Ramp(time - Flight, time - Flight + 0.15f) - t.Ramp(time - 0.06f, time + 0.06f)),
                new(0, 0, 380 * (t.Time - time))
            )
        );
        set.Cues.Sound(time - Flight, CommonSounds.Whoosh, 0.6f).Watch(time - Flight, snack).Swallowing(time, set.Pet);
    }

    public static Cues Swallowing(this Cues cues, float time, PetBody pet) =>
        cues.Sound(time - 0.05f, CreatureSounds.Bite)
            .Burst(time, Effects.Crumbs, pet.Mouth, 2.2f, Theme.Orange)
            .Watch(time, null)
            .Sound(time + 0.15f, CreatureSounds.Chew);
}
