/*
 * Lets the player browse the skins and choose or buy the one at currentIndex, while Wardrobe
 * stores what is owned and worn and PlayerPrefsKey holds the coins. A change of skin redraws the
 * model and then the button, whose state is read afresh from Wardrobe. A change of coins has to be
 * followed by ShowCoins, as the label doesn't update itself.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>The skin shop, which is also the gate to the town.</summary>
public sealed class UISelect : Component
{
    public const string Scene = "SelectScene";
    public const int VideoReward = 100;

    public required SkinnedMeshRenderer Render;
    public int DinoNumber = Wardrobe.SkinCount;
    public required Entity NoCoinPanel;

    /// <summary>The price, shown in place of <see cref="StateText"/> for a skin that is not owned.</summary>
    public required Entity BuyState;

    public required Label StateText;
    public required Label CoinText;
    public required SoundSource AudioSet;
    public required SoundClip ClickClip;

    /// <summary>The skin on show.</summary>
    public int currentIndex;

    /// <summary>
    /// Skins run from 1 to DinoNumber and wrap round: with 6 skins, the next after 6 is 1, and the
    /// one before 1 is 6.
    /// </summary>
    public void NextDino() => Browse(currentIndex >= DinoNumber ? 1 : currentIndex + 1);

    public void PreviousDino() => Browse(currentIndex <= 1 ? DinoNumber : currentIndex - 1);

    /// <summary>Chooses the skin on show, or buys it; a bought skin needs a second press to be chosen.</summary>
    public void SelectClick()
    {
        Click();
        if (Wardrobe.Owns(currentIndex))
            Wardrobe.Chosen = currentIndex;
        else if (PlayerPrefsKey.GetGameCoins() >= Wardrobe.Price)
            Buy();
        else
            NoCoinPanel.SetActive(true);
        // A purchase leaves Wardrobe.Chosen alone, so the button goes from the price to "Select",
        // and only the second press brings "Current".
        SetButtonState();
    }

    public void HideNoCoin()
    {
        Click();
        NoCoinPanel.SetActive(false);
    }

    public void AdsClick()
    {
        Click();
        Ads.TryRewarded(PayForVideo);
    }

    public void EnterGame()
    {
        Click();
        SceneLoader.Load(UIDestroyScene.Scene);
    }

    public void BackToBlabbit()
    {
        Click();
        Ads.LeaveTo(PetScene.Name);
    }

    protected override void OnCreate()
    {
        currentIndex = Wardrobe.Chosen;
        SetRender();
        SetButtonState();
        ShowCoins();
    }

    private void Click() => AudioSet.PlayOnce(ClickClip);

    private void Browse(int skin)
    {
        Click();
        currentIndex = skin;
        SetRender();
        SetButtonState();
    }

    private void Buy()
    {
        // Nothing is checked here: SelectClick has already made sure that the skin isn't owned and
        // that the coins cover the price.
        PlayerPrefsKey.AddGameCoins(-Wardrobe.Price);
        Wardrobe.Grant(currentIndex);
        ShowCoins();
    }

    private void PayForVideo(VideoEnd end)
    {
        // Any other ending pays nothing and leaves the panel as it was.
        if (end != VideoEnd.Completed)
            return;
        PlayerPrefsKey.AddGameCoins(VideoReward);
        NoCoinPanel.SetActive(false);
        ShowCoins();
    }

    private void ShowCoins() => CoinText.SetNumber(PlayerPrefsKey.GetGameCoins());

    private void SetRender() => Wardrobe.Dress(Render, currentIndex);

    private void SetButtonState()
    {
        var isChosen = currentIndex == Wardrobe.Chosen;
        // The chosen skin is not offered for sale even if no purchase of it is stored.
        var isForSale = !isChosen && !Wardrobe.Owns(currentIndex);
        StateText.Text = isChosen ? "Current" : "Select";
        StateText.Entity.SetActive(!isForSale);
        BuyState.SetActive(isForSale);
    }
}
