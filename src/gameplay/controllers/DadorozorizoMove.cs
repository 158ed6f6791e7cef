namespace Blabbit.Gameplay.Controllers;

/// <summary>It sets the rig's horizontal value where the others add to it, so its rig takes that as one frame's turn.</summary>
public sealed class DadorozorizoMove() : PlayableController(Swimmers.Liople)
{
    protected override void Swing(OrbitRig rig, float degrees) => rig.Horizontal = degrees;
}
