/*
 * Runs the built program with one bad option at a time and expects a failing exit code and a
 * single line that contains the hint.
 */
namespace Blabbit.Tests;

public class CommandLineTests
{
    [Theory]
    [InlineData("--frobnicate", "--no-ads")]
    [InlineData("--edition unicorn", "tyrannosaurus")]
    [InlineData("--scene Attic", "OutDoor")]
    [InlineData("--size big", "1280x720")]
    [InlineData("--seed 99999999999", "whole number")]
    [InlineData("--promo-server file:///etc", "http")]
    public void A_bad_option_gets_one_line_that_helps(string options, string help)
    {
        var (exitCode, output) = RealGame.Run("dotnet", $"{RealGame.Executable} {options}");

        Assert.NotEqual(0, exitCode);
        // Standard output and errors are joined, so both together may hold one line.
        Assert.Contains(help, Assert.Single(output.Split('\n')));
    }
}
