/*
 * Looks groups up by Name or by VolumeParameter through one search down the tree from Master,
 * which takes the first match and throws when there is none.
 */
namespace Spirehop.Engine.Audio;

/// <summary>A tree of groups whose volumes are exposed by name.</summary>
public sealed class AudioMixer : Record
{
    private const float Quietest = -120;
    private const float Loudest = 20;

    [Authored] public AudioMixerGroup Master { get; set; }

    public AudioMixerGroup Group(string name) =>
        Master.Find(name, group => group.Name) ?? throw new ArgumentException($"The mixer has no group '{name}'.");

    /// <summary>An exposed volume, in decibels.</summary>
    public float GetVolume(string parameter) => Exposing(parameter).Decibels;

    /// <summary>
    /// NaN is caught first, since Math.Clamp would let it through to Gain and so into the samples.
    /// </summary>
    public void SetVolume(string parameter, float decibels) =>
        Exposing(parameter).Decibels = float.IsNaN(decibels) ? Quietest : Math.Clamp(decibels, Quietest, Loudest);

    private AudioMixerGroup Exposing(string parameter) => Master.Find(parameter, group => group.VolumeParameter)
        ?? throw new ArgumentException($"The mixer exposes no volume '{parameter}'.");
}
