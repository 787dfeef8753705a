using HoxExtension.Animation;
using Spirehop.Engine.Graphics;

namespace Spirehop.Game.Map.Visuals;

/// <summary>Scrolls the pattern of a material, on everything that shares it.</summary>
public sealed class MaterialAnimVask : LoopingAnim
{
    /// <summary>In repeats of the pattern a second.</summary>
    [Authored] private Vector2 deltaSpeed;

    [Authored] private Material material;

    public bool isPlaying { get; private set; }

    protected override bool MustStartInEnable => false;

    public override void Play() => isPlaying = true;

    public override void Stop() => isPlaying = false;

    protected override void Update()
    {
        if (isPlaying)
        {
            material.Offset += deltaSpeed * Time.Delta;
        }
    }
}
