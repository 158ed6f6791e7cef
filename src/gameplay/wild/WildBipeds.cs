/*
 * Gives three Bipeds profiles their own push strengths and, through WildController, a reaction to
 * whatever enters their triggers.
 */
using Blabbit.Gameplay.Controllers;

namespace Blabbit.Gameplay.Wild;

public sealed class TyrannosaurusAI()
    : WildController(Bipeds.Rex with { Pushes = new(Walk: 20, Run: 40, Back: 20, Strafe: 10) });

public sealed class SpinosaurusAI()
    : WildController(Bipeds.Spino with { Pushes = new(Walk: 4.8f, Run: 12.8f, Back: 4.8f, Strafe: 2.5f) });

public sealed class CompsognathusAI()
    : WildController(Bipeds.Comp with { Pushes = new(Walk: 20, Run: 50, Back: 20, Strafe: 25) });
