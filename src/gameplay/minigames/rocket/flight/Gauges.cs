namespace Blabbit.Gameplay.Minigames.Rocket;

/// <summary>Keeps the label on its entity at what the purse holds.</summary>
public sealed class MoneyUpdater : Component
{
    private Label theLabel = null!;

    protected override void OnCreate() => theLabel = Entity.Require<Label>();

    protected override void OnFrame() => theLabel.SetNumber(Economy.Instance.WholeFM);
}

/// <summary>A bar made of the descendants "FillImage" and "FillText". It works with either alone.</summary>
public sealed class UIFillBarControl : Component
{
    public string label = "";

    /// <summary>0..1.</summary>
    public float fillAmount;

    private Image? fillImage;
    private Label? fillText;

    protected override void OnCreate()
    {
        fillImage = Entity.AllInChildren<Image>().LastOrDefault(image => image.Entity.Name == "FillImage");
        fillText = Entity.AllInChildren<Label>().LastOrDefault(text => text.Entity.Name == "FillText");
    }

    protected override void OnFrame()
    {
        fillImage?.FillAmount = fillAmount;
        fillText?.Text = label;
    }
}
