/*
 * Play and Stop only flip isPlaying, which Update checks each frame before moving the offset. Stop
 * keeps the offset reached, so the next Play carries on from there.
 */
using HoxExtension.Animation;
using Spirehop.Engine.Graphics;

namespace HoxExtension;

/// <summary>Scrolls the pattern of its renderer's own material.</summary>
public sealed class MaterialOffsetAnim : LoopingAnim
{
    [Authored] private Vector2 deltaSpeed;
    private MeshRenderer render;

    public bool isPlaying { get; set; }

    protected override bool MustStartInEnable => false;

    public override void Play() => isPlaying = true;

    public override void Stop() => isPlaying = false;

    protected override void Awake() => render = SceneObject.Require<MeshRenderer>();

    protected override void Update()
    {
        if (isPlaying)
        {
            // Multiplying by the frame time makes deltaSpeed a rate per second.
            render.Material.Offset += deltaSpeed * Time.Delta;
        }
    }
}
