namespace Blabbit.Gameplay.Shell;

/// <summary>What one entry of the more-apps list shows and does.</summary>
public sealed record ItemContainer(Texture sprite, string appName, Action btnAction);

/// <summary>The parts of one entry of the more-apps list.</summary>
public sealed class ItemView : Component
{
    public required Image icon;
    public required Label appName;
    public required Button btn;
}

/// <summary>The list of the more-apps page.</summary>
public sealed class MoreAppsScrollController : Component
{
    /// <summary>An entry; it carries an <see cref="ItemView"/>.</summary>
    public required Prefab _itemPrefab;

    /// <summary>Holds the entries, and lays them out.</summary>
    public required Entity _fitter;

    public int ItemCount => _fitter.Transform.Children.Count;

    public void AddItem(ItemContainer data)
    {
        var view = _itemPrefab.Spawn(_fitter.Transform).Require<ItemView>();
        view.btn.Clicked += data.btnAction;
        view.appName.Text = data.appName;
        view.icon.Texture = data.sprite;
    }

    public void ClearList()
    {
        while (ItemCount > 0)
            _fitter.Transform.Children[^1].Entity.RemoveNow();
    }
}
