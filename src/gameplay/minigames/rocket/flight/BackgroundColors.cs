namespace Blabbit.Gameplay.Minigames.Rocket;

/// <summary>Blends the background of the camera on its entity from one colour of a list to the next.</summary>
public sealed class BackgroundColors : Component
{
    public required Color[] backgroundColors;

    /// <summary>Seconds.</summary>
    public float timeForChange;

    public int currentColor;

    private Camera camera = null!;
    private float currentTime;

    public void NextColor() => (currentTime, currentColor) = (0, (currentColor + 1) % backgroundColors.Length);

    protected override void OnCreate() => camera = Entity.Require<Camera>();

    protected override void OnFrame()
    {
        currentTime += Clock.DeltaTime;
        var wanted = backgroundColors[currentColor];
        camera.Background = Color.Lerp(camera.Background ?? wanted, wanted, currentTime / timeForChange);
    }
}
