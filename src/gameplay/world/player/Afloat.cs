namespace Blabbit.Gameplay.Walk;

/// <summary>Keeps a body that knows nothing of water from following the ground down into a lake.</summary>
public sealed class Afloat : Component
{
    /// <summary>The lowest that its feet go.</summary>
    public float Level;

    protected override void OnFrame()
    {
        if (Transform.Position.Y < Level)
            Transform.Position = Transform.Position with { Y = Level };
    }
}
