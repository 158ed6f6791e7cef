namespace Blabbit.Tests;

public sealed class ShadowCasterTests
{
    /// <summary>From the origin along +z, a radian high and wide, out to 500.</summary>
    private static readonly View Camera = new(
        Vector3.Zero,
        Quaternion.Identity,
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 1, 0.1f, 500)
    );

    /// <summary>A sun's box that holds all of these places.</summary>
    private static View Sun(Vector3 fall) =>
        new(Vector3.Zero, Quaternion.Identity, Matrix4x4.CreateOrthographicLeftHanded(1000, 1000, -1000, 1000))
        {
            IsShadowPass = true,
            Receiver = (Camera.WorldToClip, Vector3.Normalize(fall)),
        };

    [Theory]
    // In front of the camera, whatever the sun does.
    [InlineData(0, 20, 2, 0, -1, 0, true)]
    // Behind it, with the sun overhead: its shadow lies behind too.
    [InlineData(0, -30, 4, 0, -1, 0, false)]
    // A tall tree behind it, with a low sun behind that: the shadow reaches out in front.
    [InlineData(0, -10, 10, 0, -0.45f, 0.9f, true)]
    // Off to the side, with the low sun on that side: the shadow falls across the view.
    [InlineData(16, 20, 4, -1, -0.5f, 0, true)]
    // Off to the side, with the sun on the other side: the shadow falls away from the view.
    [InlineData(16, 20, 4, 1, -0.5f, 0, false)]
    public void A_caster_is_drawn_into_the_sun_s_map_only_where_its_shadow_can_be_seen(
        float x,
        float z,
        float height,
        float fallX,
        float fallY,
        float fallZ,
        bool drawn
    )
    {
        var caster = new Bounds(new(x - 1, 0, z - 1), new(x + 1, height, z + 1));

        Assert.Equal(drawn, Sun(new(fallX, fallY, fallZ)).Contains(caster));
        Assert.True((Sun(new(fallX, fallY, fallZ)) with { Receiver = null }).Contains(caster));
    }
}
