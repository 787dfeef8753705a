/*
 * Submits one line to the queue for each pair of neighbouring positions, again for every view.
 */
namespace Spirehop.Engine.Graphics;

/// <summary>Shows a flat ribbon through points of the world.</summary>
public sealed class LineRenderer : Renderer
{
    [Authored] public List<Vector3> Positions { get; set; } = [];

    [Authored] public float Width { get; set; } = 0.05f;

    [Authored] public Color Color { get; set; } = Color.White;

    internal override void Submit(RenderQueue queue)
    {
        // Starting at 1 pairs each point with its predecessor; fewer than two points draw nothing.
        for (var index = 1; index < Positions.Count; index++)
        {
            queue.AddLine(Positions[index - 1], Positions[index], Width, Color);
        }
    }
}
