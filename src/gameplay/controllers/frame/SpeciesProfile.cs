using Blabbit.Gameplay.Walk;

namespace Blabbit.Gameplay.Controllers;

/// <summary>All in which one controller differs from another. A family gives most of it; a class changes the rest.</summary>
public sealed record SpeciesProfile
{
    /// <summary>What its animation states and bone paths begin with.</summary>
    public string Prefix { get; init; } = "";

    public required StateTable States { get; init; }
    public required CueSet Cues { get; init; }

    /// <summary>One of them is its cry when it is hurt.</summary>
    public required Clip[] Pains { get; init; }

    public Locomotion Locomotion { get; init; } = new Walking();
    public Pushes Pushes { get; init; }

    /// <summary>Without them, the creature keeps those that it was given.</summary>
    public (float Crouch, float Yaw, float Pitch)? Limits { get; init; }

    /// <summary>The creature's <see cref="Creature.ang_t"/>.</summary>
    public required float Easing { get; init; }

    /// <summary>What <see cref="Creature.RotateBone"/> is called with, if it is called.</summary>
    public (float MaxX, float MaxY, bool CanMoveHead, float Rate)? Aim { get; init; }

    /// <summary>In a run its roll eases toward a multiple of the spine's bend, and every frame back to level.</summary>
    public (float Factor, float Rate, float Limit)? Lean { get; init; }

    public Bend[] Bends { get; init; } = [];

    /// <summary>The bones that it looks up itself, below the child that is named like its prefix.</summary>
    public (string Bone, string Path)[] BonePaths { get; init; } = [];

    public required Creature.IkType Footing { get; init; }
    public AnimationIds Ids { get; init; } = new(1, 2, 3, 4, Eat: 5, Drink: 6, Sleep: 7);

    /// <summary>Where the wild mind has other animations to choose from than the player.</summary>
    public AnimationIds? WildIds { get; init; }

    /// <summary>Its animator is told on which side its target lies.</summary>
    public bool SweepsTail { get; init; }
}

public enum Gait
{
    Walk,
    Run,
    Back,
    Left,
    Right,
}

/// <summary>The forces of a species' gaits, for a size of 1.</summary>
public readonly record struct Pushes(float Walk, float Run, float Back, float Strafe)
{
    /// <summary>Along the body's own axes.</summary>
    public Vector3 Of(Gait gait) =>
        gait switch
        {
            Gait.Walk => Vector3.Forward * Walk,
            Gait.Run => Vector3.Forward * Run,
            Gait.Back => Vector3.Back * Back,
            Gait.Left => Vector3.Left * Strafe,
            _ => Vector3.Right * Strafe,
        };
}
