namespace Spirehop.Engine.Graphics;

/// <summary>Shows a mesh in a material.</summary>
public sealed class MeshRenderer : Renderer
{
    private static readonly Material Plain = new();

    [Authored] private Material? material;

    private Material? ownCopy;
    private Mesh? placedMesh;
    private int placedVersion;
    private Matrix4x4 placement;
    private BoundingSphere bounds;
    private long? seenInFrame;

    [Authored] public Mesh Mesh { get; set; }

    /// <summary>Multiplies the material's colour.</summary>
    [Authored] public Color Tint { get; set; } = Color.White;

    [Authored] public bool CastShadows { get; set; } = true;

    /// <summary>The material in use, which others may be using too. Setting it drops the renderer's own copy.</summary>
    public Material? SharedMaterial
    {
        get => ownCopy ?? material;
        set => (material, ownCopy) = (value, null);
    }

    /// <summary>A copy of the material that only this renderer uses, made when it is first asked for.</summary>
    public Material Material => ownCopy ??= (material ?? Plain).Copy();

    /// <summary>The renderer's own copy of each of its materials.</summary>
    public IReadOnlyList<Material> Materials => [Material];

    /// <summary>Whether it was in some view, the sun's included, when the world was last drawn.</summary>
    public bool IsInSight => seenInFrame >= Time.Frame - 1;

    /// <summary>Whether nothing shows through it.</summary>
    internal bool LooksSolid => (SharedMaterial ?? Plain).Color.A * Tint.A >= 1;

    /// <summary>Where the model is drawn, and the bounds that it has there.</summary>
    internal ref readonly BoundingSphere Place(out Matrix4x4 modelToWorld)
    {
        if (placedVersion != Transform.Version || placedMesh != Mesh)
        {
            placement = Transform.LocalToWorld;
            bounds = Mesh.Model.Bounds.Placed(placement);
            (placedVersion, placedMesh) = (Transform.Version, Mesh);
        }

        modelToWorld = placement;
        return ref bounds;
    }

    internal override void Submit(RenderQueue queue)
    {
        if ((queue.IsForShadows && !CastShadows) || !Mesh.IsReady)
        {
            return;
        }

        Place(out _);
        if (queue.Sees(bounds))
        {
            seenInFrame = Time.Frame;
            queue.Add(Mesh.Model, bounds, placement, SharedMaterial ?? Plain, Tint);
        }
    }
}
