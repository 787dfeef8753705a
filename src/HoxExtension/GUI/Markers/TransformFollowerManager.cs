using Spirehop.Engine.Graphics;
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>The layer of the screen on which markers stand over points of the world.</summary>
public sealed class TransformFollowerManager : Singleton<TransformFollowerManager>
{
    [Authored] private RectTransform worldFollowerParent;
    [Authored] private Canvas mainCavas;

    private Camera? _mCamera;

    public T SpawnControlPositionUI<T>(T template, Transform target)
        where T : TransformFollowerUI
    {
        var marker = PoolObjects.Ins.Spawn(template, worldFollowerParent);
        marker.SetFollowTarget(target).SetParent(worldFollowerParent).ResetTransform().ResetPos();
        return marker;
    }

    /// <summary>
    /// Where in a rectangle's own space the camera sees a point of the world. Without a camera, or where the canvas
    /// in the world cannot be met, it is the rectangle's own origin.
    /// </summary>
    public Vector2 GetAnchorPos(RectTransform UIElementParent, Vector3 position) =>
        TryGetAnchorPos(UIElementParent, position, out var local) ? local : Vector2.Zero;

    /// <summary>The same, false when there is no camera to see through, so that a marker can stay where it is.</summary>
    public bool TryGetAnchorPos(RectTransform UIElementParent, Vector3 position, out Vector2 local)
    {
        TryGetCamera();
        local = Vector2.Zero;
        if (_mCamera is not { } camera)
        {
            return false;
        }

        var screenPoint = camera.WorldToScreenPoint(position).AsVector2();
        if (mainCavas.Mode == CanvasMode.Overlay)
        {
            local = UIElementParent.FromScreen(screenPoint);
            return true;
        }

        return UIElementParent.TryFromScreen(screenPoint, camera, out local);
    }

    public Vector3 GetWorldPos(RectTransform UIElementParent, Vector3 position) =>
        UIElementParent.Position + new Vector3(GetAnchorPos(UIElementParent, position), 0f);

    public void TryGetCamera()
    {
        if (!_mCamera.Exists())
        {
            Log.Info("Get cam");
            _mCamera = Camera.Main;
        }
    }
}
