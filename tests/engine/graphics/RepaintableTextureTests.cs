/*
 * Checks that a texture made from a painting callback runs it again when read after an upload,
 * while a plain texture keeps its array.
 */
namespace Blabbit.Tests;

public class RepaintableTextureTests
{
    [Fact]
    public void A_picture_let_go_after_its_upload_is_painted_again_the_same_when_read()
    {
        var paintings = 0;
        var texture = Texture.Repaintable(
            4,
            2,
            picture =>
            {
                paintings++;
                picture[3, 1] = Color.White;
            }
        );
        var first = texture.Pixels.ToArray();

        texture.Uploaded();

        Assert.Equal(first, texture.Pixels);
        // One painting made the pixels copied above, the second those read after the upload.
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void A_picture_that_others_read_keeps_its_pixels_through_an_upload()
    {
        var texture = new Texture(2, 2);
        var pixels = texture.Pixels;

        texture.Uploaded();

        Assert.Same(pixels, texture.Pixels);
    }
}
