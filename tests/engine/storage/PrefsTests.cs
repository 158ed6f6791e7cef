using System.Text;

namespace Blabbit.Tests;

public class PrefsTests
{
    [Fact]
    public void Values_survive_a_launch_and_read_only_as_their_own_type()
    {
        var everyByte = new string([.. Enumerable.Range(0, 256).Select(code => (char)code)]);
        using var app = TestApp.Sandbox();
        Prefs.SetString("coins", "many");
        Prefs.SetInt("coins", -7);
        Prefs.SetFloat("volume", 0.1f);
        Prefs.SetFloat("odd", float.NaN);
        Prefs.SetString("record", everyByte);
        Prefs.SetInt("gone", 1);
        Prefs.Remove("gone");

        app.Relaunch(Setup.Sandbox());

        Assert.Equal(
            (-7, 0.1f, everyByte),
            (Prefs.GetInt("coins"), Prefs.GetFloat("volume"), Prefs.GetString("record"))
        );
        Assert.Equal(("none", 2f), (Prefs.GetString("coins", "none"), Prefs.GetFloat("coins", 2)));
        Assert.True(Prefs.Has("odd"));
        Assert.False(Prefs.Has("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "ints": { "best": 4""")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{ "ints": null, "floats": {}, "strings": {} }""")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        var bytes = Encoding.UTF8.GetBytes(damage);
        var damaging = Setup.Sandbox() with { Prepare = () => DataFolder.Current.Write("preferences.json", bytes) };
        using var app = TestApp.Sandbox(() => Prefs.SetInt("best", 42));

        for (var launch = 1; launch <= 2; launch++)
        {
            app.Relaunch(damaging);
            Assert.Equal(42, Prefs.GetInt("best"));
            Assert.Equal(bytes, app.Files.Read($"preferences.json.damaged-{launch}"));
            Assert.Equal(launch, app.Log.Warnings.Count);
        }
    }
}
