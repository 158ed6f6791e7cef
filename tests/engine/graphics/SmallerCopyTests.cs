namespace Blabbit.Tests;

public class SmallerCopyTests
{
    /// <summary>Pixels given by their red alone, each channel different, so that one mixed up with another shows.</summary>
    private static byte[] Pixels(params byte[] reds) => [.. reds.SelectMany(red => new byte[] { red, 0, 7, 255 })];

    public static TheoryData<int, int, byte[], int, int, byte[]> Pictures =>
        new()
        {
            // Two by two becomes their mean, rounded to the nearest step.
            { 2, 2, [10, 20, 30, 41], 1, 1, [25] },
            // An odd last column is left out.
            { 3, 2, [0, 100, 255, 100, 200, 255], 1, 1, [100] },
            // A column one pixel wide halves only downward.
            { 1, 4, [0, 8, 100, 200], 1, 2, [4, 150] },
            // A row of one.
            { 4, 1, [0, 8, 100, 200], 2, 1, [4, 150] },
        };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Each_pixel_of_a_smaller_copy_is_the_mean_of_the_pixels_under_it(
        int width,
        int height,
        byte[] reds,
        int smallWidth,
        int smallHeight,
        byte[] smallReds
    )
    {
        var into = new byte[smallWidth * smallHeight * 4 + 8];

        var size = Texture.Halve(Pixels(reds), width, height, into);

        Assert.Equal((smallWidth, smallHeight), size);
        var expected = Pixels(smallReds);
        Assert.Equal(expected, into[..expected.Length]);
        Assert.All(into[expected.Length..], value => Assert.Equal(0, value));
    }

    [Fact]
    public void Halving_again_and_again_ends_in_one_pixel_of_the_whole_picture_s_colour()
    {
        var (width, height) = (37, 6);
        var pixels = Pixels([.. Enumerable.Repeat((byte)90, width * height)]);

        var sizes = new List<(int, int)>();
        while (width > 1 || height > 1)
        {
            var (smallWidth, smallHeight) = Texture.HalfOf(width, height);
            var into = new byte[smallWidth * smallHeight * 4];
            (width, height) = Texture.Halve(pixels, width, height, into);
            pixels = into;
            sizes.Add((width, height));
        }

        Assert.Equal([(18, 3), (9, 1), (4, 1), (2, 1), (1, 1)], sizes);
        Assert.Equal(Pixels(90), pixels);
    }
}
