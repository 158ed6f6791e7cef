namespace Blabbit.Engine;

/// <summary>
/// Draws a mesh that follows bones. <paramref name="bindPoses"/> lead from the mesh's space to each bone's, at rest.
/// </summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, Transform[] bones, Matrix4x4[] bindPoses) : MeshRenderer(mesh)
{
    /// <summary>How far poses may reach out of the mesh's box at rest, as a share of that box's diagonal.</summary>
    public float PoseMargin = 0.15f;

    private readonly Matrix4x4[] palette = new Matrix4x4[bones.Length];
    private readonly float[] shownWeights = new float[mesh.BlendShapes.Count];

    public IReadOnlyList<Transform> Bones => bones;

    /// <summary>0..100 for each of the mesh's blend shapes. One that is listed twice acts once, at the greater weight.</summary>
    public float[] BlendWeights { get; } = new float[mesh.BlendShapes.Count];

    /// <summary>It goes with the first bone, so that a leap or a fall does not leave it behind.</summary>
    public override Bounds Bounds =>
        Mesh.Bounds.Grown(Mesh.Bounds.Size.Length() * PoseMargin).Transformed(bindPoses[0] * bones[0].Matrix);

    /// <summary>
    /// Where the mesh's points lie in the world as the bones are posed now, every <paramref name="stride"/>-th of them.
    /// Its blend shapes are left out: they move the face, not the body.
    /// </summary>
    public Vector3[] PosedPoints(int stride = 1)
    {
        var (positions, skin) = (Mesh.Positions, Mesh.Skin);
        FillPalette();
        var points = new Vector3[(Mesh.VertexCount + stride - 1) / stride];
        for (var i = 0; i < points.Length; i++)
        {
            var (point, weights) = (positions[i * stride], skin?[i * stride] ?? SkinWeights.Rigid(0));
            for (var slot = 0; slot < 4; slot++)
                points[i] += Vector3.Transform(point, palette[weights.Bone(slot)]) * weights.Weights[slot];
        }
        return points;
    }

    protected override DrawItem ItemFor(Mesh chosen)
    {
        FillPalette();
        Array.Clear(shownWeights);
        for (var slot = 0; slot < BlendWeights.Length; slot++)
        {
            var first = FirstSlotOf(Mesh.BlendShapes[slot]);
            shownWeights[first] = MathF.Max(shownWeights[first], BlendWeights[slot]);
        }
        return base.ItemFor(chosen) with { Bones = palette, BlendWeights = shownWeights };
    }

    private void FillPalette()
    {
        for (var i = 0; i < bones.Length; i++)
            palette[i] = bindPoses[i] * bones[i].Matrix;
    }

    private int FirstSlotOf(BlendShape shape)
    {
        var slot = 0;
        while (!ReferenceEquals(Mesh.BlendShapes[slot], shape))
            slot++;
        return slot;
    }
}
