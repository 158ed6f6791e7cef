using System.Text;
using System.Text.Json;

namespace Blabbit.Gameplay.Shell;

/// <summary>A promoted app: its title, its package id in the store, and its icon's name on the server.</summary>
public sealed record AppItem(string AppTitle, string Id, string IconUrl)
{
    public void Print() => Log.Info($"Title: {AppTitle}, icon url: {IconUrl}, id: {Id}");
}

/// <summary>The server's list of apps to promote. One with a higher version replaces one with a lower.</summary>
public record MoreAppsDescriptor(int Version, IReadOnlyList<AppItem> Items)
{
    public int AppsCount => Items.Count;

    /// <summary>
    /// The first <paramref name="largest"/> apps, less each that is incomplete or has an icon name that is unsafe to
    /// save under.
    /// </summary>
    /// <exception cref="JsonException">It is no descriptor.</exception>
    public static MoreAppsDescriptor Parse(byte[] json, int largest = int.MaxValue)
    {
        using var document = JsonDocument.Parse(json.AsMemory(json.StartsWith(Encoding.UTF8.Preamble) ? 3 : 0));
        if (
            Member(document.RootElement, "Version", JsonValueKind.Number) is not { } number
            || !number.TryGetInt32(out var version)
            || Member(document.RootElement, "games", JsonValueKind.Array) is not { } games
        )
            throw new JsonException("It needs a whole \"Version\" and a list of \"games\".");
        return new(version, [.. games.EnumerateArray().Take(largest).Select(parseItem).OfType<AppItem>()]);
    }

    public void Print() => Log.Info($"Version: {Version}, AppsCount: {AppsCount}");

    private static AppItem? parseItem(JsonElement node)
    {
        if (
            Text(node, "name") is { } title
            && Text(node, "pkg") is { } id
            && Text(node, "icon") is { } icon
            && PromoCache.IsSafeIconName(icon)
        )
            return new(title, id, icon);
        Log.Warning("A promoted app is left out: it is incomplete, or its icon's name is unsafe");
        return null;
    }

    private static JsonElement? Member(JsonElement node, string key, JsonValueKind kind) =>
        node.ValueKind == JsonValueKind.Object && node.TryGetProperty(key, out var value) && value.ValueKind == kind
            ? value
            : null;

    private static string? Text(JsonElement node, string key)
    {
        try
        {
            return Member(node, key, JsonValueKind.String)?.GetString();
        }
        catch (InvalidOperationException)
        {
            // Broken UTF-8 only shows when the text is read.
            return null;
        }
    }
}

/// <summary>The list from which the promotion window takes its apps in turn.</summary>
public sealed record CrossPromoDescriptor : MoreAppsDescriptor
{
    public CrossPromoDescriptor(MoreAppsDescriptor list)
        : base(list) { }

    /// <summary>A turn that lies outside the list is the first app's.</summary>
    public int InRotation(int index) => index >= 0 && index < AppsCount ? index : 0;
}
