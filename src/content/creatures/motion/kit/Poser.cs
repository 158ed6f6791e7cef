namespace Blabbit.Content.Creatures;

/// <summary>
/// Builds one pose. Every call adds to what is there, so acts can be laid over each other and faded by scaling their
/// numbers. Angles are degrees about the body's axes (pitch tips the nose down, yaw turns it right, roll leans left);
/// distances are in <see cref="Figure.Leg"/>s. Feet stay where they stand, and nothing sinks into the ground.
/// </summary>
public sealed partial class Poser
{
    /// <summary>One for each <see cref="Expression"/>.</summary>
    internal static readonly int Channels = Enum.GetValues<Expression>().Length;

    internal readonly float[] Face = new float[Channels];
    internal readonly Vector3[] Turns;
    internal readonly float[] Growth;

    /// <summary>Each limb's, under the index of its upper bone.</summary>
    internal readonly Foothold[] Footholds;

    internal Vector3 HipShift;
    internal Vector3 WholeShift;
    internal Vector3 WholeTurn;
    internal Vector3 Travelled;
    internal float TravelledYaw;
    internal float Settled;
    internal float WingSpread;

    internal Poser(Figure figure, float phase, float seconds)
    {
        (Figure, Phase, Seconds) = (figure, phase, seconds);
        Turns = new Vector3[Rig.Bones.Count];
        Growth = new float[Turns.Length];
        Footholds = new Foothold[Turns.Length];
    }

    public Figure Figure { get; }
    public Rig Rig => Figure.Rig;
    public BodyPlan Plan => Rig.Plan;

    /// <summary>Moves the hips, and all but the feet with them.</summary>
    public Poser Shift(float x = 0, float y = 0, float z = 0) => Add(ref HipShift, new Vector3(x, y, z) * Figure.Leg);

    /// <summary>Tilts all but the feet about the hips.</summary>
    public Poser Lean(float pitch = 0, float yaw = 0, float roll = 0) => Turn(Rig.Root, pitch, yaw, roll);

    /// <summary>Moves the whole animal, feet and all.</summary>
    public Poser Carry(float x = 0, float y = 0, float z = 0) => Add(ref WholeShift, new Vector3(x, y, z) * Figure.Leg);

    /// <summary>Turns the whole animal about its hips, feet and all.</summary>
    public Poser Spin(float pitch = 0, float yaw = 0, float roll = 0) => Add(ref WholeTurn, new(pitch, yaw, roll));

    /// <summary>Root motion: how far the entity has gone and turned since the clip began.</summary>
    public Poser Travel(float x = 0, float y = 0, float z = 0, float yaw = 0)
    {
        TravelledYaw += yaw;
        return Add(ref Travelled, new Vector3(x, y, z) * Figure.Leg);
    }

    /// <summary>Lowers the body by a share of its gap to the ground: at 1 it lies on it.</summary>
    public Poser Settle(float amount) => Add(ref Settled, amount);

    public Poser Turn(Bone bone, float pitch = 0, float yaw = 0, float roll = 0) =>
        Add(ref Turns[bone.Index], new(pitch, yaw, roll));

    /// <summary>Swells a bone and all that hangs on it by a share of its size.</summary>
    public Poser Grow(Bone bone, float share) => Add(ref Growth[bone.Index], share);

    public Poser Spine(float pitch = 0, float yaw = 0, float roll = 0) => Bend(Rig.Spine, new(pitch, yaw, roll), 0);

    /// <summary>Bends most at the base. A swimmer, which has no neck, bends its head a little instead.</summary>
    public Poser Neck(float pitch = 0, float yaw = 0, float roll = 0) =>
        Rig.Neck.Count > 0 ? Bend(Rig.Neck, new(pitch, yaw, roll), 0.8f) : Head(pitch / 3, yaw / 3, roll / 3);

    public Poser Head(float pitch = 0, float yaw = 0, float roll = 0) => Turn(Rig.Head, pitch, yaw, roll);

