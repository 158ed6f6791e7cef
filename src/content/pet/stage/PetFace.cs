using Blabbit.Content.Creatures;

namespace Blabbit.Content.Pet;

/// <summary>Keeps the pet's eyes on the player, and opens its jaw as far as what it repeats is loud.</summary>
internal sealed class PetFace(CreatureModel model, Transform eyes, SoundSource speech) : Component
{
    private const float WidestJaw = 30;

    /// <summary>The loudest sample so far opens the jaw wide, so it moves as much for a shy speaker; but not below this.</summary>
    private const float FaintestPeak = 0.12f;

    /// <summary>What it looks at in place of the player.</summary>
    public Transform? Watched;

    private readonly float[] window = new float[300];
    private float peak = FaintestPeak;

    /// <summary>0..1, beyond what its animation does.</summary>
    public float JawOpening { get; private set; }

    protected override void AfterAnimation()
    {
        JawOpening = Maths.Lerp(JawOpening, Loudness(), 0.55f);
        model[model.Rig.Jaw].Rotate(WidestJaw * JawOpening, 0, 0);

        var head = model[model.Rig.Head];
        head.Rotate(-WidestJaw / 4 * JawOpening, 0, 0);
        var toward = head.Rotation.Inverted * ((Watched ?? Camera.Main.Transform).Position - eyes.Position).Normalized;
        model.Gaze = Maths.Lerp(model.Gaze, Vector2.Clamp(toward.XY * 2.2f, -Vector2.One, Vector2.One), 0.25f);
    }

    private float Loudness()
    {
        if (speech is not { IsPlaying: true, Clip: { } clip })
        {
            peak = FaintestPeak;
            return 0;
        }

        clip.Read(window, (int)(speech.Time * clip.Rate));
        var now = 0f;
        foreach (var sample in window)
            now = MathF.Max(now, MathF.Abs(sample));
        peak = MathF.Max(peak, now);
        return Maths.InverseLerp(0.1f * peak, peak, now);
    }
}
