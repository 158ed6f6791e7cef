using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>All that one show puts on the stage: things and their script, lines, cues, and the props that run them.</summary>
internal sealed class ShowSet
{
    private readonly Show show;
    private readonly Surroundings surroundings;

    private readonly List<(float Time, SoundClip Clip)> lines = [];
    private readonly List<PetProp> props = [];
    private readonly Animator animator;
    private Action<Instant>? script;
    private PetProp? speaker;

    public ShowSet(Show show, int number, PetBody pet, Transform rig, Surroundings surroundings)
    {
        (this.show, this.surroundings, Number, Pet, Rig) = (show, surroundings, number, pet, rig);
        Item = new Entity(show.Name).Inactive();
        Cues = Cues.Add(pet, number, Seconds);
        animator = Item.Add(new Animator(ItemGraph()));

        // Some props leave the camera astray when they are cut off, so every show starts by bringing it home.
        Opener = Add(
            new MoveItems
            {
                MoveTime = Seconds,
                ChildItem = Item,
                ChildAni = animator,
            }
        );
        Script(t => surroundings.Clearing.Hold(t.IsWithin(0, Seconds)));
        show.Stage(this);
        HandOutLines();
    }

    /// <summary>The action that plays it.</summary>
    public int Number { get; }
    public PetBody Pet { get; }
    public PetFrame Frame => Pet.Frame;
    public PetVoice Voice => Pet.Voice;

    /// <summary>The rig that carries the camera.</summary>
    public Transform Rig { get; }
    public Cues Cues { get; }

    /// <summary>At the world's origin. What is under it is seen only during the show.</summary>
    public Entity Item { get; }

    /// <summary>For the props: they must be idle again by the time that the pet is.</summary>
    public float Seconds => show.Seconds - Clock.FrameTime;

    private MoveItems Opener { get; }

    /// <summary>
    /// Puts the props of all shows into the scene, in the order in which they must hear of an action: the rig comes to
    /// rest before the camera is placed, and nothing may restore the camera after another prop has planned its moves.
    /// </summary>
    public static void Install(IEnumerable<ShowSet> sets)
    {
        var entity = new Entity("Props");
        var ranked = sets.SelectMany(set => set.props)
            .OrderBy(prop =>
                prop switch
                {
                    MoveCameraShake => 0,
                    MoveItemArchOne => 2,
                    PlannedCameraProp or MoveItemSmiTwo => 3,
                    _ => 1,
                }
            );
        foreach (var prop in ranked)
            entity.Add(prop);
    }

    /// <summary>Gives the show a prop that answers its button.</summary>
    public T Add<T>(T prop)
        where T : PetProp
    {
        prop.playerControl = Pet.Controller;
        (prop as ActionProp)?.CurrentAniType = Number;
        props.Add(prop);
        return prop;
    }

    /// <summary>Leaves it to a prop to show the <see cref="Item"/> and, if it keeps a schedule, to say the lines.</summary>
    public T Presenter<T>(T prop)
        where T : ItemProp
    {
        (prop.ChildItem, prop.ChildAni) = (Item, animator);
        (Opener.ChildItem, Opener.ChildAni) = (new Entity("Opening").Inactive(), null);
        speaker = prop is TreeProp ? null : prop;
        return props.Contains(prop) ? prop : Add(prop);
    }

    /// <summary>Takes the camera to a view from a time on, and has it home again as the show ends.</summary>
    public MoveItems2 Film(Transform view, float from = 0.1f)
    {
        const float Travel = 1;
        return Add(
            new MoveItems2
            {
                MoveTime = Seconds,
                IsCameraMove = true,
                Movetarget = view,
                DelayTime = from,
                MoveCameraTime = Travel,
                DelayBackTime = Seconds - from - Travel - 0.05f,
                MoveCameraBackTime = Travel,
            }
        );
    }

