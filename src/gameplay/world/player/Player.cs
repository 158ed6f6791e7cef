/*
 * Tracks the player's level and experience, saves them in PlayerPrefsKey and shows them on the
 * display together with the body's health. OnCreate picks the body, so at most one of
 * PlayerCreature and PlayerMove is set, and later code acts on whichever is there. OnStart loads
 * the saved progress; after that AddLevelExp gathers experience and calls AddLevel for each level
 * completed.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Walk;

/// <summary>The player's level and experience. It sits on the player's body: a creature, or else the glider.</summary>
public sealed class Player : Component
{
    /// <summary>Scales the stick's thrust.</summary>
    public float MoveSpeed = 20;

    /// <summary>
    /// Both tables below have 50 entries, indexed by level minus one; a higher maximum needs longer
    /// tables, or the lookup throws.
    /// </summary>
    public int MaxLevel = 50;

    /// <summary>The experience that completes each level.</summary>
    public int[] PlayerLevelExp =
    [
        5,
        20,
        40,
        100,
        200,
        400,
        600,
        800,
        900,
        .. Enumerable.Range(10, 41).Select(level => 100 * level),
    ];

    /// <summary>The damage of a blow at each level.</summary>
    public float[] PlayerLevelDamage = [.. Enumerable.Range(10, 49).Select(damage => (float)damage), 50];

    public static Player? Instance => Launch.Instance<Player>();
    public static Entity? player => Instance?.Entity;

    public Creature? PlayerCreature { get; private set; }
    public PlayerMoveController? PlayerMove { get; private set; }

    /// <summary>The body's health as it was last shown.</summary>
    public float Health { get; set; } = 100;

    public int CurrentLevel { get; private set; } = 1;

    /// <summary>Gathered within the current level.</summary>
    public float CurrentExp { get; private set; }

    public float Speed => MoveSpeed;
    public float PlayerAttack => PlayerLevelDamage[CurrentLevel - 1];

    private int ExpToLevelUp => PlayerLevelExp[CurrentLevel - 1];

    public void AddLevelExp(float value)
    {
        if (CurrentLevel >= MaxLevel)
            return;
        CurrentExp += value;
        // One gain can complete several levels: from level 1 with 0, a gain of 30 pays 5, then 20,
        // and ends at level 3 with 5 of 40.
        while (CurrentLevel < MaxLevel && CurrentExp >= ExpToLevelUp)
        {
            // Subtracted before AddLevel, since ExpToLevelUp changes with CurrentLevel.
            CurrentExp -= ExpToLevelUp;
            AddLevel();
        }
        // The saved value loses its fraction, so 5.7 is loaded later as 5.
        PlayerPrefsKey.PlayerCurrentExp = (int)CurrentExp;
        ShowProgress();
    }

    /// <summary>A new level also heals the body, unless it has fallen: only a continue gets it up again.</summary>
    public void AddLevel()
    {
        PlayerPrefsKey.PlayerLevel = CurrentLevel = Math.Clamp(CurrentLevel + 1, 1, MaxLevel);
        if (PlayerCreature is { IsFirstDead: true })
            PlayerCreature.Health = PlayerCreature.MaxHealth;
        if (PlayerMove is { IsDead: false })
            PlayerMove.Health = PlayerMove.MaxHealth;
        ShowHealth();
        SpawnManager.Instance?.SpawnUI("LevelUp", "Level Up", "Increase Attack Power", "LevelUp", "");
    }

    /// <summary>One water pickup.</summary>
    public void AddWater()
    {
        PlayerCreature?.Water = MathF.Min(PlayerCreature.Water + PlayerPrefsKey.AddWater, Creature.Full);
        PlayerMove?.AddWater(PlayerPrefsKey.AddWater);
    }

    /// <summary>
    /// Does nothing when the body is a PlayerMoveController.
    /// </summary>
    public void AddBlood(float usage) =>
        PlayerCreature?.Health = MathF.Min(PlayerCreature.Health + usage, PlayerCreature.MaxHealth);

    protected override void OnCreate()
    {
        Launch.SetInstance(this);
        PlayerCreature = Entity.Get<Creature>();
        // A creature takes precedence if the entity has both.
        PlayerMove = PlayerCreature is null ? Entity.Get<PlayerMoveController>() : null;
    }

    protected override void OnStart()
    {
        // The clamp brings a saved level outside the range, such as 0, back inside the tables.
        CurrentLevel = Math.Clamp(PlayerPrefsKey.PlayerLevel, 1, MaxLevel);
        CurrentExp = PlayerPrefsKey.PlayerCurrentExp;
        PlayerCreature?.DamageMultiplier = PlayerAttack;
        ShowProgress();
        ShowHealth();
    }

    private void ShowProgress()
    {
        UIWalkScene.Instance?.UpdateData("Level", CurrentLevel, MaxLevel);
        UIWalkScene.Instance?.UpdateData("LevelExp", CurrentExp, ExpToLevelUp);
    }

    private void ShowHealth()
    {
        // With neither body, the last value serves as both health and maximum, which shows a full
        // bar.
        Health = PlayerCreature?.Health ?? PlayerMove?.Health ?? Health;
        UIWalkScene.Instance?.UpdateData(
            "Health",
            Health,
            PlayerCreature?.MaxHealth ?? PlayerMove?.MaxHealth ?? Health
        );
    }
}
