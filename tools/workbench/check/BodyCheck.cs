/*
 * Gives the content check one subject per species, hatchling included. Running it bakes the
 * species, then measures its rig and each mesh level against fixed limits, yielding a line for
 * each breach. The work is deferred until the faults are enumerated.
 */
using Blabbit.Content.Creatures;

namespace Blabbit.Workbench;

/// <summary>Sculpts every species and looks over its meshes.</summary>
internal sealed class BodyCheck : IContentCheck
{
    /// <summary>The most triangles at each level of detail.</summary>
    private static readonly int[] Budgets = [28_000, 11_000, 5_000, 2_600];

    public IEnumerable<(string, Func<IEnumerable<string>>)> Subjects =>
        from species in Bestiary.WithHatchling
        select ($"body {species.Name}", (Func<IEnumerable<string>>)(() => Faults(species)));

    private static IEnumerable<string> Faults(Species species)
    {
        species.Bake();
        if (species.Rig.Bones.Count > Mesh.MaxBones)
            yield return $"has {species.Rig.Bones.Count} bones";
        // Swimmers are exempt; other bodies need their lowest point within 0.01 of height zero.
        if (species.Rig.Plan != BodyPlan.Swimmer && MathF.Abs(species.Bounds.Min.Y) > 0.01f)
            yield return $"stands at height {species.Bounds.Min.Y}";
        foreach (var (level, mesh) in species.Sculpture.Levels.Index())
        {
            // Three indices make a triangle, so 84,000 at level 0 just pass. Budgets needs an
            // entry for each level.
            if (mesh.IndexCount / 3 > Budgets[level])
                yield return $"level {level} has {mesh.IndexCount / 3} triangles";
            // A vector with a NaN or infinite component has no finite length, so one test covers
            // all three.
            if (mesh.Positions.Concat(mesh.Normals!).Any(vector => !float.IsFinite(vector.Length())))
                yield return $"level {level} has points or normals that are not numbers";
            if (mesh.Skin!.Any(skin => MathF.Abs(Vector4.Sum(skin.Weights) - 1) > 1e-3f))
                yield return $"level {level} has skin weights that do not add up to 1";
        }
    }
}
