namespace Blabbit.Content;

/// <summary>Squashes a control's face while it is pressed, swells it under the pointer, and greys it when it is switched off.</summary>
public sealed class ButtonLook : Component
{
    private const float Stiffness = 0.32f;
    private const float Damping = 0.62f;

    /// <summary>A child, so that the area which takes presses keeps its size.</summary>
    public required Image Face;

    public bool Clicks = true;

    private Control control = null!;
    private FadeGroup shade = null!;
    private Vector3 speed;

    protected override void OnCreate()
    {
        control = Entity.Require<Control>();
        shade = Face.Entity.Add(new FadeGroup());
        if (control is Button button)
            button.Clicked += Click;
    }

    protected override void AfterAnimation()
    {
        var wanted =
            control.LooksPressed ? new Vector3(0.96f, 0.86f, 1)
            : control.IsHovered ? new(1.05f, 1.05f, 1)
            : Vector3.One;
        speed = speed * Damping + (wanted - Face.Transform.LocalScale) * Stiffness;
        // Coming to rest exactly lets the caption snap to whole pixels again.
        var isStill = speed.Length() < 1e-3f && Vector3.Distance(wanted, Face.Transform.LocalScale) < 1e-3f;
        Face.Transform.LocalScale = isStill ? wanted : Face.Transform.LocalScale + speed;
        shade.Tint = control.Interactable ? Color.White : new(0.62f, 0.62f, 0.66f);
    }

    private void Click()
    {
        if (Clicks)
            Gameplay.Shell.AudioController.Instance?.PlaySound("ClickButton");
    }
}

/// <summary>Springs its entity up from nothing each time it is shown, also in a pause.</summary>
public sealed class PopIn : Component
{
    public float Seconds = 0.3f;
    public float Delay;

    /// <summary>The scale it starts from.</summary>
    public float From;

    private float elapsed;

    protected override void OnEnable()
    {
        elapsed = -Delay;
        Show();
    }

    protected override void OnFrame()
    {
        if (elapsed >= Seconds)
            return;
        elapsed += Clock.FrameTime;
        Show();
    }

    private void Show() => Entity.Scaled(float.Lerp(From, 1, Ease.OutBack.At(elapsed / Seconds)));
}

/// <summary>Keeps its entity gently on the move, also in a pause. Whatever is left at 0 stays untouched.</summary>
public sealed class Sway : Component
{
    /// <summary>Seconds there and back.</summary>
    public float Period = 2;

    /// <summary>Where in the period it starts, 0..1.</summary>
    public float Phase;

    /// <summary>To either side of where it stands.</summary>
    public Vector2 Drift;

    /// <summary>Degrees to either side.</summary>
    public float Rock;

    /// <summary>A share of its size.</summary>
    public float Swell;

    /// <summary>Degrees per second, clockwise.</summary>
    public float Spin;

    private Vector2 drifted;

    protected override void OnFrame()
    {
        var wave = Maths.Sin((Clock.RealTime / Period + Phase) * 360);
        Transform.LocalPosition += new Vector3(Drift * wave - drifted, 0);
        drifted = Drift * wave;
        if (Rock != 0 || Spin != 0)
            Entity.Turned(0, 0, Rock * wave - Spin * Clock.RealTime % 360);
        if (Swell != 0)
            Entity.Scaled(1 + Swell * wave);
    }
}

/// <summary>Calls back every frame, to let a widget mirror some state of the game.</summary>
public sealed class Mirror(Action show) : Component
{
    protected override void AfterAnimation() => show();
}

/// <summary>Calls back in the first frame of each time that its entity is shown.</summary>
public sealed class WhenShown(Action greet) : Component
{
    private bool isDue;

    protected override void OnEnable() => isDue = true;

    protected override void AfterAnimation()
    {
        if (isDue)
            greet();
        isDue = false;
    }
}
