/*
 * Simulates and draws a pool of particles whose living members fill the front of one array, up to
 * ParticleCount. Play and Emit add new ones through Bear. In each AfterAnimation, Move ages the
 * living and closes the gaps left by the dead, and then the rate gives off more. Collect turns the
 * living into one draw item: camera-facing quads from Pictures, or mesh instances from Copies,
 * both styled by LookOf.
 */
namespace Blabbit.Engine;

/// <summary>Gives off, moves and draws particles. They are purely cosmetic.</summary>
public sealed class ParticleSystem : Renderer
{
    public bool PlaysOnEnable = true;

    /// <summary>It goes on while the time scale is 0.</summary>
    public bool UsesRealTime;

    /// <summary>Removes its entity once it has stopped and its last particle is gone.</summary>
    public bool RemovesWhenDone;

    /// <summary>Multiplies the style's rate.</summary>
    public float RateScale = 1;

    private readonly QuadBatch quads = new();
    private Particle[] particles = [];
    private Instance[] instances = [];
    private Bounds bounds;
    /// <summary>
    /// Where the emitter stood at the last Move; the difference carries particles that follow it.
    /// </summary>
    private Vector3 lastPlace;
    private float playedFor;
    /// <summary>
    /// The fraction of a particle left over between frames. At 30 per second and steps of 0.02 s,
    /// the first frame owes 0.6 and gives none; the second owes 1.2, gives one and keeps 0.2.
    /// </summary>
    private float owed;

    public ParticleSystem(ParticleStyle style) => (Style, Material, CastsShadows) = (style, style.Material, false);

    public ParticleStyle Style { get; }
    public bool IsEmitting { get; private set; }
    public int ParticleCount { get; private set; }

    /// <summary>Still emitting, or with particles in the air.</summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    public override Bounds Bounds => bounds;

    /// <summary>
    /// Taken from y alone, without its sign, so that a mirrored emitter gives no negative sizes or
    /// speeds.
    /// </summary>
    private float Scale => MathF.Abs(Transform.Scale.Y);

    public void Play()
    {
        // No second burst while emitting. A style without a rate never counts as emitting, so each
        // call gives its burst again.
        if (IsEmitting)
            return;
        (IsEmitting, playedFor) = (Style.Rate > 0, 0);
        Emit(Style.Burst);
    }

    /// <summary>Gives off no more; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => ParticleCount = 0;

