namespace Spirehop.Engine.UI;

/// <summary>Finds the object that handles a kind of pointer event, and delivers to its components.</summary>
internal static class Handlers
{
    /// <summary>The nearest object, from one upward, with a running handler.</summary>
    public static SceneObject? Find<T>(SceneObject? start)
    {
        for (var node = start; node is not null; node = node.Transform.Parent?.SceneObject)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsActiveAndEnabled: true })
                {
                    return node;
                }
            }
        }

        return null;
    }

    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        for (var i = 0; target is not null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsActiveAndEnabled: true })
            {
                try
                {
                    call(handler, pointer);
                }
                catch (Exception failure)
                {
                    Log.Exception(failure, handler);
                }
            }
        }
    }
}
