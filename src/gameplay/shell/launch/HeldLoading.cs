namespace Blabbit.Gameplay.Shell;

/// <summary>A loading scene that keeps the next scene waiting until its bar has glided to the end and it says so.</summary>
public abstract class HeldLoading : Component
{
    private SceneLoad? _asyncOperation;
    private float _fillTarget;

    /// <summary>Moves by at most <paramref name="amount"/>, and never past <paramref name="to"/>.</summary>
    public static float Approach(float from, float to, float amount) =>
        from < to ? MathF.Min(to, from + amount) : MathF.Max(to, from - amount);

    protected IEnumerator<Wait> LoadAsynchronously(string scene, Image bar, Action whenFull)
    {
        bar.FillAmount = 0;
        _asyncOperation = SceneLoader.LoadInBackground(scene, allowActivation: false);
        while (_asyncOperation.Progress < SceneLoad.Ready)
        {
            _fillTarget = _asyncOperation.Progress;
            yield return Wait.NextFrame;
        }
        _fillTarget = 1;
        while (bar.FillAmount < 1)
            yield return Wait.NextFrame;
        whenFull();
    }

    protected void Glide(Image bar, float fillPerSecond) =>
        bar.FillAmount = Approach(bar.FillAmount, _fillTarget, fillPerSecond * Clock.DeltaTime);

    protected void Activate() => _asyncOperation?.AllowActivation = true;
}
