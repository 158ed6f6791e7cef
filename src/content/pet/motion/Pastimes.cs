using Blabbit.Content.Creatures;

namespace Blabbit.Content.Pet;

/// <summary>What the pet does while it waits for the player, listens and talks.</summary>
internal static class Pastimes
{
    public static void Stand(Poser p, Instant t)
    {
        var sway = p.Wave(1);
        p.Shift(x: 0.025f * sway).Lean(roll: -1.8f * sway).Look(4 * sway, 0, 7 * sway * t.During(0, p.Seconds, 1));
        p.Arms(5 * p.Wave(2), 0, 6 * p.Wave(2));
    }

    public static void LookAbout(Poser p, Instant t)
    {
        var gaze = t.Key((0.2f, 0), (0.7f, 36), (1.8f, 32), (2.4f, -34), (3.6f, -30), (4.3f, 0));
        p.Lean(yaw: gaze * -0.12f)
            .Glance(gaze, 14 * t.During(1.9f, 4.2f, 0.6f), gaze * 0.2f)
            .Tail(0, gaze)
            .Proboscis(0, gaze);
    }

    public static void Beckon(Poser p, Instant t)
    {
        var glad = t.During(0.1f, 2.7f, 0.45f);
        p.Beckon(glad).Look(0, 4 * glad, -12 * glad).Jaw(0.35f * glad).Happy(t.During(0.9f, 2)).Wiggle(glad);
    }

    /// <summary>Rocks to a tune in its head, and taps a foot to it.</summary>
    public static void Sway(Poser p, Instant t)
    {
        var (keen, rock) = (t.During(0.1f, 4.8f, 0.6f), t.Wave(0.75f));
        p.Lean(roll: 4 * rock * keen).Look(0, 4 * t.Wave(1.5f) * keen, 13 * rock * keen).Happy(t.During(1, 4));
        p.RaisePaw(1, 0.25f * keen * MathF.Max(0, t.Wave(1.5f)), 0.4f * keen).Tail(10 * keen, 45 * rock * keen);
    }

    public static void Wonder(Poser p, Instant t) => p.Between(0, p.Seconds, q => q.Wonder());

    public static void Doze(Poser p, Instant t)
    {
        p.Between(0, 2.2f, q => q.Yawn()).Lids(0.6f * t.Ramp(1.9f, 2.4f) * (1 - t.Ramp(4, 4.6f)));
        p.Look(0, -16 * t.Pulse(2.8f, 0.6f)).Snooze(t.Ramp(3.1f, 4.7f));
    }

    public static void Sleep(Poser p, Instant t) => p.Snooze(1).Breathe(2.2f).Jaw(0.12f * MathF.Max(0, p.Wave(1)));

    /// <summary>Leans in with its head cocked.</summary>
    public static void Listen(Poser p, Instant t)
    {
        p.Bow(13).Shift(z: 0.06f).Lean(0, -8, 4).Look(-16, 6 + 2 * p.Wave(2), 22 + 3 * p.Wave(1)).Surprised(0.7f);
        p.Tail(24).Proboscis(50);
        if (!p.IsOnAllFours)
            p.RaiseHand(1, 18);
    }

    /// <summary>All of talking but the jaw, which follows the sound.</summary>
    public static void Talk(Poser p, Instant t)
    {
        p.Look(7 * p.Wave(1), 7 + 4 * p.Wave(5), 8 * p.Wave(2))
            .Lean(roll: 2 * p.Wave(2, 0.2f))
            .Shift(y: 0.012f * p.Wave(5));
        foreach (var arm in p.Rig.Arms)
            p.Arm(arm, 22 + 18 * arm.Side * p.Wave(2), 30 + 14 * p.Wave(3), 15);
        p.Surprised(0.3f + 0.3f * p.Wave(2)).Proboscis(115 + 20 * p.Wave(3)).Wag(4, 30);
    }

    /// <summary>Asleep where the player can see its face: sitting, with its head sunk to one side.</summary>
    public static Poser Snooze(this Poser p, float amount)
    {
        if (p.IsOnAllFours)
            p.Lie(amount).Tail(0, -40 * amount);
        else if (!p.Swims)
            p.Sit(amount).Bow(8 * amount);
        return p.Look(0, -6 * amount, 17 * amount)
            .Lean(roll: 4 * amount)
            .Arms(-12 * amount, 0, -20 * amount)
            .Lids(amount);
    }
}
