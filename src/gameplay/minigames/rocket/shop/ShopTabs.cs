namespace Blabbit.Gameplay.Minigames.Rocket;

/// <summary>Fills the shop's scrolling view with a tab for each item of the catalogue.</summary>
public sealed class QMShopScrollFiller : Component
{
    /// <summary>It carries a <see cref="QMShopTabFiller"/>, and has a child "Background".</summary>
    public required Prefab shopTabPrefab;

    /// <summary>Holds the tabs, and lays them out in two rows.</summary>
    public required Widget container;

    protected override void OnCreate()
    {
        var (sum, width) = (0f, 0f);
        foreach (var item in World.Find<ProductDatabase>()!.items)
        {
            width = World.Build(() => AddTab(item)).Transform.Find("Background")!.Entity.Require<Widget>().Size.X;
            sum += width / 2;
        }
        container.Size.X = sum + 2 * width;
    }

    private Entity AddTab(ProductItem item)
    {
        var tab = shopTabPrefab.Spawn(container.Transform);
        tab.Name = item.nameID;
        tab.Require<QMShopTabFiller>().product = item;
        return tab;
    }
}

/// <summary>One tab of the shop's scrolling view.</summary>
public sealed class QMShopTabFiller : Component
{
    private const float LockFadeSeconds = 0.1f;

    public ProductItem product = null!;
    public required Label title;
    public required Label description;
    public required Label price;
    public required Label reachText;
    public required Image lockSprite;
    public required Image sprite;

    private bool isLocked;

    public void OnItemPurchase()
    {
        if (!isLocked)
            World.Find<PurchaseManager>()?.PurchaseItem(product);
    }

    // Each time the shop opens, since a flight in between may have set a new best.
    protected override void OnEnable()
    {
        isLocked = product.heightNeeded > Score.Best;
        (title.Text, description.Text, sprite.Texture) = (product.name, product.description, product.sprite);
        price.Text = isLocked ? "Blocked" : $"{product.price}";
        reachText.Text = isLocked ? $"Reach: {product.heightNeeded}m" : "";
        Transform
            .TweenValue(lockSprite.Alpha, isLocked ? 1 : 0, LockFadeSeconds, alpha => lockSprite.Alpha = alpha)
            .OnRealTime();
    }

    protected override void OnFrame()
    {
        if (product.IsOwned)
            price.Text = product.OwnedText;
    }
}
