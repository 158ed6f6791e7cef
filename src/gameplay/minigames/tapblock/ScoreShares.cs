namespace Blabbit.Gameplay.Minigames.TapBlock;

/// <summary>What a post about the score would say. The game is tied to no social network, so nothing is posted.</summary>
public abstract class ScoreShare : Component
{
    public string message = "";
    public string appLink = "";
    public Texture? shareImage;
    public float score;
    public bool isScoreShare;

    public void Share() { }
}

public sealed class ShareFacebook : ScoreShare
{
    public string messageFormated = "";

    public IEnumerator<Wait> PostScreenshot()
    {
        yield return Wait.EndOfFrame;
    }
}

public sealed class ShareTwitter : ScoreShare
{
    /// <summary>A wish for a picture of the frame; it lasts for that frame only.</summary>
    public bool grab;

    protected override void AfterAnimation() => grab = false;
}

/// <summary>Marks the place where passed blocks go; they remove themselves.</summary>
public sealed class BlockKill : Component;
