namespace Blabbit.Gameplay.Minigames.Rocket;

/// <summary>One entry of the shop's list view. It shares its entity with a <see cref="PurchaseItem"/>.</summary>
public sealed class ShopButton : Component
{
    public int productID;

    /// <summary>The item whose use the entry reports.</summary>
    public required string productName;

    private ProductItem item = null!;
    private Label price = null!;
    private FadeGroup coinIcon = null!;

    public void OnButtonClick() => Entity.Require<PurchaseItem>().OnPurchase(productID);

    // Each time the shop opens, since a flight in between may have set a new best.
    protected override void OnEnable()
    {
        item = World.Find<ProductDatabase>()!.GetItem(productID)!;
        (price, coinIcon) = (Part<Label>("Price"), Part<FadeGroup>("CoinIcon"));
        SetCurrentProduct();
        if (item.isEquippable)
            SetLock(Score.Best <= item.heightNeeded);
    }

    protected override void OnFrame()
    {
        if (!item.isEquippable)
            return;
        if (PlayerEquip.Instance.IsEquipped(productName))
            ShowOwned("In Use");
        else if (item.IsOwned)
            ShowOwned("Equip");
    }

    private void SetCurrentProduct()
    {
        Part<Label>("ItemName").Text = string.Format(item.name, item.amount);
        Part<Label>("Description").Text = string.Format(item.description, item.amount);
        Part<Image>("ItemImage").Texture = item.sprite;
        Part<Button>("BuyButton").Interactable = !item.IsOwned;
        price.SetNumber(item.price);
        if (item.IsOwned)
            ShowOwned("Equip");
    }

    private void SetLock(bool isLocked)
    {
        Part<Widget>("Lock").Entity.SetActive(isLocked);
        Part<Label>("LockText").Text = isLocked ? $"Reach{item.heightNeeded}" : "";
        Part<Button>("BuyButton").Interactable = !isLocked;
    }

    private void ShowOwned(string text) => (price.Text, coinIcon.Alpha) = (text, 0);

    private T Part<T>(string name)
        where T : Component => Entity.AllInChildren<T>().First(part => part.Entity.Name == name);
}
