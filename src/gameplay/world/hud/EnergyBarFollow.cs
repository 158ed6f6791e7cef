namespace Blabbit.Gameplay.Walk;

/// <summary>A health bar that floats over something in the world, and fades with its distance from the player.</summary>
public sealed class EnergyBarFollow : Component
{
    private const float FadeDistance = 80;

    public Entity? followObject;

    /// <summary>In the world.</summary>
    public Vector3 offset;

    /// <summary>Looks for the main camera in every frame, not only until it has one.</summary>
    public bool updateLookupReference;

    public Color ColorSet = Color.White;

    /// <summary>The part that fills.</summary>
    public required Image BloodImage;

    /// <summary>Its background.</summary>
    public required Image Blood;

    public Transform? PlayerTrans;

    /// <summary>What the bar hides rather than lie under.</summary>
    public BarCovers? Covers;

    private Camera? cameraReference;
    private Canvas? canvas;

    public void SetProgress(float progress) => BloodImage.FillAmount = Maths.Clamp01(progress);

    public void Show() => Enabled = Blood.Enabled = BloodImage.Enabled = true;

    public void Hide() => Enabled = Blood.Enabled = BloodImage.Enabled = false;

    public void Destroy()
    {
        followObject = null;
        Entity.Remove();
    }

    public bool IsPossiblyVisible()
    {
        if (followObject.Exists() && cameraReference is { Transform: var eye })
            return Vector3.Dot(followObject.Transform.Position - eye.Position, eye.Forward) >= 0;
        Log.Info("Cannot determine visibility of this bar.");
        return false;
    }

    protected override void OnEnable() => PlayerTrans ??= Player.Instance?.Transform;

    // By now the camera has moved, so the bar doesn't trail behind the picture.
    protected override void AfterAnimation()
    {
        if (!followObject.Exists())
            return;
        if (!cameraReference.Exists() || updateLookupReference)
            cameraReference = Camera.MainOrNull;
        canvas ??= Entity.GetInParents<Canvas>();
        if (canvas is null)
            Log.Error("This object should be placed under a canvas");
        else if (cameraReference is null)
            Log.Error("Render Camera must be set for the follow script to work.");
        else
            Follow(followObject.Transform.Position, cameraReference, canvas);
    }

    private void Follow(Vector3 target, Camera camera, Canvas on)
    {
        var distance = PlayerTrans is null ? 0 : Vector3.Distance(PlayerTrans.Position, target);
        var fade = Maths.InverseLerp(FadeDistance, 0, distance);
        if (fade > 0)
        {
            var over = camera.WorldToScreen(target + offset);
            Transform.LocalPosition = new(on.FromScreen(over.XY), 0);
            // Something behind the camera would get a bar mirrored onto the screen, and one cut by the screen's edge
            // or lying under the display would belong to nothing that the player can see.
            if (!IsPossiblyVisible() || over.Z < camera.Near || !IsClear(Blood.ScreenRect))
                fade = 0;
        }
        ColorSet = ColorSet.WithAlpha(fade);
        Blood.Color = BloodImage.Color = ColorSet;
    }

    private bool IsClear(Rect bar) =>
        bar.X >= 0
        && bar.Y >= 0
        && bar.Max.X <= Screen.Width
        && bar.Max.Y <= Screen.Height
        && Covers?.Hide(bar) != true;
}
