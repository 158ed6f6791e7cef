namespace Blabbit.Content.Town;

/// <summary>A "+5" that springs up, hangs for a moment and flies into the wallet.</summary>
internal sealed class CoinPopup : Component
{
    /// <summary>From the screen's top right corner.</summary>
    public Vector2 Wallet;

    protected override void OnStart()
    {
        // Several often appear at once, on the same spot.
        var scatter = new Vector3(Dice.Cosmetic.InCircle() * new Vector2(60, 35), 0);
        Entity.Scaled(0.3f);
        Transform.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        Transform.MoveLocalTo(Transform.LocalPosition + scatter, 0.45f).Then(FlyHome);
    }

    private void FlyHome()
    {
        Transform.ScaleTo(0.45f, 0.35f).Eased(Ease.InQuad);
        Transform.MoveLocalTo(new(Wallet, 0), 0.35f).Eased(Ease.InBack).Then(() => Entity.Remove());
    }
}
