/*
 * Resolves a clip's joint names to pose slots once, so that AddPose can sum weighted curves by
 * index.
 */
using Spirehop.Engine.Tweening;

namespace Spirehop.Engine.Animation;

/// <summary>A clip whose tracks know their slots in a pose.</summary>
internal sealed class BoundClip(AnimationClip clip, List<string> joints)
{
    private readonly (int Slot, Curve Curve)[] tracks =
        [.. clip.AllTracks().Select(track => (Rig.Slot(Enrol(track.Joint, joints), track.Channel), track.Curve))];

    public AnimationClip Clip => clip;

    public void AddPose(float seconds, float weight, Span<float> pose)
    {
        var time = seconds / clip.Seconds;
        if (clip.Loop)
        {
            // Floor also wraps backward play: -0.25 becomes 0.75.
            time -= MathF.Floor(time);
        }

        foreach (var (slot, curve) in tracks)
        {
            pose[slot] += weight * curve.Evaluate(time);
        }
    }

    /// <summary>
    /// The list is shared and only appended to, so indices already given out stay valid.
    /// </summary>
    private static int Enrol(string joint, List<string> joints)
    {
        if (!joints.Contains(joint))
        {
            joints.Add(joint);
        }

        return joints.IndexOf(joint);
    }
}
