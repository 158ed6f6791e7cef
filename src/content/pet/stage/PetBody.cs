/*
 * Assembles the pet in the scene from its species and plan: the scaled model, its animator, marks
 * on the bones for props and effects to aim at, spheres that can be touched, the face, the voice
 * repeater and the controller for touches and sleep. The constructor does it all in order, as
 * later parts take earlier ones. Wake comes separately and last, when the props are in place, and
 * only then does the controller join the pet.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>The pet in the scene, with the places on it that shows and effects aim at.</summary>
internal sealed class PetBody
{
    public PetBody(Species species, PetPlan plan)
    {
        (Frame, Voice, Setting) = (PetFrame.Of(species), PetVoice.Of(species), plan.Setting);
        var parent = new Entity("PetParent");
        // Position and rotation go on the parent and the scale on the pet alone, so that the
        // anchor beside it, which the controller gets as PlayerPos, stays at home unscaled while
        // the pet moves.
        parent.Transform.SetLocal(Frame.Position, Frame.Rotation, Vector3.One);
        Entity = parent.Child("Pet").Scaled(Frame.Scale);
        Model = CreatureModel.Mount(Entity, species).CloseUp();
        Animator = Model.Animate(plan.GraphFor(species));

        (Mouth, Nose, Crown, Spout) = (Mark(Frame.Mouth), Mark(Frame.Nose), Mark(Frame.Crown), Mark(Frame.Spout));
        Pate = Mark(Frame.Pate);
        AddTouchable(0, Frame.Rig.Head, species.Anatomy.Head.Centre, species.Anatomy.Head.Radius * 1.08f);
        AddTouchable(0, Frame.Rig.Head, species.Anatomy.Head.Place(species.Anatomy.Head.Muzzle));
        AddTouchable(1, Frame.Rig.Root, species.Anatomy.Hips);
        AddTouchable(1, Frame.Rig.Chest, species.Anatomy.Chest);
        // The sphere hangs on the middle bone of the spine, index 3 of 7 for example, and serves
        // as the Belly mark as well.
        Belly = AddTouchable(1, Frame.Rig.Spine[Frame.Rig.Spine.Count / 2], species.Anatomy.SpineLine.At(0.5f));
        (LeftPaw, RightPaw) = (AddPaw(2, side: -1), AddPaw(3, side: 1));

        var repeater = AddRepeater();
        // Needs Voice and Model, which are set above; the face and the sleep events that follow
        // need the repeater, Crown and Controller in turn.
        Controller = NewController(plan.Type, parent.Child("PlayerPos").Transform);
        Face = Entity.Add(new PetFace(Model, Crown, repeater.AudioSoucePlay));
        AddSleep();
    }

    public PetFrame Frame { get; }
    public PetVoice Voice { get; }
    public Setting Setting { get; }
    public Entity Entity { get; }
    public CreatureModel Model { get; }
    public Animator Animator { get; }
    public PetFace Face { get; }

    /// <summary>Not on the pet until <see cref="Wake"/>.</summary>
    public PlayerAniController Controller { get; }

    public Transform Mouth { get; }
    public Transform Nose { get; }
    public Transform Crown { get; }
    public Transform Pate { get; }
    public Transform Spout { get; }
    public Transform Belly { get; }
    public Transform LeftPaw { get; }
    public Transform RightPaw { get; }

    /// <summary>Comes after the props are in place, so that they note where home is before the entrance moves anything.</summary>
    public void Wake() => Entity.Add(Controller);

    /// <summary>
    /// Both positions are in the space of the rig, so their difference is the offset from the bone.
    /// As a child of the bone, the mark follows each pose.
    /// </summary>
    private Transform Mark(Landmark landmark, string name = "Landmark") =>
        Model[landmark.Bone].Entity.Child(name).At(landmark.Point - landmark.Bone.Position).Transform;

    private Transform AddTouchable(int part, Bone bone, Knot ball) => AddTouchable(part, bone, ball.At, ball.Radius);

    private Transform AddTouchable(int part, Bone bone, Vector3 centre, float radius)
    {
        // The name tells which part was touched: the number picks it from the controller's list,
        // with 0 for the head, 1 for the body and 2 and 3 for the left and right paws.
        var ball = Mark(new(bone, centre), PlayerAniController.Parts[part]).Entity;
        ball.Layer = PlayerAniController.PlayerAni;
        ball.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return ball.Transform;
    }

    /// <summary>A foot is easy to hit: the shin counts too, and so does the other foot of a side.</summary>
    private Transform AddPaw(int part, int side)
    {
        const float LeastRadius = 1.7f;
        // The two can be the same limb; then the foot gets one sphere instead of two.
        var (front, hind) = (PetFrame.PawOf(Frame.Rig, side), Frame.Rig.Legs[side < 0 ? 0 : 1]);
        if (hind != front)
            Foot(hind);
        AddTouchable(
            part,
            front.Lower,
            Vector3.Lerp(front.Lower.Position, front.End.Position, 0.4f),
            front.Lower.Radius
        );
        // The front foot is the one returned, so LeftPaw and RightPaw mark the front even when a
        // hind foot answers to the same touch.
        return Foot(front);

        // The least radius is in world units and is divided by the scale to fit the model: at a
        // scale of 2 it is 0.85, which replaces 0.65 for a foot of radius 0.5.
        Transform Foot(Limb limb) =>
            AddTouchable(
                part,
                limb.End,
                Vector3.Lerp(limb.End.Position, limb.Tip, 0.5f),
                MathF.Max(limb.End.Radius * 1.3f, LeastRadius / Frame.Scale)
            );
    }

    private RepeatStateMachine AddRepeater()
    {
        Entity.Add(new NavAgent());
        return Entity.Add(
            new RepeatStateMachine
            {
                AudioSouceListen = Entity.Add(new SoundSource()),
                AudioSoucePlay = Entity.Add(new SoundSource()),
            }
        );
    }

    /// <summary>
    /// TouchActions and TouchDelayTime follow the order of Reactions.All, so an index means the
    /// same reaction in both; the extra Whee at the end has no delay of its own. A type without an
    /// eyelid shape borrows that of the Tyrannosaurus.
    /// </summary>
    private PlayerAniController NewController(PlayerType type, Transform anchor) =>
        new()
        {
            CurrentPlayerType = type,
            BigActions = new SoundClip?[PetCodes.LastAction],
            TouchActions = [.. Reactions.All.Select(reaction => reaction.Line(Voice)), Voice.Whee],
            TouchDelayTime = [.. Reactions.All.Select(reaction => reaction.LineDelay)],
            AudioSet = Entity.Add(new SoundSource()),
            BlendShapes = Model.Body,
            PlayerPos = anchor,
            EyeSet = Entity.Add(
                new EyeBlinker(Model.Body, type.EyelidShape() ?? PlayerType.Tyrannosaurus.EyelidShape()!.Value)
            ),
        };

    private void AddSleep()
    {
        Animator.On("Yawn", () => Controller.PlayAudio(Voice.Yawn, Repeat: true));
        // Binds to the controller as it is now, so Controller must be set before this method runs.
        Animator.On("EnterSleep", Controller.EnterSleep);
        Animator.On("ExitSleep", Controller.ExitSleep);
        AnimationName asleep = PetGraph.Asleep;
        var zs = new Entity("Snores").Emitter(Toys.Zs, 3);
        zs.Mirroring(() =>
        {
            zs.Transform.Position = Crown.Position;
            // A transition doesn't count as dozing, so letters appear only once the sleeping
            // animation has fully taken over and stop as soon as it begins to give way.
            var dozing = Animator.Current.IsName(asleep) && !Animator.IsInTransition;
            zs.RateScale = dozing ? 1 : 0;
            // The letters belong to the doze: whatever wakes the pet, a show above all, must not inherit them.
            if (!dozing)
                zs.Clear();
        });
    }
}
