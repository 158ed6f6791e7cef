/*
 * Sells a catalogue item, whichever of the two components the request comes through. Till buys it,
 * or puts it on if it is owned equipment that is off; equipment already in use is left as it is.
 * Inventory and PlayerEquip are changed before ShipUpdater starts its preview.
 */
namespace Blabbit.Gameplay.Minigames.Rocket;

/// <summary>Buys for an entry of the list view.</summary>
public sealed class PurchaseItem : Component
{
    public void OnPurchase(int productID)
    {
        Log.Info($"Purchasing item: {productID}");
        if (World.Find<ProductDatabase>()?.GetItem(productID) is { } item)
            Till.Sell(item);
    }
}

/// <summary>Buys for all the tabs.</summary>
public sealed class PurchaseManager : Component
{
    public void PurchaseItem(ProductItem product)
    {
        Log.Info($"Purchasing item: {product.nameID}");
        Till.Sell(product);
    }
}

/// <summary>Sells for the rocket's own coins; the app's wallet is never touched.</summary>
internal static class Till
{
    public static void Sell(ProductItem item)
    {
        Log.Info(item.name);
        // Consumables take this branch even when owned, so they can be bought again. Owned
        // equipment never does, so it is not charged twice.
        if (!item.IsOwned || !item.isEquippable)
            Buy(item);
        else if (!PlayerEquip.Instance.IsEquipped(item.nameID))
        {
            PutOn(item);
            World.Find<ShipUpdater>()?.Equip();
        }
    }

    private static void Buy(ProductItem item)
    {
        // A balance equal to the price is enough.
        if (Economy.Instance.GetFM() < item.price)
        {
            World.Find("NoCoins")?.Require<UIScreenDisplay>().Show();
            return;
        }
        Economy.Instance.AddFM(-item.price);
        Inventory.Instance.AddItem(item.nameID, item.amount);
        PutOn(item);
        World.Find<ShipUpdater>()?.Change();
    }

    private static void PutOn(ProductItem item)
    {
        PlayerEquip.Instance.Equip(item.nameID);
        foreach (var other in item.unequips)
            PlayerEquip.Instance.UnEquip(other);
    }
}
