/*
 * Player-steered flyers, built by adjusting a family's wings first and then the profile made from
 * them.
 */
namespace Blabbit.Gameplay.Controllers;

public sealed class ArchaeMove()
    : PlayableController(
        Flyers.Small(Flyers.SmallWings with { TakeOffLift = 40, Sink = 0 }) with
        {
            Prefix = "Archae",
            Pushes = new() { Run = 40 },
            Aim = null,
            Bends = [Bend.Look(0, 1, twistSign: 1)],
        }
    )
{
    // Drops the vertical part of the push, so a pitched body is not driven up or down.
    protected override bool ThrustsLevel => true;
}

public sealed class PterosaursMove()
    : PlayableController(
        Flyers.Large(Flyers.LargeWings with { HoverLift = 40 }) with
        {
            Pushes = new() { Run = 100 },
            Bends = [Bend.Look(0, 2, twistSign: 1)],
        }
    );
