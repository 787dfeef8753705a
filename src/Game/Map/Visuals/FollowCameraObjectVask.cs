using Spirehop.Engine.Graphics;

namespace Spirehop.Game.Map.Visuals;

/// <summary>Keeps its object turned like the main camera, so that it always shows its face.</summary>
public sealed class FollowCameraObjectVask : Component
{
    private Camera? _camera;

    protected override void Start() => _camera = Camera.Main;

    protected override void Update()
    {
        if (_camera.Exists())
        {
            Transform.Rotation = _camera.Transform.Rotation;
        }
    }
}
