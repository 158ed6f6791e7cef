using System.Text.Json;
using System.Text.RegularExpressions;

namespace Blabbit.Gameplay.Shell;

/// <summary>
/// What one place of promotion keeps in the data folder: its descriptor, the day it was saved, and the icons, shrunk
/// to <paramref name="pictureSide"/> pixels, the most they are shown at. <paramref name="owner"/> begins its warnings.
/// Pictures are unpacked on other threads, once for each name in a run.
/// </summary>
public sealed partial class PromoCache(
    string owner,
    string fileName,
    string stampKey,
    string iconSuffix,
    int pictureSide
)
{
    /// <summary>Apps that a descriptor may list; those after them are left out.</summary>
    public const int LargestList = 64;

    /// <summary>Bytes of a descriptor: a full list takes a few thousand.</summary>
    public const int LargestDescriptor = 256 << 10;

    /// <summary>It was saved on another day; a smaller number would miss the days after New Year.</summary>
    public bool IsOld => Prefs.GetInt(stampKey, Today) != Today;

    private static int Today => Clock.Date.DayOfYear;
    private static IDataFolder Folder => DataFolder.Current;
    private static Dictionary<string, Texture> Unpacked => Launch.State<Pictures>().ByFile;

    /// <summary>
    /// The name comes from the network and becomes a file that is written and deleted. So it must be plain and a
    /// picture's, which rules out the saved game, the caches and the log, and it must not be a screenshot's.
    /// </summary>
    public static bool IsSafeIconName(string name) =>
        DataFolder.IsPlainName(name)
        && DataFolder.IsPlainName(name + ".png")
        && Path.GetExtension(name).ToLowerInvariant() is "" or ".png" or ".jpg" or ".jpeg"
        && !ScreenshotDate().IsMatch(name);

    /// <summary>Null when the file is missing, or neither a PNG nor a JPEG.</summary>
    public static Texture? LoadPNG(string file) => LoadPNG(Folder, file, Texture.LargestSide);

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
        if (json.Length > LargestDescriptor)
        {
            Log.Warning($"{owner}: Json parse error: {json.Length} bytes is too long for a descriptor");
            return null;
        }
        try
        {
            return MoreAppsDescriptor.Parse(json, LargestList);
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

    /// <summary>Null when it is missing or damaged. Unpacking a picture not yet in use holds up the frame.</summary>
    public Texture? GetSprite(string icon)
    {
        var file = GetImagePath(icon);
        if (InUse(file) is { } texture)
            return texture;
        return Keep(file, LoadPNG(Folder, file, pictureSide));
    }

    /// <summary>The icon's picture if it is unpacked already, else null.</summary>
    public Texture? Ready(string icon) => InUse(GetImagePath(icon));

    /// <summary>Produces the icon's picture, or null when it is missing or damaged, and holds up no frame.</summary>
    public IEnumerator<Wait> LoadSprite(string icon, Action<Texture?> produce)
    {
        var file = GetImagePath(icon);
        if (InUse(file) is { } texture)
        {
            produce(texture);
            yield break;
        }
        var (side, folder) = (pictureSide, Folder);
        var loading = Aside(() => LoadPNG(folder, file, side));
        yield return Finished(loading);
        produce(Keep(file, loading.Result));
    }

    public void DeleteIcons(IEnumerable<AppItem> apps)
    {
        foreach (var app in apps)
        {
            Unpacked.Remove(GetImagePath(app.IconUrl));
            Folder.Delete(GetImagePath(app.IconUrl));
        }
    }

    /// <summary>
    /// Fetches an icon into the folder, and produces whether it is there now. It is shrunk and packed again on
    /// another thread, and then in use.
    /// </summary>
    public IEnumerator<Wait> downloadImage(string icon, Action<bool> produce)
    {
        var download = new Download($"/image/{Uri.EscapeDataString(icon)}");
        yield return download.Done;
        if (download.Error is { } error)
        {
            Log.Warning($"{owner}: {error}");
            produce(false);
            yield break;
        }

        var (file, side, folder) = (GetImagePath(icon), pictureSide, Folder);
        Unpacked.Remove(file);
        var keeping = Aside(() =>
            Texture.Decode(download.Body, side) is { } picture && folder.Write(file, picture.EncodeJpeg())
                ? picture
                : null
        );
        yield return Finished(keeping);
        if (keeping.Result is null)
            Log.Warning($"{owner}: {icon} is no picture, or could not be kept");
        produce(Keep(file, SpriteFromTex2d(keeping.Result)) is not null);
    }

    private static Texture? LoadPNG(IDataFolder folder, string file, int side) =>
        folder.Read(file) is { } bytes ? SpriteFromTex2d(Texture.Decode(bytes, side)) : null;

    /// <summary>On another thread; null if the bytes are so bad that unpacking them throws.</summary>
    private static Task<Texture?> Aside(Func<Texture?> unpack) =>
        Task.Run(() =>
        {
            try
            {
                return unpack();
            }
            catch (Exception)
            {
                return null;
            }
        });

    /// <summary>In lockstep the wait ends on the next frame, and reading the result blocks until it is there.</summary>
    private static Wait Finished(Task task) => Wait.Until(() => App.Current.Host.Lockstep || task.IsCompleted);

    /// <summary>The picture already unpacked for a file that is still there.</summary>
    private static Texture? InUse(string file) =>
        Unpacked.TryGetValue(file, out var texture) && Folder.Exists(file) ? texture : null;

    private static Texture? Keep(string file, Texture? texture)
    {
        if (texture is null)
            Unpacked.Remove(file);
        else
            Unpacked[file] = texture;
        return texture;
    }

    /// <summary>One texture for each file, shared by every entry that shows it.</summary>
    private sealed class Pictures
    {
        public readonly Dictionary<string, Texture> ByFile = [];
    }

    [GeneratedRegex(@"_\d{4}-\d\d-\d\d")]
    private static partial Regex ScreenshotDate();
}
