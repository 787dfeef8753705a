/*
 * Swaps the material of one mesh as the player enters and leaves a trigger volume, and ignores
 * other colliders.
 */
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Physics;

namespace Spirehop.Game.Map.Visuals;

/// <summary>Shows a mesh in another material while the player is in the volume.</summary>
public sealed class ChangeMaterialTrigger : Component, ITriggerEnter, ITriggerExit
{
    [Authored] private MeshRenderer meshRenderer;
    [Authored] private Material changeMaterial;
    [Authored] private Material oriMaterial;

    public void OnTriggerEnter(Collider other) => ShowFor(other, changeMaterial);

    public void OnTriggerExit(Collider other) => ShowFor(other, oriMaterial);

    /// <summary>
    /// Sets the outside look at the start, so the mesh shows oriMaterial even if the scene gave it
    /// another.
    /// </summary>
    protected override void Start() => meshRenderer.SharedMaterial = oriMaterial;

    private void ShowFor(Collider other, Material material)
    {
        if (other.HasTag(Tags.Player))
        {
            meshRenderer.SharedMaterial = material;
        }
    }
}
