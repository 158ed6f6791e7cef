namespace Blabbit.Content.Town;

/// <summary>Makes debris go in a puff of smoke, where it would otherwise just be gone.</summary>
internal sealed class Poof : Component
{
    private static readonly ParticleStyle Smoke = Effects.Dust with
    {
        Burst = 0,
        Life = (0.3f, 0.5f),
        Colors = [Color.White],
    };

    public int Puffs = 2;

    /// <summary>Gives the scene the one emitter that all its debris shares. Add it first, so that it goes first.</summary>
    public static void AddEmitter()
    {
        var entity = new Entity("Poofs");
        Launch.SetInstance(entity.Add(new Source(entity.Emitter(Smoke, 2))));
    }

    protected override void OnDestroy()
    {
        if (Launch.Instance<Source>() is not { } source)
            return;
        source.Transform.Position = Transform.Position;
        source.Particles.Emit(Puffs);
    }

    private sealed class Source(ParticleSystem particles) : Component
    {
        public ParticleSystem Particles => particles;
    }
}
