/*
 * Describes a swimmer whose rows mostly mark attacks and choose sounds, while `Paddling` in the
 * profile does the moving. The exception is OnGround, where the row itself turns the body and
 * calls `Paddling.Wriggle`. `Tilt` feeds the bend that pitches the root bone.
 */
using Blabbit.Gameplay.Walk;
using static Blabbit.Gameplay.Controllers.Clip;
using static Blabbit.Gameplay.Controllers.Cue;
using static Blabbit.Gameplay.Controllers.Marks;
using static Blabbit.Gameplay.Controllers.StateRow;

namespace Blabbit.Gameplay.Controllers;

/// <summary>The creatures of the water. Their states only sound: it is the swimming that moves them.</summary>
public static class Swimmers
{
    /// <summary>
    /// The "Swim" cue picks its sound by index, and the order of the cases matters: on water and
    /// ground gives 0, on water alone 1, on ground out of the water 2. Anything else, such as being
    /// fully under water, gives -1, which matches no sound.
    /// </summary>
    public static readonly SpeciesProfile Liople = new()
    {
        Prefix = "Liople",
        States = States(),
        Cues = new(
            Voice("Bite", (0.25f, 0.5f), 0.5f, Bite),
            Voice("Food", (0.25f, 0.5f), 0.1f, Swallow),
            Voice(Die, (0.5f, 0.75f), 0.5f, Swallow),
            new("Swim", SoundChannel.Body, (0.75f, 1), new(Smallsplash, 0.1f), new(Waterflush, 0.1f), new(Slip, 0.1f))
            {
                Choice = swimmer =>
                    swimmer switch
                    {
                        { IsOnWater: true, IsOnGround: true } => 0,
                        { IsOnWater: true } => 1,
                        { IsOnGround: true, IsInWater: false } => 2,
                        _ => -1,
                    },
            }
        ),
        Pains = [Bite],
        Locomotion = new Paddling(Nose: Vector3.Right),
        Easing = 0.04f,
        Aim = (30, 20, false, 0.5f),
        // About the axis that lies across its body: x, its nose, would only roll it.
        Bends = [new(["Root"], c => new(0, 0, Tilt(c)))],
        Footing = Creature.IkType.None,
        Ids = new(1, 2, 0, 0, Eat: 3, Drink: 0, Sleep: 0),
    };

    /// <summary>
    /// Negates the pitch and keeps it within a quarter turn either way: 30 gives -30, and -120
    /// gives 90.
    /// </summary>
    public static float Tilt(Creature swimmer) => Maths.Clamp(-swimmer.pitch, -90, 90);

    // csharpier-ignore
    private static StateTable States() => new(
        Death("Die", "DieOnGround").Cue(Die, 2),
        Row("Swim", "Swim-", "SwimFast").OrNext().Cue("Swim", EveryFrame),
        Row("SwimAtk").Set(Attack).Cue("Bite", 3, 8).Cue("Swim", EveryFrame),
        Row("SwimFastAtk").Set(Attack).Cue("Bite", 8).Cue("Swim", EveryFrame),
        Row("OnGround").Turn().Move(Paddling.Wriggle).Cue("Swim", 5, 10),
        Row("Eat").Set(Still).Cue("Food", 2),
        Revival("Die-")
    );
}
