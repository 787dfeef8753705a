using Spirehop.Engine.Graphics;

namespace Spirehop.Game.Map.Visuals;

/// <summary>A switch for a particle system that may be thrown every frame without restarting it.</summary>
public sealed class ParticlePlayerVask : Component
{
    [Authored] private ParticleSystem particle;
    private bool isPlaying;

    public void Play()
    {
        if (!isPlaying)
        {
            isPlaying = true;
            particle.Play();
        }
    }

    public void Stop()
    {
        if (isPlaying)
        {
            isPlaying = false;
            particle.Stop();
        }
    }
}
