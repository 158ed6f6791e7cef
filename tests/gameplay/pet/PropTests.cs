/*
 * Runs action props on a small stage and measures how long they move, where they leave the camera
 * and when their clips sound. Stage builds the scene, and Start adds a prop, lets one frame pass
 * and sends it the code it answers to. After that a test sends the same code as a repeat or
 * another one to cancel, and lets the clock run. Expected times follow from the settings in
 * Excursion and Planned, so a change there shifts the numbers in the test rows. The last test
 * instead starts the whole app once per edition.
 */
using Blabbit.Gameplay.Pet;

namespace Blabbit.Tests;

/// <summary>Each prop alone, with a bare pet and a camera at the origin.</summary>
public class PropTests
{
    /// <summary>
    /// Start gives a prop this code unless told otherwise, so sending it again is a repeat and any
    /// other code an interruption.
    /// </summary>
    private const int Own = 4;

    private static readonly Vector3 Away = new(0, 0, 10);

    /// <summary>
    /// These are factories, not props, because Target creates an entity and needs the stage to be
    /// running first.
    /// </summary>
    private static readonly Dictionary<string, Func<ActionProp>> Props = new()
    {
        ["MoveItems2"] = () => Excursion(moveTime: 10),
        ["MoveItems2 that ends too soon"] = () => Excursion(moveTime: 3),
        ["MoveItemsTree"] = () => new MoveItemsTree(),
        ["MoveItemsAppleTree"] = () => new MoveItemsAppleTree { Clips = [Clip("A", 2), Clip("B", 1)] },
        ["MoveItemsSpi"] = () => new MoveItemsSpi { TargetPoint = Target() },
        ["MoveItemArchOne"] = () => Planned(new MoveItemArchOne()),
        ["MoveItemMengTwo"] = () => Planned(new MoveItemMengTwo()),
        ["MoveItemWooThree"] = () => Planned(new MoveItemWooThree()),
        ["MoveItemSmiTwo"] = () => new MoveItemSmiTwo { MoveTime = 9, MoveTarget = Target() },
    };

    private static Vector3 CameraPlace => Camera.Main.Transform.Position;

    /// <summary>
    /// The excursion with a MoveTime of 10 is over after 6 seconds, when the camera is home. With a
    /// MoveTime of 3 it stops while the camera is still out, and the camera stays at 10.
    /// </summary>
    [Theory]
    [InlineData("MoveItems2", 6, 0)]
    [InlineData("MoveItems2 that ends too soon", 3, 10)]
    [InlineData("MoveItemsTree", 9.8f, 0)]
    [InlineData("MoveItemsAppleTree", 8.5f, 0)]
    [InlineData("MoveItemsSpi", 7.7f, 0)]
    [InlineData("MoveItemArchOne", 7, 0)]
    [InlineData("MoveItemMengTwo", 6, 0)]
    [InlineData("MoveItemSmiTwo", 9, 0)]
    public void Runs_its_time_whatever_repeats_come(string name, float seconds, float cameraEndsAt)
    {
        using var app = Stage();
        var prop = Start(app, Props[name]());
        var began = Clock.Time;
        app.Seconds(2.5f);
        // Sent 2.5 seconds into the run, the repeat must neither restart nor lengthen it; a
        // restart would push the end well beyond the tolerance.
        prop.HandleMoveComplete(this, Own);
        app.WaitUntil(() => !prop.IsMove);

        Assert.Equal(seconds, Clock.Time - began, 0.06f);
        // The pattern also lets through props that are no ItemProp, which have no item to hide.
        Assert.False(prop is ItemProp { ChildItem.IsActive: true });
        // The extra time lets any camera movement that outlasts the prop come to its end.
        app.Seconds(5);
        Assert.Equal(cameraEndsAt, CameraPlace.Z, 0.01f);
    }

