namespace Blabbit.Engine;

/// <summary>A real server. One that stalls, or never stops sending, is given up on.</summary>
public sealed class HttpWebClient(Uri server, TimeSpan? timeout = null) : IWebClient, IDisposable
{
    private const int LargestReply = 8 << 20;

    private readonly string root = server.GetLeftPart(UriPartial.Path).TrimEnd('/');

    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = !server.IsLoopback })
    {
        Timeout = timeout ?? TimeSpan.FromSeconds(15),
        MaxResponseContentBufferSize = LargestReply,
    };

    // Even starting a request takes longer than a frame may.
    public Task<WebReply> GetAsync(string path) => Task.Run(() => Fetch(path));

    public void Dispose() => client.Dispose();

    private async Task<WebReply> Fetch(string path)
    {
        try
        {
            using var response = await client.GetAsync(root + path);
            return response.IsSuccessStatusCode
                ? new(await response.Content.ReadAsByteArrayAsync())
                : WebReply.Failure($"HTTP {(int)response.StatusCode} for {path}");
        }
        catch (Exception exception)
        {
            // A redirect to another scheme, a broken stream, a reply too long: each is the server's failure to answer.
            return WebReply.Failure(exception.Message);
        }
    }
}
