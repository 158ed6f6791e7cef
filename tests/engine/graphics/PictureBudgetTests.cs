namespace Blabbit.Tests;

public class PictureBudgetTests
{
    /// <summary>
    /// Frames of a machine on which the game's thread works <paramref name="gameMs"/> and then waits while the whole
    /// picture takes <paramref name="pictureMs"/> to shade, in proportion to its pixels. Gives the share of each frame.
    /// </summary>
    private static List<float> Frames(PictureBudget budget, double gameMs, double pictureMs, int count = 600)
    {
        List<float> shares = [];
        for (var i = 0; i < count; i++)
        {
            var waiting = pictureMs * budget.Share / 1000;
            budget.Add(gameMs / 1000 + waiting, waiting);
            shares.Add(budget.Share);
        }
        return shares;
    }

    public static TheoryData<double, double, float> Machines =>
        new()
        {
            // Fast enough as it is.
            { 8, 20, 1 },
            // A little slow: one step brings it to 31 ms.
            { 10, 24, 0.88f },
            // Slow: steps down until the frame is under 31 ms.
            { 9, 36, 0.58f },
            // Too slow for any step: it stops at half the pixels.
            { 10, 80, 0.5f },
            // Slow because of the game's own work, which fewer pixels would not help.
            { 40, 6, 1 },
        };

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_steady_load_settles_on_one_share_without_stepping_back(double gameMs, double pictureMs, float settled)
    {
        var shares = Frames(new(), gameMs, pictureMs);

        Assert.Equal(settled, shares[^1]);
        Assert.Equal(shares.OrderDescending(), shares);
    }

    [Fact]
    public void A_far_too_slow_picture_is_cut_at_the_first_look()
    {
        var shares = Frames(new(), 6, 45, PictureBudget.FramesPerLook);

        Assert.Equal(0.58f, shares[^1]);
    }

    [Fact]
    public void A_lighter_scene_after_a_heavy_one_gets_its_pixels_back()
    {
        var budget = new PictureBudget();
        Frames(budget, 10, 80);

        var after = Frames(budget, 8, 12);

        Assert.Equal(1, after[^1]);
        Assert.Equal(after.Order(), after);
    }

    [Fact]
    public void Loading_and_other_stalls_are_not_counted()
    {
        var budget = new PictureBudget();
        for (var i = 0; i < 10 * PictureBudget.FramesPerLook; i++)
            budget.Add(i % 2 == 0 ? 0.9 : 0.02, i % 2 == 0 ? 0.9 : 0.01);

        Assert.Equal(1, budget.Share);
    }
}
