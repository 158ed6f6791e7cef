namespace Blabbit.Gameplay.Pet;

internal static class RigShake
{
    /// <summary>Jolts a rig along its diagonal, step by step; the last step takes it back to rest.</summary>
    public static IEnumerator<Wait> Steps(
        Transform rig,
        Vector3 rest,
        int count,
        float amplitude,
        float interval,
        Action? atRest = null
    )
    {
        for (var left = count - 1; left >= 0; left--)
        {
            yield return Wait.Seconds(interval);
            var offset = left == 0 ? 0 : Dice.Cosmetic.Range(-amplitude, amplitude);
            var step = rig.MoveTo(rest + new Vector3(offset), interval);
            if (left == 0 && atRest is not null)
                step.Then(atRest);
        }
    }
}
