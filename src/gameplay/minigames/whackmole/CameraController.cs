/*
 * Moves the camera through one sine wave, a step per frame, when Shake is called.
 */
namespace Blabbit.Gameplay.Minigames.WhackMole;

/// <summary>Bobs the camera up and down once.</summary>
public sealed class CameraController : Component
{
    private const float Height = 0.4f;
    private const int DegreesPerFrame = 60;

    private Vector3 defaultPos;

    public void Shake() => StartRoutine(_Shake());

    public IEnumerator<Wait> _Shake()
    {
        for (var angle = 0; angle <= 360; angle += DegreesPerFrame)
        {
            // Measured from defaultPos, not from the current position, so repeated shakes cannot
            // drift; the last step, 360, wraps to 0 and lands exactly there.
            Transform.Position = defaultPos + Vector3.Up * Maths.Sin(angle % 360) * Height;
            yield return Wait.NextFrame;
        }
    }

    protected override void OnCreate() => defaultPos = Transform.Position;
}
