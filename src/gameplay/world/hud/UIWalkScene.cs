/*
 * Shows the player's state and starts or resumes play. Other components push values in through
 * Instance, which OnCreate registers, and UpdateData, SetCoin and the button setters pass them on
 * to the widgets. OnStart looks up the player's creature and the effect pool, then calls InitData,
 * which ContinueGame calls again after a death. The coin label also follows
 * PlayerPrefsKey.CoinChange while the component is enabled.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Walk;

/// <summary>The open world's heads-up display. The scene's panels are the direct children of its entity.</summary>
public sealed partial class UIWalkScene : Component
{
    private const float ShadowDistance = 60;
    private const float CollectEffectSeconds = 3;
    private const float TriggerEffectSeconds = 5;

    /// <summary>Left empty, it becomes the creature that the player steers, if there is one.</summary>
    public Creature? playerCreature;

    public required Entity NoCoinPanel;
    public required Entity GameOverPanel;
    public required Entity MorePanel;
    public required Entity RatePanel;

    /// <summary>What shows while the player plays.</summary>
    public required Entity CommmonPanel;

    /// <summary>It has a child "Content Panel".</summary>
    public required Entity QuestHudPanel;

    public required Image PlayerHealth;
    public required Image PlayerWater;
    public required Image PlayerExp;
    public required Label PlayerLevel;
    public required Label CoinText;
    public required Entity WaterButton;
    public required Entity FoodButton;
    public SoundClip? DeadSound;
    public required Prefab CollectEffect;
    public required Prefab SpawnEffect;

    public ObjectPool? EffectPool;

    public static UIWalkScene? Instance => Launch.Instance<UIWalkScene>();

    /// <summary>A bar shows what it was last told; it never asks the player.</summary>
    public void UpdateData(string dataName, float currentValue, float maxValue)
    {
        // An unknown name is ignored. "Level" drops the fraction and does not use maxValue; the
        // bars show a share, so 30 of 40 fills 0.75.
        switch (dataName)
        {
            case "Level":
                PlayerLevel.SetNumber((long)currentValue, "Level {0}");
                break;
            case "Health":
                PlayerHealth.FillAmount = currentValue / maxValue;
                break;
            case "LevelExp":
                PlayerExp.FillAmount = currentValue / maxValue;
                break;
            case "Water":
                PlayerWater.FillAmount = currentValue / maxValue;
                break;
        }
    }

    public void SetCoin(int coinNumber) => CoinText.SetNumber(coinNumber);

    public void SetWaterState(bool state) => WaterButton.SetActive(state);

    public void SetFoodState(bool state) => FoodButton.SetActive(state);

    public void PlayDeadSound() => AudioController.Instance?.PlaySound(DeadSound, 1);

    public void SpawnCollectEffect(Vector3 pos) => PlayEffect(CollectEffect, pos, CollectEffectSeconds);

    public void SpawnTriggerEffect(Vector3 pos) => PlayEffect(SpawnEffect, pos, TriggerEffectSeconds);

    /// <summary>
    /// Undoes what GameOver and GameOverCall did to the clock, the controls and the common panel.
    /// The coins are read here because subscribing to CoinChange gives no starting amount.
    /// </summary>
    public void InitData()
    {
        SetCoin(PlayerPrefsKey.GetGameCoins());
        Clock.TimeScale = 1;
        VirtualController.Enabled = true;
        CommmonPanel.SetActive(true);
        if (!Ads.IsInterstitialReady)
            MobileAdsManager.Instance?.RequestInterstitial();
    }

    protected override void OnCreate() => Launch.SetInstance(this);

    protected override void OnEnable() => PlayerPrefsKey.CoinChange += SetCoin;

    protected override void OnStart()
    {
        Lighting.Current.ShadowDistance = ShadowDistance;
        // Stays null if no creature is the player's; ContinueGame then revives PlayerMove instead.
        playerCreature ??= World.FindAll<Creature>().Find(creature => creature.IsPlayer);
        EffectPool = ObjectPool.Named("EffectPool");
        InitData();
    }

    protected override void OnFrame()
    {
        // Escape acts only while the no-coin panel is open, where it gives up the continue and
        // leaves the scene.
        if (!Input.WasPressed(Key.Escape) || !NoCoinPanel.IsActive)
            return;
        HidePanel("NoCoinPanel");
        GoBlabbitScene();
    }

    /// <summary>
    /// Pairs with OnEnable; a handler left on the static event would keep a removed display
    /// referenced and called.
    /// </summary>
    protected override void OnDisable() => PlayerPrefsKey.CoinChange -= SetCoin;

    private static void Play(string sound) => AudioController.Instance?.PlaySound(sound);

    /// <summary>
    /// The effect goes back to the pool after the given seconds. Without a pool the argument is not
    /// evaluated either, so nothing is spawned.
    /// </summary>
    private void PlayEffect(Prefab effect, Vector3 position, float seconds) =>
        EffectPool?.Despawn(EffectPool.Spawn(effect, position, Quaternion.Identity), seconds);
}
