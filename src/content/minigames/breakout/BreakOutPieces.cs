/*
 * Builds the ball, paddle, blocks and power-ups by joining pictures from BreakOutArt to colliders,
 * bodies and rule components. The field lies flat, so AddFlat turns pictures by 90 degrees and
 * shrinks them to a tenth. AddBlock looks its letter up in Prizes to choose both the mark on the
 * block and the prefab that a hit drops. The power-up prefabs there come from PowerUp, which adds
 * the shared parts around one particular rule.
 */
using Blabbit.Gameplay.Minigames.BreakOut;

namespace Blabbit.Content;

/// <summary>The things on break-out's field.</summary>
internal static class BreakOutPieces
{
    /// <summary>
    /// Shared by the ball, the paddle and the blocks, so a change alters all their bounces.
    /// </summary>
    public static readonly Surface Springy = new(0, 1);

    public static readonly Prefab Ball = new(
        "Ball",
        entity =>
        {
            entity.Add(new SphereCollider { Radius = 1.25f, Surface = Springy });
            // Freezing height and rotation keeps the ball in the plane of the field, where slanted
            // hits could otherwise lift or roll it.
            entity.Add(
                new Body
                {
                    UseGravity = false,
                    IsFast = true,
                    Frozen = Freeze.PositionY | Freeze.Rotation,
                }
            );
            entity.AddFlat(BreakOutArt.Ball, order: 3);
            // Drawn at order 2, just under the ball at 3.
            entity.Add(
                new TrailRenderer
                {
                    StartWidth = 2.2f,
                    EndWidth = 0.3f,
                    StartColor = Theme.Yellow.WithAlpha(0.6f),
                    EndColor = Theme.Orange.WithAlpha(0),
                    SortingOrder = 2,
                }
            );
            entity.Add(new Ball());
        }
    );

    /// <summary>
    /// Keyed by the letter of a block's kind, and case matters. Glitter's emitter is a child, so it
    /// is the parent that gets removed, after 1 second, when the longest sparkle of 0.8 is over.
    /// </summary>
    private static readonly Dictionary<char, (Icon Mark, Prefab Drop)> Prizes = new()
    {
        ['c'] = (
            Icons.Coin,
            new("Glitter", entity => entity.Emitter(Effects.Sparkles, 4).Entity.Parent!.Remove(delay: 1))
        ),
        ['b'] = PowerUp(Icons.Ball, () => new ExtraBall { BallPrefab = Ball, Sound = CommonSounds.Pop }),
        ['w'] = PowerUp(
            BreakOutArt.Wider,
            () => new ChangeSize { SizeIncrease = new(0.2f, 0, 0.2f), Sound = CommonSounds.Boing }
        ),
        ['s'] = PowerUp(Icons.Clock, () => new ChangeSpeed { Sound = BreakOutSounds.SlowDown }),
    };

    /// <summary>Lays a picture, whose brush units are layout units, on the field.</summary>
    public static SpriteRenderer AddFlat(this Entity parent, Picture picture, int order = 0) =>
        parent
            .Child("Picture")
            .Turned(90, 0, 0)
            .Add(new SpriteRenderer(picture) { Size = picture.Size / 10, SortingOrder = order });

    /// <summary>From the middle to the tip of the cap, at its first size; the sloping ends reach as far.</summary>
    public const float PaddleHalfWidth = 5.7f;

