/*
 * Holds the shared particle styles and the ways to play them. Styles with a Burst throw their
 * particles out at once, and those with a Rate keep streaming. PlayAt makes a free entity that
 * removes itself when done, while Emitter hangs a child under an entity and leaves its removal to
 * the owner. Prefab uses Emitter to bundle several styles. The styles are shared values, so vary
 * one through a copy made by with.
 */
namespace Blabbit.Content;

/// <summary>The particles that scenes share, sized for a thing one unit across. Scale the emitter to fit.</summary>
public static class Effects
{
    /// <summary>
    /// With no Gravity set, Drag is what brings these to rest. The longest life is 0.8, which the
    /// break-out glitter relies on when it removes itself after 1.
    /// </summary>
    public static readonly ParticleStyle Sparkles = new()
    {
        Material = ParticleLooks.Twinkle,
        Burst = 16,
        Life = (0.4f, 0.8f),
        Speed = (1.5f, 4),
        Size = (0.3f, 0.6f),
        Drag = 3,
        Spin = 120,
        Colors = [Color.White, Color.Hex(0xFFE66B), Color.Hex(0xFFF6BD)],
    };

    /// <summary>
    /// Unlike the sparkles, these fall: Gravity 4 bends their paths down.
    /// </summary>
    public static readonly ParticleStyle Stars = new()
    {
        Material = ParticleLooks.Star,
        Burst = 9,
        Life = (0.5f, 0.8f),
        Speed = (2.5f, 4.5f),
        Size = (0.3f, 0.5f),
        Drag = 2,
        Gravity = 4,
        Spin = 300,
        Colors = [Color.Hex(0xFFD230), Color.Hex(0xFFA928), Color.Hex(0xFFF08A)],
    };

