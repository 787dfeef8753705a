/*
 * Throws out a burst of pieces whose whole flight is fixed at birth. Play stores each piece's
 * starting state and leaves pieces already in flight alone; Draw works out place, turn and fade
 * from the piece's age, so nothing is stepped from frame to frame. Update only drops pieces whose
 * life is over, and OnDisable clears the rest.
 */
using Spirehop.Engine.Drawing;

namespace Spirehop.Engine.UI;

/// <summary>A burst of spinning, falling pieces from a rectangle, such as confetti. It runs on real time.</summary>
public sealed class UIParticles : Graphic
{
    private const float FadingShare = 0.3f;

    private readonly List<Particle> particles = [];

    [Authored] private Sprite? sprite;
    [Authored] private Color[] colors = [];
    [Authored] private int count = 30;
    [Authored] private bool playOnEnable;
    [Authored] private float lifetime = 1.2f;
    [Authored] private float size = 24f;
    [Authored] private float speed = 600f;
    [Authored] private float gravity = 900f;

    // Degrees: the fan about straight up, and the fastest turn in a second.
    [Authored] private float spread = 360f;
    [Authored] private float spin = 360f;

    public bool IsPlaying => particles.Count > 0;

    public void Play()
    {
        var rect = RectTransform.Rect;
        for (var i = 0; i < count; i++)
        {
            // The angle is measured from straight up, so sine goes to X and cosine to Y. A spread
            // of 90 gives -45 to 45 degrees, and 360 the full circle.
            var (sin, cos) = MathF.SinCos(Rng.Range(-spread, spread) / 2f * Scalar.ToRadians);
            particles.Add(new Particle(
                Start: rect.Min + rect.Size * new Vector2(Rng.Value, Rng.Value),
                Velocity: new Vector2(sin, cos) * speed * Rng.Range(0.35f, 1f),
                Spin: Rng.Range(-spin, spin) * Scalar.ToRadians,
                Size: size * Rng.Range(0.6f, 1f),
                Color: colors.Length > 0 ? colors[i % colors.Length] : Color.White,
                Born: Time.RealNow,
                Life: lifetime * Rng.Range(0.7f, 1f)));
        }
    }

    public void Stop() => particles.Clear();

    internal override void Draw(DrawList list, Color tint)
    {
        // Each piece sets the matrix afresh from this one, so turns do not add up, and it is put
        // back at the end for whatever is drawn next.
        var space = list.Matrix;
        foreach (var particle in particles)
        {
            var age = Time.RealNow - particle.Born;
            var place = particle.Start + particle.Velocity * age - new Vector2(0f, gravity * age * age / 2f);
            // Turn first, then move: the rectangle is centred on the origin, so the piece spins
            // about its own middle.
            list.Matrix = Matrix4x4.CreateRotationZ(particle.Spin * age)
                * Matrix4x4.CreateTranslation(place.X, place.Y, 0f) * space;
            // Full strength until the last 0.3 of its life, then down to nothing: at 0.85 of its
            // life the alpha is 0.15 / 0.3 = 0.5. The clamp also keeps a piece that has outlived
            // its life invisible until Update removes it.
            var fade = Color.White.WithAlpha(Scalar.Clamp01((1f - age / particle.Life) / FadingShare));
            var color = particle.Color * Color * tint * fade;
            var rect = new Rect(new Vector2(-particle.Size / 2f), new Vector2(particle.Size));
            if (sprite is null)
            {
                list.Solid(rect, color);
            }
            else
            {
                list.Sprite(sprite, rect, color);
            }
        }

        list.Matrix = space;
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
        {
            Play();
        }
    }

    protected override void Update() =>
        particles.RemoveAll(static particle => Time.RealNow - particle.Born >= particle.Life);

    protected override void OnDisable() => Stop();

    private readonly record struct Particle(
        Vector2 Start, Vector2 Velocity, float Spin, float Size, Color Color, float Born, float Life);
}
