namespace Blabbit.Gameplay.Minigames.BreakOut;

/// <summary>Makes a block pay a coin and drop something.</summary>
public sealed class DropPowerUpOnHit : Component
{
    /// <summary>A power-up, or just an effect.</summary>
    public required Prefab effect_obj;

    protected override void OnContactBegin(Contact contact)
    {
        GameBreakManager.instance?.SetCoin(1);
        effect_obj.Spawn(Transform.Position, Quaternion.Identity);
    }
}

/// <summary>The paddle's sparks. A ball on the paddle also ends the combo.</summary>
public sealed class EmitParticlesOnHit : Component
{
    public int NumberOfParticles = 30;

    protected override void OnContactBegin(Contact contact)
    {
        Entity.GetInChildren<ParticleSystem>()?.Emit(NumberOfParticles);
        GameBreakManager.touch_count = 0;
    }
}

/// <summary>A knock that slows down with the game.</summary>
public sealed class PlaySoundOnHit_Simple : Component
{
    public required SoundClip Sound;

    protected override void OnContactBegin(Contact contact) => Entity.PlayAt(Clock.TimeScale, Sound);
}

/// <summary>A knock that climbs from hit to hit, whichever of them is hit, and then starts low again.</summary>
public sealed class PlaySoundOnHit_Pitch : Component
{
    public required SoundClip Sound;
    public float PitchStep = 0.05f;
    public float MaxPitch = 1.3f;

    public static ref float pitch => ref Launch.State<Scale>().Pitch;

    protected override void OnContactBegin(Contact contact)
    {
        pitch = pitch + PitchStep > MaxPitch ? 1 : pitch + PitchStep;
        Entity.PlayAt(pitch, Sound);
    }

    private sealed class Scale
    {
        public float Pitch = 1;
    }
}

internal static class PitchedSound
{
    /// <summary>On the entity's own source.</summary>
    public static void PlayAt(this Entity entity, float pitch, SoundClip clip)
    {
        var source = entity.Require<SoundSource>();
        source.Pitch = pitch;
        source.PlayOnce(clip);
    }
}
