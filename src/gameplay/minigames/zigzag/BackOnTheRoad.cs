namespace Blabbit.Gameplay.Minigames.Zigzag;

/// <summary>
/// A continue steps the runner back only a little, which is enough beside the planks but can leave it stranded where
/// no road leads on. Then it goes to the nearest straight piece instead, heading along it, and the game's heading with it.
/// </summary>
public sealed class BackOnTheRoad(ZIRGameController game) : Component
{
    /// <summary>Whether a runner that comes back here has no road ahead of it.</summary>
    public required Func<Vector3, bool> IsStranded { get; init; }

    /// <summary>The nearest straight piece of the road, if any is left.</summary>
    public required Func<Vector3, Transform?> NearestStraight { get; init; }

    private bool isBack;

    protected override void OnEnable() => isBack = true;

    protected override void OnFrame()
    {
        var place = Transform.Position;
        if (isBack && IsStranded(place) && NearestStraight(place) is { } piece)
        {
            // A piece laid along x is turned a quarter, so its right points along z.
            var heading = MathF.Abs(piece.Right.Z) > 0.5f ? 90f : 0f;
            Transform.Position = piece.Position with { Y = place.Y };
            Transform.EulerAngles = Transform.EulerAngles with { Y = heading };
            Entity.Require<ZIRPlayer>().turnDirection = game.turnDirection = heading;
            game.turnDirectionIndex = Math.Max(game.turnDirections.IndexOf(heading), 0);
        }
        isBack = false;
    }
}
