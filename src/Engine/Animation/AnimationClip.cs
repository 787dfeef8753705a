using Spirehop.Engine.Tweening;

namespace Spirehop.Engine.Animation;

/// <summary>A movement of named joints. Its curves and events run from time 0 to 1, whatever its length.</summary>
[Authored]
public sealed class AnimationClip : Record, ISelfChecking
{
    public float Seconds { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>A clip whose tracks are taken wherever this one has none of its own.</summary>
    public AnimationClip? BasedOn { get; set; }

    /// <summary>Curves by joint and <see cref="Channel"/>, such as "Head.pitch".</summary>
    public Dictionary<string, Curve> Tracks { get; set; } = [];

    /// <summary>When each named event reaches the animator's <see cref="IAnimationEventListener"/>s.</summary>
    public Dictionary<string, float> Events { get; set; } = [];

    public string? FindProblem()
    {
        if (Seconds <= 0)
        {
            return "a clip must last longer than 0 seconds";
        }

        var seen = new HashSet<AnimationClip>();
        for (var clip = this; clip is not null; clip = clip.BasedOn)
        {
            if (!seen.Add(clip))
            {
                return "a clip cannot be based on itself";
            }
        }

        return Tracks.Keys.FirstOrDefault(name => ParseTrack(name) is null) is { } track
            ? $"the track '{track}' must be a joint, a dot and one of {string.Join(", ", Enum.GetNames<Channel>())}"
            : null;
    }

    internal IEnumerable<(string Joint, Channel Channel, Curve Curve)> AllTracks() =>
        Tracks.Select(track => (Name: ParseTrack(track.Key)!.Value, Curve: track.Value))
            .Select(track => (track.Name.Joint, track.Name.Channel, track.Curve))
            .UnionBy(BasedOn?.AllTracks() ?? [], track => (track.Joint, track.Channel));

    private static (string Joint, Channel Channel)? ParseTrack(string name) =>
        name.Split('.') is [{ Length: > 0 } joint, var text]
        && Enum.TryParse<Channel>(text, ignoreCase: true, out var channel)
        && Enum.IsDefined(channel)
            ? (joint, channel)
            : null;
}
