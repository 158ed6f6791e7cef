namespace Blabbit.Engine;

/// <summary>Shows the on-screen controls while the <see cref="VirtualController"/> is on.</summary>
public sealed class TouchControls : Component
{
    /// <summary>A child, which holds the stick and the buttons.</summary>
    public required Entity Controls;

    protected override void AfterAnimation() => Controls.SetActive(VirtualController.Enabled);
}
