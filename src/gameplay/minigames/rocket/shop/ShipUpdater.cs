namespace Blabbit.Gameplay.Minigames.Rocket;

/// <summary>
/// The shop's preview: after a purchase it hides the ship in an effect, and builds it anew. It counts real time, since
/// the shop can also be opened from a flight that was ended in its pause.
/// </summary>
public sealed class ShipUpdater : Component
{
    private const float PurchaseSeconds = 2;
    private const float EquipSeconds = 0.5f;
    private const float FinalSeconds = 3;

    public required Prefab shipPrefab;
    public required Prefab changeParticles;
    public required Prefab finalParticles;
    public required Entity currentShip;

    private readonly StateMachine stateMachine = new();
    private float timer;

    public void Change() => stateMachine.ProcessTriggerEvent("CHANGE");

    public void Equip() => stateMachine.ProcessTriggerEvent("EQUIP");

    protected override void OnCreate()
    {
        stateMachine.CreateState("WAITING", OnWaiting);
        stateMachine.CreateState("CHANGING", OnChanging);
        stateMachine.CreateTransition("WAITING", "CHANGING", "CHANGE", onTransiteIn: OnChangingIn);
        stateMachine.CreateTransition("WAITING", "CHANGING", "EQUIP", onTransiteIn: OnEquipIn);
        stateMachine.CreateTransition("CHANGING", "WAITING", "TIME", onTransiteIn: OnWaitingIn);
        stateMachine.SetCurrentState("WAITING");
    }

    protected override void OnFrame() => stateMachine.Update();

    private static void OnWaiting() { }

    private void OnChangingIn() => Play(changeParticles, timer = PurchaseSeconds);

    private void OnEquipIn() => Play(changeParticles, timer = EquipSeconds);

    private void OnChanging()
    {
        if ((timer -= Clock.FrameTime) <= 0)
            stateMachine.ProcessTriggerEvent("TIME");
    }

    private void OnWaitingIn()
    {
        currentShip.Remove();
        currentShip = shipPrefab.Spawn(Transform);
        Play(finalParticles, FinalSeconds);
    }

    private void Play(Prefab particles, float seconds)
    {
        var effect = particles.Spawn(Transform);
        effect.Transform.TweenValue(0, 1, seconds, _ => { }).OnRealTime().Then(() => effect.Remove());
    }
}

/// <summary>A part of the ship that is there only while its item is equipped.</summary>
public sealed class ShowFromInventory : Component
{
    public required string itemName;

    public void Refresh() => Entity.SetActive(PlayerEquip.Instance.IsEquipped(itemName));

    protected override void OnCreate() => Refresh();
}
