namespace Blabbit.Gameplay.Minigames.Rocket;

/// <summary>Something that the rocket's shop sells.</summary>
public sealed class ProductItem
{
    public int itemID;

    /// <summary>What the inventory and the equipment know it by.</summary>
    public required string nameID;

    public required string name;
    public required string description;
    public required Texture sprite;
    public int price;

    /// <summary>The best height, in metres, that unlocks it.</summary>
    public float heightNeeded;

    /// <summary>How many one purchase gives.</summary>
    public int amount = 1;

    /// <summary>The items that are taken off when this one is put on.</summary>
    public string[] unequips = [];

    /// <summary>Otherwise it is a consumable, and can be bought again.</summary>
    public bool isEquippable;

    public bool IsOwned => Inventory.Instance.GetItemCount(nameID) > 0;

    /// <summary>What stands in place of its price once it is owned.</summary>
    public string OwnedText => PlayerEquip.Instance.IsEquipped(nameID) ? "In Use" : "Equip";
}

/// <summary>The shop's catalogue.</summary>
public sealed class ProductDatabase : Component
{
    public required ProductItem[] items;

    public ProductItem? GetItem(int itemID) => items.FirstOrDefault(item => item.itemID == itemID);
}
