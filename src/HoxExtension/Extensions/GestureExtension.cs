using Spirehop.Engine.Input;
using Spirehop.Engine.UI;

namespace HoxExtension;

/// <summary>Questions about the fingers on the screen.</summary>
public static class GestureExtension
{
    /// <summary>Where the first finger is; zero when there is none.</summary>
    public static Vector3 TouchPosition => Touches.Count > 0 ? new Vector3(Touches.At(0).Position, 0f) : Vector3.Zero;

    /// <summary>An empty touch when that finger is not down.</summary>
    public static Touch GetTouchByFingerID(int id)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches.At(i).FingerId == id)
            {
                return Touches.At(i);
            }
        }

        return default;
    }

    /// <summary>Whether any finger is down on the UI. A mouse that only hovers does not count.</summary>
    public static bool IsMouseOverGameObject()
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (EventSystem.Current.IsPointerOverUI(Touches.At(i).FingerId))
            {
                return true;
            }
        }

        return false;
    }
}
