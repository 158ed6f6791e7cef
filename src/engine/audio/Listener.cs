using NWaves.Transforms;

namespace Blabbit.Engine;

/// <summary>The player's ears: the sum of all sound.</summary>
public static class Listener
{
    /// <summary>Samples per second of the output.</summary>
    public const int Rate = 48000;

    /// <summary>Samples of output in one game frame.</summary>
    public const int BlockLength = Rate / 60;

    /// <summary>A source began a clip or a one-shot.</summary>
    public static event Action<SoundSource, SoundClip>? Started
    {
        add => Stage.Started += value;
        remove => Stage.Started -= value;
    }

    /// <summary>0..1. It survives scene loads.</summary>
    public static float Volume
    {
        get => Stage.Volume;
        set => Stage.Volume = value;
    }

    /// <summary>Holds every sound where it is.</summary>
    public static bool IsPaused
    {
        get => Stage.IsPaused;
        set => Stage.IsPaused = value;
    }

    /// <summary>Where distances are measured from. Unset, or once it is removed, the main camera serves.</summary>
    public static Transform? Ear
    {
        get => Stage.Ear;
        set => Stage.Ear = value;
    }

    private static SoundStage Stage => Launch.State<SoundStage>();

    /// <summary>
    /// The newest output of the left channel, through a rectangular window, in equal bands up to half of
    /// <see cref="Rate"/>. A full-scale tone reads 1. The number of bins is a power of two, at most 256.
    /// </summary>
    public static void ReadSpectrum(Span<float> bins) => Launch.State<Analyser>().Read(Stage.Block, bins);

    private sealed class Analyser
    {
        private RealFft? fft;
        private float[] window = [];
        private float[] real = [];
        private float[] imaginary = [];

        public void Read(ReadOnlySpan<Vector2> block, Span<float> bins)
        {
            var size = bins.Length * 2;
            if (fft?.Size != size)
                (fft, window, real, imaginary) = (new(size), new float[size], new float[size], new float[size]);
            for (var i = 0; i < size; i++)
                window[i] = block[block.Length - size + i].X;
            fft.Direct(window, real, imaginary);
            for (var i = 0; i < bins.Length; i++)
                bins[i] = float.Hypot(real[i], imaginary[i]) / bins.Length;
        }
    }
}
