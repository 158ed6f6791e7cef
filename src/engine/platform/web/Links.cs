namespace Blabbit.Engine;

/// <summary>Addresses that lead out of the game.</summary>
public static class Links
{
    private const string StorePrefix = "market://details?id=";

    public static string StorePage(string packageId) => StorePrefix + Uri.EscapeDataString(packageId);

    /// <summary>Opens a web or a store link. The system would run any other kind, so any other is refused.</summary>
    public static void Open(string link)
    {
        var host = App.Current.Host;
        if (link.StartsWith(StorePrefix, StringComparison.Ordinal))
        {
            Log.Info($"link {link}");
            host.Sheets?.ShowStorePage(Uri.UnescapeDataString(link[StorePrefix.Length..]));
        }
        else if (AsWebAddress(link) is { } address)
        {
            Log.Info($"link {address.AbsoluteUri}");
            host.Browser?.Invoke(address);
        }
        else
            Log.Warning($"Not a web or store link: {link}");
    }

    /// <summary>Null unless it is a whole http or https address.</summary>
    public static Uri? AsWebAddress(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
