/*
 * Checks that stored values come back after a relaunch with their types, that a damaged
 * preferences.json gives way to the last good copy, and that the game can change values during a
 * save. The first two tests relaunch a sandboxed app, so values have to come back from its data
 * folder. The third swaps in WatchedFolder, which forwards to a MemoryFolder and captures the
 * first preferences save containing the test's own key.
 */
using System.Text;
using System.Text.Json;

namespace Blabbit.Tests;

public class PrefsTests
{
    [Fact]
    public void Values_survive_a_launch_and_read_only_as_their_own_type()
    {
        // U+0000 to U+00FF includes control characters, the quote and the backslash, which JSON
        // can only carry escaped.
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
        // The int replaced the text under the same key, so reading coins as a string or float
        // gives the fallback, not "many" or -7.
        Assert.Equal(("none", 2f), (Prefs.GetString("coins", "none"), Prefs.GetFloat("coins", 2)));
        Assert.True(Prefs.Has("odd"));
        Assert.False(Prefs.Has("gone"));
    }

    /// <summary>
    /// Each entry is a whole file to be refused: cut short, wrongly shaped, too long, not JSON, or
    /// invalid UTF-8, where 0xC3 must not be followed by 0x28.
    /// </summary>
    public static TheoryData<byte[]> Damages =>
        [
            .. new[]
            {
                "",
                """{ "ints": { "best": 4""",
                "null",
                "{}",
                """{ "ints": null, "floats": {}, "strings": {} }""",
                // A text the game asks for must be a text.
                """{ "ints": {}, "floats": {}, "strings": { "name": null } }""",
                // Longer than the writer takes, so every save would fail.
                $$"""{ "ints": {}, "floats": {}, "strings": { "long": "{{new string('x', (1 << 20) + 1)}}" } }""",
                $$"""{ "ints": { "{{new string('k', (1 << 20) + 1)}}": 1 }, "floats": {}, "strings": {} }""",
            }.Select(Encoding.UTF8.GetBytes),
            (byte[])[.. """{ "ints": {}, "floats": {}, "strings": { "a": " """u8, 0xC3, 0x28, .. "\"} }"u8],
            (byte[])[.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 7919 >> 3))],
        ];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_used(byte[] bytes)
    {
        var damaging = Setup.Sandbox() with { Prepare = () => DataFolder.Current.Write("preferences.json", bytes) };
        using var app = TestApp.Sandbox(() => Prefs.SetInt("best", 42));

        // The damage is put back at each relaunch, so the second pass shows that recovery kept the
        // good copy and that an earlier damaged file isn't overwritten.
        for (var launch = 1; launch <= 2; launch++)
        {
            app.Relaunch(damaging);
            Assert.Equal(42, Prefs.GetInt("best"));
            Assert.Equal(bytes, app.Files.Read($"preferences.json.damaged-{launch}"));
            Assert.Equal(launch, app.Log.Warnings.Count);
        }
    }

    [Fact]
    public void A_change_goes_through_while_a_million_keys_are_being_saved()
    {
        var folder = new WatchedFolder();
        var keys = string.Join(",", Enumerable.Range(0, 1_000_000).Select(i => $"\"k{i}\":{i}"));
        folder.Write(
            "preferences.json",
            Encoding.UTF8.GetBytes("{\"ints\":{" + keys + "},\"floats\":{},\"strings\":{}}")
        );
        using var app = TestApp.Start(Setup.Sandbox() with { Devices = host => host with { Data = folder } });

        // Increment returns the new count, so tick holds the number of the latest change.
        while (folder.FirstSave is null)
            Prefs.SetInt("tick", Interlocked.Increment(ref folder.Changes));

        // Had the saver held the values while it wrote them out, no change could have been made meanwhile. As it is,
        // more are made while it writes than in all the time before.
        using var saved = JsonDocument.Parse(folder.FirstSave);
        // The saved tick tells how many changes the snapshot includes. If it is 40 and 100 were
        // made when writing began, 60 came meanwhile.
        var changesSaved = saved.RootElement.GetProperty("ints").GetProperty("tick").GetInt32();
        var changesMeanwhile = folder.ChangesAtFirstSave - changesSaved;
        Assert.True(changesMeanwhile > changesSaved, $"{changesMeanwhile} changes while {changesSaved} were saved");
        // The million seeded keys plus tick.
        Assert.Equal(1_000_001, saved.RootElement.GetProperty("ints").EnumerateObject().Count());
    }

    /// <summary>Notes how many changes the game had made when the first save began to be written.</summary>
    private sealed class WatchedFolder : IDataFolder
    {
        public int Changes;
        private readonly MemoryFolder files = new();
        private volatile byte[]? firstSave;

        public string Location => files.Location;
        public byte[]? FirstSave => firstSave;
        public int ChangesAtFirstSave { get; private set; }

        public bool Exists(string name) => files.Exists(name);

        public byte[]? Read(string name) => files.Read(name);

        public bool Write(string name, byte[] content)
        {
            // Read before the search through the content, so that changes made during the search
            // aren't counted.
            var changes = Volatile.Read(ref Changes);
            if (name == "preferences.json" && firstSave is null && content.AsSpan().IndexOf("\"tick\""u8) >= 0)
            {
                // Set before the volatile firstSave, so a thread that sees the save also sees this
                // count.
                ChangesAtFirstSave = changes;
                firstSave = content;
            }
            return files.Write(name, content);
        }

        public bool Rename(string name, string newName) => files.Rename(name, newName);

        public void Delete(string name) => files.Delete(name);
    }
}
