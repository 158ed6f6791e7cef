/*
 * Splits the sound catalogue into sheets of at most 80 clips. Making a sheet first writes its
 * clips as WAV files into a folder beside the sheets, then tiles their spectrograms. A spectrogram
 * takes one windowed power spectrum per pixel column and colours it relative to the clip's loudest
 * value, so brightness can't be compared between clips.
 */
using Blabbit.Playthrough;
using NWaves.Audio;
using NWaves.Signals;
using NWaves.Transforms;
using SkiaSharp;

namespace Blabbit.Workbench;

/// <summary>Every clip as a WAV file and a spectrogram: time runs to the right, pitch upward in equal octaves.</summary>
internal sealed class SoundSheets : ISheets
{
    private const int PerSheet = 80;
    private const int Width = 200;
    private const int Height = 110;
    private const int Window = 1024;
    private const float LowestHertz = 50;
    private const float Octaves = 8;
    private const float DecibelsShown = 70;

    public IEnumerable<Sheet> Sheets =>
        SoundCatalogue
            .All.Chunk(PerSheet)
            .Select((clips, i) => new Sheet($"sounds-{i + 1}", studio => Make(studio, clips)));

    private static Texture Make(Studio studio, SoundClip[] clips)
    {
        var folder = Directory.CreateDirectory(Path.Combine(studio.Folder, "sounds")).FullName;
        // A slash in a clip name would point into a subfolder, so it becomes a dash. Files are
        // written in parallel, so names must still differ after that.
        Parallel.ForEach(clips, clip => Save(clip, Path.Combine(folder, $"{clip.Name.Replace('/', '-')}.wav")));
        return Studio.Grid(8, clips.Select(clip => Spectrogram(clip)));
    }

    private static void Save(SoundClip clip, string path)
    {
        using var file = File.Create(path);
        new WaveFile(new DiscreteSignal(clip.Rate, clip.Samples.ToArray())).SaveTo(file);
    }

    /// <summary>
    /// Expects exactly Window samples and tapers a copy, leaving the caller's samples alone. The
    /// taper runs from 0 at the edge to 2 in the middle; that scale cancels out when the power is
    /// divided by the loudest.
    /// </summary>
    private static float[] PowerOf(RealFft fft, ReadOnlySpan<float> samples)
    {
        var (tapered, power) = (samples.ToArray(), new float[Window / 2 + 1]);
        for (var i = 0; i < Window; i++)
            tapered[i] *= 1 - MathF.Cos(MathF.Tau * i / Window);
        fft.PowerSpectrum(tapered, power);
        return power;
    }

    private static Texture Spectrogram(SoundClip clip) => Spectrogram(clip, Width);

    /// <summary>A clip's spectrogram, <paramref name="width"/> pixels from its start to its end.</summary>
    public static Texture Spectrogram(SoundClip clip, int width)
    {
        // Every column starts before the clip's end, so one extra window of silence keeps the last
        // slices in range.
        float[] padded = [.. clip.Samples, .. new float[Window]];
        var fft = new RealFft(Window);
        // The cast to long keeps x * SampleCount from overflowing on long clips.
        var columns = Enumerable
            .Range(0, width)
            .Select(x => PowerOf(fft, padded.AsSpan((int)((long)x * clip.SampleCount / width), Window)))
            .ToList();
        var loudest = columns.Max(column => column.Max());
        return Texture.Painted(
            width,
            Height,
            canvas =>
            {
                using var paint = new SKPaint();
                canvas.Clear(SKColors.DimGray);
                for (var x = 0; x < width - 2; x++)
                {
                    for (var y = 2; y < Height; y++)
                    {
                        // Halfway up, at y = 55, this gives 50 * 2^4 = 800 Hz, which at a rate of
                        // 44100 falls in bin 18. Pitches above half the rate use the last bin.
                        var hertz = LowestHertz * MathF.Pow(2, Octaves * (Height - y) / Height);
                        var power = columns[x][Math.Min((int)(hertz / clip.Rate * Window), Window / 2)];
                        // The loudest power gives 1, 35 dB below it 0.5, and 70 dB or more below
                        // it 0. The tiny addend keeps the logarithm finite at zero power.
                        var heat = Maths.Clamp01(1 + 10 * MathF.Log10(power / loudest + 1e-12f) / DecibelsShown);
                        // Hue runs from 250 through red to 60 while brightness rises from black.
                        paint.Color = SKColor.FromHsv((250 + 170 * heat) % 360, 85, 100 * heat);
                        canvas.DrawPoint(x, y, paint);
                    }
                }
                using var font = Typeface.FontAt(12);
                paint.Color = SKColors.White;
                canvas.DrawText($"{clip.Name} {clip.Seconds:0.0} s", 4, 14, SKTextAlign.Left, font, paint);
            }
        );
    }
}
