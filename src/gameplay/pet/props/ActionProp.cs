namespace Blabbit.Gameplay.Pet;

/// <summary>A prop with one effect, which starts on its code, ignores a repeat and is cancelled by any other code.</summary>
public abstract class ActionProp(int usualCode) : PetProp
{
    /// <summary>The code that it answers.</summary>
    public int CurrentAniType = usualCode;

    /// <summary>The effect is running.</summary>
    public bool IsMove { get; protected set; }

    /// <summary>Where the main camera is at home.</summary>
    protected Vantage Home { get; set; }

    public sealed override void HandleMoveComplete(object sender, int e)
    {
        if (e == CurrentAniType)
        {
            if (IsMove)
                return;
            IsMove = true;
            Begin();
        }
        else if (IsCancelledBy(e))
        {
            Cancel(e);
            IsMove = false;
        }
    }

    /// <summary>The effect's natural end.</summary>
    public virtual void HideChildItem() => IsMove = false;

    protected abstract void Begin();

    protected abstract void Cancel(int code);

    protected virtual bool IsCancelledBy(int code) => IsMove;

    protected override void Remember() => Home = Vantage.Of(MainCamera);
}

/// <summary>An action prop that shows an item while it runs.</summary>
public abstract class ItemProp(int usualCode) : ActionProp(usualCode)
{
    public Entity? ChildItem;

    /// <summary>The item's animator, which gets the trigger "Play".</summary>
    public Animator? ChildAni;

    protected bool IsItemShown => ChildItem is { IsActiveSelf: true };

    public override void HideChildItem()
    {
        base.HideChildItem();
        HideItem();
    }

    protected void ShowItem()
    {
        if (ChildItem is null)
            return;
        ChildItem.SetActive(true);
        ChildAni?.SetTrigger("Play");
    }

    protected void HideItem() => ChildItem?.SetActive(false);
}
