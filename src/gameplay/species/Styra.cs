/*
 * Adapts Horned.Family into one static profile for SpeciesController, keeping the family's States
 * and adding its own growl and step to the cues.
 */
using Blabbit.Gameplay.Controllers;
using static Blabbit.Gameplay.Controllers.Clip;

namespace Blabbit.Gameplay.Stock;

/// <summary>Styracosaurus.</summary>
public sealed class Styra() : SpeciesController(Species)
{
    /// <summary>
    /// Pitch is set on the finished step cue through a copy, so other users of Cue.Step keep
    /// theirs.
    /// </summary>
    private static readonly SpeciesProfile Species = Horned.Family with
    {
        Prefix = "Styra",
        Cues = Horned.Family.Cues.With(
            Cue.Growl(Styra1, Styra2, Styra3, Styra4),
            Cue.Step(Medsplash, Medstep, volume: (0.05f, 0.1f)) with
            {
                Pitch = (0.5f, 0.75f),
            }
        ),
        Pains = [Styra1, Styra2, Styra3, Styra4],
        Pushes = new(Walk: 15, Run: 100, Back: 10, Strafe: 8),
        Limits = (2.5f, 25, 7.5f),
        Easing = 0.035f,
        BonePaths = BonePaths.Quadruped(),
        Bends = Quadrupeds.WholeSkeleton,
    };
}
