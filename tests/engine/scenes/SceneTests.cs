/*
 * Plays whole scenes through a TestApp and checks the order of hooks, the loading of scenes, the
 * baking around a load, pooling, transforms and angles. Most tests start an app, step it with
 * Frames or Seconds, and compare what Probe wrote in the diary or what the scene loader reports.
 * The recipes at the end of the class hold their bakes or their listing back with
 * TaskCompletionSource gates, so a test decides when background work may go on. Waits on that work
 * have a limit of thirty seconds wherever a test spins for it.
 */
namespace Blabbit.Tests;

public class SceneTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case starts with an
    /// empty diary.
    /// </summary>
    private readonly List<string> diary = [];

    [Fact]
    public void A_scene_is_whole_before_any_hook_runs()
    {
        using var app = TestApp.Sandbox(() =>
        {
            new Entity("A").Add(new Probe(diary, "a:"));
            new Entity("B").Add(new Probe(diary, "b:"));
            // Switched off while the scene is still being built, so it must not even get its
            // create hook.
            new Entity("C").Add(new Probe(diary, "c:")).Entity.SetActive(false);
            diary.Add("built");
        });

        // Each hook goes round all the entities before the next hook begins. Only the first seven
        // lines are compared, since frames may add more after them.
        Assert.Equal(["built", "a:create", "b:create", "a:enable", "b:enable", "a:start", "b:start"], diary[..7]);
        Assert.DoesNotContain(diary, line => line.StartsWith('c'));
    }

    [Fact]
    public void A_frame_runs_in_its_order_and_removals_come_last()
    {
        using var app = TestApp.Sandbox();
        var probe = new Entity("Probe").Add(new Probe(diary));
        probe.CallAfter(0, () => probe.Note("call"));
        probe.StartRoutine(Story());
        probe.Transform.TweenValue(0, 1, 1, _ => probe.Note("tween"));
        // Asks for the removal in the middle of the frame. The call, routine, tween, late and end
        // lines must still follow, with disable and destroy after them.
        probe.EachFrame = () => probe.Entity.Remove();

        app.Frames(1);

        Assert.Equal(
            "create enable start step frame call routine tween late end disable destroy",
            string.Join(' ', diary)
        );
        Assert.False(probe.Exists());

        // One frame is enough to reach both notes: the first wait ends in the routine step of that
        // frame, the second at its end.
        IEnumerator<Wait> Story()
        {
            yield return Wait.NextFrame;
            probe.Note("routine");
            yield return Wait.EndOfFrame;
            probe.Note("end");
        }
    }

    [Fact]
    public void In_a_crowded_world_one_switched_off_and_on_or_removed_is_heard_once_or_not_at_all_before_any_sweep()
    {
        using var app = TestApp.Sandbox();
        // So many that a few switches and removals leave the lists unswept.
        var crowd = Enumerable.Range(0, 200).Select(i => new Entity($"Crowd {i}")).ToList();
        var (probe, doomed) = (
            new Entity("Probe").Add(new Probe(diary, "p:")),
            new Entity("Doomed").Add(new Probe(diary))
        );
        app.Frames(1);
        // The frame between switching off and on lets the world run once without the probe, while
        // its old place in the lists may still be there. If switching on added a second place,
        // each hook would be heard twice.
        probe.Enabled = false;
        doomed.Entity.Remove();
        app.Frames(1);
        probe.Enabled = true;
        app.Frames(1);
        // Drops the lines from the set-up, so that only the next two frames count: three hooks
        // each, six lines in all.
        diary.Clear();

        app.Frames(2);

        Assert.Equal(["p:step", "p:frame", "p:late", "p:step", "p:frame", "p:late"], diary);
        Assert.Null(World.Find("Doomed"));
        Assert.DoesNotContain(doomed.Entity, World.All);
        // The crowd of 200 and the probe make 201. The removed entity must not be counted, even
        // where a list has not been swept yet.
        Assert.Equal(crowd.Count + 1, World.All.Count());
    }

    [Fact]
    public void A_load_waits_for_the_end_of_the_frame_and_keeps_only_what_is_persistent()
    {
        using var app = TestApp.Sandbox();
        // The persistent flag is set on the parent, while the check below looks at what Child
        // returned, so the flag has to cover more than the entity that carries it.
        var (kept, lost) = (new Entity("Kept") { IsPersistent = true }.Child("Child"), new Entity("Lost"));
        Clock.TimeScale = 0.5f;

        SceneLoader.Load("Sandbox");
        // Load only asks for the change: the old scene is still alive until the frame below has
        // run.
        Assert.True(lost.IsAlive);
        app.Frames(1);

        Assert.Equal((true, false, 0.5f), (kept.IsAlive, lost.IsAlive, Clock.TimeScale));
    }

    [Fact]
    public void A_scene_left_behind_is_not_held_by_its_one_of_a_kind_components()
    {
        using var app = TestApp.Sandbox();
        var left = OneOfAKindIn(new Entity("Left"));
        var kept = new Entity("Kept") { IsPersistent = true }.Add(new Keeper());

        // The weak reference to the Loner can die only if the launch drops its registered instance
        // along with the scene. The Keeper is registered in the same way but sits on a persistent
        // entity, so it must stay.
        SceneLoader.Load("Sandbox");
        app.Frames(1);
        GC.Collect();

        Assert.False(left.IsAlive);
        Assert.Same(kept, Launch.Instance<Keeper>());
    }

    /// <summary>
    /// Makes the component in a frame of its own, so that the test keeps nothing but the weak
    /// reference. Inlined, a leftover local could hold the component through the collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference OneOfAKindIn(Entity entity) => new(entity.Add(new Loner()));

    [Fact]
    public void A_held_background_load_rests_at_nine_tenths()
    {
        using var app = TestApp.Sandbox();
        var load = SceneLoader.LoadInBackground("Sandbox", allowActivation: false);
        app.Seconds(2);
        // Two seconds are ample for an empty scene, so only the missing permission holds the load
        // at 0.9. The one scene opened so far is the one that the app started in.
        Assert.Equal((0.9f, 1), (load.Progress, SceneLoader.OpenedCount));

        load.AllowActivation = true;
        app.Frames(1);
        Assert.Equal(2, SceneLoader.OpenedCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_on_its_way_is_listed_beside_the_game_unless_it_asks_the_game_and_opens_all_baked(
        bool asksTheGame
    )
    {
        // The same recipe is tried both ways. Only the one that reads the scene loader while
        // listing has to be listed on the game's thread.
        var scene = new Listed("Far", asksTheGame);
        using var app = TestApp.Start(
            new Setup { Scene = "Sandbox", ExtraScenes = [new EmptyScene("Sandbox"), scene] }
        );
        // The test steps the frames itself, so its own thread is the game's thread.
        var game = Environment.CurrentManagedThreadId;

        var load = SceneLoader.LoadInBackground("Far");
        app.Frames(3);
        // The load has begun but is still short of 0.9, where a finished load waits to be opened.
        Assert.InRange(load.Progress, 0.01f, 0.89f);
        app.Frames(5);

        Assert.Equal("Far", SceneLoader.ActiveName);
        Assert.Equal(asksTheGame, scene.ListedOn == game);
        // Another launch's scene change may already have let it go again, so the bakes are counted.
        Assert.Equal(1, scene.Bakes);
    }

    [Fact]
    public void A_plain_load_is_built_beside_its_bakes_and_plays_its_first_frame_once_all_are_done()
    {
        var scene = new BuiltBeside("Near", diary);
        using var app = TestApp.Start(
            new Setup { Scene = "Sandbox", ExtraScenes = [new EmptyScene("Sandbox"), scene] }
        );

        SceneLoader.Load("Near");
        app.Frames(2);

        Assert.Equal(("Near", true), (SceneLoader.ActiveName, scene.Slow.Value));
        // Build writes this line before it lets the slow bake finish. A build that waited for its
        // bakes would see the bake give up first and write True.
        Assert.Equal("built, slow baked: False", diary[0]);
        Assert.All(
            diary.Where(line => line.StartsWith("frame,")),
            line => Assert.Equal("frame, slow baked: True", line)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_scene_uses_afterwards_bakes_behind_its_first_frames_and_in_lockstep_before_them(bool lockstep)
    {
        var scene = new WithAfterwards("Near", diary);
        using var app = BesideSandbox(scene, lockstep: lockstep);
        // In lockstep the frames wait for this bake, so it must be released before they are run.
        if (lockstep)
            scene.MayBake.SetResult();

        SceneLoader.Load("Near");
        app.Frames(3);
        // Already set in the lockstep case, where SetResult would throw.
        scene.MayBake.TrySetResult();
        var baked = SpinWait.SpinUntil(() => scene.Later.IsBaked, TimeSpan.FromSeconds(30));
        app.Frames(1);

        Assert.True(baked);
        // The first line comes from the scene's first frame. Out of lockstep the bake was still
        // held then, so it reads False; the last line is written after the bake and reads True
        // both ways.
        Assert.Equal(lockstep ? "frame, later baked: True" : "frame, later baked: False", diary[0]);
        Assert.Equal("frame, later baked: True", diary[^1]);
    }

    [Fact]
    public void What_a_scene_would_bake_afterwards_stops_once_another_is_asked_for()
    {
        var scene = new WithAfterwards("Near", diary);
        using var app = BesideSandbox(scene, lockstep: false);
        SceneLoader.Load("Near");
        app.Frames(2);
        // The first bake must be under way before the next scene is asked for, or there would be
        // no running bake to stop behind.
        Assert.True(SpinWait.SpinUntil(() => scene.Begun.Task.IsCompleted, TimeSpan.FromSeconds(30)));

        // The load comes before the release. The other way round, the second bake could begin
        // before anything told it to stop.
        SceneLoader.Load("Sandbox");
        scene.MayBake.SetResult();
        app.Frames(2);

        Assert.True(SpinWait.SpinUntil(() => scene.Later.IsBaked, TimeSpan.FromSeconds(30)));
        // There is no event to wait for when something must not happen, so a wrongly started bake
        // gets a moment to show itself.
        Thread.Sleep(50);
        Assert.False(scene.AfterThat.IsBaked);
    }

    [Fact]
    public void The_bar_moves_while_the_listing_is_still_under_way_and_never_goes_back()
    {
        var scene = new ListedSlowly("Far");
        using var app = BesideSandbox(scene, lockstep: false);

        var load = SceneLoader.LoadInBackground("Far");
        // One thing is listed and baked while the listing itself is held at its gate, so the
        // progress read next belongs to an unfinished listing.
        Assert.True(SpinWait.SpinUntil(() => scene.First.IsBaked, TimeSpan.FromSeconds(30)));
        app.Frames(1);
        var whileListing = load.Progress;
        scene.ListTheRest.SetResult();
        Assert.True(SpinWait.SpinUntil(() => scene.Listed, TimeSpan.FromSeconds(30)));
        app.Frames(1);
        List<float> shown = [whileListing, load.Progress];
        scene.BakeTheRest.SetResult();
        // The condition itself runs the frames, one for each try, and notes the progress after
        // each until the scene has opened.
        var opened = SpinWait.SpinUntil(
            () =>
            {
                app.Frames(1);
                shown.Add(load.Progress);
                return SceneLoader.ActiveName == "Far";
            },
            TimeSpan.FromSeconds(30)
        );

        Assert.InRange(whileListing, 0.01f, 0.5f);
        Assert.True(opened);
        // Sorting leaves the list as it is only if no reading was lower than the one before it.
        Assert.Equal(shown.Order(), shown);
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var app = TestApp.Sandbox();
        // This probe writes to a diary of its own, so the "frame" line found below can come only
        // from the other entity.
        new Entity("Broken").Add(new Probe([]) { EachFrame = () => throw new InvalidOperationException("Ouch") });
        new Entity("Sound").Add(new Probe(diary));

        Assert.Contains("Ouch", Assert.Throws<ScenarioException>(() => app.Frames(1)).Message);
        Assert.Contains("frame", diary);
    }

    [Fact]
    public void A_delayed_return_to_the_pool_spares_the_next_loan()
    {
        using var app = TestApp.Sandbox();
        var pool = new Entity("Pool").Add(new ObjectPool { Templates = [new("Puff", _ => { })] });
        var first = pool.Spawn("Puff", Vector3.Zero, Quaternion.Identity);
        // Two returns of the same loan: one due in a second, one at once. The second frees the
        // entity for the next Spawn while the first is still pending.
        pool.Despawn(first, delay: 1);
        pool.Despawn(first);

        var second = pool.Spawn("Puff", Vector3.One, Quaternion.Identity);
        app.Seconds(2);

        // The same entity must be lent again for the test to mean anything. Two seconds have
        // passed the delay of one, so the old return has had its chance to switch it off.
        Assert.Same(first, second);
        Assert.True(second.IsActive);
    }

    [Fact]
    public void A_move_reaches_every_child_after_they_are_reordered_and_hung_elsewhere()
    {
        using var app = TestApp.Sandbox();
        var root = new Entity("Root").Transform;
        Transform Hang(string name, Transform parent, float x)
        {
            var child = new Entity(name).Transform;
            child.SetParent(parent, keepWorldPose: false);
            child.LocalPosition = new(x, 0, 0);
            return child;
        }
        var (a, b, c, d) = (Hang("A", root, 1), Hang("B", root, 2), Hang("C", root, 3), Hang("D", root, 4));
        var (underA, underC) = (Hang("A1", a, 10), Hang("C1", c, 30));

        // The order under the root becomes C, A, B, D. B then moves under A and keeps its local x
        // of 2, which puts it at 1 + 2 = 3 in the world.
        c.SetSiblingIndex(0);
        b.SetParent(a, keepWorldPose: false);
        // Reads the positions before the root moves, so that any world position kept from this
        // moment would show up as stale below.
        _ = (underA.Position, underC.Position, d.Position);
        root.Position = new(0, 5, 0);

        Assert.Equal(["C", "A", "D"], root.Children.Select(child => child.Entity.Name));
        Assert.Equal(["A1", "B"], a.Children.Select(child => child.Entity.Name));
        // Each x is the sum of the local ones on the way up, such as 3 + 30 = 33 for C1 and 1 + 10
        // = 11 for A1. The root adds 5 to every y.
        Assert.Equal(
            [new(3, 5, 0), new(33, 5, 0), new(1, 5, 0), new(11, 5, 0), new(3, 5, 0), new(4, 5, 0)],
            new[] { c, underC, a, underA, b, d }.Select(transform => transform.Position)
        );
    }

    /// <summary>
    /// In the last case the roll of 50 comes first and leaves forward alone, since it turns about
    /// that axis. The pitch of 30 then gives y = -0.5 and 0.866 along z, which the yaw of 90 swings
    /// onto x.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 50, 0.866f, -0.5f, 0)]
    public void Euler_angles_turn_about_z_then_x_then_y(
        float pitch,
        float yaw,
        float roll,
        float x,
        float y,
        float z
    ) => Near.Equal(new(x, y, z), Quaternion.Euler(pitch, yaw, roll) * Vector3.Forward);

    /// <summary>
    /// Negative angles come back with 360 added: -20 as 340, -110 as 250 and -30 as 330.
    /// </summary>
    [Fact]
    public void Angles_read_back_between_0_and_360() =>
        Near.Equal(new(340, 250, 330), Quaternion.Euler(-20, -110, -30).EulerAngles, 0.01f);

    /// <summary>
    /// Its slow bake is done only once the scene is built, so a build that waited for all the bakes would wait for it in
    /// vain; it gives up after a while, and bakes false then.
    /// </summary>
    private sealed class BuiltBeside : SceneRecipe
    {
        private readonly TaskCompletionSource built = new();
        private readonly List<string> diary;

        public BuiltBeside(string name, List<string> diary)
            : base(name) => (this.diary, Slow) = (diary, new(() => built.Task.Wait(TimeSpan.FromSeconds(30))));

        public Baked<bool> Slow { get; }

        public override IEnumerable<IBakeable> Ingredients => [Slow];

        public override void Build()
        {
            // The inner probe has a throwaway diary, so its own hook lines stay out of the one
            // that the test reads.
            new Entity("Probe").Add(new Probe([])).EachFrame = () => diary.Add($"frame, slow baked: {Slow.IsBaked}");
            diary.Add($"built, slow baked: {Slow.IsBaked}");
            // Comes last, so that the line above is written while the slow bake is still held.
            built.SetResult();
        }
    }

    /// <summary>Starts in an empty scene, with another ready to be loaded.</summary>
    private static TestApp BesideSandbox(SceneRecipe scene, bool lockstep) =>
        TestApp.Start(
            new Setup
            {
                Scene = "Sandbox",
                ExtraScenes = [new EmptyScene("Sandbox"), scene],
                Devices = host => host with { Lockstep = lockstep },
            }
        );

    /// <summary>Uses one thing only after it opens, which bakes when it is told to.</summary>
    private sealed class WithAfterwards : SceneRecipe
    {
        private readonly List<string> diary;

        public WithAfterwards(string name, List<string> diary)
            : base(name) =>
            (this.diary, Later) = (
                diary,
                new(() =>
                {
                    Begun.TrySetResult();
                    // Gives true when released and false when the time runs out. Either way the
                    // bake ends, so a failing test does not hold the oven for good.
                    return MayBake.Task.Wait(TimeSpan.FromSeconds(30));
                })
            );

        public TaskCompletionSource MayBake { get; } = new();

        /// <summary>Set once <see cref="Later"/> is in the oven, which a busy machine may put off past the first frames.</summary>
        public TaskCompletionSource Begun { get; } = new();

        public Baked<bool> Later { get; }

        public Baked<bool> AfterThat { get; } = new(() => true);

        /// <summary>
        /// The order matters: AfterThat stands behind the held bake, so it is still unbaked when
        /// the test asks for another scene.
        /// </summary>
        public override IEnumerable<IBakeable> Afterwards => [Later, AfterThat];

        public override void Build() =>
            new Entity("Probe").Add(new Probe([])).EachFrame = () => diary.Add($"frame, later baked: {Later.IsBaked}");
    }

    /// <summary>
    /// Lists one quick thing, and the rest only when it is told to, as a big scene lists for a good while; the rest
    /// bake when they are told to.
    /// </summary>
    private sealed class ListedSlowly : SceneRecipe
    {
        public ListedSlowly(string name)
            : base(name) =>
            Rest = [
                .. Enumerable
                    .Range(0, 3)
                    .Select(_ => new Baked<bool>(() => BakeTheRest.Task.Wait(TimeSpan.FromSeconds(30)))),
            ];

        /// <summary>A flag, which no other launch's scene change can let go before the test sees it baked.</summary>
        public Baked<bool> First { get; } = new(() => true);

        public TaskCompletionSource ListTheRest { get; } = new();
        public TaskCompletionSource BakeTheRest { get; } = new();

        public Baked<bool>[] Rest { get; }

        public bool Listed { get; private set; }

        public override IEnumerable<IBakeable> Ingredients
        {
            get
            {
                yield return First;
                // Blocks without a limit until the test opens the gate, so the listing must run on
                // another thread than the one that steps the frames.
                ListTheRest.Task.Wait();
                foreach (var bake in Rest)
                    yield return bake;
                // Reached only when the caller asks for an item beyond the last one, so it tells
                // that the whole list has been taken.
                Listed = true;
            }
        }

        public override void Build() { }
    }

    /// <summary>Notes the thread that lists what it needs, which may depend on the running game.</summary>
    private sealed class Listed : SceneRecipe
    {
        private readonly bool asksTheGame;
        private readonly Baked<int[]> stock;
        private int bakes;

        public Listed(string name, bool asksTheGame)
            : base(name)
        {
            this.asksTheGame = asksTheGame;
            stock = new(() =>
            {
                // The bake may run on another thread than the one that reads the count, hence the
                // interlocked write here and the volatile read in Bakes.
                Interlocked.Increment(ref bakes);
                return new int[16];
            });
        }

        public int ListedOn { get; private set; }

        public int Bakes => Volatile.Read(ref bakes);

        public override IEnumerable<IBakeable> Ingredients
        {
            get
            {
                // Noted inside the getter, because the thread that asks for the list is what the
                // test compares with the game's.
                ListedOn = Environment.CurrentManagedThreadId;
                return asksTheGame && SceneLoader.ActiveName == "" ? [] : [stock];
            }
        }

        public override void Build() { }
    }

    /// <summary>
    /// Registers itself as the one instance of its type, which is the reference that must not
    /// outlive its scene.
    /// </summary>
    private sealed class Loner : Component
    {
        protected override void OnCreate() => Launch.SetInstance(this);
    }

    /// <summary>
    /// A type of its own, so that registering it does not take the place of the Loner.
    /// </summary>
    private sealed class Keeper : Component
    {
        protected override void OnCreate() => Launch.SetInstance(this);
    }
}
