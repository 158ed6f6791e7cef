using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Walk;
using Blabbit.Gameplay.Wild;

namespace Blabbit.Content;

/// <summary>A kind of wild creature, and how much of a fight it is. A new player has 100 health and hits for 10.</summary>
public sealed class WildKind
{
    /// <summary>How far beyond its hide it notices another.</summary>
    private const float PersonalSpace = 1.5f;

    private static readonly Color HunterMark = Color.Hex(0xF0483C);
    private static readonly Color GrazerMark = Color.Hex(0xFFD34E);

    public WildKind(Role role, float toughness, float damage, int wariness)
    {
        (Role, Toughness, Damage, Wariness) = (role, toughness, damage, wariness);
        Prefab = new(role.Species.Name, Build);
    }

    public Role Role { get; }

    /// <summary>The damage that it can take. This goes into its armour, since the spawner counts health in hundredths.</summary>
    public float Toughness { get; }

    public float Damage { get; }

    /// <summary>How near the player may come before it fights or flees.</summary>
    public int Wariness { get; }

    /// <summary>Named after the species, as are its kill counter and its quest messages.</summary>
    public Prefab Prefab { get; }

    public Species Species => Role.Species;

    /// <summary>
    /// A spawned one may wear any natural coat and eye colour. Each coat takes milliseconds to paint, so only the usual
    /// one is painted while the scene loads.
    /// </summary>
    public IEnumerable<IBakeable> Ingredients => [.. Role.Ingredients, Species.Skin(0), .. EyeColors.Ingredients];

    /// <summary>Its other natural coats, which the first to spawn may find still unpainted.</summary>
    public IEnumerable<IBakeable> Afterwards => Enumerable.Range(1, Coat.NaturalCount - 1).Select(Species.Skin);

    public override string ToString() => Species.Name;

    private void Build(Entity entity)
    {
        var creature = entity.AddCreature(Role);
        creature.UseAI = true;
        creature.ArmorMultiplier = Toughness / creature.MaxHealth;
        (creature.DamageMultiplier, creature.AttackRange) = (Damage, Wariness);
        creature.LevelExperience = MathF.Ceiling(Toughness * (Damage + 2) / 100) * 5;
        creature.Coins = 2 + (int)(Toughness / 25);
        creature.FollowBlood = entity.Add(new GetFollowBlood { Offset = Vector3.Up * (Species.Bounds.Max.Y + 1) });
        entity.Add(new MinimapMarker { Color = creature.Herbivorous ? GrazerMark : HunterMark, Size = 9 });
        entity.Add(new QuestMessenger { Messages = [new(Deeds.Killed, Species.Name), new(Deeds.Met, Species.Name)] });
        if (creature is WildController)
            AddTriggerVolume(entity, Species.Rig);
        if (Role.Swims)
            entity.Add(new StartsSubmerged());
    }

    private static void AddTriggerVolume(Entity entity, Rig rig) =>
        entity
            .TrunkPart(rig)
            .Add(
                new CapsuleCollider
                {
                    IsTrigger = true,
                    Axis = Axis.Z,
                    Center = new(0, rig.HipHeight * 0.7f, (rig.Snout.Z + rig.TailTip.Z / 2) / 2),
                    Radius = MathF.Max(rig.Root.Radius, rig.HipHeight * 0.5f) + PersonalSpace,
                    Height = rig.Snout.Z - rig.TailTip.Z / 2 + 2 * PersonalSpace,
                }
            );
}
