namespace Blabbit.Gameplay.Shell;

/// <summary>Has the camera on its entity keep its depth, for effects that read it.</summary>
public sealed class EnableCamDepthInForward : Component
{
    protected override void OnStart() => Entity.Require<Camera>().RendersDepth = true;
}
