/*
 * Runs WarmUp on a bare thread without a TestApp and hands a caught exception back to the test, as
 * one left unhandled there would end the process.
 */
namespace Blabbit.Tests;

public sealed class WarmUpTests
{
    [Fact]
    public void Warms_up_on_a_thread_that_runs_no_game()
    {
        Exception? problem = null;
        var thread = new Thread(() =>
        {
            try
            {
                WarmUp.Run();
            }
            catch (Exception caught)
            {
                problem = caught;
            }
        });
        thread.Start();
        thread.Join();
        Assert.Null(problem);
    }
}
