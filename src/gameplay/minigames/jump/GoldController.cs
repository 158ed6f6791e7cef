using Blabbit.Gameplay.Minigames.GameJump.Tessaro;

namespace Blabbit.Gameplay.Minigames.GameJump;

/// <summary>A coin on a raft. It goes when it is taken, or has left the screen.</summary>
public sealed class GoldController : Component
{
    private const float EffectSeconds = 1;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != "Player")
            return;
        SoundManager.Instance.PlaySound(SoundManager.Instance.hitItem);
        CoinManager.Instance.AddCoins(1);
        var effect = other.Entity.Require<PlayerController>().particle;
        effect.Spawn(Transform.Position, Quaternion.Euler(-90, 0, 0), other.Transform).Remove(EffectSeconds);
        Entity.Inactive().Remove();
    }

    protected override void OnBecameInvisible() => Entity.Remove();
}
