using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Blabbit.Engine;

/// <summary>A picture: RGBA bytes, multiplied by alpha, top row first.</summary>
public sealed class Texture(int width, int height)
{
    /// <summary>The pixels deflated, for one that keeps them so between uploads; null keeps them as they are.</summary>
    private byte[]? packed;

    /// <summary>The <see cref="Version"/> that <see cref="packed"/> holds.</summary>
    private int packedVersion;

    private byte[]? pixels = new byte[width * height * 4];

    public int Width => width;
    public int Height => height;

    /// <summary>A picture that was let go after its upload is unpacked again here, on first reading.</summary>
    public byte[] Pixels => Volatile.Read(ref pixels) ?? Unpacked();

    /// <summary>It tiles, where it would otherwise stretch its border.</summary>
    public bool Repeats { get; set; }

    /// <summary>It is smoothed when drawn small. Switch this off for one that often changes.</summary>
    public bool HasMipmaps { get; set; } = true;

    public int Version { get; private set; }

    /// <summary>Pixels on a side that a picture may have.</summary>
    public const int LargestSide = 8192;

    /// <summary>Pixels that a picture may unpack to: 64 MB.</summary>
    public const int LargestUnpacked = 4096 * 4096;

    private SKImageInfo Info => Premultiplied(width, height);

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * width + x) * 4, 4);
            float alpha = pixel[3];
            return alpha == 0 ? Color.Clear : new(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
        }
        set => MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan())[y * width + x] = (value * value.A).Packed;
    }

    /// <summary>
    /// One that only a graphics card reads, such as a creature's coat: after <paramref name="paint"/> its pixels are
    /// kept deflated, some eight times smaller, and unpacked for each upload. Most coats of a land wait unseen until
    /// their creature comes out. If it is painted over later, it keeps its pixels as they are from then on.
    /// </summary>
    /// <param name="untilUploaded">See <see cref="Pack"/>.</param>
    public static Texture Packed(int width, int height, Action<Texture> paint, bool untilUploaded = false)
    {
        var texture = new Texture(width, height);
        paint(texture);
        return texture.Pack(untilUploaded);
    }

    /// <summary>From now on, as if it were <see cref="Packed"/>: for a finished one that only a graphics card reads.</summary>
    /// <param name="untilUploaded">
    /// Its pixels are let go only at the first upload, for one that is drawn as soon as it is made: unpacking a big
    /// picture takes the game's thread a good part of a frame.
    /// </param>
    public Texture Pack(bool untilUploaded = false)
    {
        var raw = Pixels;
        using var deflated = new MemoryStream(raw.Length / 8);
        using (var packer = new DeflateStream(deflated, CompressionLevel.Fastest, leaveOpen: true))
            packer.Write(raw);
        (packed, packedVersion) = (deflated.ToArray(), Version);
        if (!untilUploaded)
            Volatile.Write(ref pixels, null);
        return this;
    }

    /// <summary>Unpacks it now, on the calling thread, so that its next upload only copies it.</summary>
    public void Unpack() => _ = Pixels;

    /// <summary>Its pixels are let go once uploaded, so a copy on the graphics card is worth keeping for the scene.</summary>
    public bool IsPacked => packed is not null;

    /// <summary>The graphics card has a copy now.</summary>
    public void Uploaded()
    {
        if (packed is null)
            return;
        if (Version == packedVersion)
            Volatile.Write(ref pixels, null);
        else
            packed = null;
    }

    public static Texture Painted(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height);
        texture.Paint(paint);
        return texture;
    }

    /// <summary>From a colour for each (u, v) in 0..1, v downward.</summary>
    public static Texture Computed(int width, int height, Func<float, float, Color> shade)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture[x, y] = shade((x + 0.5f) / width, (y + 0.5f) / height);
        return texture;
    }

    /// <summary>Four separate values in 0..1 for each (u, v), for a shader to read. They are worked out on several threads.</summary>
    public static Texture OfValues(int width, int height, Func<float, float, Vector4> valuesAt)
    {
        var texture = new Texture(width, height);
        Oven.Share(
            0,
            height,
            y =>
            {
                var row = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan(y * width * 4, width * 4));
                for (var x = 0; x < width; x++)
                {
                    var values = valuesAt((x + 0.5f) / width, (y + 0.5f) / height);
                    row[x] = new Color(values.X, values.Y, values.Z, values.W).Packed;
                }
            }
        );
        return texture;
    }

    /// <summary>Null when the bytes are no picture, or an unreasonably large one.</summary>
    public static Texture? Decode(byte[] file) => Decode(file, LargestSide);

    /// <summary>
    /// Shrunk, in its own shape, to fit a square of <paramref name="side"/> pixels. Null when the bytes are no whole
    /// picture, or one that would take more than <see cref="LargestUnpacked"/> pixels to unpack.
    /// </summary>
    public static Texture? Decode(byte[] file, int side)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } info })
            return null;
        var scale = Math.Min(1f, (float)Math.Max(side, 1) / Math.Max(info.Width, info.Height));
        // Some formats unpack straight to a fraction of their size.
        var unpacked = codec.GetScaledDimensions(scale);
        if ((long)unpacked.Width * unpacked.Height > LargestUnpacked)
            return null;
        var texture = new Texture(
            Math.Max(1, (int)MathF.Round(info.Width * scale)),
            Math.Max(1, (int)MathF.Round(info.Height * scale))
        );
        return texture.UnpackWhole(codec, unpacked) ? texture : null;
    }

    /// <summary>The size of the next smaller copy of a picture of this size, as a graphics card keeps it.</summary>
    public static (int Width, int Height) HalfOf(int width, int height) =>
        (Math.Max(width / 2, 1), Math.Max(height / 2, 1));

    /// <summary>
    /// The next smaller copy of <paramref name="pixels"/>, for drawing it small: each pixel is the mean of the two by
    /// two under it. An odd last row or column is left out, and a side of one stays one.
    /// </summary>
    /// <returns>The copy's size; it fills the start of <paramref name="into"/>.</returns>
    public static (int Width, int Height) Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> into)
    {
        var (smallWidth, smallHeight) = HalfOf(width, height);
        var rowBytes = width * 4;
        for (var y = 0; y < smallHeight; y++)
        {
            var above = pixels.Slice(2 * y * rowBytes, rowBytes);
            var below = pixels.Slice(Math.Min(2 * y + 1, height - 1) * rowBytes, rowBytes);
            var row = into.Slice(y * smallWidth * 4, smallWidth * 4);
            for (var x = 0; x < smallWidth; x++)
            {
                var (left, right) = (8 * x, Math.Min(2 * x + 1, width - 1) * 4);
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum =
                        above[left + channel] + above[right + channel] + below[left + channel] + below[right + channel];
                    row[4 * x + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
        return (smallWidth, smallHeight);
    }

    /// <summary>Draws over what is there.</summary>
    public void Paint(Action<SKCanvas> paint) =>
        Pinned(pixels =>
        {
            using var surface = SKSurface.Create(Info, pixels);
            paint(surface.Canvas);
            return ++Version;
        });

    /// <summary>Call after writing to the pixels of a texture that may have been drawn already.</summary>
    public void Changed() => Version++;

    /// <summary>A copy to draw into another picture.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Pixels);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png);

    public byte[] EncodeJpeg() => Encode(SKEncodedImageFormat.Jpeg);

    private byte[] Encode(SKEncodedImageFormat format)
    {
        using var image = ToImage();
        using var data = image.Encode(format, 90);
        return data.ToArray();
    }

    private bool UnpackWhole(SKCodec codec, SKSizeI size)
    {
        using var full = new SKBitmap(Premultiplied(size.Width, size.Height));
        if (codec.GetPixels(full.Info, full.GetPixels()) != SKCodecResult.Success)
            return false;
        if (full.Width == width && full.Height == height)
            Marshal.Copy(full.GetPixels(), Pixels, 0, Pixels.Length);
        else
            Pinned(pixels =>
            {
                using var shrunk = new SKPixmap(Info, pixels);
                return full.ScalePixels(shrunk, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            });
        return true;
    }

    private static SKImageInfo Premultiplied(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private byte[] Unpacked()
    {
        // Pixels are let go only while it is packed, and it stops being packed only while it has them.
        var deflated = packed!;
        lock (deflated)
        {
            if (pixels is { } unpacked)
                return unpacked;
            var fresh = new byte[width * height * 4];
            using (var unpacker = new DeflateStream(new MemoryStream(deflated), CompressionMode.Decompress))
                unpacker.ReadExactly(fresh);
            Volatile.Write(ref pixels, fresh);
            return fresh;
        }
    }

    private T Pinned<T>(Func<nint, T> use)
    {
        var handle = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            return use(handle.AddrOfPinnedObject());
        }
        finally
        {
            handle.Free();
        }
    }
}
