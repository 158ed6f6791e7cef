namespace Blabbit.Gameplay.Walk;

/// <summary>The sphere in which a blow lands on what is no <see cref="Creature"/>: on an enemy, or on the glider.</summary>
public sealed class GiveAttack : Component
{
    public bool IsPlayer;
    public float AttackRadius;
    public float AttackDamage = 5;

    /// <summary>Of the sphere's centre, in the world's axes.</summary>
    public Vector3 Offset;

    private readonly List<Collider> struck = [];

    /// <summary>For the attack's animation to call at the moment of the blow. Every collider in reach counts.</summary>
    public void AttackCall()
    {
        Physics.OverlapSphere(
            Transform.Position + Offset,
            AttackRadius,
            struck,
            IsPlayer ? LayerMask.All : WalkLayers.Player
        );
        foreach (var collider in struck)
        {
            if (IsPlayer)
                HitEnemy(collider.Entity);
            else if (collider.Entity.Tag == WalkTags.Player)
                collider.Entity.GetInParents<PlayerMoveController>()?.BeAttack((int)AttackDamage);
        }
    }

    private void HitEnemy(Entity part)
    {
        if (part.Tag != WalkTags.Enemy || part.GetInParents<EnemyAI>() is not { Health: > 0 } enemy)
            return;
        AttackDamage = Player.Instance?.PlayerAttack ?? AttackDamage;
        enemy.AddDamage(AttackDamage);
    }
}
