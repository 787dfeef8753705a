namespace Spirehop.Engine.Scenes;

/// <summary>A scale, then a rotation, then a move.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>Divides axis by axis. An axis scaled to nothing cannot be undone, and is left as it is.</summary>
    public static Vector3 Divide(Vector3 value, Vector3 scale) => new(
        scale.X == 0f ? value.X : value.X / scale.X,
        scale.Y == 0f ? value.Y : value.Y / scale.Y,
        scale.Z == 0f ? value.Z : value.Z / scale.Z);

    public Vector3 Apply(Vector3 point) => Position + Rotation.Rotate(point * Scale);

    public Pose Apply(in Pose child) => new(Apply(child.Position), Rotation * child.Rotation, Scale * child.Scale);

    public Vector3 Undo(Vector3 point) => Divide(Quaternion.Conjugate(Rotation).Rotate(point - Position), Scale);

    public Matrix4x4 ToMatrix()
    {
        var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
        matrix.Translation = Position;
        return matrix;
    }
}
