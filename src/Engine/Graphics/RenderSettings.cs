/*
 * Passes each read and write on to the atmosphere of the running world's render system and stores
 * nothing itself, so a new runtime begins with fresh values, and access without one throws.
 */
using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Graphics;

/// <summary>The sky, fog and ambient light of the world.</summary>
public static class RenderSettings
{
    public static Sky Skybox { get => Air.Sky; set => Air.Sky = value; }

    public static Color FogColor { get => Air.FogColor; set => Air.FogColor = value; }

    public static float FogStart { get => Air.FogStart; set => Air.FogStart = value; }

    public static float FogEnd { get => Air.FogEnd; set => Air.FogEnd = value; }

    public static Color AmbientLight { get => Air.AmbientLight; set => Air.AmbientLight = value; }

    private static Atmosphere Air => Runtime.Current.Graphics.Atmosphere;
}
