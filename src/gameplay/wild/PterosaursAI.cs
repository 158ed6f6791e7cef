/*
 * Gives a WildController large wings with their own thrust and lift, and bends for attitude and
 * look only.
 */
using Blabbit.Gameplay.Controllers;

namespace Blabbit.Gameplay.Wild;

public sealed class PterosaursAI()
    : WildController(
        Flyers.Large(Flyers.LargeWings with { Thrust = (10, 6), HoverLift = 8, HoverPush = (60, 40) }) with
        {
            Pushes = new(Walk: 5, Run: 20, Back: 5, Strafe: 8),
            Bends = [Flyers.Attitude, Bend.Look(0, 2, twistSign: 1)],
        }
    );
