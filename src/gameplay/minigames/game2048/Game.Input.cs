namespace Blabbit.Gameplay.Minigames.Game2048;

// Where moves come from: the arrow keys, swipes, or the autoplay.
public sealed partial class Game
{
    /// <summary>How far a swipe of length 1 may stray to the side of its direction.</summary>
    private const float SwipeSlack = 0.5f;

    private static readonly (Key Key, Movement Movement)[] Arrows =
    [
        (Key.Up, Movement.up),
        (Key.Down, Movement.down),
        (Key.Left, Movement.left),
        (Key.Right, Movement.right),
    ];

    /// <summary>The game plays itself.</summary>
    public bool solver;

    /// <summary>Seconds between the autoplay's moves.</summary>
    public float solverInterval = 0.2f;

    /// <summary>Whole moves that the autoplay looks ahead.</summary>
    public float sliderDepth = 1;

    public Movement movement;

    private float elapsed;

    /// <summary>Null for a press on a button or a panel, which is no swipe.</summary>
    private Vector2? firstPressPos;

    // In every state: a quick player starts the next swipe while the tiles still slide.
    private void NotePress()
    {
        if (Input.PointerPressed)
            firstPressPos = HitTest.IsPointerOver() ? null : Input.PointerPosition;
    }

    private void ReadMovement()
    {
        if (solver)
        {
            RunAutoplay();
            return;
        }
        foreach (var (key, direction) in Arrows)
        {
            if (Input.WasReleased(key))
                movement = direction;
        }
        if (Input.PointerReleased && firstPressPos is { } start)
            ReadSwipe((Input.PointerPosition - start).Normalized);
    }

    private void ReadSwipe(Vector2 currentSwipe) =>
        movement = currentSwipe switch
        {
            { Y: > 0, X: > -SwipeSlack and < SwipeSlack } => Movement.up,
            { Y: < 0, X: > -SwipeSlack and < SwipeSlack } => Movement.down,
            { X: < 0, Y: > -SwipeSlack and < SwipeSlack } => Movement.left,
            { X: > 0, Y: > -SwipeSlack and < SwipeSlack } => Movement.right,
            _ => movement,
        };

    private void RunAutoplay()
    {
        elapsed += Clock.DeltaTime;
        if (elapsed <= solverInterval)
            return;
        elapsed -= solverInterval;
        movement = Autoplay.Choose(grid, (int)sliderDepth);
    }
}
