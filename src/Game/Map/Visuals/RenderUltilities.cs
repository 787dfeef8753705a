/*
 * Rewrites only the alpha of a material's BaseColor, keeping its other channels; the renderer
 * overload does the same for each entry in the renderer's Materials.
 */
using Spirehop.Engine.Graphics;

namespace Spirehop.Game.Map.Visuals;

/// <summary>Makes materials see-through without touching their hue.</summary>
public static class RenderUltilities
{
    public static void SetAlpha(this Material material, float alpha) =>
        material.SetColor(Material.BaseColor, material.GetColor(Material.BaseColor).WithAlpha(alpha));

    public static void SetAlpha(this MeshRenderer renderer, float alpha)
    {
        foreach (var material in renderer.Materials)
        {
            material.SetAlpha(alpha);
        }
    }
}
