namespace Blabbit.Gameplay.Pet;

/// <summary>Shows a renderer's textures one after another, round and round: grass in the wind.</summary>
public sealed class GrassAni : Component
{
    public MeshRenderer rend = null!;
    public float fps;
    public Texture[] frames = [];

    /// <summary>The renderer's own material with each frame, so that others who shared it stand still.</summary>
    private Material[] GrassMate = [];
    private int frameIndex;

    public void NextFrame()
    {
        rend.Material = GrassMate[frameIndex];
        frameIndex = (frameIndex + 1) % frames.Length;
    }

    protected override void OnStart()
    {
        GrassMate = Array.ConvertAll(frames, frame => rend.Material with { Texture = frame });
        NextFrame();
        CallRepeatedly(1 / fps, 1 / fps, NextFrame);
    }
}
