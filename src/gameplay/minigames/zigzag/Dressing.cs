namespace Blabbit.Gameplay.Minigames.Zigzag;

// The small components that dress the runner's scene.

/// <summary>Words the start hint for the device that the game runs on.</summary>
public sealed class ZIRTextByPlatform : Component
{
    public string computerText = "CLICK TO START";
    public string mobileText = "TAP TO START";
    public string consoleText = "PRESS 'A' TO START";

    protected override void OnCreate()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            Entity.Require<Label>().Text = computerText;
        else if (OperatingSystem.IsAndroid() || OperatingSystem.IsIOS())
            Entity.Require<Label>().Text = mobileText;
    }
}

public sealed class ZIRLoadLevel : Component
{
    public void LoadURL(string urlName) => Links.Open(urlName);

    public void LoadLevel(string levelName) => SceneLoader.Load(levelName);

    public void RestartLevel() => SceneLoader.Reload();
}

/// <summary>Keeps the rotation in the world that its entity was created with.</summary>
public sealed class ZIRLockRotation : Component
{
    private Quaternion rotation;

    protected override void OnCreate() => rotation = Transform.Rotation;

    protected override void AfterAnimation() => Transform.Rotation = rotation;
}

public sealed class ZIRRemoveAfterTime : Component
{
    /// <summary>Scaled seconds.</summary>
    public float removeAfter = 1;

    protected override void OnCreate() => Entity.Remove(removeAfter);
}

/// <summary>Removes its entity once the camera has left it behind along x.</summary>
public sealed class ZIRRemoveAfterDistance : Component
{
    public float distance = 10;

    private Transform? camera;

    protected override void OnCreate() => camera = World.FindTagged(ZigzagTags.Camera)?.Transform;

    protected override void OnFrame()
    {
        if (Transform.Position.X < camera?.Position.X - distance)
            Entity.Remove();
    }
}

public sealed class ZIRPlaySound : Component
{
    public List<SoundClip> audioList = [];
    public string audioSourceTag = ZigzagTags.Controller;
    public bool playOnStart = true;

    public void PlaySound() => PlaySound(Dice.Cosmetic.Range(0, audioList.Count));

    public void PlaySound(int soundIndex) =>
        ZigzagTags.PlayOn(audioSourceTag, audioList.ElementAtOrDefault(soundIndex));

    protected override void OnCreate()
    {
        if (playOnStart)
            PlaySound();
    }
}

/// <summary>Gives its entity a rotation, a size and a colour by chance.</summary>
public sealed class ZIRRandomizeTransform : Component
{
    public Vector2 rotationRangeX = new(0, 360);
    public Vector2 rotationRangeY = new(0, 360);
    public Vector2 rotationRangeZ = new(0, 360);
    public Vector2 scaleRangeX = new(1, 1.3f);
    public Vector2 scaleRangeY = new(1, 1.3f);
    public Vector2 scaleRangeZ = new(1, 1.3f);

    /// <summary>All axes use the range of x, though each still draws for itself.</summary>
    public bool uniformScale = true;

    public List<Color> colorList = [];

    protected override void OnCreate()
    {
        static float Draw(Vector2 range) => Dice.Cosmetic.Range(range.X, range.Y);

        if (uniformScale)
            scaleRangeY = scaleRangeZ = scaleRangeX;
        Entity
            .Turned(Draw(rotationRangeX), Draw(rotationRangeY), Draw(rotationRangeZ))
            .Scaled(new Vector3(Draw(scaleRangeX), Draw(scaleRangeY), Draw(scaleRangeZ)));
        if (colorList.Count == 0)
            return;
        var color = Dice.Cosmetic.Pick(colorList);
        foreach (var renderer in Entity.AllInChildren<Renderer>())
            renderer.Color = color;
    }
}
