namespace Blabbit.Gameplay.Shell;

/// <summary>Leaves a still logo up for a while.</summary>
public sealed class Logo : Component
{
    /// <summary>Seconds.</summary>
    public float sleepTime = 5;

    protected override void OnStart() => CallAfter(sleepTime, LoadMainScene);

    private static void LoadMainScene() => SceneLoader.Load("Main");
}
