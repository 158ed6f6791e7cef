namespace Blabbit.Content;

/// <summary>The look that all things to walk into share.</summary>
internal static class Finds
{
    public static readonly Vector3 Hover = Vector3.Up * 3.6f;

    private static readonly ParticleStyle Glitter = Effects.Sparkles with { Burst = 0, Rate = 5, Speed = (0.6f, 1.6f) };

    /// <summary>Hovers, rocks and glitters.</summary>
    public static void Show(Entity entity, Mesh mesh, Color glow)
    {
        var model = entity.Child("Model").At(Hover).Showing(mesh, new() { Gloss = 0.9f, Emission = glow * 0.2f });
        model.Add(
            new Sway
            {
                Drift = new(0, 0.5f),
                Rock = 9,
                Phase = Dice.Cosmetic.Value(),
            }
        );
        AddGlitter(model);
        AddReach(entity, radius: 4.5f);
    }

    public static void AddGlitter(Entity entity) => entity.Emitter(Glitter, scale: 3);

    /// <summary>Tall, so that a flyer which passes low overhead gets it too.</summary>
    public static BoxCollider AddReach(Entity entity, float radius)
    {
        entity.Layer = Layer.IgnoreRays;
        return entity.Add(
            new BoxCollider
            {
                Center = Vector3.Up * 8,
                Size = new(radius * 2, 32, radius * 2),
                IsTrigger = true,
            }
        );
    }
}
