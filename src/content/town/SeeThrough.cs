namespace Blabbit.Content.Town;

/// <summary>Turns a building to a ghost for as long as it stands between the camera and the dinosaur.</summary>
public sealed class SeeThrough : Component
{
    private const float GhostAlpha = 0.12f;

    /// <summary>Alpha per frame.</summary>
    private const float FadeRate = 0.12f;

    public required MeshRenderer Look;

    private Material solid = null!;
    private Material ghost = null!;
    private bool isInTheWay;

    /// <summary>Must be called again in every frame.</summary>
    public void MakeWay() => (isInTheWay, Enabled) = (true, true);

    protected override void OnCreate() => (solid, ghost) = (Look.Material, Look.Material with { Blend = Blend.Alpha });

    protected override void OnFrame()
    {
        Look.Color = Color.White.WithAlpha(Maths.MoveTowards(Look.Color.A, isInTheWay ? GhostAlpha : 1, FadeRate));
        Look.Material = Look.Color.A < 1 ? ghost : solid;
        // A long town has many buildings, and nearly all of them stand solid and out of the way.
        Enabled = isInTheWay || Look.Color.A < 1;
        isInTheWay = false;
    }
}
