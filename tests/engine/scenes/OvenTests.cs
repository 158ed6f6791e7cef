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
            if (waitsForIt)
                rows.Wait();
        });
        oven.Bake(() => done.Add("coat"));
        oven.Bake(() => done.Add("model"));

        while (turns.TryDequeue(out var turn))
            turn();

        Assert.Equal(["land", "rows", "coat", "model"], done);
    }
}
