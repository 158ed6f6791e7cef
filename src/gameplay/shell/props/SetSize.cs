namespace Blabbit.Gameplay.Shell;

/// <summary>Keeps every picture in a group square and of one size.</summary>
public sealed class SetSize : Component
{
    public Transform? ParentSet;

    /// <summary>Layout units.</summary>
    public int Size = 100;

    protected override void OnFrame()
    {
        for (var i = 0; i < ParentSet?.Children.Count; i++)
            ParentSet.Children[i].Entity.Get<Image>()?.Size = new(Size);
    }
}
