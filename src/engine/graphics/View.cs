namespace Blabbit.Engine;

/// <summary>What one pass of drawing looks at: a camera's picture, or the sun's.</summary>
public readonly struct View
{
    public View(Vector3 position, Quaternion rotation, Matrix4x4 projection)
    {
        (Eye, Rotation, Projection) = (position, rotation, projection);
        WorldToClip =
            Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverted) * projection;
    }

    /// <summary>Where levels of detail are measured from; in a shadow pass, still the camera.</summary>
    public Vector3 Eye { get; init; }

    public Quaternion Rotation { get; }

    /// <summary>Clip depth runs from 0 to w.</summary>
    public Matrix4x4 Projection { get; }

    public Matrix4x4 WorldToClip { get; }
    public LayerMask Sees { get; init; } = LayerMask.All;
    public bool IsShadowPass { get; init; }

    /// <summary>Scenery in the middle of the picture is seen through up to this distance.</summary>
    public float ClearSight { get; init; }

    /// <summary>Above 1, things count as further away and get coarser meshes.</summary>
    public float DetailBias { get; init; } = 1;

    /// <summary>
    /// In a shadow pass, the camera's world-to-clip and the way that shadows fall: a caster counts only where its
    /// shadow can reach the camera's picture. Without them, all that the sun sees counts.
    /// </summary>
    public (Matrix4x4 WorldToClip, Vector3 Fall)? Receiver { get; init; }

    public bool Contains(in Bounds bounds) =>
        Within(WorldToClip, bounds)
        && (Receiver is not { } receiver || Within(receiver.WorldToClip, Shadow(bounds, receiver.Fall)));

    /// <summary>
    /// Where a box's shadow can lie: the box drawn out along the light down to its own foot, and as much again
    /// for ground that falls away, however low the sun.
    /// </summary>
    public static Bounds Shadow(in Bounds bounds, Vector3 fall)
    {
        const float LowestSun = 0.2f;
        var length = (bounds.Size.Y * 2 + 2) / MathF.Max(-fall.Y, LowestSun);
        var far = bounds.Center + fall * length;
        return bounds.Including(Bounds.Around(far, bounds.Size));
    }

    private static bool Within(in Matrix4x4 worldToClip, in Bounds bounds)
    {
        var m = Matrix4x4.Transpose(worldToClip);
        var (center, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;

        return Reaches(m.W + m.X)
            && Reaches(m.W - m.X)
            && Reaches(m.Z)
            && Reaches(m.W + m.Y)
            && Reaches(m.W - m.Y)
            && Reaches(m.W - m.Z);
    }

    /// <summary>Which level serves at a place; -1 beyond the last one's reach.</summary>
    public int LevelAt(DetailLevel[] levels, Vector3 position)
    {
        var distance = Vector3.Distance(Eye, position);
        if (distance > levels[^1].MaxDistance)
            return -1;
        var level = 0;
        while (level < levels.Length - 1 && distance * DetailBias > levels[level].MaxDistance)
            level++;
        return level;
    }
}
