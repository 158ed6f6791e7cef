/*
 * Turns the state of the PlayerController into poses, heading, shadow, sounds and bursts. OnCreate
 * subscribes to landings, and AfterAnimation reads the player's position, touch and parent to
 * choose what to show. The flags hasArrived and hasSplashed only go from false to true, which
 * limits the arrival on the nest and the splash to one each.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Minigames.GameJump;
using Blabbit.Gameplay.Minigames.GameJump.Tessaro;

namespace Blabbit.Content.Scenes;

/// <summary>The hatchling's poses, its shadow, and the bursts of its landings.</summary>
internal sealed class JumperLooks : Component
{
    /// <summary>Seconds of standing after which it turns round to the player.</summary>
    private const float Patience = 0.9f;

    public required PlayerController Player;
    public required Performer Actor;
    public required Sprinkles Sprinkles;

    private readonly Sound splash = new(CommonSounds.Splash);
    private SpriteRenderer shadow = null!;
    /// <summary>
    /// Minus infinity makes the wait longer than Patience from the start, so before the first hop
    /// the hatchling faces the player.
    /// </summary>
    private float hoppedAt = float.NegativeInfinity;
    private bool hasArrived;
    private bool hasSplashed;

    protected override void OnCreate()
    {
        // An entity of its own and not a child, so it stays flat on the deck while the model hops
        // and turns.
        shadow = new Entity("Shadow")
            .Turned(90, 0, 0)
            .Add(new SpriteRenderer(Surfaces.Glow) { Size = new(2.4f), Color = Theme.Ink });
        Player.Landed += plane => Land((int)plane.type);
    }

    protected override void AfterAnimation()
    {
        var feet = Player.Transform.Position;
        var isHopping = Player.isTouched && Player.Transform.Parent is null;
        // The first touchdown is detected by height and is worth no points.
        if (!hasArrived && feet.Y < 0.1f)
            Land(points: 0);
        // The water lies at -0.4, below the raft tops at 0, so standing on a raft does not count
        // as falling in.
        if (!hasSplashed && feet.Y < Lagoon.Level)
            Splash(feet);
        if (isHopping)
            hoppedAt = Clock.Time;
        // The order sets the priority: dizzy wins over the air pose, and idle is what remains.
        Actor.Play(
            hasSplashed ? Move.Dizzy
            : isHopping || !hasArrived ? Move.Air
            : Move.Idle
        );
        // Covers 30% of the remaining angle per call: from 170 toward 0 it goes to 119, then to
        // about 83.
        Entity.Turned(0, Maths.LerpAngle(Transform.EulerAngles.Y, Clock.Time - hoppedAt > Patience ? 170 : 0, 0.3f), 0);
        shadow.Transform.Position = feet with { Y = 0.06f };
        shadow.Enabled = hasArrived && !hasSplashed;
    }

    private void Land(int points)
    {
        hasArrived = true;
        SoundManager.Instance.PlaySound(SoundManager.Instance.tick);
        Effects.Splash.PlayAt(Player.Transform.Position + Vector3.Up * Lagoon.Level, 1.4f);
        Sprinkles.Burst(
            Camera.Main.WorldToScreen(Player.Transform.Position + Vector3.Up * 2).XY,
            Icons.Star,
            points,
            44
        );
    }

    private void Splash(Vector3 feet)
    {
        hasSplashed = true;
        SoundManager.Instance.PlaySound(splash);
        Effects.Splash.PlayAt(feet, 2.8f);
        Effects.Shockwave.PlayAt(feet + Vector3.Up, 1.8f);
        (Effects.Bubbles with { Duration = 1.5f, Rate = 14 }).PlayAt(feet, 2);
    }
}
