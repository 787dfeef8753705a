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

    /// <summary>Where in a rectangle's own space the camera sees a point of the world.</summary>
    public Vector2 GetAnchorPos(RectTransform UIElementParent, Vector3 position)
    {
        TryGetCamera();
        var camera = _mCamera ?? throw new InvalidOperationException("Markers need a main camera.");
        return UIElementParent.FromScreen(camera.WorldToScreenPoint(position).AsVector2());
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
