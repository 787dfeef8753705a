using HoxExtension.Cameras;
using Spirehop.Engine.Graphics;

namespace HoxExtension;

/// <summary>Scales the view of the camera on its object to the shape of the screen.</summary>
public sealed class AutoSizeCamera : Component
{
    [Authored] private Vector2 defaultScreen = new(1920, 1080);
    [Authored] private AutoSizeMatchType matchType = AutoSizeMatchType.Width;
    private Camera mainCamera;
    private float defaultOrthoSize;
    private float defaultFieldOfView;

    /// <summary>Always scales from the authored sizes, so it can be called again at any time.</summary>
    public void UpdateSize()
    {
        var ratio = CameraExtension.GetSizeRatioByScreen(matchType, defaultScreen);
        mainCamera.OrthographicSize = ratio * defaultOrthoSize;
        mainCamera.FieldOfView = ratio * defaultFieldOfView;
    }

    protected override void Awake()
    {
        mainCamera = SceneObject.Require<Camera>();
        defaultOrthoSize = mainCamera.OrthographicSize;
        defaultFieldOfView = mainCamera.FieldOfView;
        UpdateSize();
    }
}
