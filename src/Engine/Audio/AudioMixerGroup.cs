namespace Spirehop.Engine.Audio;

/// <summary>A fader that sources are routed through. It feeds the group above it.</summary>
public sealed class AudioMixerGroup
{
    private AudioMixerGroup? parent;

    [Authored] public string Name { get; set; }

    /// <summary>The name under which the mixer exposes this group's volume.</summary>
    [Authored] public string VolumeParameter { get; set; }

    [Authored]
    public List<AudioMixerGroup> Groups
    {
        get;
        set
        {
            field = value;
            value.ForEach(group => group.parent = this);
        }
    } = [];

    internal float Decibels { get; set; }

    /// <summary>The factor on a source's samples, of this group and all above it.</summary>
    internal float Gain => MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);

    internal AudioMixerGroup? Find(string name, Func<AudioMixerGroup, string> nameOf)
    {
        var found = nameOf(this) == name ? this : null;
        for (var index = 0; found is null && index < Groups.Count; index++)
        {
            found = Groups[index].Find(name, nameOf);
        }

        return found;
    }
}
