/*
 * Keeps one render texture per camera, made when first asked for and replaced when the camera's
 * size changes. A replaced texture is unloaded at once, so ask Of again for each use instead of
 * holding its id.
 */
using Raylib_cs;
using Spirehop.Engine.Graphics;

namespace Spirehop.Desktop.Rendering;

/// <summary>The textures that cameras draw into.</summary>
internal sealed class CameraPictures
{
    private readonly Dictionary<Camera, RenderTexture2D> targets = [];

    /// <summary>The camera's picture, with its first row at the bottom; blank until the camera has drawn.</summary>
    public RenderTexture2D Of(Camera camera)
    {
        // Sizes are compared in whole pixels: 640.7 becomes 640, so a change within a pixel keeps
        // the texture.
        var (width, height) = ((int)camera.PixelSize.X, (int)camera.PixelSize.Y);
        if (targets.TryGetValue(camera, out var target))
        {
            if (target.Texture.Width == width && target.Texture.Height == height)
            {
                return target;
            }

            Raylib.UnloadRenderTexture(target);
        }

        targets[camera] = target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        return target;
    }

    public void DropThoseOfDestroyedCameras()
    {
        foreach (var (camera, target) in targets)
        {
            if (camera.IsDestroyed)
            {
                Raylib.UnloadRenderTexture(target);
                // Dictionary allows Remove during its own enumeration.
                targets.Remove(camera);
            }
        }
    }
}
