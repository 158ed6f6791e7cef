namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>How one destructible thing takes damage.</summary>
public sealed class DestructibleData
{
    public string type = "Default";
    public float shakeRange = 5;

    /// <summary>Shake lost per second.</summary>
    public float shakeReduction = 5;

    public bool destroyed;
    public float health = 100;
    public int score = 10;
    public bool dynamic;
    public int mass;
    public string impact = "Default";
    public string explosion = "Default";
    public SoundClip? ExplosionClip;
    public SoundClip? CollisionClip;

    /// <summary>Seconds before a broken thing is removed; a negative time keeps it.</summary>
    public float lifetime = 3;

    public List<string> spawners = [];
    public List<string> pickUps = [];
    public bool reParent;
}
