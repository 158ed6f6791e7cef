/*
 * Capturing runs as a routine: it waits for the end of the frame, stops the clock, renders the
 * camera to a texture and hands the result to the preview. The preview keeps the texture, its
 * encoded bytes and its path in fields, which saving and sharing then read, so both depend on a
 * finished capture. The clock stays stopped until the player shares or closes, or until a failed
 * render restarts it.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Pet;

public enum FileType
{
    PNG,
    JPG,
}

public enum CaptureMethod
{
    CaptureScreenshot,
    RenderTexture,
    Cutout,
}

/// <summary>Takes a picture of the scene, and stops time while the player decides what to do with it.</summary>
public sealed class ScreenShotControl : Component
{
    /// <summary>What a picture shrinks to when there is no room for it.</summary>
    private static readonly (int Width, int Height) SmallSize = (240, 400);

    /// <summary>The picture's size, as a multiple of the screen's.</summary>
    public float renderSizeMultiplier = 1;

    /// <summary>The multiple that the file name states, unless the method is <see cref="CaptureMethod.RenderTexture"/>.</summary>
    public int captureSizeMultiplier = 1;

    /// <summary>How the file name starts; "" for the package id.</summary>
    public string customName = "";
    public string customDirectory = "";
    public bool applicationPath = true;
    public bool includeCamName = true;
    public bool includeDate = true;
    public bool includeResolution = true;
    public FileType fileType = FileType.PNG;
    public CaptureMethod captureMethod = CaptureMethod.CaptureScreenshot;

    /// <summary>Unset, the main camera serves.</summary>
    public Camera? CurrentCamera;

    /// <summary>The preview.</summary>
    public Entity ScreenShotPanel = null!;
    public Image? TextureShot;

    /// <summary>
    /// Filled by Preview and cleared by CloseScreenShot. While it is null, SaveScreenShot writes
    /// nothing and only logs a warning.
    /// </summary>
    private byte[]? tempBytes;
    private string tempPath = "";
    private Texture? tempTexture;

    /// <summary>
    /// True from the request until the frame after rendering. UIOutDoor.ShowPanel refuses
    /// "MorePanel" during that time, and also while the preview is open.
    /// </summary>
    public bool IsTakeShot { get; private set; }

    public void CaptureRenderTexture()
    {
        // A camera found here is kept for later pictures. If there is none, the routine still
        // runs, but ends without a preview.
        CurrentCamera ??= Camera.MainOrNull;
        IsTakeShot = true;
        StartRoutine(Capture());
    }

    /// <summary>When the file cannot be written the preview stays, so the picture can still be shared.</summary>
    public void SaveScreenShot()
    {
        // Only the last part of tempPath is used: the data folder decides where the file goes, and
        // the folder in tempPath shows up just in the log.
        if (tempBytes is null || !DataFolder.Current.Write(Path.GetFileName(tempPath), tempBytes))
        {
            Log.Warning($"Cannot save the picture {tempPath}");
            return;
        }
        Log.Info($"Saved the picture {tempPath}");
        CloseScreenShot();
    }

    public void ShareTexture()
    {
        // The clock runs again, but the panel and the bytes stay, so the picture can still be
        // saved or closed afterwards.
        Clock.TimeScale = 1;
        GameShare.Share(tempTexture);
    }

    public void CloseScreenShot()
    {
        Clock.TimeScale = 1;
        tempBytes = null;
        ScreenShotPanel.SetActive(false);
    }

    public string? checkSaveDirectory() => ScreenShotPath.persistentDataPath;

    public string getFileName(int camID)
    {
        var name = customName == "" ? App.Current.Game.PackageId : customName;
        if (includeCamName)
            name += $"_{CurrentCamera?.Entity.Name ?? "CameraName"}";
        if (includeDate)
            name += $"_{Clock.Date:yyyy-MM-dd-HH-mm-ss}";
        if (includeResolution)
            name += $"_{getResolution()}";
        return fileType switch
        {
            FileType.PNG => name + ".png",
            FileType.JPG => name + ".jpg",
            _ => name,
        };
    }

    public string getResolution()
    {
        if (CurrentCamera is null)
            return "-x-";
        var (width, height) = SizeAt(
            captureMethod == CaptureMethod.RenderTexture ? renderSizeMultiplier : captureSizeMultiplier
        );
        return $"{width}x{height}";
    }

    public string getSaveDirectory()
    {
        var root = applicationPath ? DataFolder.Current.Location : Directory.GetCurrentDirectory();
        return $"{root}/{(customDirectory == "" ? "Screenshots" : customDirectory)}/";
    }

    protected override void OnStart()
    {
        if (TextureShot is null)
            Log.Error(" There is no TextureShot");
    }

    /// <summary>
    /// The casts drop fractions: a 1081 pixel side at a multiplier of 1.5 gives 1621.5, which
    /// becomes 1621.
    /// </summary>
    private static (int Width, int Height) SizeAt(float multiplier) =>
        ((int)(Screen.Width * multiplier), (int)(Screen.Height * multiplier));

    /// <summary>
    /// Turns any exception into null, which lets Capture go on to the smaller size instead of
    /// ending with the clock stopped.
    /// </summary>
    private static Texture? TryRender(Camera camera, (int Width, int Height) size)
    {
        try
        {
            return App.Current.Host.Display.Capture(camera, size.Width, size.Height);
        }
        catch (Exception exception)
        {
            Log.Warning($"Cannot take a picture of {size.Width}x{size.Height}: {exception.Message}");
            return null;
        }
    }

    private IEnumerator<Wait> Capture()
    {
        yield return Wait.EndOfFrame;
        Clock.TimeScale = 0;
        // The name is built before rendering, so a date in it is that of the capture and not of
        // the later save.
        var path = Path.Join(checkSaveDirectory(), getFileName(0));
        // The small size is tried only when the first render returns null. Without a camera
        // neither is tried.
        var picture = CurrentCamera is { } camera
            ? TryRender(camera, SizeAt(renderSizeMultiplier)) ?? TryRender(camera, SmallSize)
            : null;
        yield return Wait.NextFrame;
        IsTakeShot = false;
        // With no picture there is no panel whose closing would restart the clock, so it has to
        // restart here.
        if (picture is null)
            Clock.TimeScale = 1;
        else
            Preview(picture, path);
    }

    private void Preview(Texture picture, string path)
    {
        (tempTexture, tempPath) = (picture, path);
        // Every type but JPG is encoded as PNG. Encoding happens once, here, so saving only has to
        // write the bytes.
        tempBytes = fileType == FileType.JPG ? picture.EncodeJpeg() : picture.EncodePng();
        TextureShot?.Texture = picture;
        ScreenShotPanel.SetActive(true);
    }
}
