namespace Blabbit.Gameplay.Minigames.Rocket;

public sealed class InventoryEntry
{
    public string name = "";
    public float amount;
}

/// <summary>A list that is read from its record once in a run, and stored again at every change.</summary>
public abstract class SavedList<T>
{
    private readonly string key;

    protected SavedList(string key)
    {
        this.key = key;
        data = GameSerializer.Instance.GetElement<List<T>>(key) ?? [];
        data.RemoveAll(entry => entry is null);
        if (!Prefs.Has(key))
            Store();
    }

    protected List<T> data { get; }

    protected void Store() => GameSerializer.Instance.SaveElement(data, key);
}

/// <summary>How many of each item the player has bought.</summary>
public sealed class Inventory() : SavedList<InventoryEntry>("inventory_data")
{
    public static Inventory Instance => Launch.State<Inventory>();

    public void AddItem(string name, float amount)
    {
        if (EntryOf(name) is { } entry)
            entry.amount += amount;
        else
            data.Add(new() { name = name, amount = amount });
        Store();
    }

    /// <summary>False when there is none to use up.</summary>
    public bool ConsumeItem(string name)
    {
        if (EntryOf(name) is not { amount: > 0 } entry)
            return false;
        entry.amount--;
        Store();
        return true;
    }

    public int GetItemCount(string itemID) => (int)(EntryOf(itemID)?.amount ?? 0);

    private InventoryEntry? EntryOf(string name)
    {
        foreach (var entry in data)
        {
            if (entry.name == name)
                return entry;
        }
        return null;
    }
}

/// <summary>The items that are in use. One may be listed more than once.</summary>
public sealed class PlayerEquip() : SavedList<string>("equip_data")
{
    private const int Levels = 3;

    public static PlayerEquip Instance => Launch.State<PlayerEquip>();

    public void Equip(string item)
    {
        data.Add(item);
        Store();
    }

    public void UnEquip(string item)
    {
        data.Remove(item);
        Store();
    }

    public bool IsEquipped(string item) => data.Contains(item);

    /// <summary>The lowest equipped level of a group such as "GAS"; 0 for none.</summary>
    public int LevelOf(string group) =>
        Enumerable.Range(1, Levels).FirstOrDefault(level => IsEquipped($"{group}_{level}"));
}
