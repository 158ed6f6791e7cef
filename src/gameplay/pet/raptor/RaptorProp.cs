namespace Blabbit.Gameplay.Pet;

/// <summary>One of the raptor's scripted actions. A cancel leaves a path under way; the next action's start stops it.</summary>
public abstract class RaptorProp() : ActionProp(usualCode: 4)
{
    /// <summary>What the paths move: the pet.</summary>
    public Transform PlayerTrans = null!;

    /// <summary>What is shown during the action.</summary>
    public Entity? Item;
    public SoundClip? Audio_1;
    public SoundClip? Audio_2;
    public SoundClip? Audio_3;

    /// <summary>Shows the item, says the first clip and takes the pet back to its spot.</summary>
    protected void TakePet(bool rootMotion)
    {
        Item?.SetActive(true);
        SetRootMotion(rootMotion);
        PlayerTrans.KillTweens();
        playerControl.ResetPlayerIdlePos();
        Say(Audio_1);
    }

    /// <summary>Hides the item and gives the pet its root motion back.</summary>
    public override void HideChildItem()
    {
        Item?.SetActive(false);
        SetRootMotion(true);
        base.HideChildItem();
    }

    protected override void Cancel(int code)
    {
        Item?.SetActive(false);
        DropPending();
        if (code > PetCodes.LastAction)
            SetRootMotion(true);
    }

    protected void Trigger(string name, SoundClip? clip = null)
    {
        playerControl.playerAni.SetTrigger(name);
        Say(clip);
    }

    protected void SetRootMotion(bool on) => playerControl.playerAni.ApplyRootMotion = on;
}
