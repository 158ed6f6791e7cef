namespace Blabbit.Gameplay.Walk;

/// <summary>Once, puts the children of one group of props where those of another are.</summary>
public sealed class LodSet : Component
{
    public required Transform Parent;
    public Transform? Parent2;
    public bool CanSet;

    public List<Transform> Props { get; } = [];
    public List<Transform> Props2 { get; } = [];

    protected override void OnFrame()
    {
        if (!CanSet || Props.Count > 0)
            return;
        if (Parent2 is null || Parent2.Children.Count < Parent.Children.Count)
        {
            Log.Info($"Count == {Parent.Children.Count}");
            return;
        }
        Props.AddRange(Parent.Children);
        Props2.Clear();
        Props2.AddRange(Parent2.Children);
        foreach (var (from, to) in Props.Zip(Props2))
            (to.LocalScale, to.Position, to.Rotation) = (from.LocalScale, from.Position, from.Rotation);
    }
}

/// <summary>Notes how a prop is meant to be scattered; the ranges are in degrees.</summary>
public sealed class TerrainRand : Component
{
    public Prefab? Template;
    public int count = 1000;
    public float randomRotationX;
    public float randomRotationY;
    public float randomRotationZ;
}

/// <summary>Notes a set of blend-shape weights for a mesh.</summary>
public sealed class EditDragoBlendShapes : Component
{
    public SkinnedMeshRenderer? BlendShapes;
    public float[] blendShapes = [];
}
