namespace Blabbit.Gameplay.Minigames.BreakOut;

/// <summary>Flashes the main camera's background twice.</summary>
public sealed class ScreenFlash : Component
{
    /// <summary>Seconds.</summary>
    public float FlashDuration = 0.05f;

    public Color FlashColor = Color.White;

    private Color? originalColor;

    public void Flash()
    {
        StopRoutines();
        StartRoutine(DoFlash());
    }

    public IEnumerator<Wait> DoFlash()
    {
        foreach (var color in new[] { FlashColor, originalColor, FlashColor })
        {
            Camera.Main.Background = color;
            yield return Wait.Seconds(FlashDuration);
        }
        Camera.Main.Background = originalColor;
    }

    protected override void OnStart() => originalColor = Camera.Main.Background;
}

/// <summary>A spring that pulls its entity toward x = 0, z = 0. Its numbers are per frame; a drag above 2 makes it swing up.</summary>
public sealed class ScreenShaker : Component
{
    private static readonly Vector3 Level = new(1, 0, 1);

    public float Drag = 6;
    public float Elasticity = 200;

    private Vector3 position;
    private Vector3 velocity;

    public void Shake(Vector3 power) => velocity += power * Level;

    protected override void OnCreate() => position = Transform.Position;

    protected override void OnFrame()
    {
        velocity -= (position * Elasticity + velocity * Drag) * Level;
        Transform.Position = position += velocity * Clock.DeltaTime;
    }
}

/// <summary>Marks what would flash the screen.</summary>
public sealed class ScreenFlashNotifier : Component;

/// <summary>Marks what would shake the screen.</summary>
public sealed class ScreenShakerNotifier : Component;
