namespace Blabbit.Engine;

/// <summary>The game's own server.</summary>
public interface IWebClient
{
    /// <summary>An HTTP GET of an escaped path, such as "/image/a.png". What goes wrong is told in the reply.</summary>
    Task<WebReply> GetAsync(string path);
}

/// <summary>A body, or the reason why there is none.</summary>
public sealed record WebReply(byte[] Body, string? Error = null)
{
    public static WebReply Failure(string error) => new([], error);
}

/// <summary>A request for a routine to wait for: <c>yield return download.Done;</c></summary>
public sealed class Download(string path)
{
    private readonly Task<WebReply> reply = Start(path);

    /// <summary>In lockstep the wait ends on the next frame, and reading the reply blocks until it is there.</summary>
    public Wait Done => Wait.Until(() => App.Current.Host.Lockstep || reply.IsCompleted);

    /// <summary>Null when it succeeded.</summary>
    public string? Error => reply.Result.Error;

    public byte[] Body => reply.Result.Body;

    /// <summary>A client that breaks its promise and throws is told as a failed reply all the same.</summary>
    private static async Task<WebReply> Start(string path)
    {
        try
        {
            return App.Current.Host.Web is { } web
                ? await web.GetAsync(path).ConfigureAwait(false)
                : WebReply.Failure("There is no network");
        }
        catch (Exception exception)
        {
            return WebReply.Failure(exception.Message);
        }
    }
}
