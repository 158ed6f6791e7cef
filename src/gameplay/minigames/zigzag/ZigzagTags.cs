namespace Blabbit.Gameplay.Minigames.Zigzag;

/// <summary>Takes the messages that blocks send. One that it does not know is ignored.</summary>
public interface ITouchTarget
{
    void Receive(string functionName, float parameter);
}

/// <summary>The runner's parts find each other by tag. An empty tag finds nothing.</summary>
public static class ZigzagTags
{
    public const string Controller = "GameController";
    public const string Player = "Player";
    public const string Camera = "MainCamera";

    internal static void Send(string tag, string functionName, float parameter) =>
        Find(tag)?.Get<ITouchTarget>()?.Receive(functionName, parameter);

    internal static void PlayOn(string tag, SoundClip? clip) => Find(tag)?.Get<SoundSource>()?.PlayOnce(clip);

    private static Entity? Find(string tag) => tag == "" ? null : World.FindTagged(tag);
}