    /// <summary>
    /// The last two columns are the camera's Z right after the interruption and ten seconds later.
    /// MoveItemMengTwo, for example, leaves it at 10 for the moment, and it is back at 0 in the
    /// end.
    /// </summary>
    [Theory]
    [InlineData("MoveItems2", PetCodes.Head, 0, 0)]
    [InlineData("MoveItemsTree", PetCodes.Head, 21, 21)]
    [InlineData("MoveItemsTree", PetCodes.Reset, 0, 0)]
    [InlineData("MoveItemsAppleTree", 1, 8, 8)]
    [InlineData("MoveItemsSpi", 1, 0, 0)]
    [InlineData("MoveItemArchOne", 1, 0, 0)]
    [InlineData("MoveItemMengTwo", 1, 10, 0)]
    [InlineData("MoveItemWooThree", PetCodes.Head, 10, 0)]
    [InlineData("MoveItemWooThree", PetCodes.Reset, 0, 0)]
    public void Another_code_cancels_it_and_each_treats_the_camera_its_own_way(
        string name,
        int code,
        float atOnce,
        float inTheEnd
    )
    {
        using var app = Stage();
        var prop = Start(app, Props[name]());
        app.Seconds(4);
        // Clips that sounded before the interruption do not count. The one called Late is due at
        // 4.5 seconds, half a second after it, and must stay silent.
        app.Heard.Clear();

        prop.HandleMoveComplete(this, code);

        Assert.False(prop.IsMove || prop is ItemProp { ChildItem.IsActive: true });
        Assert.Equal(atOnce, CameraPlace.Z, 0.01f);
        app.Seconds(10);
        Assert.Equal(inTheEnd, CameraPlace.Z, 0.01f);
        Assert.Empty(app.Heard);
    }

    [Fact]
    public void Clips_come_at_their_times()
    {
        // The lengths differ, 2, 3 and 1 seconds, so that a clip timed by the length of the wrong
        // one would show in the table.
        SoundClip[] three = [Clip("A", 2), Clip("B", 3), Clip("C", 1)];
        Assert.Equal("B 2.0, C 5.5", Timetable(() => new MoveItemsSounds { Clips = three }));
        Assert.Equal("A 3.0, B 5.3", Timetable(() => new MoveItemsAppleTree { Clips = three }));
        // ClipTime goes by index, so B at 1 comes before A at 2; C is due at 4 and drops out
        // because the move ends at 3.
        Assert.Equal(
            "B 1.0, A 2.0",
            Timetable(() =>
                new MoveItems2
                {
                    Clips = three,
                    ClipTime = [2, 1, 4],
                    MoveTime = 3,
                }
            )
        );
    }

    [Fact]
    public void A_prop_that_answers_a_touch_plays_out_unless_the_scene_is_reset()
    {
        using var app = Stage();
        var prop = Start(app, new MoveItems3(), PetCodes.Belly);
        // An ordinary foreign code, which cancels the props in the table above, leaves this one
        // running.
        prop.HandleMoveComplete(this, 2);
        Assert.True(prop.IsMove);
        prop.HandleMoveComplete(this, PetCodes.Reset);
        Assert.False(prop.IsMove);
    }

    [Fact]
    public void A_shake_ends_at_rest_whether_it_runs_out_or_is_cut_off()
    {
        using var app = Stage();
        var rig = Target();
        var shake = Start(app, new MoveCameraShake { CameraSet = rig, DelayTime = 1 });
        // Just past the delay of 1 second the rig is still at rest, and 0.3 seconds later it is
        // displaced.
        app.Seconds(1.05f);
        Assert.Equal(Away, rig.Position);
        app.Seconds(0.3f);
        Assert.NotEqual(Away, rig.Position);
        // Cut off in mid-shake, the rig must return to its exact place and not stay where the last
        // jolt put it.
        shake.HandleMoveComplete(this, PetCodes.Head);
        app.Seconds(0.2f);
        Assert.Equal(Away, rig.Position);

        // After being cut off, the prop can be started again by its own code, this time to run out
        // by itself.
        shake.HandleMoveComplete(this, Own);
        app.Seconds(2.65f);
        Assert.False(shake.IsMove);
        Near.Equal(Away, rig.Position);
    }

    [Fact]
    public void The_grass_loops_its_frames_and_the_leaf_dips_every_ten_seconds()
    {
        using var app = Stage();
        // Three separate instances let Assert.Same tell the frames apart, although they are all
        // equally small.
        Texture[] frames = [new(1, 1), new(1, 1), new(1, 1)];
        var (plant, dragon) = (new Entity("Plant"), new Entity("Dragon").Transform);
        var grass = plant.Add(
            new GrassAni
            {
                rend = plant.Add(new MeshRenderer(Solids.Quad)),
                fps = 4,
                frames = frames,
            }
        );
        plant.Add(new LeafMove { Dragon = dragon });

        // At 4 frames a second, 0.6 seconds is 2.4 frames, hence index 2; at 0.85 it is 3.4, which
        // wraps round to index 0.
        app.Seconds(0.6f);
        Assert.Same(frames[2], grass.rend.Material.Texture);
        app.Seconds(0.25f);
        Assert.Same(frames[0], grass.rend.Material.Texture);
        // The clock now stands at 9.95 seconds, just before the dip; it is down at 10.6 and back
        // up at 11.3.
        app.Seconds(9.1f);
        Assert.Equal(Vector3.Zero, dragon.Position);
        app.Seconds(0.65f);
        Near.Equal(LeafMove.targetPot, dragon.Position);
        Near.Equal(LeafMove.targetScale, plant.Transform.LocalScale);
        app.Seconds(0.7f);
        Near.Equal(Vector3.Zero, dragon.Position);
    }

