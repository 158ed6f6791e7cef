using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Walk;

// Coming into the world, dying, leaving it and coming back.
public partial class Creature
{
    /// <summary>Entries of its quest messages.</summary>
    private const int KilledMessage = 0;
    private const int MetMessage = 1;

    private AnimationName sleepState;
    private AnimationName sitState;

    public enum Skin
    {
        SkinA,
        SkinB,
        SkinC,
    }

    // csharpier-ignore
    public enum Eyes
    {
        Type0, Type1, Type2, Type3, Type4, Type5, Type6, Type7,
        Type8, Type9, Type10, Type11, Type12, Type13, Type14, Type15,
    }

    public Manager manager { get; private set; } = null!;
    public ObjectPool? EffectPool { get; private set; }

    /// <summary>It came from the spawner's pool, and goes back there.</summary>
    public bool IsSpawned { get; set; }

    /// <summary>Its next death has yet to be dealt with.</summary>
    public bool IsFirstDead { get; set; } = true;

    public Skin bodyTexture { get; private set; }
    public Eyes eyesTexture { get; private set; }

    public void StartInit() => EffectPool = ObjectPool.Named("EffectPool");

    public void SetMaterials(int bodyindex, int eyesindex)
    {
        if (IsPlayer)
            return;
        (bodyTexture, eyesTexture) = ((Skin)bodyindex, (Eyes)eyesindex);
        skin[bodyindex]();
        eyes[eyesindex]();
    }

    /// <summary>Makes the player a wild creature's enemy.</summary>
    public void ResetTarget()
    {
        if (!IsPlayer && !IsFollower && Player.player is { } player)
            TargetEditor.Add(new(player, TargetType.Enemy, AttackRange));
    }

    public void RevivalPlayer()
    {
        Restore();
        behavior = Behaviors.Player;
        Inputs.Revive();
    }

    /// <summary>Takes it out of the world; the player's creature only leaves the list.</summary>
    public void RemovePlayer()
    {
        manager.creaturesList.Remove(this);
        if (IsPlayer)
            return;
        manager.deadList.Remove(this);
        SpawnManager.Instance?.DespawnCall(Transform, IsSpawned);
        if (!IsSpawned)
            Entity.Remove();
    }

    protected override void OnEnable()
    {
        manager = Camera.Main.Entity.Require<Manager>();
        manager.creaturesList.Add(this);
        SetScale(Transform.LocalScale.X);
        (sleepState, sitState) = (specie + "|Sleep", specie + "|SitIdle");
        Inputs.Turn = Yaw;
        // So that the ticks of many creatures fall on different steps.
        loop = Dice.Game.Range(0, TickSteps);
        IsDead = false;
    }

    /// <summary>Whatever comes back from the pool starts a fresh life, and nobody remembers the old one.</summary>
    protected override void OnDisable()
    {
        manager.creaturesList.Remove(this);
        manager.deadList.Remove(this);
        foreach (var other in manager.creaturesList)
            other.Forget(Entity);

        if (Health <= 0)
            Restore();
        DropTarget();
        EaseBendsOut(1);
        (behavior, behaviorCount, lookTGT, objCOL) = ("", 0, Vector3.Zero, null);
        (lastHit, avoidTime, angleAdd) = (0, 0, 0);
        IsActive = IsPlayerAttack = IsAutoHide = OnAttack = OnJump = IsConstrained = false;
        body.Frozen = Freeze.None;
    }

    private void Forget(Entity other)
    {
        if (objTGT == other)
            DropTarget();
        if (objCOL == other)
            objCOL = null;
    }

    private void Restore()
    {
        Water = Food = Stamina = Full;
        Health = MaxHealth;
        (IsFirstDead, IsDead) = (true, false);
    }

    private void LieDead()
    {
        if (IsFirstDead)
            Die();
        Water = Food = Stamina = 0;
        behavior = Behaviors.Dead;

        if (manager.TimeAfterDead == 0)
            return;
        if (behaviorCount > 0)
            behaviorCount = 0;
        else if (behaviorCount == -manager.TimeAfterDead)
            RemovePlayer();
        else
            behaviorCount--;
    }

    private void Die()
    {
        IsFirstDead = false;
        if (IsPlayer)
        {
            UIWalkScene.Instance?.GameOver();
            return;
        }
        manager.deadList.Add(this);
        if (IsPlayerAttack)
            RewardPlayer();
        HideMarks();
    }

    private void RewardPlayer()
    {
        Player.Instance?.AddLevelExp(LevelExperience);
        PlayerPrefsKey.AddGameCoins(Coins);
        SpawnManager.Instance?.SpawnUI("Kill", "KillNumber", $"LevelExp:{LevelExperience}", "", "");
        Report(KilledMessage);
    }

    /// <summary>Tells the quests, and counts a meeting under the same key as a kill.</summary>
    private void Report(int message)
    {
        if (Entity.Get<QuestMessenger>() is { } messenger && message < messenger.Messages.Count)
            messenger.Send(message);
        var key = "Game_Kill_" + CreatureName;
        Prefs.SetInt(key, Prefs.GetInt(key, 0) + 1);
    }

    private void HideMarks()
    {
        Entity.GetInChildren<MinimapMarker>()?.Enabled = false;
        FollowBlood?.Hide();
    }
}
