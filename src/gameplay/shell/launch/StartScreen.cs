namespace Blabbit.Gameplay.Shell;

/// <summary>Notes the safe area and asks for the microphone. The game goes on whatever the answer is.</summary>
public sealed class StartScreen : Component
{
    private const float SecondsShown = 1;

    public required string FirstLevel;

    protected override void OnCreate() => PlayerPrefsKey.SafeArea = Screen.SafeArea;

    protected override void OnStart()
    {
        if (!Microphone.HasPermission)
            Microphone.RequestPermission();
        CallAfter(SecondsShown, DelayLoad);
    }

    private void DelayLoad() => SceneLoader.Load(FirstLevel);
}
