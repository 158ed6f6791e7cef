/*
 * Checks that the sky's single draw item has extras in its material at a night of 0.02 and 1 but
 * not at 0, by collecting what a camera would draw.
 */
namespace Blabbit.Tests;

public sealed class SkyDomeTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.02f, true)]
    [InlineData(1, true)]
    public void The_moon_and_stars_are_drawn_as_soon_as_night_begins_to_fall(float night, bool starry)
    {
        SkyDome? sky = null;
        using var app = TestApp.Sandbox(() => sky = new Entity("Sky").Add(new SkyDome(new Texture(2, 2))));
        var camera = new Entity("Camera").Add(new Camera { Far = 1000 });
        sky!.Look = sky.Look with { Night = night };
        List<DrawItem> items = [];

        Renderer.CollectAll(camera.ViewAt(1), items);

        Assert.Equal(starry, Assert.Single(items).Material.HasExtras);
    }
}
