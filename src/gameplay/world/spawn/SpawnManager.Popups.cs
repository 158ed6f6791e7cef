/*
 * Shows popups and interface glints from the shared effect pool, and spawns one-off effects by
 * resource path. SpawnUI hides what earlier popups show, lets ChooseLook set the shared colour
 * fields and perhaps replace the header, plays the sound, then fills a pooled "Pickup". Kills also
 * pass through NextInStreak, which remembers the time and count of recent ones. OnStart assigns
 * EffectPool, so popups and glints must not be spawned before it has run.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Walk;

// The popups for kills, levels and quests.
public sealed partial class SpawnManager
{
    /// <summary>Seconds within which a kill carries a streak on.</summary>
    private const float StreakTime = 10;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    private static readonly Vector3 PopupPlace = new(0, 64, 0);
    private static readonly string[] PopupParts = ["Icon", "Header", "Description"];

    public Color colorOrange = Color.Hex(0xFD5215);
    public Color colorGreen = Color.Hex(0x00C555);
    public Color colorBlue = Color.Hex(0x3264AA);
    public Color colorYellow = Color.Hex(0xFFD254);
    public Color colorRed = Color.Hex(0xBC1C1C);
    public Color colorPink = Color.Hex(0xFF55D5);
    public Color colorPurple = Color.Hex(0xB123AC);

    public Canvas? UICanvas;

    /// <summary>Holds the popups. While it is inactive there are none.</summary>
    public Transform PickUps = null!;

    // Text and outline, of the header and of the description. A popup that sets none keeps the last one's.
    private Color _c = Color.White;
    private Color _cStroke = Color.White.WithAlpha(0);
    private Color _cDesc = Color.White;
    private Color _cDescStroke = Color.White.WithAlpha(0);

    /// <summary>
    /// Both start at zero, yet the first kill counts as 1 at any time: within ten seconds it is 0 +
    /// 1, later it is a fresh start.
    /// </summary>
    private float killTime;
    private int killNumber;

    /// <summary>
    /// A path that loads nothing spawns nothing, without an error.
    /// </summary>
    public static void SpawnEffect(Vector3 pos, string path) =>
        Resources.Load<Prefab>(path)?.Spawn(pos, Quaternion.Identity);

    public void SpawnUI(
        string pickUpName,
        string pickUpHeader,
        string pickUpDescription,
        string pickUpSound,
        string icon
    )
    {
        // Only the parts are switched off, while the older popup stays a child of PickUps. A popup
        // taken from the pool may therefore arrive with its parts hidden, which is why each one's
        // active state is set again below.
        foreach (var older in PickUps.Children)
        {
            foreach (var part in PopupParts)
                older.Find(part)?.Entity.SetActive(false);
        }

        // Runs before the check on PickUps, so streaks, colours and sounds carry on even while no
        // popups are shown.
        var header = ChooseLook(pickUpName) ?? pickUpHeader;
        var sound = pickUpName == "Headshot" ? "Interface/PickUpHeadshot" : pickUpSound;
        if (sound != "")
            AudioController.Instance?.PlaySound(sound);
        if (!PickUps.Entity.IsActive)
            return;

        var popup = EffectPool.Spawn("Pickup", Vector3.Zero, Quaternion.Identity, PickUps).Transform;
        // Sets the whole local placement again, so nothing is left from an earlier use or from
        // spawning at the world's origin.
        popup.SetLocal(PopupPlace, Quaternion.Identity, Vector3.One);
        popup.Find("Icon")!.Entity.SetActive(icon != "");
        Write(popup.Find("Header")!.Entity, header, _c, _cStroke);
        Write(popup.Find("Description")!.Entity, pickUpDescription, _cDesc, _cDescStroke);
    }

    /// <summary>A glint on the interface, over a point of the world.</summary>
    public void SpawnPickEffect(string pickName, Vector3 pickPos)
    {
        // Any other name gives null and so no glint.
        var template = pickName switch
        {
            "Dino" => "Pickeffect2",
            "Coin" or "Item" => "Pickeffect",
            _ => null,
        };
        if (template is null || UICanvas is null)
            return;
        var glint = EffectPool.Spawn(template, Vector3.Zero, Quaternion.Identity, UICanvas.Transform);
        // Goes from world to screen to canvas coordinates, and flattens the depth to 0 so that the
        // glint lies in the canvas's plane.
        glint.At(new(UICanvas.FromScreen(Camera.Main.WorldToScreen(pickPos).XY), 0));
    }

    private static void Write(Entity line, string text, Color color, Color outline)
    {
        // An empty text hides its line instead of leaving a blank label active.
        line.SetActive(text != "");
        var label = line.Require<Label>();
        (label.Text, label.Color, label.OutlineColor) = (text, color, outline);
    }

    /// <summary>Sets the colours of a kind of popup, and returns its header if it has one of its own.</summary>
    private string? ChooseLook(string kind)
    {
        // Arms that return this null leave the caller's header in place. The right side is
        // evaluated before anything is assigned, so the default arm hands back the current colours
        // unchanged.
        string? header = null;
        (header, _c, _cStroke) = kind switch
        {
            "Kill" => NextInStreak(),
            "Close" => ("Close Dino", Color.White, Grey),
            "HealthBig" => (header, colorRed, Color.Black),
            "QuestComplete" or "Weapon" => (header, colorBlue, Color.White),
            "Purchase" => (header, colorOrange, colorYellow),
            "Gold" or "PickUp" => (header, colorYellow, Color.White),
            "NoMana" or "NoAds" => (header, Grey, Color.White),
            "LevelUp" => (header, new(1, 0, 0), colorRed),
            "Headshot" => (header, Color.Black, colorRed),
            _ => (header, _c, _cStroke),
        };
        if (kind is "Kill" or "Close" or "Headshot")
            _cDesc = Color.White;
        if (kind == "Headshot")
            _cDescStroke = Color.Black;
        return header;
    }

    private (string? Header, Color Text, Color Outline) NextInStreak()
    {
        // The gap is measured from the previous kill, not from the streak's first. Kills at 100,
        // 108 and 117 seconds count 1, 2 and 3, and one at 130 starts again at 1.
        killNumber = Clock.Time - killTime <= StreakTime ? killNumber + 1 : 1;
        killTime = Clock.Time;
        // From the fifth kill on, the look stays the same, though the count keeps rising.
        return killNumber switch
        {
            1 => ("OneKill", Color.White, Grey),
            2 => ("DoubleKill", colorOrange, colorRed),
            3 => ("TripleKill", colorRed, colorPink),
            4 => ("MultiKill", colorPink, colorPurple),
            _ => ("UltraKill", colorPurple, Color.Black),
        };
    }
}
