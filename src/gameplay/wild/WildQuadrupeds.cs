/*
 * Adapts shared profiles for roaming creatures, mainly by setting their pushes. SmilodonAI derives
 * straight from SpeciesController, so it goes without WildController's trigger handling.
 */
using Blabbit.Gameplay.Controllers;

namespace Blabbit.Gameplay.Wild;

/// <summary>
/// Sets Prefix as well as Pushes, and takes everything else from Horned.Grazer.
/// </summary>
public sealed class TriceratopsAI()
    : WildController(Horned.Grazer with { Prefix = "Tric", Pushes = new(Walk: 18, Run: 50, Back: 10, Strafe: 8) });

/// <summary>Only a touch gets its attention.</summary>
public sealed class SmilodonAI()
    : SpeciesController(
        Horned.Family with
        {
            Prefix = "Smilo",
            Pushes = new(Walk: 18, Run: 100, Back: 10, Strafe: 8),
            BonePaths = BonePaths.Quadruped(),
            Bends = Quadrupeds.WholeSkeleton,
        }
    );

public sealed class StegosaurusAI()
    : WildController(Plated.Steg with { Pushes = new(Walk: 8, Run: 20, Back: 8, Strafe: 4) });

public sealed class HadrosaursAI()
    : WildController(Duckbills.Hadro with { Pushes = new(Walk: 4, Run: 20, Back: 4, Strafe: 2) });

/// <summary>
/// Only Pushes differs from LongNecks.Diplo, with a run twice as strong as the walk.
/// </summary>
public sealed class DiplodocusAI()
    : WildController(LongNecks.Diplo with { Pushes = new(Walk: 5, Run: 10, Back: 5, Strafe: 2) });
