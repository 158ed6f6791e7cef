namespace Blabbit.Engine;

public interface IClipboard
{
    /// <summary>Offers both, so that each program pastes what it can use. False when the system refuses.</summary>
    bool Copy(string text, Texture? picture = null);
}

/// <summary>A clipboard that no other program sees.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string? Text { get; private set; }
    public Texture? Picture { get; private set; }

    public bool Copy(string text, Texture? picture = null)
    {
        (Text, Picture) = (text, picture);
        return true;
    }
}
