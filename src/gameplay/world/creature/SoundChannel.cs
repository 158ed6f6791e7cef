namespace Blabbit.Gameplay.Walk;

/// <summary>A creature's sound sources, by their places in <see cref="Creature.source"/>.</summary>
public enum SoundChannel
{
    Voice,
    Body,
    Wind,
}