    /// <summary>Its sloping ends let the player steer the ball. It stops at the walls, <paramref name="room"/> either way.</summary>
    public static Entity AddPaddle(float z, float room)
    {
        var paddle = new Entity("Paddle").At(0, 0, z);
        foreach (var side in (int[])[-1, 0, 1])
        {
            // The outer facets lean 12 degrees away from the middle one, which sits slightly
            // forward. An outer corner reaches 3.5 + 2 cos 12 + sin 12, about 5.66, which is where
            // PaddleHalfWidth gets its 5.7. Change the two together.
            var facet = paddle.Child("Facet").At(side * 3.5f, 0, side == 0 ? 0.6f : 0.2f).Turned(0, side * 12, 0);
            facet.Add(new BoxCollider { Size = new(4, 6, 2), Surface = Springy });
        }
        // Kinematic, so the ball's hits don't push the paddle; this one body carries the three
        // facets.
        paddle.Add(new Body { IsKinematic = true, UseGravity = false });
        paddle.AddFlat(BreakOutArt.Toadstool, order: 1);
        // Burst is 0 so that nothing shows when the emitter starts; EmitParticlesOnHit supplies 12
        // particles a hit.
        paddle.Emitter(Effects.Sparkles with { Burst = 0 }, 3).Entity.At(0, 4, 1.5f);
        paddle.Add(new SoundSource());
        paddle.Add(new PlaySoundOnHit_Simple { Sound = BreakOutSounds.Bounce });
        paddle.Add(new EmitParticlesOnHit { NumberOfParticles = 12 });
        var rule = paddle.Add(new Paddle());
        // A wider paddle has less room to move in; one that grows against a wall is eased off it.
        rule.Mirroring(() =>
        {
            // With room 20, a paddle at scale 1 may go 14.3 either way. Grown to 1.2 it gets
            // 13.16, and one standing at 14.3 is moved in to fit. The room must be larger than the
            // scaled half width, or the limits cross.
            rule.freedom = room - PaddleHalfWidth * paddle.Transform.LocalScale.X;
            var at = paddle.Transform.Position;
            paddle.Transform.Position = at with { X = Maths.Clamp(at.X, -rule.freedom, rule.freedom) };
        });
        return paddle;
    }

    /// <summary>
    /// The row picks the colour and must be 0 to 4. A kind that isn't in Prizes gives a plain
    /// block.
    /// </summary>
    public static Block AddBlock(Vector3 place, int row, char kind, bool tumbles)
    {
        var entity = new Entity("Block").At(place);
        // The same 6.3 by 3.8 as the block's picture of 63 by 38.
        entity.Add(new BoxCollider { Size = new(6.3f, 6, 3.8f), Surface = Springy });
        entity.Add(new SoundSource());
        entity.Add(new PlaySoundOnHit_Pitch { Sound = BreakOutSounds.Block });
        var hasPrize = Prizes.TryGetValue(kind, out var prize);
        if (hasPrize)
            entity.Add(new DropPowerUpOnHit { effect_obj = prize.Drop });
        // The picture is a child, so it can spin and squash while the collider keeps its shape.
        var look = entity.AddFlat(BreakOutArt.Blocks[(row, hasPrize ? prize.Mark : null)]).Entity;
        var block = entity.Add(new Block { FallDown = tumbles });
        entity.Add(new ClipPlayer(new ScriptedClip("Woggle", 0.35f, Woggle)));
        // The picture spins only while the block is moving, at 400 degrees a second, so a frame of
        // 0.02 seconds turns it by 8.
        if (tumbles)
            block.Mirroring(() =>
                look.Transform.Rotate(0, 0, block.velocity == Vector3.Zero ? 0 : 400 * Clock.DeltaTime)
            );
        return block;

        void Woggle(float phase)
        {
            // The second factor damps the swing to nothing by the end: at phase 0.5 the wave is at
            // most 0.5, so the tilt is at most 8 degrees.
            var wave = Maths.Sin(phase * 900) * (1 - phase);
            // A block that doesn't tumble keeps its size until phase 0.6 and then shrinks to
            // nothing at 1. A tumbling one stays whole, as it still has to be seen falling.
            var size = tumbles ? 1 : Maths.SmoothStep(1, 0.6f, phase);
            // The 90 repeats the turn from AddFlat and keeps the picture flat on the field.
            look.Turned(90, 16 * wave, 0).Scaled(new Vector3(1 + 0.2f * wave, 1 - 0.25f * wave, 1) * size);
        }
    }

    /// <summary>
    /// Takes a function rather than a finished rule, so each power-up built gets a component of its
    /// own.
    /// </summary>
    private static (Icon, Prefab) PowerUp(Icon icon, Func<PowerUpBase> make) =>
        (
            icon,
            new(
                "PowerUp",
                entity =>
                {
                    // The sway is on the picture's entity, so the bubble swells without changing
                    // the area that catches it.
                    entity
                        .AddFlat(BreakOutArt.Bubbles[icon], order: 2)
                        .Entity.Add(new Sway { Swell = 0.08f, Period = 0.7f });
                    // A trigger reports contact without deflecting the ball.
                    entity.Add(new SphereCollider { Radius = 2.2f, IsTrigger = true });
                    entity.Add(new Body { IsKinematic = true, UseGravity = false });
                    entity.Add(new SoundSource());
                    // Set after make returns, so this speed replaces one chosen inside it.
                    entity.Add(make()).DropSpeed = 11;
                }
            )
        );
}
