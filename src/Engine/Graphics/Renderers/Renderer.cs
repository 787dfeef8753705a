using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Graphics;

/// <summary>Something that cameras see while it is enabled.</summary>
public abstract class Renderer : Component
{
    internal int Slot { get; set; }

    /// <summary>Adds what there is to draw. It is called for each view, so it must not move anything on.</summary>
    internal abstract void Submit(RenderQueue queue);

    protected override void OnEnable() => Runtime.Current.Graphics.Add(this);

    protected override void OnDisable() => Runtime.Current.Graphics.Remove(this);
}
