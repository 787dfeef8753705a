namespace Spirehop.Engine.Animation;

/// <summary>
/// The joints of one figure and the pose they show. A pose is a number for each channel of each joint, so that
/// blending is plain arithmetic and a clip can turn a joint by more than half a circle.
/// </summary>
internal sealed class Rig
{
    private const int ChannelCount = (int)Channel.Stretch + 1;

    private readonly (Transform Joint, Vector3 Position, Quaternion Rotation, Vector3 Scale)[] rest;
    private readonly float[] shown;
    private readonly float[] held;

    public Rig(SceneObject root, List<string> jointNames)
    {
        var transforms = root.GetAllInChildren<Transform>(includeInactive: true);
        rest =
        [
            .. jointNames
                .Select(name => transforms.Find(transform => transform.SceneObject.Name == name)
                    ?? throw new ContentException($"its clips move a joint '{name}', which it does not have"))
                .Select(joint => (joint, joint.LocalPosition, joint.LocalRotation, joint.LocalScale)),
        ];
        shown = new float[rest.Length * ChannelCount];
        held = new float[shown.Length];
    }

    public static int Slot(int joint, Channel channel) => joint * ChannelCount + (int)channel;

    /// <summary>Keeps the pose on show as the one to fade from, so that one fade may interrupt another.</summary>
    public void HoldPose() => shown.CopyTo(held, 0);

    /// <summary>Poses the joints <paramref name="fade"/> of the way from the held pose to that of a state.</summary>
    public void Show(StateNode state, float seconds, float[] parameters, float fade)
    {
        Array.Clear(shown);
        state.AddPose(seconds, parameters, shown);
        if (fade < 1)
        {
            FadeFromHeld(fade);
        }

        for (var i = 0; i < rest.Length; i++)
        {
            var (joint, position, rotation, scale) = rest[i];
            var stretch = new Vector3(1, 1 + shown[Slot(i, Channel.Stretch)], 1);
            joint.LocalPosition = position + VectorAt(Slot(i, Channel.X));
            joint.LocalRotation = rotation * Rotations.Euler(VectorAt(Slot(i, Channel.Pitch)));
            joint.LocalScale = scale * stretch * (1 + shown[Slot(i, Channel.Grow)]);
        }
    }

    private Vector3 VectorAt(int slot) => new(shown.AsSpan(slot));

    private void FadeFromHeld(float fade)
    {
        for (var slot = 0; slot < shown.Length; slot++)
        {
            // A finished somersault is upright, and must not be unwound.
            var isAngle = (Channel)(slot % ChannelCount) is Channel.Pitch or Channel.Yaw or Channel.Roll;
            var gap = isAngle ? Scalar.DeltaAngle(shown[slot], held[slot]) : held[slot] - shown[slot];
            shown[slot] += gap * (1 - fade);
        }
    }
}
