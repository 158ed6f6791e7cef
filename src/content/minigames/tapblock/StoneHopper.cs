using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Minigames.TapBlock;

namespace Blabbit.Content.Scenes;

/// <summary>The hatchling that hops onto each chosen block, and the viewpoint that follows it up the river.</summary>
internal sealed class StoneHopper : Component
{
    private const float HopSeconds = 0.22f;
    private const float HopHeight = 0.9f;

    /// <summary>The share of a block's way that it slides in a frame. Keeping pace with that makes the blocks stand still.</summary>
    private const float SharePerFrame = 0.3f;

    /// <summary>Seconds of standing after which it turns round to see what keeps the player.</summary>
    private const float Patience = 1.2f;

    private const float SunkDepth = -0.62f;

    /// <summary>Semitones: the steps play a tune up and down the scale.</summary>
    private static readonly int[] Tune = [0, 2, 4, 7, 9, 12, 9, 7, 4, 2];

    public required BlockManager Game;
    public required Performer Actor;
    public required Transform Viewpoint;
    public required Prefab Points;

    private int rows;
    private float heading = 180;
    private float landedAt = float.NegativeInfinity;
    private bool hasFallen;

    protected override void OnCreate() => Game.Stepped += HopOnto;

    protected override void OnFrame()
    {
        Viewpoint.Position = Maths.Lerp(
            Viewpoint.Position,
            Vector3.Forward * rows * SteppingStones.RowPitch,
            SharePerFrame
        );
        var wanted = Clock.Time - landedAt > Patience || Game.isGameOver ? 180 : heading;
        Entity.Turned(0, Maths.LerpAngle(Transform.EulerAngles.Y, wanted, 0.3f), 0);
        if (Game.isGameOver && !hasFallen && Actor.Standing != Move.Cheer)
        {
            Actor.Play(Move.Cheer);
            Game.AudioPlayer.Pitch = 1;
            Game.AudioPlayer.Play(CommonSounds.Win);
        }
    }

    private void HopOnto(BlockBehavior block)
    {
        var (from, to) = (Transform.Position, SteppingStones.PlaceOf(block.Transform.LocalPosition.X, rows));
        hasFallen = !block.canBeBroken;
        Game.AudioPlayer.Pitch = hasFallen ? 1 : MathF.Pow(2, Tune[rows++ % Tune.Length] / 12f);
        heading = MathF.Atan2(to.X - from.X, to.Z - from.Z) * Maths.RadToDeg;
        landedAt = Clock.Time + HopSeconds;
        Actor.Play(Move.Air);
        Transform.KillTweens();
        Transform
            .TweenValue(
                0,
                1,
                HopSeconds,
                t => Transform.Position = Vector3.Lerp(from, to, t) + Vector3.Up * HopHeight * Maths.Sin(t * 180)
            )
            .Eased(Ease.Linear)
            .Then(hasFallen ? () => Sink(block) : Land);
        if (!hasFallen)
            Points.Spawn(to + Vector3.Up * 1.6f);
    }

    private void Land()
    {
        Actor.Play(Move.Idle);
        Effects.Dust.PlayAt(Transform.Position, 0.6f);
    }

    private void Sink(BlockBehavior pad)
    {
        Actor.Play(Move.Dizzy);
        Effects.Splash.PlayAt(Transform.Position, 1.7f);
        Transform.MoveAxisTo(Axis.Y, SunkDepth, 0.7f).Eased(Ease.OutElastic);
        pad.Transform.Find("Graphics/BlockBase_00")!.TurnBy(new(0, 120, 0), 0.9f);
        Game.AudioPlayer.PlayOnce(CommonSounds.Splash);
        Entity.Child("Stars").At(0, 1.8f, 0).Emitter(Effects.Stars, 0.6f);
    }
}
