namespace Blabbit.Engine;

/// <summary>Changes a stream of samples in place, one block after another.</summary>
public interface ISoundEffect
{
    void Process(Span<float> samples);

    /// <summary>Forgets all that it has heard.</summary>
    void Reset();
}
