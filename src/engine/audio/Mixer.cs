namespace Blabbit.Engine;

/// <summary>A set of groups that sources can play through, with volumes that are set by name.</summary>
public sealed class Mixer
{
    private readonly Dictionary<string, MixerGroup> exposed = [];

    /// <summary>Effects keep state, so each belongs to one group only.</summary>
    public MixerGroup AddGroup(string name, string? exposedVolume = null, params ISoundEffect[] effects)
    {
        var group = new MixerGroup(this, name, effects);
        if (exposedVolume is not null)
            exposed.Add(exposedVolume, group);
        return group;
    }

    /// <summary>Sets an exposed volume, in decibels. A name that is not exposed sets nothing.</summary>
    public void Set(string parameter, float decibels) => exposed.GetValueOrDefault(parameter)?.Decibels = decibels;

    public float? Get(string parameter) => exposed.GetValueOrDefault(parameter)?.Decibels;
}