    public void Emit(int count)
    {
        // What exceeds the capacity is dropped, not put off: with 190 of 200 alive, a call for 30
        // gives 10.
        count = Math.Min(count, Style.Capacity - ParticleCount);
        if (count <= 0)
            return;
        if (particles.Length < ParticleCount + count)
            Array.Resize(ref particles, Math.Max(ParticleCount + count, particles.Length * 2));
        // Move does not run while none are alive, so its place and box are out of date. Without
        // this reset, followers would leap by all that the emitter had travelled meanwhile.
        if (ParticleCount == 0)
            (lastPlace, bounds) = (Transform.Position, Bounds.Around(Transform.Position, Vector3.One));
        for (var i = 0; i < count; i++)
            particles[ParticleCount++] = Bear(Dice.Cosmetic);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void AfterAnimation()
    {
        var step = UsesRealTime ? Clock.FrameTime : Clock.DeltaTime;
        // The living move before new ones are born, so newcomers keep age 0 until the next frame.
        if (ParticleCount > 0)
            Move(step);
        if (IsEmitting)
        {
            owed += Style.Rate * RateScale * step;
            Emit((int)owed);
            owed %= 1;
            // Tested after emitting, so the frame that reaches the duration still gives its full
            // share.
            IsEmitting = (playedFor += step) < Style.Duration;
        }
        if (RemovesWhenDone && !IsPlaying)
            Entity.Remove();
    }

    protected override void Collect(in View view, List<DrawItem> items)
    {
        // Copies reads the first instance, so it needs at least one particle. Pictures are built
        // in world space, hence the identity matrix.
        if (ParticleCount > 0)
            items.Add(
                Style.Mesh is { } mesh ? Copies(mesh) : Item(Pictures(view.Eye, view.Rotation), Matrix4x4.Identity)
            );
    }

    private Particle Bear(Dice dice)
    {
        // Draws the cosine, not the angle, so that headings do not crowd around the axis. With a
        // spread of 90 the range is 0 to 1, and a draw of 0.5 tilts by 60°.
        var tilt = MathF.Acos(dice.Range(Maths.Cos(Style.Spread), 1)) * Maths.RadToDeg;
        var heading = Quaternion.FromTo(Vector3.Up, Style.Direction) * Quaternion.Euler(tilt, dice.Range(0f, 360), 0);
        var inBox = new Vector3(dice.Value(), dice.Value(), dice.Value()) * 2 - Vector3.One;
        return new()
        {
            Position = Transform.TransformPoint(inBox * Style.Area),
            Velocity = Transform.Rotation * heading * Vector3.Up * Style.Speed.Draw(dice) * Scale,
            Size = Style.Size.Draw(dice) * Scale,
            Life = Style.Life.Draw(dice),
            Angle = Style.Spin > 0 ? dice.Range(0f, 360) : 0,
            Spin = dice.Range(-Style.Spin, Style.Spin),
            Color = dice.Pick(Style.Colors),
        };
    }

    private void Move(float step)
    {
        // Followers take on the emitter's shift only, not its turn.
        var carried = Style.FollowEmitter ? Transform.Position - lastPlace : Vector3.Zero;
        // The floor at 0 keeps strong drag from reversing the motion: drag 5 over 0.3 s would
        // otherwise leave -0.5 of the speed.
        var (pull, slowing) = (Vector3.Down * Style.Gravity * Scale * step, MathF.Max(1 - Style.Drag * step, 0));
        lastPlace = Transform.Position;
        // The first particle may die in this pass, so the box can come out too large, but it still
        // holds the centres of the living.
        bounds = new(particles[0].Position, particles[0].Position);
        var living = 0;
        foreach (ref var particle in particles.AsSpan(0, ParticleCount))
        {
            if ((particle.Age += step) >= particle.Life)
                continue;
            particle.Velocity = (particle.Velocity + pull) * slowing;
            particle.Position += particle.Velocity * step + carried;
            particle.Angle += particle.Spin * step;
            bounds = bounds.Including(particle.Position);
            // The write index never passes the one being read, so packing in place loses nothing.
            // If the second of four dies, the third and fourth move down one slot and the order
            // holds.
            particles[living++] = particle;
        }
        ParticleCount = living;
        bounds = bounds.Grown(Style.Size.Max * MathF.Max(Style.Growth, 1) * Scale);
    }

    private (float Size, Color Color, float Presence) LookOf(in Particle particle)
    {
        // A newborn starts at 40% of its size and reaches the whole at this share of its life.
        const float PopIn = 0.08f;
        var age = particle.Age / particle.Life;
        var size = particle.Size * Maths.Lerp(1, Style.Growth, age) * Maths.Lerp(0.4f, 1, age / PopIn);
        var color = Style.EndColor is { } end ? Color.Lerp(particle.Color, end, age) : particle.Color;
        // With a fade of 0.4, presence is 1 until 60% of life and 0.5 at 80%. A fade of 0 must
        // skip the division.
        return (size, color, Style.Fade > 0 ? Maths.Clamp01((1 - age) / Style.Fade) : 1);
    }

    private Mesh Pictures(Vector3 eye, Quaternion facing)
    {
        var (right, up, forward) = (facing * Vector3.Right, facing * Vector3.Up, facing * Vector3.Forward);
        quads.Begin(ParticleCount);
        foreach (ref readonly var particle in particles.AsSpan(0, ParticleCount))
        {
            var (size, color, presence) = LookOf(particle);
            var top =
                Style.Stretch > 0
                    ? particle.Velocity.Normalized
                    : up * Maths.Cos(particle.Angle) + right * Maths.Sin(particle.Angle);
            var across = Vector3.Cross(top, forward).Normalized * size / 2;
            // Half the height, as it is measured from the middle. Size 0.2 at speed 10 with a
            // stretch of 0.05 s stands 0.2 + 0.5 = 0.7 tall.
            var (at, tall) = (particle.Position, (top * size + particle.Velocity * Style.Stretch) / 2);
            // Nothing is left at the nearest distance, and the picture is whole again at twice
            // that.
            if (Style.Nearest > 0)
                presence *= Maths.InverseLerp(Style.Nearest, Style.Nearest * 2, Vector3.Distance(at, eye));
            if (presence <= 0)
                continue;
            color = color.WithAlpha(color.A * presence);
            quads.Add(at - across + tall, at + across + tall, at + across - tall, at - across - tall, color, color);
        }
        return quads.End();
    }

    private DrawItem Copies(Mesh mesh)
    {
        if (instances.Length < ParticleCount)
            instances = new Instance[particles.Length];
        for (var i = 0; i < ParticleCount; i++)
        {
            var (size, color, presence) = LookOf(particles[i]);
            // The changing angle tumbles it about two axes at different rates; the constant spin
            // serves as a fixed lean of its own.
            var turn = Quaternion.Euler(particles[i].Angle, particles[i].Angle * 0.7f, particles[i].Spin);
            instances[i] = new(Matrix4x4.Place(particles[i].Position, turn, new(size * presence)), color);
        }
        // Entries past the count are left from earlier frames and must stay out of the segment.
        return Item(mesh, instances[0].Placement) with { Instances = new(instances, 0, ParticleCount) };
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Size;
        public float Angle;
        public float Spin;
        public float Age;
        public float Life;
    }
}
