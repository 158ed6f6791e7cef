/*
 * Gives the promotion tests a server whose faults they can choose. The constructor starts a
 * background thread that accepts callers and answers them one after another, while the test sets
 * the properties and reads the logged paths. Dispose ends that thread by closing the listener
 * under it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Blabbit.Tests;

/// <summary>A real HTTP server on loopback that serves one descriptor to both places, and a picture for every icon.</summary>
internal sealed class PromoServer : IDisposable
{
    private static readonly byte[] SmallIcon = Texture.Computed(4, 4, (u, v) => new(u, v, 0)).EncodePng();

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Kept so that Dispose can also close the connections that were left unanswered.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> callers = [];

    public PromoServer()
    {
        listener.Start();
        // Port 0 lets the system pick a free port, which is known only once the listener has
        // started.
        Address = new($"http://{listener.LocalEndpoint}/");
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public Uri Address { get; }
    public ConcurrentQueue<string> Requests { get; } = new();
    public string Descriptor { get; set; } = "";
    public byte[] Icon { get; set; } = SmallIcon;

    /// <summary>Every request is sent on to this address.</summary>
    public string? MovedTo { get; set; }

    /// <summary>It takes requests, and never answers.</summary>
    public bool Stalls { get; set; }

    /// <summary>An icon called "missing" is not found, and one called "text" is no picture.</summary>
    public static string Listing(int version, params string[] icons) =>
        JsonSerializer.Serialize(
            new
            {
                Version = version,
                games = icons.Select(icon => new
                {
                    name = icon,
                    pkg = $"pkg&{icon}",
                    icon,
                }),
            }
        );

    public void Dispose()
    {
        listener.Dispose();
        foreach (var caller in callers)
            caller.Dispose();
    }

    private void Serve()
    {
        try
        {
            while (true)
                Answer(listener.AcceptTcpClient());
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    private void Answer(TcpClient caller)
    {
        callers.Add(caller);
        // The connection stays open, so the caller waits until its own timeout or Dispose.
        if (Stalls)
            return;
        using var stream = caller.GetStream();
        using var reader = new StreamReader(stream);
        // The middle part of a line such as "GET /image/a HTTP/1.1", still escaped as it was sent.
        var path = reader.ReadLine()!.Split(' ')[1];
        while (reader.ReadLine() is not ("" or null)) { }
        // Logged before the answer goes out, so a test that has seen the answer also finds the
        // request.
        Requests.Enqueue(path);
        var body = path.EndsWith(".json") || path == "/image/text" ? Encoding.UTF8.GetBytes(Descriptor) : Icon;
        var status = path == "/image/missing" ? "404 Not Found" : "200 OK";
        var moved = MovedTo is { } target ? $"Location: {target}\r\n" : "";
        // A redirect overrides the status and body chosen above, even for a missing icon.
        if (MovedTo is not null)
            (status, body) = ("302 Found", []);
        stream.Write(
            Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {status}\r\n{moved}Content-Length: {body.Length}\r\nConnection: close\r\n\r\n"
            )
        );
        stream.Write(body);
    }
}
