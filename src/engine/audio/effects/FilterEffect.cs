using NWaves.Filters.Base;

namespace Blabbit.Engine;

/// <summary>Runs one of NWaves' streaming filters or effects in a mixer group.</summary>
public sealed class FilterEffect(IOnlineFilter filter) : ISoundEffect
{
    public void Process(Span<float> samples)
    {
        foreach (ref var sample in samples)
            sample = filter.Process(sample);
    }

    public void Reset() => filter.Reset();
}
