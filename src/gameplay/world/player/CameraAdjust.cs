namespace Blabbit.Gameplay.Walk;

/// <summary>Keeps the width of a camera's view as it is on the reference screen, and a backdrop large enough for it.</summary>
public sealed class CameraAdjust : Component
{
    public float width = 480;
    public float height = 800;

    /// <summary>The field of view, or the orthographic size, on the reference screen.</summary>
    public float startFOV = 60;

    public bool IsSetBg;
    public Transform? BgTrans;

    protected override void OnStart()
    {
        var (rate1, rate2) = (height / width, Screen.Size.Y / Screen.Size.X);
        var camera = Entity.Get<Camera>();
        if (camera is { Orthographic: true })
            camera.OrthographicSize = startFOV * rate2 / rate1;
        else
            camera?.FieldOfView = startFOV * rate2 / rate1;
        if (IsSetBg)
            BgTrans?.LocalScale *= MathF.Max(rate1, rate2) / MathF.Min(rate1, rate2);
    }
}
