namespace Blabbit.Gameplay.Shell;

public sealed record ItemElement(Texture AppIcon, string AppName, string AppId);

/// <summary>The apps that the more-apps page lists while it has no descriptor.</summary>
public sealed class ItemLoader : Component
{
    public ItemElement[] AndroidApps = [];
    public ItemElement[] IosApps = [];
}
