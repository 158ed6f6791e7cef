namespace Blabbit.Gameplay.Shell;

// These mark an entity, or hold notes on it, for whoever builds the scene. None of them acts.

public sealed class GridSnap : Component;

public sealed class ShowPath : Component;

public sealed class TestTag : Component;

public sealed class TapDetector : Component;

public sealed class DelayDespawn : Component;

public sealed class InterfaceInput : Component;

public sealed class DemoBehaviour : Component
{
    public List<string> wishlist = [];
    public List<Vector2> points = [];
}

/// <summary>The range within which a tunable makes sense.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeAttribute(float minLimit, float maxLimit) : Attribute
{
    public readonly float minLimit = minLimit;
    public readonly float maxLimit = maxLimit;
}
