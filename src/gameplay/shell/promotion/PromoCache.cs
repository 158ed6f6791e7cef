using System.Text.Json;
using System.Text.RegularExpressions;

namespace Blabbit.Gameplay.Shell;

/// <summary>
/// What one place of promotion keeps in the data folder: its descriptor, the day it was saved, and the icons.
/// <paramref name="owner"/> begins its warnings.
/// </summary>
public sealed partial class PromoCache(string owner, string fileName, string stampKey, string iconSuffix)
{
    /// <summary>It was saved on another day; a smaller number would miss the days after New Year.</summary>
    public bool IsOld => Prefs.GetInt(stampKey, Today) != Today;

    private static int Today => Clock.Date.DayOfYear;
    private static IDataFolder Folder => DataFolder.Current;

    /// <summary>
    /// The name comes from the network and becomes a file that is written and deleted. So it must be plain and a
    /// picture's, which rules out the saved game, the caches and the log, and it must not be a screenshot's.
    /// </summary>
    public static bool IsSafeIconName(string name) =>
        DataFolder.IsPlainName(name)
        && Path.GetExtension(name).ToLowerInvariant() is "" or ".png" or ".jpg" or ".jpeg"
        && !ScreenshotDate().IsMatch(name);

    /// <summary>Null when the file is missing, or neither a PNG nor a JPEG.</summary>
    public static Texture? LoadPNG(string file) => Folder.Read(file) is { } bytes ? Texture.Decode(bytes) : null;

    /// <summary>Readies a picture for the interface.</summary>
    public static Texture? SpriteFromTex2d(Texture? texture)
    {
        texture?.HasMipmaps = false;
        return texture;
    }

    public static string GetImagePath(int index) => $"MoreAppIcon_{index}.png";

    public static Texture? GetSprite(int index) => SpriteFromTex2d(LoadPNG(GetImagePath(index)));

    public bool ConfigFileExists() => Folder.Exists(fileName);

    public string GetSettingsFilePath() => Folder.PathOf(fileName);

    /// <summary>Null, with a warning, when it is no descriptor.</summary>
    public MoreAppsDescriptor? parseResponse(byte[] json)
    {
        try
        {
            return MoreAppsDescriptor.Parse(json);
        }
        catch (JsonException exception)
        {
            Log.Warning($"{owner}: Json parse error {exception.Message}");
            return null;
        }
    }

    /// <summary>Null when there is none, or none that can be read.</summary>
    public MoreAppsDescriptor? Read() => Folder.Read(fileName) is { } json ? parseResponse(json) : null;

    public void Save(byte[] json)
    {
        if (Folder.Write(fileName, json))
            Prefs.SetInt(stampKey, Today);
    }

    public string GetImagePath(string icon) => icon + iconSuffix;

    /// <summary>Null when it is missing or damaged.</summary>
    public Texture? GetSprite(string icon) => SpriteFromTex2d(LoadPNG(GetImagePath(icon)));

    public void DeleteIcons(IEnumerable<AppItem> apps)
    {
        foreach (var app in apps)
            Folder.Delete(GetImagePath(app.IconUrl));
    }

    /// <summary>Fetches an icon into the folder, and produces whether it is there now.</summary>
    public IEnumerator<Wait> downloadImage(string icon, Action<bool> produce)
    {
        var download = new Download($"/image/{Uri.EscapeDataString(icon)}");
        yield return download.Done;
        var picture = download.Error is null ? Texture.Decode(download.Body) : null;
        if (picture is null)
            Log.Warning($"{owner}: {download.Error ?? $"{icon} is no picture"}");
        produce(picture is not null && Folder.Write(GetImagePath(icon), picture.EncodeJpeg()));
    }

    [GeneratedRegex(@"_\d{4}-\d\d-\d\d")]
    private static partial Regex ScreenshotDate();
}
