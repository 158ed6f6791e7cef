namespace Blabbit.Gameplay.Walk;

// Getting out of the places in which plain steering would hold a wild creature for minutes.
public partial class Creature
{
    /// <summary>Going less far than this from one status tick to the next is getting nowhere.</summary>
    private const float LeastProgress = 1;

    /// <summary>Degrees by which it steers wider for each tick that something holds it up.</summary>
    private const float BlockedWidening = 30;

    /// <summary>After so many ticks without a clear way, it sets off through whatever is there.</summary>
    private const int PatientTicks = 12;

    private Vector3 placeAtLastTick;
    private int stalledTicks;

    private void WorkLoose()
    {
        stalledTicks = DistanceTo(placeAtLastTick) < LeastProgress ? stalledTicks + 1 : 0;
        placeAtLastTick = Position;
        if (stalledTicks == 0)
            return;
        if (Inputs.Move is Pace.Walk or Pace.Run && objCOL.Exists() && !TouchesTarget)
            (avoidTime, angleAdd) = (AvoidFrames, angleAdd + BlockedWidening);
        else if (stalledTicks % PatientTicks == 0 && behavior == Behaviors.ToPath && !CanFly && !CanSwim)
            PushThrough();
    }

    private void PushThrough()
    {
        var way = Toward(Spread(180)) * 3 * DistanceTo(Mouth);
        if (manager.t?.GroundAt(Position + way) is { } ground && ground.Y > waterY)
            posTGT = ground;
    }
}
