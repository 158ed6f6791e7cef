/*
 * Two-legged species for the player to steer, each handing PlayableController a copy of a shared
 * profile with its own changes, so the families stay untouched.
 */
namespace Blabbit.Gameplay.Controllers;

public sealed class TyrannosaurusMove() : PlayableController(Bipeds.Rex with { Locomotion = new Walking(Fall: 500) });

public sealed class ZephyrexMove()
    : PlayableController(Bipeds.Large with { Prefix = "Zephyrex", Locomotion = new Walking(Fall: 512) });

public sealed class SpinosaurusMove() : PlayableController(Bipeds.Spino with { Locomotion = new Walking(Fall: 512) });

/// <summary>
/// Setting Bends replaces the inherited list rather than adding to it.
/// </summary>
public sealed class MorvaneMove()
    : PlayableController(Bipeds.Medium with { Prefix = "Morvane", Bends = [Bend.Look(1, 2)] });

public sealed class CompsognathusMove() : PlayableController(Bipeds.Comp with { Locomotion = new Walking(Fall: 512) });

public sealed class OrnithomimidsMove() : PlayableController(Bipeds.Medium with { Prefix = "Ornith" });

public sealed class SinosauropteryxMove() : PlayableController(Bipeds.Medium with { Prefix = "Sino" });

public sealed class RaptorMove() : PlayableController(Runners.Hunter with { Prefix = "Rap", Bends = [Bend.Look(0, 2)] })
{
    // Twice the default: in a 0.02 s frame the body turns 0.2 of the way to the camera's heading.
    protected override float FollowRate => 10;
}