    /// <summary>
    /// Draws a mesh instead of a textured square, so Material and Mesh go together. The Unlit
    /// material keeps the paper colours bright as the pieces turn.
    /// </summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Material = Material.Unlit,
        Mesh = ParticleLooks.Paper,
        Burst = 70,
        Life = (1.4f, 2.4f),
        Speed = (4, 10),
        Size = (0.16f, 0.28f),
        Spread = 50,
        Drag = 2,
        Gravity = 5,
        Spin = 700,
        Fade = 0.2f,
        Colors =
        [
            .. new uint[] { 0xFF5A5A, 0xFFD230, 0x5AD95A, 0x45AAF2, 0xC77DFF, 0xFF8FC8 }.Select(rgb => Color.Hex(rgb)),
        ],
    };

    /// <summary>
    /// The negative Gravity lifts them, so they drift up rather than drop.
    /// </summary>
    public static readonly ParticleStyle Hearts = new()
    {
        Material = ParticleLooks.Heart,
        Burst = 7,
        Life = (0.9f, 1.4f),
        Speed = (1, 2),
        Size = (0.3f, 0.55f),
        Spread = 70,
        Drag = 1.5f,
        Gravity = -1,
        Colors = [Color.Hex(0xFF4F79), Color.Hex(0xFF8FB0)],
    };

    /// <summary>
    /// Area has no height, so puffs start in a flat patch at the feet. RedPuffs copies this style,
    /// so it must stay above that field, as static fields are set in written order, and a change to
    /// Drag or Growth reaches both.
    /// </summary>
    public static readonly ParticleStyle Dust = new()
    {
        Material = ParticleLooks.Puff,
        Burst = 8,
        Life = (0.5f, 0.9f),
        Speed = (0.8f, 1.8f),
        Size = (0.4f, 0.7f),
        Spread = 90,
        Area = new(0.3f, 0, 0.3f),
        Drag = 3,
        Growth = 1.8f,
        Spin = 40,
        Fade = 0.7f,
        Colors = [Color.Hex(0xF1E0BC, 0.85f)],
    };

    /// <summary>A cartoon hit.</summary>
    public static readonly ParticleStyle RedPuffs = Dust with
    {
        Spread = 180,
        Life = (0.3f, 0.55f),
        Speed = (1.5f, 3),
        Colors = [Color.Hex(0xFF4B4B), Color.Hex(0xFF7A66)],
    };

    /// <summary>
    /// Drops have time to turn and fall: one shot straight up at 4.5 against a pull of 10 peaks
    /// after 0.45, inside even the shortest life of 0.5.
    /// </summary>
    public static readonly ParticleStyle Splash = new()
    {
        Material = ParticleLooks.Dot,
        Burst = 22,
        Life = (0.5f, 0.8f),
        Speed = (2, 4.5f),
        Size = (0.1f, 0.24f),
        Spread = 38,
        Area = new(0.25f, 0, 0.25f),
        Gravity = 10,
        Stretch = 0.03f,
        Colors = [Color.White, Color.Hex(0xA8E4FF), Color.Hex(0x6CC9F7)],
    };

    /// <summary>Solid bits of whatever broke; the tint gives them its colour.</summary>
    public static readonly ParticleStyle Crumbs = new()
    {
        Material = Material.Lit,
        Mesh = ParticleLooks.Chip,
        Burst = 12,
        Life = (0.6f, 1),
        Speed = (2, 4.5f),
        Size = (0.1f, 0.24f),
        Spread = 70,
        Gravity = 10,
        Spin = 500,
        Colors = [Color.White, Color.White.Darker(0.18f)],
    };

    /// <summary>
    /// One ring that stays in place, as Speed is 0; Growth alone spreads it. It sets no Colors, so
    /// a tint can colour it.
    /// </summary>
    public static readonly ParticleStyle Shockwave = new()
    {
        Material = ParticleLooks.Ring,
        Burst = 1,
        Life = 0.4f,
        Speed = 0,
        Size = 0.6f,
        Growth = 5,
        Fade = 0.8f,
    };

    /// <summary>
    /// Streams at a steady rate in a narrow spread, so it suits an emitter kept on an entity.
    /// </summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Material = ParticleLooks.Puff,
        Rate = 7,
        Life = (1.2f, 1.8f),
        Speed = (1, 1.6f),
        Size = (0.4f, 0.6f),
        Spread = 14,
        Growth = 2.6f,
        Spin = 40,
        Fade = 0.7f,
        Colors = [Color.Hex(0x8B8B95, 0.85f), Color.Hex(0xB3B3BD, 0.85f)],
    };

    /// <summary>
    /// The same puff as the smoke, but it turns from yellow to red through EndColor and has a
    /// Growth below 1 where the smoke has 2.6.
    /// </summary>
    public static readonly ParticleStyle Fire = new()
    {
        Material = ParticleLooks.Puff,
        Rate = 22,
        Life = (0.4f, 0.7f),
        Speed = (1.2f, 2.2f),
        Size = (0.5f, 0.8f),
        Spread = 12,
        Area = new(0.2f, 0, 0.2f),
        Growth = 0.25f,
        Spin = 120,
        Colors = [Color.Hex(0xFFE85C), Color.Hex(0xFFC12E)],
        EndColor = Color.Hex(0xF5411F),
    };

    /// <summary>
    /// The slight negative Gravity makes them rise. The single figure for Area gives the same
    /// extent along all three axes, unlike the flat patches of dust and fire.
    /// </summary>
    public static readonly ParticleStyle Bubbles = new()
    {
        Material = ParticleLooks.Bubble,
        Rate = 6,
        Life = (1.5f, 2.5f),
        Speed = (0.5f, 1.2f),
        Size = (0.12f, 0.32f),
        Spread = 25,
        Area = new(0.3f),
        Gravity = -0.3f,
        Fade = 0.15f,
    };

    /// <summary>Particles are drawn over sprites of the usual orders.</summary>
    private const int SortingOrder = 50;

    /// <summary>Plays a burst once at a place in the world; it clears itself away.</summary>
    public static ParticleSystem PlayAt(
        this ParticleStyle style,
        Vector3 position,
        float scale = 1,
        Color? tint = null
    ) =>
        new Entity("Effect")
            .At(position)
            .Scaled(scale)
            .Add(
                new ParticleSystem(style)
                {
                    Color = tint ?? Color.White,
                    RemovesWhenDone = true,
                    SortingOrder = SortingOrder,
                }
            );

    /// <summary>Hangs an emitter under an entity.</summary>
    public static ParticleSystem Emitter(this Entity parent, ParticleStyle style, float scale = 1, bool plays = true) =>
        parent
            .Child("Particles")
            .Scaled(scale)
            .Add(new ParticleSystem(style) { PlaysOnEnable = plays, SortingOrder = SortingOrder });

    /// <summary>An effect for the rules to spawn and to remove.</summary>
    public static Prefab Prefab(string name, float scale, params ParticleStyle[] styles) =>
        new(
            name,
            entity =>
            {
                // Each style gets its own child, which plays as soon as it is enabled. Nothing
                // here removes the entity when they finish; that is left to whoever spawned it.
                foreach (var style in styles)
                    entity.Emitter(style, scale);
            }
        );
}
