/*
 * Drives an Oven by hand: it hands its turns to a plain queue, and nothing runs until the test's
 * loop takes them out one by one on its own thread. That makes the order of the work repeatable.
 */
namespace Blabbit.Tests;

public class OvenTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_running_bake_shares_out_comes_before_the_bakes_still_waiting(bool waitsForIt)
    {
        var turns = new Queue<Action>();
        var oven = new Oven(turns.Enqueue);
        List<string> done = [];
        oven.Bake(() =>
        {
            done.Add("land");
            var rows = Task.Factory.StartNew(() => done.Add("rows"));
            // The only thread that takes turns is the one waiting here, so the wait can end only
            // if it runs the rows itself.
            if (waitsForIt)
                rows.Wait();
        });
        oven.Bake(() => done.Add("coat"));
        oven.Bake(() => done.Add("model"));

        while (turns.TryDequeue(out var turn))
            turn();

        Assert.Equal(["land", "rows", "coat", "model"], done);
    }

    [Fact]
    public void A_loop_that_a_bake_shares_out_takes_its_turns_in_the_oven_not_on_the_pool()
    {
        var turns = new Queue<Action>();
        var oven = new Oven(turns.Enqueue);
        var schedulers = new TaskScheduler[64];
        oven.Bake(() => Oven.Share(0, schedulers.Length, row => schedulers[row] = TaskScheduler.Current));

        while (turns.TryDequeue(out var turn))
            turn();

        // A row that never ran would leave null in its slot and fail here too.
        Assert.All(schedulers, scheduler => Assert.Same(oven, scheduler));
    }
}
