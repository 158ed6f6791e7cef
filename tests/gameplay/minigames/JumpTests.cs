/*
 * Plays the GameJump scene to check its rows of rafts, when taps count, how runs end, coins and
 * scores, and sound. Begin, Hop and Miss come from JumpScenarios and carry the player through the
 * usual moves, while taps and button presses go through TestApp where their timing is the point.
 * Game and Player are looked up through the singleton at each use.
 */
using Blabbit.Gameplay.Minigames.GameJump;
using Blabbit.Gameplay.Minigames.GameJump.Tessaro;
using Blabbit.Gameplay.Shell;
using static Blabbit.Playthrough.JumpScenarios;

namespace Blabbit.Tests;

public class JumpTests
{
    private static readonly Setup Jump = new()
    {
        Scene = "GameJump",
        Coins = 0,
        ExtraScenes = [new EmptyScene("Games")],
    };

    private static GameJumpManager Game => GameJumpManager.Instance;
    private static PlayerController Player => Game.playerController;

    [Fact]
    public void Each_hop_adds_a_row_ahead_and_from_the_third_sends_one_back()
    {
        using var app = TestApp.Start(Jump);
        Begin(app);
        static IEnumerable<(float, float)> Rows() =>
            World
                .FindAll<SpawnerController>()
                .Where(row => !row.stopRandom)
                .Select(row => (row.Transform.Position.Z, row.planeMoveDirection.X))
                .Order();
        // Row n lies at z = 3n, odd rows moving towards -x and even ones towards +x, so From(1, 2)
        // gives (3, -1) and (6, 1).
        static IEnumerable<(float, float)> From(int first, int last) =>
            Enumerable.Range(first, last - first + 1).Select(row => (row * 3f, row % 2 == 1 ? -1f : 1));

        Hop(app);
        Hop(app);
        Assert.Equal(From(1, 14), Rows());
        for (var hop = 3; hop <= 14; hop++)
            Hop(app);

        // Twelve more hops added rows 15 to 26 and took away 1 to 12, so 14 rows remain.
        Assert.Equal(From(13, 26), Rows());
        Assert.False(Game.gameOver || World.Find("FirstPlane") is not null);
        // A loose range that catches planes piling up as rows come and go.
        Assert.InRange(World.All.Count(entity => entity.Tag == "Plane"), 50, 200);
    }

    [Fact]
    public void Taps_do_nothing_before_the_drop_in_mid_air_on_a_button_or_after_the_end()
    {
        using var app = TestApp.Start(Jump);
        app.WaitUntil(() => app.IsShown("Menu"));
        app.Press("Menu/Play");
        // Too early: touchDisable is still set until the wait below ends.
        app.Tap(Screen.Size / 2);
        app.WaitUntil(() => !Player.touchDisable);
        app.Press("Mute");
        Assert.Equal(0, Player.count);
        Assert.Equal(0, Player.Transform.Position.Y, 0.05f);

        app.Tap(Screen.Size / 2);
        // The player is in mid-air from the tap before, so this one must not count.
        app.Tap(Screen.Size / 2);
        app.Press("TopBar/Exit");
        app.Seconds(0.7f);
        // The run is over, so the count has to stay at 1.
        app.Tap(Screen.Size / 2);

        Assert.Equal(1, Player.count);
        app.WaitUntil(() => app.IsShown("Result"), seconds: 0.4f);
    }

    [Fact]
    public void Riding_a_raft_out_of_view_ends_the_run_and_freezes_the_rest_for_a_while()
    {
        using var app = TestApp.Start(Jump);
        Begin(app);
        Hop(app);

        app.WaitUntil(() => Game.gameOver, seconds: 8);

        // The first row drifts towards -x, so the raft leaves by the left edge, where viewport x
        // falls below 0.
        Assert.True(Camera.Main.WorldToViewport(Player.Transform.Position).X < 0);
        Assert.True(Player.Entity.IsActive && Game.freezeAllMovement);
        // The freeze has to end by itself within this time, when the result is shown.
        app.Seconds(2.1f);
        Assert.True(app.IsShown("Result") && !Game.freezeAllMovement);
    }

    [Fact]
    public void Landing_on_a_coin_takes_it_and_hops_on_and_it_is_paid_once()
    {
        using var app = TestApp.Start(Jump);
        Game.goldFrequency = 1;
        Begin(app);
        Hop(app);
        var before = CoinManager.Instance.Coins;

        Hop(app, (_, offset) => offset < 0.1f);
        Assert.Equal(before + 1, CoinManager.Instance.Coins);
        // The coin is no resting place: the player must already be off again, with the run still
        // going.
        Assert.False(Player.isTouched || Game.gameOver);

        var (coins, best) = (CoinManager.Instance.Coins, ScoreManager.Instance.Score);
        app.Press("TopBar/Exit");
        app.Seconds(1.5f);
        app.Press("Result/Restart");
        // A second press on Restart must neither pay the coins again nor leave a second
        // SoundManager behind.
        app.Press("Result/Restart");
        app.Seconds(0.5f);
        Assert.Equal(
            (coins, 0, best),
            (PlayerPrefsKey.GetGameCoins(), ScoreManager.Instance.Score, ScoreManager.Instance.HighScore)
        );
        Assert.Single(World.FindAll<SoundManager>());
    }

    [Fact]
    public void Something_solid_that_is_no_raft_counts_as_a_miss()
    {
        using var app = TestApp.Start(Jump);
        Begin(app);
        // Lies at z = 3, where the first row runs, so the missed hop comes down on something solid
        // without a raft's Plane tag.
        new Entity("Sandbank").At(0, -3, 3).Add(new BoxCollider { Size = new(40, 1, 2) });

        Miss(app);

        Assert.True(Game.gameOver);
    }

    [Fact]
    public void The_mute_silences_everything_and_is_remembered_and_a_sound_overlaps_seven_times_at_most()
    {
        using var app = TestApp.Start(Jump);
        app.Heard.Clear();
        // No frame passes between the eight plays, so they'd all overlap; the last must be
        // dropped.
        for (var i = 0; i < 8; i++)
            SoundManager.Instance.PlaySound(SoundManager.Instance.jump);
        Assert.Equal(7, app.Heard.Count);

        app.Press("Mute");
        app.Relaunch(Jump);
        app.Frames(3);
        // The mute was pressed before the relaunch, so pure silence here shows that it was stored.
        Assert.All(app.Speaker.Record(() => Begin(app)), sample => Assert.Equal(Vector2.Zero, sample));

        app.Press("Mute");
        // Sound switched back on is stored as -1.
        Assert.Equal(-1, Prefs.GetInt("MutePreference"));
        Assert.Contains(app.Speaker.Record(() => app.Seconds(0.5f)), sample => sample.Length() > 0.01f);
    }
}
