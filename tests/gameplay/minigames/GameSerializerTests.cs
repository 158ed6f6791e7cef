/*
 * Checks that GameSerializer stores records as XML text that survives a relaunch, and that
 * unreadable records count as missing.
 */
using Blabbit.Gameplay.Minigames;

namespace Blabbit.Tests;

public class GameSerializerTests
{
    private static GameSerializer Store => GameSerializer.Instance;

    [Fact]
    public void Records_come_back_as_they_were_saved()
    {
        using var app = TestApp.Sandbox();
        Assert.Null(Store.GetElement<Score>("score"));
        Store.SaveElement(new Score { amount = 1234.56f }, "score");
        Store.SaveElement<List<string>>(["Fusée <1>"], "names");
        Store.SaveElement<List<string>>([], "none");

        app.Relaunch(Setup.Sandbox());
        // Puts a UTF-8 byte order mark, one character per byte, before the record, which must
        // still be readable.
        Store.SaveString("score", "\u00EF\u00BB\u00BF" + Store.GetString("score"));

        Assert.Equal(1234.56f, Store.GetElement<Score>("score")!.amount);
        Assert.Equal(["Fusée <1>"], Store.GetElement<List<string>>("names"));
        Assert.Empty(Store.GetElement<List<string>>("none")!);
        // The stored text holds one character per UTF-8 byte, so é appears as C3 and A9.
        Assert.Contains("<string>Fus\u00C3\u00A9e &lt;1&gt;</string>", Store.GetString("names"));
    }

    /// <summary>
    /// Cut short, not a number, the wrong root element, and a value hidden behind a DTD entity.
    /// </summary>
    [Theory]
    [InlineData("<Score><amount>12")]
    [InlineData("<Score><amount>lots</amount></Score>")]
    [InlineData("<ArrayOfString />")]
    [InlineData("""<!DOCTYPE Score [<!ENTITY a "7">]><Score><amount>&a;</amount></Score>""")]
    public void A_damaged_record_reads_as_none_and_is_logged(string text)
    {
        using var app = TestApp.Sandbox(() => Prefs.SetString("lastScore", text));

        Assert.Null(Store.GetElement<Score>("lastScore"));
        Assert.Single(app.Log.Warnings);
        Assert.Equal(3, Score.KeepBest(3));
        // The 3 kept just before replaced the damaged record and beats 2.
        Assert.Equal(3, Score.KeepBest(2));
    }
}
