namespace Blabbit.Gameplay.Walk;

/// <summary>
/// What every dinosaur of the open world is, the player's as well as the wild ones: its stats, abilities, state and
/// targets. It moves nothing by itself; a species controller calls its operations at the engine's moments.
/// </summary>
public partial class Creature : Component
{
    /// <summary>The most that <see cref="Water"/>, <see cref="Food"/> and <see cref="Stamina"/> hold.</summary>
    public const float Full = 100;

    /// <summary>The kind's name in the kill counters.</summary>
    public string CreatureName = "Dino";

    /// <summary>The prefix of its animation states. Creatures of one species contest instead of fighting.</summary>
    public string specie = "";

    public bool IsPlayer;
    public bool UseAI;

    /// <summary>Never takes the player for an enemy.</summary>
    public bool IsFollower;

    public bool Herbivorous;
    public bool CanAttack;
    public bool CanHeadAttack;
    public bool CanTailAttack;
    public bool CanWalk;
    public bool CanJump;
    public bool CanFly;
    public bool CanSwim;
    public bool CanDepthSwim;
    public bool CanInvertBody;

    public float MaxHealth = 100;

    /// <summary>The damage of one of its blows.</summary>
    public float DamageMultiplier = 1;

    /// <summary>Divides every damage it takes.</summary>
    public float ArmorMultiplier = 1;

    /// <summary>What the player is paid for a kill.</summary>
    public float LevelExperience = 100;
    public int Coins = 5;

    /// <summary>How near the player may come before a spawned creature fights or flees.</summary>
    public int AttackRange = 15;

    /// <summary>The animator's speed; 0 freezes the creature.</summary>
    public float AnimSpeed = 1;

    /// <summary>When above 0.1, it is the <see cref="Size"/>, whatever the entity's scale.</summary>
    public float InitSize;

    /// <summary>The "Idle" value of the player's roar.</summary>
    public int RoarAniID = 2;

    /// <summary>The height of the water's surface.</summary>
    public float waterY;

    /// <summary>Limits of the bends: the crouch as a depth, the others in degrees.</summary>
    public float crouch_max;
    public float yaw_max;
    public float pitch_max;

    /// <summary>The share of a turn or a tilt that is made in one step.</summary>
    public float ang_t;

    public List<_PathEditor> PathEditor = [];
    public List<_TargetEditor> TargetEditor = [];

    public Body body = null!;
    public Animator anm = null!;

    /// <summary>Voice, body and, for flyers, wind; see <see cref="SoundChannel"/>.</summary>
    public SoundSource[] source = [];

    /// <summary>The first one measures the body.</summary>
    public MeshRenderer[] rend = [];

    /// <summary>Each dresses the body, or the eyes, in one of its looks.</summary>
    public Action[] skin = [];
    public Action[] eyes = [];

    /// <summary>Measures the height of the back. Another creature's collider of this name is its trunk, which never hurts.</summary>
    public Transform? RootSpine;

    public Transform? JawPos;
    public Transform? HeadPos;
    public GetFollowBlood? FollowBlood;

    private float water = Full;

    public enum IkType
    {
        None,
        Convex,
        Quad,
        Flying,
        SmBiped,
        LgBiped,
    }

    /// <summary>0 is dead.</summary>
    public float Health { get; set; } = 100;

    /// <summary>Every change of the player's goes to the heads-up display at once.</summary>
    public float Water
    {
        get => water;
        set
        {
            water = value;
            if (IsPlayer)
                UIWalkScene.Instance?.UpdateData("Water", water, Full);
        }
    }

    public float Food { get; set; } = Full;
    public float Stamina { get; set; } = Full;

    /// <summary>Multiplies every force.</summary>
    public float Size { get; private set; }

    /// <summary>The height of the back above the feet.</summary>
    public float withersSize { get; private set; }

    /// <summary>Half the body's width, height and length.</summary>
    public Vector3 boxscale { get; private set; }

    /// <summary>The body has hit the ground, some time after its health reached 0.</summary>
    public bool IsDead { get; set; }

    /// <summary>Held in place by its animation state: asleep, sitting or eating.</summary>
    public bool IsConstrained { get; set; }

    public bool IsOnLevitation { get; set; }

    /// <summary>What it touches now gets hurt.</summary>
    public bool OnAttack { get; set; }

    public bool OnTailAttack { get; set; }
    public bool OnJump { get; set; }
    public bool OnCrouch { get; set; }

    /// <summary>Its animation state wants every bend eased out.</summary>
    public bool OnReset { get; set; }

    /// <summary>The head keeps its aim.</summary>
    public bool OnHeadMove { get; set; }

    /// <summary>One of <see cref="Behaviors"/>.</summary>
    public string behavior { get; set; } = "";

    /// <summary>Frames left for the behaviour; in a corpse, minus the steps it has lain.</summary>
    public float behaviorCount { get; set; }

    public Entity? objTGT { get; set; }

    /// <summary>Where it is going. It has a goal exactly when this is not zero.</summary>
    public Vector3 posTGT { get; set; }

    /// <summary>Where it is looking, or zero.</summary>
    public Vector3 lookTGT { get; set; }

    /// <summary>Degrees by which its heading lies to the right of the one it wants.</summary>
    public float delta { get; set; }

    /// <summary>The animator's parameters, through which both the player and the wild mind steer.</summary>
    public CreatureInputs Inputs => field ??= new(anm);

    public Vector3 Position => Transform.Position;
    public float Yaw => Transform.EulerAngles.Y;
    public Vector3 CenterOfMass => body.WorldCenterOfMass;

    /// <summary>The creature that <see cref="objTGT"/> is, if it is one.</summary>
    private Creature? Target => objTGT.OrNull()?.Get<Creature>();

    private Vector3 WithersLift => Vector3.Up * withersSize;

    public void SetScale(float resize)
    {
        Size = InitSize > 0.1f ? InitSize : resize;
        withersSize = Vector3.Distance(Position, (RootSpine ?? Transform.Children[0].Children[0]).Position);
        // At rest and in its own space, so that the way it faces does not change its length.
        boxscale = rend[0].Mesh.Bounds.Extents * rend[0].Transform.Scale;
    }

    public void SetAI(bool UseAI)
    {
        this.UseAI = UseAI;
        if (UseAI)
            return;
        DropTarget();
        objCOL = null;
        behaviorCount = 0;
    }

    private static float Stat(float value) => Maths.Clamp(value, 0, Full);

    private void AddHealth(float amount) => Health = Maths.Clamp(Health + amount, 0, MaxHealth);

    private void DropTarget() => (objTGT, posTGT) = (null, Vector3.Zero);

    private float DistanceTo(Vector3 point) => Vector3.Distance(Position, point);
}
