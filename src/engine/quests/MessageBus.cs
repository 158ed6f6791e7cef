namespace Blabbit.Engine;

/// <summary>Progress toward a quest, or something that a quest asks of the game.</summary>
public sealed record QuestMessage(string Message, string Parameter, params object[] Values)
{
    public object? FirstValue => Values.FirstOrDefault();
}

public interface IMessageListener
{
    void OnMessage(QuestMessage args);
}

/// <summary>Hands each message, at once, to those who listen for its name and parameter.</summary>
public static class MessageBus
{
    private static List<Registration> Registrations => Launch.State<List<Registration>>();

    public static void AddListener(IMessageListener listener, string message, string parameter) =>
        Registrations.Add(new(listener, message, parameter));

    public static void RemoveListener(IMessageListener listener) =>
        Registrations.RemoveAll(entry => entry.Listener == listener);

    public static void Send(QuestMessage args)
    {
        // A copy, since a listener may answer by starting or ceasing to listen.
        var audience = Registrations.FindAll(entry =>
            entry.Message == args.Message && entry.Parameter == args.Parameter
        );
        foreach (var entry in audience)
            entry.Listener.OnMessage(args);
    }

    private sealed record Registration(IMessageListener Listener, string Message, string Parameter);
}
