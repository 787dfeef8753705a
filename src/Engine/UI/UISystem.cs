using Spirehop.Engine.Drawing;
using Spirehop.Engine.Input;

namespace Spirehop.Engine.UI;

/// <summary>The runtime's canvases and world texts. Nothing is drawn or typeset until a host asks.</summary>
public sealed class UISystem
{
    // Far more than any screen needs: reaching it means that two groups keep resizing each other.
    private const int MaxLayoutsAtOnce = 10_000;

    private readonly List<Canvas> canvases = [];
    private readonly Queue<LayoutGroup> dueLayouts = new();

    public UISystem(InputDevice input) => Events = new EventSystem(input, this);

    public EventSystem Events { get; }

    internal WorldLayer World { get; } = new();

    /// <summary>Adds the overlay canvases to a list, in pixels from the bottom left.</summary>
    public void DrawScreen(DrawList list)
    {
        foreach (var canvas in canvases)
        {
            list.PixelsPerUnit = canvas.ScaleFactor;
            CanvasPainter.Paint(list, canvas.Transform, Matrix4x4.Identity, Color.White);
        }
    }

    /// <summary>Adds the world's canvases and texts to a list, far ones first, as seen from a camera's pose.</summary>
    public void DrawWorld(DrawList list, Transform eye) => World.Draw(list, eye);

    /// <summary>Whether a child is drawn and hit with its parent: it is shown, and is no canvas of its own.</summary>
    internal static bool SharesLayerWithParent(Transform child) =>
        child.SceneObject.ActiveSelf && child.SceneObject.Get<Canvas>() is null;

    internal void Add(Canvas canvas)
    {
        var index = canvases.Count;
        while (index > 0 && canvases[index - 1].SortOrder > canvas.SortOrder)
        {
            index--;
        }

        canvases.Insert(index, canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void RequestLayout(LayoutGroup group) => dueLayouts.Enqueue(group);

    internal Graphic? Raycast(Vector2 screenPoint) => Raycaster.Cast(canvases, screenPoint);

    internal void LayOut()
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].FitDisplay();
        }

        for (var done = 0; dueLayouts.TryDequeue(out var group); done++)
        {
            if (done == MaxLayoutsAtOnce)
            {
                Log.Error($"The layout of {group} does not settle, and was switched off.");
                group.Enabled = false;
                done = 0;
            }

            group.LayOut();
        }
    }
}
