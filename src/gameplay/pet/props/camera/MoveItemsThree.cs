/*
 * Begin starts two independent timelines: delayed calls that move the camera aside and back, and
 * the EyesSet routine, which drives the eyelid blend weight by hand. The camera sets out at 0.2 s,
 * turns back at 8.2 s and is home at about 9.7 s, when HideChildItem runs. EyesSet turns
 * EyeSet.Blinks off before its own blinks, and HideChildItem turns it on again.
 */
namespace Blabbit.Gameplay.Pet;

/// <summary>Slides the camera aside for a close look, during which the pet bats its eyes.</summary>
public sealed class MoveItemsThree() : ActionProp(usualCode: 4)
{
    public static readonly Vector3 CameraOffset = new(-9, 1.5f, 0);

    private const int EyelidShape = 9;

    // All in seconds.
    private const float CameraDelay = 0.2f;
    private const float CameraTime = 1.5f;
    private const float BackDelay = 8;
    private const float BlinkDelay = 1.5f;
    private const float BlinkTime = 0.08f;
    /// <summary>
    /// Seconds the eyes stay open after each blink; with BlinkDelay and BlinkTime added, the lids
    /// shut at 1.5, 2.58, 2.86 and 3.94 s from the start.
    /// </summary>
    private static readonly float[] OpenAfterBlinks = [1, 0.2f, 1, 0];

    public SkinnedMeshRenderer render = null!;
    public EyeBlinker EyeSet = null!;

    public void MoveCamera()
    {
        Home = Home with { Position = MainCamera.Position };
        MainCamera.MoveTo(Home.Position + CameraOffset, CameraTime);
        CallAfter(BackDelay, MoveCameraBack);
    }

    public void MoveCameraBack() => MainCamera.MoveTo(Home.Position, CameraTime).Then(HideChildItem);

    public override void HideChildItem()
    {
        EyeSet.Blinks = true;
        base.HideChildItem();
    }

    public IEnumerator<Wait> EyesSet()
    {
        yield return Wait.Seconds(BlinkDelay);
        EyeSet.Blinks = false;
        foreach (var open in OpenAfterBlinks)
        {
            render.BlendWeights[EyelidShape] = EyeBlinker.Shut;
            yield return Wait.Seconds(BlinkTime);
            render.BlendWeights[EyelidShape] = 0;
            yield return Wait.Seconds(open);
        }
    }

    protected override void Begin()
    {
        Home.RestorePosition(MainCamera);
        CallAfter(CameraDelay, MoveCamera);
        StartRoutine(EyesSet());
    }

    protected override void Cancel(int code)
    {
        CancelCalls();
        if (code == PetCodes.Reset)
            return;
        Home.RestorePosition(MainCamera);
        StopRoutines();
        // The routine may have been stopped in mid-blink, which would leave the lids shut.
        render.BlendWeights[EyelidShape] = 0;
        EyeSet.IsRandom = true;
    }
}
