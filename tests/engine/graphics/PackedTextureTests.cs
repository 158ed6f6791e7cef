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
        var first = texture.Pixels.ToArray();

        texture.Uploaded();
        var second = texture.Pixels;
        texture.Uploaded();

        Assert.Equal(first, second);
        Assert.Equal(first, texture.Pixels);
        Assert.NotSame(second, texture.Pixels);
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
