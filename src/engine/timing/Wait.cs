namespace Blabbit.Engine;

/// <summary>Where in a frame a routine goes on.</summary>
internal enum Moment
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new() { Moment = Moment.EndOfFrame };
    public static Wait PhysicsStep => new() { Moment = Moment.PhysicsStep };

    internal Moment Moment { get; private init; }
    internal double Time { get; private init; }
    internal double RealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    internal bool IsOver =>
        Clock.ExactTime + Clock.Tolerance >= Time
        && Clock.ExactRealTime + Clock.Tolerance >= RealTime
        && (Condition is null || Condition());

    /// <summary>Scaled time. A wait of 0 s ends on the next frame, even at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new() { Time = Clock.ExactTime + seconds };

    public static Wait RealSeconds(float seconds) => new() { RealTime = Clock.ExactRealTime + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
