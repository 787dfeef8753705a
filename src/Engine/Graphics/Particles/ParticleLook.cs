namespace Spirehop.Engine.Graphics;

/// <summary>How the specks of a particle system are drawn over their life.</summary>
[Authored]
public sealed class ParticleLook
{
    private const float FadeIn = 0.05f;
    private const float FadeOut = 0.35f;

    // A speck that brushes past the eye would blot out the view.
    private const float ClearOfEye = 1.5f;

    private readonly Material material = new();

    public Stamp Shape { get; set; } = Stamp.Disc;

    /// <summary>Draws small lit solids in place of flat shapes. They shrink away where flat shapes fade.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Each speck takes one of these.</summary>
    public List<Color> Colors { get; set; } = [];

    /// <summary>The range of widths in metres, or of the mesh's scale.</summary>
    public Vector2 Size { get; set; } = new(0.15f, 0.3f);

    /// <summary>What the size has been multiplied by at the end.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Draws each out along the way that it flies in so many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>They lie level, like ripples, and do not turn to the eye.</summary>
    public bool Flat { get; set; }

    internal void Submit(ReadOnlySpan<Particle> particles, RenderQueue queue)
    {
        var (right, up) = Flat ? (Vectors.Right, Vectors.Forward) : (queue.View.Right, queue.View.Up);
        foreach (ref readonly var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * float.Lerp(1, Growth, life * (2 - life));
            var presence = Scalar.Clamp01(MathF.Min(0.3f + life / FadeIn, (1 - life) / FadeOut));
            var angle = Spin == 0 ? 0 : (Spin * particle.Age * Scalar.ToRadians + 20) * particle.Quirk;
            if (Mesh is not null)
            {
                var placement = Matrix4x4.CreateScale(size * presence) *
                    Matrix4x4.CreateFromYawPitchRoll(angle * 0.7f, angle, 0);
                placement.Translation = particle.Position;
                queue.Add(Mesh.Model, Mesh.Model.Bounds.Placed(placement), placement, material, particle.Color);
                continue;
            }

            var fromEye = particle.Position - queue.View.Position;
            var color = particle.Color.WithAlpha(
                particle.Color.A * presence * Scalar.Clamp01(fromEye.Length() / ClearOfEye - 1));
            var (sin, cos) = MathF.SinCos(angle);
            var (across, along) = Streak > 0
                ? (Vector3.Cross(particle.Velocity, fromEye).Normalized() * size, particle.Velocity * Streak)
                : ((right * cos + up * sin) * size, (up * cos - right * sin) * size);
            queue.Add(Shape, particle.Position, across, along, color);
        }
    }
}
