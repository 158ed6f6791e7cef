/*
 * Four-legged species for the player to steer, each a family profile passed to PlayableController.
 * The grazers differ only in Prefix, which also names the standing states where the stick gives no
 * push.
 */
namespace Blabbit.Gameplay.Controllers;

public sealed class TriceratopsMove() : PlayableController(Horned.SteeredGrazer with { Prefix = "Tric" });

public sealed class MammuthusMove() : PlayableController(Horned.SteeredGrazer with { Prefix = "Mamm" });

public sealed class MegalocerosMove() : PlayableController(Horned.SteeredGrazer with { Prefix = "Mega" });

public sealed class WoollyrhinocerosMove() : PlayableController(Horned.SteeredGrazer with { Prefix = "Woolly" });

public sealed class SmilodonMove()
    : PlayableController(
        Horned.Family with
        {
            Prefix = "Smilo",
            Bends = [Bend.Look(3, 3, twistSign: 1)],
            Footing = IkType.LgBiped,
        }
    );

public sealed class HadrosaursMove() : PlayableController(Duckbills.Hadro with { Locomotion = new Walking(Fall: 512) });

public sealed class DiplodocusMove() : PlayableController(LongNecks.Diplo with { Locomotion = new Walking(Fall: 512) });

public sealed class StegosaurusMove() : PlayableController(Plated.Steg)
{
    /// <summary>
    /// Half the default swing: a full stick turns the camera 1 degree a frame, so 60 frames make 60
    /// degrees.
    /// </summary>
    protected override float StickTurn => 1;
}
