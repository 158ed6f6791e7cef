namespace Blabbit.Gameplay.Shell;

/// <summary>Swaps up to two tags throughout its family, each time <see cref="IsEdit"/> is set.</summary>
public sealed class EditTag : Component
{
    public bool IsEdit;
    public string FromTag = "";
    public string ToTag = "";
    public string FromTag2 = "";
    public string ToTag2 = "";

    protected override void OnFrame()
    {
        if (!IsEdit)
            return;
        Log.Info($"Edit Tag{SceneLoader.ActiveName}");
        IsEdit = false;
        foreach (var member in Entity.Family())
        {
            if (member.Tag == FromTag)
                member.Tag = ToTag;
            else if (FromTag2 != "" && member.Tag == FromTag2)
                member.Tag = ToTag2;
        }
    }
}

/// <summary>Thins out a group once: each child has one chance in <see cref="RandSet"/> of going.</summary>
public sealed class RemovePro : Component
{
    /// <summary>Null stands for its own.</summary>
    public Transform? Parents;
    public int RandSet = 3;
    public bool IsDelete;

    protected override void OnFrame()
    {
        if (IsDelete)
            return;
        IsDelete = true;
        Parents ??= Transform;
        for (var i = Parents.Children.Count - 1; i >= 0; i--)
        {
            if (Dice.Game.Range(0, RandSet) == 0)
                Parents.Children[i].Entity.RemoveNow();
        }
    }
}

/// <summary>Clears a group of the children that have levels of detail and no children of their own.</summary>
public sealed class TestDes : Component
{
    public Transform? Parent;

    protected override void OnFrame()
    {
        if (Parent is null)
            return;
        for (var i = Parent.Children.Count - 1; i >= 0; i--)
        {
            var child = Parent.Children[i];
            if (child.Children.Count == 0 && child.Entity.Get<MeshRenderer>() is { Levels: not null })
                child.Entity.RemoveNow();
        }
    }
}
