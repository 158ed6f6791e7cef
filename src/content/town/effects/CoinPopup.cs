using Blabbit.Gameplay.Minigames.Destruction;

namespace Blabbit.Content.Town;

/// <summary>
/// Pops up where the coins are paid, and flies into the wallet. A chain of explosions pays many at once, so a popup
/// that comes while another is still waiting there adds its coins to that one's sum, and goes.
/// </summary>
internal sealed class CoinPopup : Component
{
    /// <summary>Seconds that a sum waits for more after the last coins that joined it.</summary>
    private const float Linger = 0.45f;

    /// <summary>Seconds after which a sum leaves however many more are coming, so that the wallet keeps counting.</summary>
    private const float LongestWait = 1.5f;

    /// <summary>Pixels that a sum climbs while it waits.</summary>
    private const float Rise = 26;

    private const float PopSeconds = 0.25f;
    private const float PunchSeconds = 0.2f;

    /// <summary>The share of its size by which a sum swells as coins join it.</summary>
    private const float Punch = 0.25f;

    /// <summary>From the screen's top right corner.</summary>
    public Vector2 Wallet;

    public Label Amount = null!;

    private int coins = MissionManager.Reward;
    private float born,
        lastJoined;
    private bool isWaiting;

    protected override void OnStart()
    {
        if (WaitingSibling() is { } sum)
        {
            sum.Join();
            Entity.Remove();
            return;
        }
        (isWaiting, born, lastJoined) = (true, Clock.Time, float.NegativeInfinity);
        Entity.Scaled(0.3f);
        Transform.MoveLocalTo(Transform.LocalPosition + Vector3.Up * Rise, LongestWait);
    }

    protected override void OnFrame()
    {
        if (!isWaiting)
            return;
        var (age, sinceJoined) = (Clock.Time - born, Clock.Time - lastJoined);
        if (age > LongestWait || (age > Linger && sinceJoined > Linger))
        {
            FlyHome();
            return;
        }
        // By hand, not by tweens: a punch that began while it popped up would end at the size it had then.
        var swell = sinceJoined < PunchSeconds ? Punch * Maths.Sin(sinceJoined / PunchSeconds * 180) : 0;
        Entity.Scaled((0.3f + 0.7f * Ease.OutBack.At(Maths.Clamp01(age / PopSeconds))) * (1 + swell));
    }

    private void Join()
    {
        coins += MissionManager.Reward;
        lastJoined = Clock.Time;
        Amount.SetNumber(coins, "+{0}");
    }

    private CoinPopup? WaitingSibling()
    {
        foreach (var sibling in Transform.Parent?.Children ?? [])
        {
            if (sibling.Entity.Get<CoinPopup>() is { isWaiting: true } popup && popup != this)
                return popup;
        }
        return null;
    }

    private void FlyHome()
    {
        isWaiting = false;
        Transform.KillTweens();
        Transform.ScaleTo(0.45f, 0.35f).Eased(Ease.InQuad);
        Transform.MoveLocalTo(new(Wallet, 0), 0.35f).Eased(Ease.InBack).Then(() => Entity.Remove());
    }
}
