/*
 * Defines two species in a chain: Igua adapts Duckbills.Family, and Oura adapts Igua.Species.
 * Whatever Oura does not set, such as States, Pushes, Lean and BonePaths, follows Igua.
 */
using Blabbit.Gameplay.Controllers;
using static Blabbit.Gameplay.Controllers.Clip;

namespace Blabbit.Gameplay.Stock;

/// <summary>Iguanodon.</summary>
public sealed class Igua() : SpeciesController(Species)
{
    /// <summary>
    /// Lean takes its middle value from the family's Easing, so setting Easing here would not
    /// change it. The head triples headY, so 10 degrees become 30, while the upper neck, bones 2
    /// and 3, leaves headY out.
    /// </summary>
    internal static readonly SpeciesProfile Species = Duckbills.Family with
    {
        Prefix = "Igua",
        States = Duckbills.Family.States.With(StateRow.Row("ToRise1-", "ToRise2-").Cue("Hit", 7)),
        Cues = Duckbills.Family.Cues.With(Cue.Growl(Igua1, Igua2, Igua3)),
        Pains = [Igua1, Igua2, Igua3],
        Pushes = new(Walk: 15, Run: 80, Back: 15, Strafe: 8),
        Limits = (4, 30, 15),
        Lean = (10, Duckbills.Family.Easing, 20),
        BonePaths = BonePaths.Quadruped(),
        Bends =
        [
            Quadrupeds.Spine,
            new(Bend.Chain("Neck", 0, 1), c => new(c.headY, c.headX, c.headX)),
            new(Bend.Chain("Neck", 2, 3), c => new(0, c.headX, c.headX)),
            new(["Head"], c => new(3 * c.headY, 0, 0)),
            Bend.Tail(0, 8),
            .. Quadrupeds.Legs,
        ],
    };
}

/// <summary>Ouranosaurus.</summary>
public sealed class Oura() : SpeciesController(Species)
{
    /// <summary>
    /// Bends is replaced as a whole, so the spine, tail and legs have to be listed again.
    /// </summary>
    private static readonly SpeciesProfile Species = Igua.Species with
    {
        Prefix = "Oura",
        Cues = Igua.Species.Cues.With(Cue.Growl(Oura1, Oura2, Oura3)),
        Pains = [Oura1, Oura2, Oura3],
        Limits = (4, 30, 10),
        Bends =
        [
            Quadrupeds.Spine,
            new(Bend.NeckAndHead(0, 3), c => new(c.headY, c.headX, -Bend.Twist(c))),
            Bend.Tail(0, 8),
            .. Quadrupeds.Legs,
        ],
    };
}
