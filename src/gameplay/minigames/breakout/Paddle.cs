namespace Blabbit.Gameplay.Minigames.BreakOut;

/// <summary>Follows the finger from side to side, from the second press on.</summary>
public sealed class Paddle : Component
{
    /// <summary>The largest x either way.</summary>
    public float freedom = 19.25f;

    /// <summary>The press that launches the ball only aims.</summary>
    public bool isFirstTap = true;

    protected override void OnFrame()
    {
        if (Input.PointerHeld && !isFirstTap && Field.PointerAt(Transform.Position.Y) is { } target)
            Transform.Position = Transform.Position with { X = Maths.Clamp(target.X, -freedom, freedom) };
        isFirstTap &= !Input.PointerReleased;
    }
}

internal static class Field
{
    /// <summary>Where the pointer's ray meets a level plane; null when it never does.</summary>
    public static Vector3? PointerAt(float height)
    {
        var ray = Camera.Main.ScreenToRay(Input.PointerPosition);
        var distance = (height - ray.Origin.Y) / ray.Direction.Y;
        return float.IsFinite(distance) && distance >= 0 ? ray.At(distance) with { Y = height } : null;
    }
}
