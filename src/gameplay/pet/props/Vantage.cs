namespace Blabbit.Gameplay.Pet;

/// <summary>A place and a heading in the world, to which a prop takes the camera or the pet.</summary>
public readonly record struct Vantage(Vector3 Position, Quaternion Rotation)
{
    public static Vantage Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>Puts something here at once; tweens that were moving it go on.</summary>
    public void Place(Transform moved) => (moved.Position, moved.Rotation) = (Position, Rotation);

    /// <summary>Stops its tweens, those that have yet to start as well, and puts it here.</summary>
    public void Restore(Transform moved)
    {
        moved.KillTweens();
        Place(moved);
    }

    /// <summary>Like <see cref="Restore"/>, but leaves it turned as it is.</summary>
    public void RestorePosition(Transform moved)
    {
        moved.KillTweens();
        moved.Position = Position;
    }

    /// <summary>Tweens something here, and returns the tween that ends last.</summary>
    public Tween Bring(Transform moved, float seconds, float delay = 0)
    {
        moved.MoveTo(Position, seconds).After(delay);
        return moved.TurnTo(Rotation, seconds).After(delay);
    }
}
