using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Pet;

public sealed partial class PlayerAniController
{
    private const int PressesWithoutAd = 2;

    /// <summary>Seconds into a big action at which the pet is put back on its spot.</summary>
    private const float SnapDelay = 0.15f;

    private static readonly AnimationName[] ActionStates = ["action1", "action2", "action3", "action4", "action5"];

    /// <summary>The action that a raptor last started. Its actions have many states, so their names don't tell.</summary>
    private int BigActionNumber = -1;

    /// <summary>Presses since the last ad.</summary>
    private int showAdsNumber;

    /// <summary>The action that plays once the ad or the promotion is over.</summary>
    private int CurrentButtonNumber = 1;

    /// <summary>The big action that is playing, or 0.</summary>
    public int GetCurrentAniType() => Array.IndexOf(ActionStates, playerAni.Current.Name) + 1;

    public void ClickAniButton(int actionName) => AnimalAniSet(actionName);

    /// <summary>Plays an action, after an ad on every third press and perhaps after the promotion on the others.</summary>
    public void AnimalAniSet(int actionName)
    {
        if (playerAni.Current.IsTag(EntranceTag))
            return;
        CurrentButtonNumber = actionName;
        StopRepeating();

        var isAdDue = ++showAdsNumber > PressesWithoutAd && MobileAdsManager.Instance is not null;
        if (!(isAdDue ? TryAd() : CrossPromoController.TryShow(MoreDelayCall)))
            DelayAction();
    }

    public void DelayCall() => DelayAction();

    public void MoreDelayCall() => DelayAction();

    public void DelayAction()
    {
        StopRoutines();
        if (!IsInOrEntering(ActionTag))
            playerAni.SetTrigger("EnterAction");
        if (!IsPlayingAction(CurrentButtonNumber))
            StartAction(CurrentButtonNumber);
        ExitSleep();
    }

    public void ResetPlayerAfterSleep() => ResetPlayerIdlePos();

    private bool TryAd()
    {
        if (!Ads.TryInterstitial(DelayCall) && !Ads.TryVideo(DelayAction))
            return false;
        showAdsNumber = 0;
        return true;
    }

    private bool IsPlayingAction(int action) =>
        CurrentPlayerType == PlayerType.Raptor
            ? action == BigActionNumber && playerAni.Current.IsTag(ActionTag)
            : action == GetCurrentAniType();

    private void StartAction(int action)
    {
        if (CurrentPlayerType == PlayerType.Raptor)
        {
            BigActionNumber = action;
            playerAni.SetTrigger("EnterAction");
        }
        playerAni.SetInteger("ActionType", action);
        PlayAudio(BigActions.ElementAtOrDefault(action - 1), Repeat: true);
        MoveComplete?.Invoke(this, action);
        CancelCalls(ResetPlayerAfterSleep);
        CallAfter(SnapDelay, ResetPlayerAfterSleep);
    }
}
