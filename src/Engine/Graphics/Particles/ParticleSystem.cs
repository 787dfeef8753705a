using System.Runtime.InteropServices;
using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Graphics;

/// <summary>Throws out specks: a burst, a stream or weather. A pair of numbers is a range to draw from.</summary>
public sealed class ParticleSystem : Renderer
{
    private const int MostParticles = 2000;

    [Authored] private bool playOnEnable = true;

    /// <summary>How many come at once when it is played.</summary>
    [Authored] private int burst;

    /// <summary>How many come each second while it plays.</summary>
    [Authored] private float rate;

    /// <summary>The seconds after which a stream ends by itself; 0 for never.</summary>
    [Authored] private float duration;

    /// <summary>The box in which they start.</summary>
    [Authored] private Vector3 area;

    /// <summary>
    /// Weather: the area goes with the main camera, and what leaves it on one side returns on the other.
    /// </summary>
    [Authored] private bool aroundCamera;

    [Authored] private Vector3 direction = Vectors.Up;

    /// <summary>How many degrees they stray from the direction: at least, and at most.</summary>
    [Authored] private Vector2 spread = new(0, 30);

    [Authored] private Vector2 speed = new(1, 2);
    [Authored] private Vector2 lifetime = new(0.5f, 1);
    [Authored] private float gravity;

    /// <summary>The rate at which the air slows them.</summary>
    [Authored] private float drag;

    /// <summary>The speed at which they flutter from side to side.</summary>
    [Authored] private float sway;

    [Authored] private ParticleLook look = new();

    private readonly List<Particle> particles = [];
    private bool isBurstDue;
    private float playedFor;
    private float owed;

    /// <summary>It is giving out particles.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => particles.Count;

    /// <summary>
    /// Starts anew. The burst waits for the end of the frame, by when a spawned effect is in its place.
    /// </summary>
    public void Play() => (IsPlaying, isBurstDue, playedFor) = (true, true, 0);

    /// <summary>Gives out no more; those in flight live out their time.</summary>
    public void Stop() => (IsPlaying, isBurstDue) = (false, false);

    internal override void Submit(RenderQueue queue)
    {
        if (!queue.IsForShadows)
        {
            look.Submit(CollectionsMarshal.AsSpan(particles), queue);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        particles.Clear();
    }

    protected override void LateUpdate()
    {
        if (!IsPlaying && particles.Count == 0)
        {
            return;
        }

        var center = (aroundCamera ? Runtime.Current.Graphics.MainCamera?.Transform ?? Transform : Transform).Position;
        Move(Time.Delta, center);
        if (IsPlaying)
        {
            GiveOut(Time.Delta, center);
        }
    }

    private static float Draw(Vector2 range) => float.Lerp(range.X, range.Y, Chance());

    private static float Chance() => Runtime.Current.Graphics.Sparkle.NextSingle();

    private void GiveOut(float elapsed, Vector3 center)
    {
        owed += rate * elapsed + (isBurstDue ? burst : 0);
        for (; owed >= 1 && particles.Count < MostParticles; owed--)
        {
            particles.Add(Launch(center));
        }

        owed %= 1;
        isBurstDue = false;
        playedFor += elapsed;
        IsPlaying = rate > 0 && (duration <= 0 || playedFor < duration);
    }

    private Particle Launch(Vector3 center)
    {
        var stray = Rotations.AroundAxis(Vectors.Forward, Chance() * 360) * Rotations.Yaw(Draw(spread));
        var heading = (Transform.Rotation * Rotations.Look(direction) * stray).Rotate(Vectors.Forward);
        var offset = (new Vector3(Chance(), Chance(), Chance()) - new Vector3(0.5f)) * area;
        return new Particle
        {
            Position = center + Transform.Rotation.Rotate(offset),
            Velocity = heading * Draw(speed),
            Lifetime = Draw(lifetime),
            Size = Draw(look.Size),
            Color = look.Colors.Count > 0 ? look.Colors[(int)(Chance() * look.Colors.Count)] : Color.White,
            Quirk = Chance() * 2 - 1,
        };
    }

    private void Move(float elapsed, Vector3 center)
    {
        var kept = MathF.Exp(-drag * elapsed);
        var all = CollectionsMarshal.AsSpan(particles);
        var alive = 0;
        foreach (ref var particle in all)
        {
            particle.Age += elapsed;
            particle.Velocity = (particle.Velocity + Vectors.Down * gravity * elapsed) * kept;
            particle.Position += (particle.Velocity + Flutter(particle)) * elapsed;
            if (aroundCamera)
            {
                particle.Position -=
                    Vector3.Round((particle.Position - center) / Vector3.Max(area, Vector3.One)) * area;
            }

            if (particle.Age < particle.Lifetime)
            {
                all[alive++] = particle;
            }
        }

        CollectionsMarshal.SetCount(particles, alive);
    }

    private Vector3 Flutter(in Particle particle)
    {
        if (sway == 0)
        {
            return Vector3.Zero;
        }

        var (sin, cos) = MathF.SinCos(particle.Age * (2 + particle.Quirk) + particle.Quirk * 20);
        return new Vector3(sin, 0, cos) * sway;
    }
}