    /// <summary>A pose for the camera, so far from a point. A positive yaw sees it from the left.</summary>
    public Transform View(Vector3 subject, float distance, float yaw = 0, float pitch = PetCamera.Pitch) =>
        new Entity("View")
            .At(subject + Quaternion.Euler(pitch, yaw, 0) * Vector3.Back * distance)
            .Turned(pitch, yaw, 0)
            .Transform;

    /// <summary>Where a part of the pet will be at a time of the show, in the world.</summary>
    public Vector3 Where(Landmark landmark, float time) => Frame.Locate(landmark, show.Perform, time, show.Seconds);

    public Transform Thing(Mesh mesh, Material? material = null, Transform? parent = null) =>
        (parent?.Entity ?? Item).Child("Thing").Showing(mesh, material ?? Toys.TwoSided).Transform;

    public Transform Thing(SceneryModel model) => Thing(model.Mesh, model.Material);

    /// <summary>One unit across.</summary>
    public Transform Bubble() =>
        Item.Child("Bubble").Add(new SpriteRenderer(Toys.SoapBubble) { FacesCamera = true }).Transform;

    /// <summary>Adds to what moves the things, every frame of the show.</summary>
    public void Script(Action<Instant> move) => script += move;

    /// <summary>Night falls at one time, and day breaks at another.</summary>
    public void Darken(float from, float to) => Script(t => surroundings.Night?.Hold(t.IsWithin(from, to)));

    /// <summary>Particles that pour from a place between two times.</summary>
    public void Stream(ParticleStyle style, float scale, Transform source, float from, float to)
    {
        var stream = Item.Emitter(style with { Burst = 0 }, scale);
        Script(t => (stream.Transform.Position, stream.RateScale) = (source.Position, t.IsWithin(from, to) ? 1 : 0));
    }

    /// <summary>Letters that rise from the sleeper's head until a second before it wakes, and are gone when it does.</summary>
    public void Snores(float from, float wakes)
    {
        var letters = Item.Child("Snores").Emitter(Toys.Zs with { Burst = 0 }, 3);
        Script(t =>
        {
            (letters.Transform.Position, letters.RateScale) = (Pet.Crown.Position, t.IsWithin(from, wakes - 1) ? 1 : 0);
            if (!t.IsWithin(from, wakes))
                letters.Clear();
        });
    }

    /// <summary>Something for the pet to say; what it says at 0 is the action's own clip.</summary>
    public ShowSet Say(float time, SoundClip line)
    {
        if (time == 0)
            Pet.Controller.BigActions[Number - 1] = line;
        else
            lines.Add((time, line));
        return this;
    }

    private AnimationGraph ItemGraph()
    {
        var graph = new AnimationGraph();
        graph.State(new ScriptedClip("Waiting", 1, _ => script?.Invoke(new(0))));
        graph
            .State(new ScriptedClip("Playing", show.Seconds, phase => script?.Invoke(new(phase * show.Seconds))))
            .Then("Waiting", 0);
        graph.FromAny(new Transition("Playing", When.Trigger("Play")) { Restarts = true, Fade = 0 });
        return graph.FromAny(new Transition("Waiting", When.Trigger("Stop")) { Restarts = true, Fade = 0 });
    }

    private void HandOutLines()
    {
        if (speaker is null)
            lines.ForEach(line => Cues.Say(line.Time, line.Clip));
        else
            (speaker.Clips, speaker.ClipTime) = (
                [.. lines.Select(line => line.Clip)],
                [.. lines.Select(line => line.Time)]
            );
    }
}

internal static class Placing
{
    /// <summary>Sets a thing's local place, size and Euler angles at once.</summary>
    public static void Put(this Transform thing, Vector3 place, float size, Vector3 angles = default) =>
        thing.SetLocal(place, Quaternion.Euler(angles), new(size));

    /// <summary>Keeps a thing on a part of the pet, sunk into it by a share of its size.</summary>
    public static void Wear(this Transform thing, Transform part, float size, float sunk = 0.3f) =>
        thing.SetLocal(part.Position - part.Up * size * sunk, part.Rotation, new(size));
}