    [Fact]
    public void Every_kind_of_prop_is_at_work_in_some_edition()
    {
        // Reflection gathers the concrete kinds, so a newly written prop fails here until some
        // edition uses it.
        HashSet<Type> unused =
        [
            .. typeof(PetProp)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(PetProp))),
        ];
        foreach (var edition in Content.Editions.All)
        {
            using var app = TestApp.Start(PetScenarios.Offline with { Edition = edition });
            unused.ExceptWith(World.FindAll<PetProp>().Select(prop => prop.GetType()));
        }
        Assert.Empty(unused);
    }

    private static TestApp Stage() =>
        TestApp.Sandbox(() =>
        {
            new Entity("Camera").Add(new Camera());
            var pet = new Entity("Pet");
            var graph = new AnimationGraph().Declare("EnterGame", "Listen", "Speak");
            graph.State("Still");
            pet.Add(new Animator(graph));
            pet.Add(new NavAgent());
            // Add returns the component it was given, which lets the repeater and the controller
            // each receive a sound source of its own.
            pet.Add(new RepeatStateMachine { AudioSoucePlay = pet.Add(new SoundSource()) });
            pet.Add(
                new PlayerAniController { CurrentPlayerType = PlayerType.Raptor, AudioSet = pet.Add(new SoundSource()) }
            );
        });

    private static T Start<T>(Pilot app, T prop, int code = Own)
        where T : ActionProp
    {
        // The item starts hidden, so an active one later is the prop's doing.
        if (prop is ItemProp showing and not MoveItems3)
            showing.ChildItem = new Entity("Item").Inactive();
        new Entity("Prop").Add(prop).CurrentAniType = code;
        // The prop lives through one frame with its code already set before the call that starts
        // it.
        app.Frames(1);
        prop.HandleMoveComplete(app, code);
        return prop;
    }

    private static string Timetable(Func<ActionProp> make)
    {
        using var app = Stage();
        Start(app, make());
        var began = Clock.Time;
        List<string> heard = [];
        // The subscription follows the start, so a clip that sounds during Start is not in the
        // table.
        Listener.Started += (_, clip) => heard.Add($"{clip} {Clock.Time - began:0.0}");
        app.Seconds(10);
        return string.Join(", ", heard);
    }

    /// <summary>
    /// At 100 samples a second the sample count gives the length: 2 seconds make 200 samples.
    /// </summary>
    private static SoundClip Clip(string name, int seconds) => new(name, seconds * 100, 100);

    private static Transform Target() => new Entity("Target").At(Away).Transform;

    /// <summary>
    /// The camera's stay and return need about 6 seconds in all, so moveTime decides whether they
    /// are completed; a value of 3 also ends the move before the clip at 4.5.
    /// </summary>
    private static MoveItems2 Excursion(float moveTime) =>
        new()
        {
            MoveTime = moveTime,
            IsCameraMove = true,
            Movetarget = Target(),
            DelayTime = 1,
            MoveCameraTime = 1,
            DelayBackTime = 4,
            MoveCameraBackTime = 1,
            Clips = [Clip("Late", 1)],
            ClipTime = [4.5f],
        };

    /// <summary>
    /// Fills in the settings the planned props share: 1 second out, 5 until the return and 1 back,
    /// which adds up to the 7 seconds of MoveItemArchOne.
    /// </summary>
    private static PlannedCameraProp Planned(PlannedCameraProp prop)
    {
        (prop.MoveTarget, prop.MoveCameraTime, prop.BackDelayTime, prop.BackCameraTime) = (Target(), 1, 5, 1);
        (prop.Clips, prop.ClipTime) = ([Clip("Late", 1)], [4.5f]);
        return prop;
    }
}
