/*
 * Collects the game's sound clips by reflection and measures their samples for audible defects.
 * The list is filled once, from static members across the assembly of Synth, the voices of the
 * bestiary and the lines of two pets. Faults goes through it twice: for names shared by different
 * clips, then in parallel for the samples, with results kept in list order.
 */
using System.Reflection;
using Blabbit.Content;
using Blabbit.Content.Creatures;
using Blabbit.Content.Pet;

namespace Blabbit.Playthrough;

/// <summary>
/// Every clip that the content keeps in a static field or property, alone or in a collection, all voices, and the
/// lines of a deep-voiced and a shrill pet.
/// </summary>
public static class SoundCatalogue
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Open generic types are left out because their static fields cannot be read. A clip reached
    /// by two routes must count once, or Faults would report its name as used twice.
    /// </summary>
    public static IReadOnlyList<SoundClip> All { get; } =
    [
        .. typeof(Synth)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(ClipsOf)
            .Concat(Bestiary.WithHatchling.SelectMany(species => species.Voice.All))
            .Concat(LinesOf(Bestiary.Diplodocus))
            .Concat(LinesOf(Bestiary.Compsognathus))
            .Distinct()
            .OrderBy(clip => clip.Name, StringComparer.Ordinal),
    ];

    /// <summary>Makes every clip, and names what a listener would find wrong with any of them.</summary>
    public static List<string> Faults() =>
        [
            .. All.CountBy(clip => clip.Name)
                .Where(name => name.Value > 1)
                .Select(name => $"{name.Key}: name used twice"),
            .. All.AsParallel().AsOrdered().SelectMany(clip => FaultsOf(clip).Select(fault => $"{clip}: {fault}")),
        ];

    private static IEnumerable<SoundClip> ClipsOf(Type type) =>
        type.GetFields(Statics)
            .Where(field => HoldsClips(field.FieldType))
            .Select(field => field.GetValue(null))
            .Concat(
                type.GetProperties(Statics)
                    .Where(each => HoldsClips(each.PropertyType))
                    .Select(each => each.GetValue(null))
            )
            .SelectMany(ClipsIn);

    private static IEnumerable<SoundClip> LinesOf(Species pet) =>
        typeof(PetVoice)
            .GetProperties()
            .Where(each => HoldsClips(each.PropertyType))
            .SelectMany(each => ClipsIn(each.GetValue(PetVoice.Of(pet))));

    private static IEnumerable<SoundClip> ClipsIn(object? value) =>
        value as IEnumerable<SoundClip> ?? [(SoundClip)value!];

    /// <summary>
    /// The declared type decides, not the value: a List of clips counts, a Dictionary with clips as
    /// its values does not.
    /// </summary>
    private static bool HoldsClips(Type type) =>
        type == typeof(SoundClip) || type.IsAssignableTo(typeof(IEnumerable<SoundClip>));

    private static IEnumerable<string> FaultsOf(SoundClip clip)
    {
        var samples = clip.Samples.ToArray();
        var peak = samples.Max(MathF.Abs);
        // Max ranks NaN below every number, so the peak can look normal with a NaN among the
        // samples.
        if (!samples.All(float.IsFinite) || peak < 0.02f)
            yield return "silent, or not a number";
        if (peak > 0.95f)
            yield return "clips";
        if (MathF.Abs(samples.Average()) > 0.02f)
            yield return "off centre";
        // A loop is judged where its end meets its start. Another clip must begin and end near
        // zero: 0.002 at both ends passes, 0.003 at both does not.
        if (clip.IsSeamless ? JumpsAtSeam(samples) : MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) > 0.005f)
            yield return "clicks at an end";
    }

    private static bool JumpsAtSeam(float[] samples)
    {
        const int nearby = 200;
        // Needs at least 201 samples, as each end is searched 200 steps inward.
        var steepest = Enumerable
            .Range(1, nearby)
            .Max(i => MathF.Max(MathF.Abs(samples[i] - samples[i - 1]), MathF.Abs(samples[^i] - samples[^(i + 1)])));
        // With a steepest nearby step of 0.01, the seam may jump by up to 0.017.
        return MathF.Abs(samples[0] - samples[^1]) > 1.5f * steepest + 0.002f;
    }
}
