/*
 * Shows one square's value by a material, and moves the tile that carries it. For a slide,
 * setPosition comes first, then animatePositionChange; isFinished tells when the tile has arrived,
 * which the game waits for before it goes on.
 */
namespace Blabbit.Gameplay.Minigames.Game2048;

public sealed class Tile : Component
{
    public int value;

    public void setValue(int _value)
    {
        value = _value;
        // A value without a material of its own gets the flat one.
        Entity.Require<Renderer>().Material = Resources.Load<Material>($"Materials/{value}") ?? Material.Flat;
    }
}

public sealed class TileAnimator : Component
{
    private const float SlideSeconds = 0.05f;
    private const float EntrySeconds = 0.4f;

    public Vector3 oldPosition;
    public Vector3 newPosition;
    public bool isAnimationFinished = true;

    public void setPosition(Vector3 source, Vector3 target) => (oldPosition, newPosition) = (source, target);

    public void animatePositionChange()
    {
        // Equal positions mean no slide, so a tile that stays put counts as finished throughout.
        if (oldPosition != newPosition)
        {
            isAnimationFinished = false;
            Transform.MoveTo(newPosition, SlideSeconds).Eased(Ease.OutSine).Then(animationFinished);
        }
        // Uses up the slide, so that the next call doesn't start it again.
        oldPosition = newPosition;
    }

    public void animationFinished() => isAnimationFinished = true;

    public bool isFinished() => isAnimationFinished;

    /// <summary>
    /// Leaves isAnimationFinished alone, so a growing tile never holds up the next move.
    /// </summary>
    public void entryAnimation() => Transform.ScaleTo(new Vector3(1, 1, 0.1f), EntrySeconds).Eased(Ease.OutBack);

    protected override void OnCreate() => oldPosition = newPosition = Transform.Position;
}
