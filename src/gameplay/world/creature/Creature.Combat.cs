namespace Blabbit.Gameplay.Walk;

/// <summary>What is heard when a creature is hit: its cry, and the blow by the part that dealt it.</summary>
public readonly record struct HitSounds(SoundClip? Pain, SoundClip? Hit_jaw, SoundClip? Hit_head, SoundClip? Hit_tail);

// Creatures fight by touching. Each handles only the damage that it takes.
public partial class Creature
{
    /// <summary>The names of the colliders that bite and butt. Any other but the trunk's strikes as a tail does.</summary>
    public const string JawCollider = "jaw0";
    public const string HeadCollider = "head";

    private const int HitCooldown = 50;
    private const int NibbleCooldown = 25;
    private const int ClashFrames = 500;
    private const int AvoidFrames = 45;
    private const float BloodSeconds = 3;
    private const float LongestBlow = 100;

    /// <summary>The impulse of a hit, in half-lengths of the attacker.</summary>
    private const float BitePush = 2;
    private const float BlowPush = 4;

    /// <summary>The share of a blow that gets through a plant-eater's hide. A bite always does.</summary>
    private const float ThickHide = 0.1f;

    private enum Weapon
    {
        None,
        Jaw,
        Head,
        Tail,
    }

    /// <summary>Frames until it can be hurt again.</summary>
    public int lastHit { get; private set; }

    /// <summary>The last hit came from the player, who is then paid for its death.</summary>
    public bool IsPlayerAttack { get; private set; }

    /// <summary>It has met the player in this life.</summary>
    public bool IsClosed { get; set; }

    /// <summary>What it is touching.</summary>
    public Entity? objCOL { get; private set; }

    /// <summary>Frames for which it steers around something, by <see cref="angleAdd"/> degrees.</summary>
    public float avoidTime { get; private set; }
    public float angleAdd { get; private set; }

    public void TakeDamageAnim()
    {
        if (lastHit != 0)
            lastHit--;
    }

    /// <summary>One physics step of touching something.</summary>
    public void ManageCollision(Contact col, in HitSounds sounds)
    {
        if (CreatureOf(col.Entity) is not { } other)
        {
            if (col.Entity != objTGT && col.Point.Y > Position.Y + withersSize / 2)
            {
                objCOL = col.Entity;
                Avoid();
            }
            return;
        }

        Meet(other);
        if (IsDead && lastHit == 0 && other.IsConstrained)
        {
            SpawnBlood(col.Point);
            body.Push(-col.Normal, PushMode.Impulse);
            lastHit = NibbleCooldown;
            return;
        }
        var weapon = WeaponOf(other, col.Other);
        if (weapon != Weapon.None)
        {
            // A bite pulls its victim in; a blow throws it off.
            TakeHit(other, weapon, col.Point, weapon == Weapon.Jaw ? -col.Normal : col.Normal, sounds);
            if (IsDead)
                return;
        }
        LookAndAvoid(other);
    }

    /// <summary>Something has entered one of its trigger volumes.</summary>
    public void ManageCollision(Collider col, in HitSounds sounds)
    {
        if (CreatureOf(col.Entity) is not { } other)
            return;
        Meet(other);
        if (IsPlayer || IsDead)
            return;
        if (other.IsPlayer && !IsClosed)
        {
            IsClosed = true;
            Report(MetMessage);
        }
        var weapon = WeaponOf(other, col);
        if (weapon != Weapon.None)
        {
            var from = col.Transform.Position;
            var direction = (Transform.Children[0].Position - from).Normalized;
            TakeHit(other, weapon, GetHitPoint(from, direction), direction, sounds);
        }
        LookAndAvoid(other);
    }

    public void SpawnBlood(Vector3 position)
    {
        if (manager.blood is null || EffectPool is null)
            return;
        var puff = EffectPool.Spawn(manager.blood, position, Quaternion.Euler(-90, 0, 0));
        puff.Transform.LocalScale = new(boxscale.Z / 5);
        EffectPool.Despawn(puff, BloodSeconds);
    }

    /// <summary>Where a blow meets this creature; on its back if the blow's line misses it.</summary>
    public Vector3 GetHitPoint(Vector3 startPos, Vector3 dire) =>
        Physics.Raycast(startPos, dire, out var hit, LongestBlow, Layer.Default) && hit.Entity.Root == Entity
            ? hit.Point
            : Position + WithersLift;

    /// <summary>Something is in the way. The longer it stays there, the wider the creature steers.</summary>
    public void Avoid() => (avoidTime, angleAdd) = (AvoidFrames, angleAdd + 1);

    protected override void OnContactEnd(Contact contact) => objCOL = null;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Entity.Root == objCOL)
            objCOL = null;
    }

    private static Creature? CreatureOf(Entity part) =>
        part.Root is { Tag: WalkTags.Creature } root ? root.Get<Creature>() : null;

    /// <summary>When it is steered into an attack, the two become opponents.</summary>
    private void Meet(Creature other)
    {
        objCOL = other.Entity;
        if (UseAI || !OnAttack)
            return;
        (objTGT, other.objTGT) = (other.Entity, Entity);
        behaviorCount = other.behaviorCount = ClashFrames;
        if (specie == other.specie)
            behavior = other.behavior = Behaviors.Contest;
        else
            (behavior, other.behavior) = (Behaviors.Battle, other.CanAttack ? Behaviors.Battle : Behaviors.ToFlee);
    }

    private Weapon WeaponOf(Creature other, Collider part)
    {
        if (lastHit != 0 || !other.OnAttack)
            return Weapon.None;
        return part.Entity.Name switch
        {
            JawCollider => Weapon.Jaw,
            HeadCollider => Weapon.Head,
            var name when name == RootSpine?.Entity.Name => Weapon.None,
            _ => Weapon.Tail,
        };
    }

    private void TakeHit(Creature attacker, Weapon weapon, Vector3 point, Vector3 direction, in HitSounds sounds)
    {
        SpawnBlood(point);
        if (!IsInWater)
            body.Push(direction * attacker.boxscale.Z * (weapon == Weapon.Jaw ? BitePush : BlowPush), PushMode.Impulse);
        lastHit = HitCooldown;
        if (!IsPlayer)
            IsPlayerAttack = attacker.IsPlayer;
        if (IsDead)
            return;

        Cry(weapon, sounds);
        var strength =
            attacker.IsPlayer && Player.Instance is { } player ? player.PlayerAttack : attacker.DamageMultiplier;
        AddHealth(-strength / ArmorMultiplier * (Herbivorous && weapon != Weapon.Jaw ? ThickHide : 1));
    }

    private void Cry(Weapon weapon, in HitSounds sounds)
    {
        var voice = source[(int)SoundChannel.Voice];
        voice.Pitch = Dice.Cosmetic.Range(1f, 1.5f);
        voice.PlayOnce(sounds.Pain, 1);
        var blow = weapon switch
        {
            Weapon.Jaw => sounds.Hit_jaw,
            Weapon.Head => sounds.Hit_head,
            _ => sounds.Hit_tail,
        };
        source[(int)SoundChannel.Body].PlayOnce(blow, Dice.Cosmetic.Range(0.1f, 0.4f));
    }

    private void LookAndAvoid(Creature other)
    {
        if (objTGT == other.Entity || lookTGT != Vector3.Zero)
            return;
        lookTGT = other.Position;
        Avoid();
    }
}
