using System.Collections.Concurrent;
using Spirehop.Engine.Drawing;

namespace Spirehop.Engine.Graphics;

/// <summary>Knows everything that can be seen and everything that looks.</summary>
public sealed class RenderSystem
{
    private readonly ConcurrentDictionary<string, Model> models = new();
    private readonly List<Renderer> renderers = [];

    public RenderSystem() => Solids = new DrawnSolids(renderers);

    public Atmosphere Atmosphere { get; } = new();

    /// <summary>The enabled cameras.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>The enabled camera that draws to the screen.</summary>
    public Camera? MainCamera => Cameras.Find(static camera => camera.PictureSize is null);

    /// <summary>The debug drawing since it was last cleared.</summary>
    public List<GizmoLine> GizmoLines { get; } = [];

    /// <summary>
    /// Particles draw from a generator of their own, so that a new effect cannot change how a game goes.
    /// </summary>
    internal Random Sparkle { get; } = new(1);

    internal Color GizmoColor { get; set; } = Color.White;

    /// <summary>The enabled virtual cameras, the latest last.</summary>
    internal List<VirtualCamera> VirtualCameras { get; } = [];

    internal List<SpriteRenderer> Sprites { get; } = [];

    internal List<CameraBrain> Brains { get; } = [];

    /// <summary>The shapes drawn opaque, for cameras to keep out of.</summary>
    internal DrawnSolids Solids { get; }

    /// <summary>Fills a queue with what its view sees, in the order in which to draw it.</summary>
    public void Collect(RenderQueue queue)
    {
        foreach (var renderer in renderers)
        {
            if (queue.View.Layers.Contains(renderer.SceneObject.Layer))
            {
                renderer.Submit(queue);
            }
        }

        queue.Sort();
    }

    public void DrawSprites(DrawList list)
    {
        foreach (var sprite in Sprites)
        {
            sprite.Draw(list);
        }
    }

    internal void UpdateCameras()
    {
        foreach (var brain in Brains)
        {
            brain.Follow(VirtualCameras.Count > 0 ? VirtualCameras[^1] : null);
        }
    }

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    // The last takes the free slot, so that unloading a world does not shuffle the list thousands of times.
    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        last.Slot = renderer.Slot;
        renderers[last.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }

    internal Model ModelOf(Mesh mesh) => models.GetOrAdd(mesh.Describe(), _ => new Model(mesh));
}
