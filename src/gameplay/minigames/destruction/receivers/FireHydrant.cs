/*
 * Pays coins for each hit that Takes accepts, and uses its own contacts to notice that it has been
 * knocked away from where it was created. The first contact to find it at least 1 unit off places
 * the water and disables the component.
 */
namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>Never breaks, pays for every hit, and leaves a fountain where it stood.</summary>
public sealed class FireHydrant : Props
{
    private const float TornOffAt = 1;
    private const float WaterHeight = -0.04f;

    public bool IsSpawn;
    public Vector3 StartPos;

    private float damageTime2;

    public override void Damage(ProjectileData hit)
    {
        if (Takes(hit, ref damageTime2))
            MissionManager.AddCoin(Type, Score);
    }

    protected override void OnCreate() => StartPos = Transform.Position;

    protected override void OnContactBegin(Contact contact) => SpoutIfTornOff();

    /// <summary>
    /// A push may carry it far enough only after the contact began, so the distance is checked
    /// again at the end.
    /// </summary>
    protected override void OnContactEnd(Contact contact) => SpoutIfTornOff();

    private void SpoutIfTornOff()
    {
        if (IsSpawn || Vector3.Distance(Transform.Position, StartPos) < TornOffAt)
            return;
        Loader.LoadEffect("Water", StartPos with { Y = WaterHeight }, aDelete: false);
        (IsSpawn, Enabled) = (true, false);
    }
}
