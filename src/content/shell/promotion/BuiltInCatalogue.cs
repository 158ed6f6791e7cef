/*
 * Serves the promotion pages from memory through the web client interface, so that the callers
 * fetch their lists and pictures as if from a server. A caller first gets a JSON descriptor, whose
 * icon names then lead to the pictures under /image/. Descriptor and PictureAt therefore have to
 * agree on names and suffixes.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Blabbit.Content;

/// <summary>Answers as the promotion server would, with the game's other editions.</summary>
internal sealed class BuiltInCatalogue(Edition edition) : IWebClient
{
    public const string MoreApps = "/adsMore.json";
    public const string FullScreen = "/adsFull.json";

    /// <summary>Raise it when the editions or their pictures change, or players keep what they have cached.</summary>
    private const int Version = 1;

    private const string PosterSuffix = "-poster.jpg";

    private static readonly Baked<Picture, byte[]> Files = new(picture => picture.Texture.EncodeJpeg());

    /// <summary>
    /// Runs off the caller's thread, since drawing and encoding a picture takes time. A path that
    /// nothing matches gives a null body and so a failed reply, not an exception.
    /// </summary>
    public Task<WebReply> GetAsync(string path) =>
        Task.Run(() => BodyOf(path) is { } body ? new(body) : WebReply.Failure($"HTTP 404 for {path}"));

    /// <summary>
    /// The query is lazy and stops at the first match, so only the picture asked for is encoded.
    /// </summary>
    private byte[]? BodyOf(string path) =>
        path switch
        {
            MoreApps => Descriptor(iconSuffix: ""),
            FullScreen => Descriptor(PosterSuffix),
            _ => edition
                .Others.Select(other => PictureAt(path, other))
                .OfType<Picture>()
                .Select(picture => Files[picture])
                .FirstOrDefault(),
        };

    private static Picture? PictureAt(string path, Edition other) =>
        path == $"/image/{other.Name}" ? other.Icon
        : path == $"/image/{other.Name}{PosterSuffix}" ? other.Poster
        : null;

    /// <summary>
    /// For an edition named X the icon is "X" in one list and "X-poster.jpg" in the other, which
    /// PictureAt answers with the icon and the poster.
    /// </summary>
    private byte[] Descriptor(string iconSuffix)
    {
        var games = edition.Others.Select(other => new JsonObject
        {
            ["name"] = other.ProductName,
            ["pkg"] = other.PackageId,
            ["icon"] = other.Name + iconSuffix,
        });
        return Encoding.UTF8.GetBytes(
            new JsonObject { ["Version"] = Version, ["games"] = new JsonArray([.. games]) }.ToJsonString()
        );
    }
}
