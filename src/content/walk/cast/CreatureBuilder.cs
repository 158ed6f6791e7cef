using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Controllers;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Content;

/// <summary>What the player's creature and the wild ones are all made of.</summary>
public static class CreatureBuilder
{
    /// <summary>Radians per second. A bump may nudge a creature round, but never spins it.</summary>
    private const float FastestSpin = 0.4f;

    /// <summary>Bodies slide past trees and each other, but a weapon holds on to what it strikes.</summary>
    private static readonly Surface Hide = new(Friction: 0.04f);
    private static readonly Surface Grip = new(Friction: 12);

    public static SpeciesController AddCreature(this Entity entity, Role role)
    {
        entity.Tag = WalkTags.Creature;
        var model = CreatureModel.Mount(entity, role.Species, role.Axes);
        var creature = entity.Add(role.Controller());
        (creature.CreatureName, creature.InitSize) = (role.Species.Name, role.Size);
        GiveAbilities(creature, role);
        GiveLooks(creature, model);
        GiveBody(creature, model, role);
        if (role.Weapon != Weapon.None)
            Arm(creature, model.Rig, role.Weapon);
        if (role.Profile.BonePaths.Length == 0)
            NameBones(creature, model);
        creature.anm = model.Animate(Repertoire.Of(role.Species, role.Axes).Value);
        CreatureAudio.Give(creature, role.Species);
        return creature;
    }

    /// <summary>A child for colliders that count as the creature's trunk, and so never hurt.</summary>
    public static Entity TrunkPart(this Entity creature, Rig rig) => creature.Child(rig.Spine[0].Name);

    private static void GiveAbilities(Creature creature, Role role)
    {
        creature.Herbivorous = role.Diet == Diet.Greens;
        creature.CanAttack = role.Weapon != Weapon.None;
        (creature.CanHeadAttack, creature.CanTailAttack) = (role.Weapon == Weapon.Horns, role.Weapon == Weapon.Tail);
        (creature.CanWalk, creature.CanJump) = (!role.Swims, role.Jumps);
        (creature.CanFly, creature.CanSwim) = (role.Flies, role.Swims);
        // The giants' second "Idle" is their meal.
        creature.RoarAniID = role.Profile.Ids.Eat == creature.RoarAniID ? role.Profile.Ids.Idle1 : creature.RoarAniID;
    }

    private static void GiveLooks(Creature creature, CreatureModel model)
    {
        creature.rend = [model.Body];
        creature.skin = [.. Enum.GetValues<Creature.Skin>().Select(skin => (Action)(() => Wear(skin)))];
        creature.eyes = [.. Enum.GetValues<Creature.Eyes>().Select(eyes => (Action)(() => Tint(eyes)))];

        // A coat that is still being painted behind the scene's first frames waits for a later spawn.
        void Wear(Creature.Skin skin) =>
            model.Body.Material = model.Species.Skin((int)skin) is { IsBaked: true } coat
                ? coat
                : model.Species.Skin(0);

        void Tint(Creature.Eyes eyes) => model.Eyes.Material = EyeColors.Material((int)eyes);
    }

    private static void GiveBody(Creature creature, CreatureModel model, Role role)
    {
        var (entity, rig) = (creature.Entity, model.Rig);
        creature.body = entity.Add(
            new Body
            {
                // Its weight is what makes a walker sink, and drown, in deep water.
                UseGravity = !role.Flies && !role.Swims,
                CenterOfMass = Vector3.Up * rig.HipHeight,
                MaxAngularSpeed = FastestSpin,
            }
        );
        model.AddColliders();
        foreach (var collider in model.Entity.AllInChildren<Collider>())
            (collider.Surface, collider.PassesTerrain) = (Hide, true);
        // A hit counts by the part that touches first, so a biter must not butt, and no other may bite.
        model[role.Weapon == Weapon.Jaws ? rig.Head : rig.Jaw].Entity.Require<Collider>().Enabled = false;

        // Fixed points, so that its height and its reach do not change with its pose.
        creature.RootSpine = entity.TrunkPart(rig).At(0, rig.Withers, 0).Transform;
        creature.RootSpine.Entity.Add(Legs(rig, role.Swims));
        creature.JawPos = entity.Child("Reach").At(0, role.Swims ? rig.HipHeight : 0, Reach(rig)).Transform;
    }

    /// <summary>It ends just above the feet, so the terrain only meets it in a fall or at a cliff.</summary>
    private static CapsuleCollider Legs(Rig rig, bool swims)
    {
        var radius = rig.Root.Radius * 0.8f;
        var height = rig.Withers - (swims ? 0 : radius * 0.45f);
        return new()
        {
            Center = Vector3.Down * height / 2,
            Radius = radius,
            Height = height,
            Surface = Surface.Slippery,
        };
    }

    /// <summary>From its feet to the middle of a victim that its snout just touches.</summary>
    private static float Reach(Rig rig) => rig.Snout.Z + MathF.Max(rig.Withers * 0.5f, 1.4f);

    private static void Arm(Creature creature, Rig rig, Weapon weapon)
    {
        var (name, tip) = weapon switch
        {
            Weapon.Jaws => (Creature.JawCollider, rig.Snout),
            Weapon.Horns => (Creature.HeadCollider, rig.Snout),
            _ => ("tail", rig.TailTip * 0.8f),
        };
        var margin = MathF.Max(rig.Root.Radius * 0.9f, 1.5f);
        var (top, bottom) = (
            MathF.Max(tip.Y, rig.Withers),
            rig.Plan is BodyPlan.Swimmer or BodyPlan.Flyer ? -2 * margin : 0
        );
        // From the legs to a little beyond the weapon's tip.
        var (length, side) = (MathF.Abs(tip.Z) + margin, MathF.Sign(tip.Z));
        var place = creature.Entity.Child(name).At(0, (top + bottom) / 2, tip.Z);
        var reach = new BoxCollider
        {
            Center = Vector3.Forward * side * (margin - length / 2),
            Size = new(2 * margin, top - bottom, length),
            Surface = Grip,
            PassesTerrain = true,
        };
        place.Add(new Strike { Owner = creature, Reach = place.Add(reach) });
    }

    private static void NameBones(SpeciesController creature, CreatureModel model)
    {
        var (rig, bones) = (model.Rig, creature.Bones);
        (bones["Root"], bones["Head"]) = (model[rig.Root], model[rig.Head]);
        (bones["Left_Hips"], bones["Right_Hips"]) = (model[rig.Legs[0].Upper], model[rig.Legs[1].Upper]);
        for (var i = 0; i < rig.Neck.Count; i++)
            bones[$"Neck{i}"] = model[rig.Neck[i]];
    }
}
