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

    /// <summary>Metres: one that rocks to and fro within this of where it was gets nowhere either.</summary>
    private const float Tether = 4;

    private Vector3 placeAtLastTick;
    private int stalledTicks;

    /// <summary>Where it was when it last got somewhere, and the ticks since.</summary>
    private (Vector3 Place, int Ticks) lastProgress;

    private void WorkLoose()
    {
        stalledTicks = DistanceTo(placeAtLastTick) < LeastProgress ? stalledTicks + 1 : 0;
        placeAtLastTick = Position;
        lastProgress =
            DistanceTo(lastProgress.Place) < Tether
                ? lastProgress with
                {
                    Ticks = lastProgress.Ticks + 1,
                }
                : (Position, 0);
        var isHeldUp = lastProgress.Ticks > 0 && lastProgress.Ticks % PatientTicks == 0;
        if (stalledTicks == 0 && !isHeldUp)
            return;
        if (Inputs.Move is Pace.Walk or Pace.Run && objCOL.Exists() && !TouchesTarget && !isHeldUp)
            (avoidTime, angleAdd) = (AvoidFrames, angleAdd + BlockedWidening);
        // Steering wider never frees a long body wedged among trees, so in time it sets off another way.
        else if ((isHeldUp || stalledTicks % PatientTicks == 0) && behavior == Behaviors.ToPath && !CanFly && !CanSwim)
            PushThrough();
    }

    private void PushThrough()
    {
        var way = Toward(Spread(180)) * 3 * DistanceTo(Mouth);
        if (manager.t?.GroundAt(Position + way) is { } ground && ground.Y > waterY)
            posTGT = ground;
    }
}
