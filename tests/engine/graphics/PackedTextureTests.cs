/*
 * Checks when a texture gives up its pixel array at Uploaded and when it keeps it. Arrays are
 * compared by content, to show that the picture is unchanged, and by reference, to show whether it
 * was unpacked anew.
 */
namespace Blabbit.Tests;

public class PackedTextureTests
{
    [Fact]
    public void A_packed_picture_reads_the_same_before_and_after_each_upload()
    {
        var texture = Texture.Packed(
            37,
            5,
            picture =>
            {
                for (var y = 0; y < picture.Height; y++)
                for (var x = 0; x < picture.Width; x++)
                    picture[x, y] = new Color(x / 37f, y / 5f, (x * y % 7) / 7f);
            }
        );
        Assert.True(texture.IsPacked);
        // Copied, so that the comparisons below do not rest on an array that the texture itself
        // may still hold.
        var first = texture.Pixels.ToArray();

        texture.Uploaded();
        var second = texture.Pixels;
        texture.Uploaded();

        Assert.Equal(first, second);
        Assert.Equal(first, texture.Pixels);
        // A different array with equal content shows that the pixels were let go at the upload and
        // unpacked again for this read.
        Assert.NotSame(second, texture.Pixels);
    }

    [Fact]
    public void One_packed_until_uploaded_keeps_its_pixels_for_that_upload_alone_and_can_be_unpacked_ahead()
    {
        var texture = Texture.Packed(3, 2, picture => picture[2, 1] = Color.White, untilUploaded: true);
        var painted = texture.Pixels;
        Assert.True(texture.IsPacked);

        texture.Uploaded();
        texture.Unpack();
        var unpacked = texture.Pixels;

        Assert.NotSame(painted, unpacked);
        Assert.Equal(painted, unpacked);
        Assert.Same(unpacked, texture.Pixels);
        texture.Uploaded();
        Assert.NotSame(unpacked, texture.Pixels);
    }

    [Fact]
    public void A_packed_picture_painted_over_keeps_its_new_paint_through_uploads()
    {
        var texture = Texture.Packed(2, 2, picture => picture[0, 0] = Color.White);
        texture.Uploaded();

        texture[1, 1] = Color.White;
        texture.Changed();
        texture.Uploaded();
        texture.Uploaded();

        // Painting over ends the packed state; unpacking the old picture again would lose the
        // white at [1, 1].
        Assert.False(texture.IsPacked);
        Assert.Equal(Color.White, texture[1, 1]);
        Assert.Equal(Color.White, texture[0, 0]);
    }

    [Fact]
    public void A_picture_that_others_read_keeps_its_pixels_through_an_upload()
    {
        var texture = new Texture(2, 2);
        var pixels = texture.Pixels;

        texture.Uploaded();

        Assert.False(texture.IsPacked);
        Assert.Same(pixels, texture.Pixels);
    }
}