    /// <summary>0 shut, 1 wide open. The head tips back a little, so that both jaws seem to move.</summary>
    public Poser Jaw(float open) => Turn(Rig.Jaw, open * 34).Head(open * -9);

    /// <summary>Curls a mammoth's trunk forward and up, and swings it to the right.</summary>
    public Poser Proboscis(float lift = 0, float swing = 0) => Bend(Rig.Proboscis, new(-lift, 0, swing), 0);

    /// <summary>Lifts the tail, and curls its tip to the right.</summary>
    public Poser Tail(float lift = 0, float swing = 0) => Bend(Rig.Tail, new(lift, -swing, 0), 0.4f);

    /// <summary>Waves that run down the tail, so many in the clip. A whole number of them loops.</summary>
    public Poser Wag(float cycles, float swing, float lift = 0, float lag = 0)
    {
        var count = Rig.Tail.Count;
        for (var i = 0; i < count; i++)
        {
            var wave = Wave(cycles, lag + 0.35f * i / count) / count;
            Turn(Rig.Tail[i], lift * wave, -swing * wave);
        }
        return this;
    }

    /// <summary>0 open, 1 shut.</summary>
    public Poser Lids(float shut) => Add(ref Face[(int)Expression.Shut], shut);

    public Poser Happy(float amount) => Add(ref Face[(int)Expression.Happy], amount);

    public Poser Angry(float amount) => Add(ref Face[(int)Expression.Angry], amount);

    public Poser Sad(float amount) => Add(ref Face[(int)Expression.Sad], amount);

    public Poser Surprised(float amount) => Add(ref Face[(int)Expression.Surprised], amount);

    /// <summary>Moves a foot from where it stands. A positive pitch lifts the heel, a negative one the toes.</summary>
    public Poser Foot(Limb limb, float x = 0, float y = 0, float z = 0, float pitch = 0)
    {
        ref var hold = ref Footholds[limb.Upper.Index];
        hold.Pitch += pitch;
        return Add(ref hold.Shift, new Vector3(x, y, z) * Figure.Leg);
    }

    /// <summary>At 1 a foot has let go of the ground, and its leg goes with the body and obeys <see cref="Swing"/>.</summary>
    public Poser Loosen(Limb limb, float amount) => Add(ref Footholds[limb.Upper.Index].Looseness, amount);

    /// <summary>Swings a hanging limb that does not stand on the ground, and bends its knee or elbow.</summary>
    public Poser Swing(Limb limb, float forward = 0, float outward = 0, float bend = 0) =>
        Turn(limb.Upper, -forward, 0, outward * limb.Side)
            .Turn(limb.Lower, limb.Upper.Group == BoneGroup.Arm ? -bend : bend);

    /// <summary>Opens a flyer's wings, which are folded otherwise.</summary>
    public Poser Spread(float amount) => Add(ref WingSpread, amount);

    /// <summary>Moves an outspread wing or flipper: up, back, the outer part further up, and the leading edge down.</summary>
    public Poser Flap(Limb limb, float raise = 0, float sweep = 0, float curl = 0, float twist = 0)
    {
        Turn(limb.Upper, twist, sweep * limb.Side, raise * limb.Side);
        for (var i = 1; i < limb.Bones.Count; i++)
            Turn(limb.Bones[i], roll: curl * limb.Side / (limb.Bones.Count - 1));
        return this;
    }

    // The bias shifts the bend toward the chain's base.
    private Poser Bend(IReadOnlyList<Bone> chain, Vector3 angles, float bias)
    {
        for (var i = 0; i < chain.Count; i++)
            Turns[chain[i].Index] += angles * (1 + bias * (1 - (2f * i + 1) / chain.Count)) / chain.Count;
        return this;
    }

    private Poser Add(ref Vector3 total, Vector3 amount)
    {
        total += amount;
        return this;
    }

    private Poser Add(ref float total, float amount)
    {
        total += amount;
        return this;
    }

    internal struct Foothold
    {
        public Vector3 Shift;
        public float Pitch;
        public float Looseness;
    }
}
