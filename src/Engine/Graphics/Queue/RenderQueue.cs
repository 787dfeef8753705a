namespace Spirehop.Engine.Graphics;

/// <summary>What one view sees: culled, at a fitting level of detail, batched and sorted.</summary>
public sealed class RenderQueue
{
    /// <summary>Cast shadows have faded away at this distance from the eye.</summary>
    public const float ShadowRange = 48;

    // How many pixels a silhouette may be off at a level-of-detail bias of 1. Small, far things may be coarser:
    // they are most of the triangles, and nobody looks at them.
    private const float FinePixels = 2.2f;
    private const float CoarsePixels = 6;
    private const float FarAway = 70;
    private const float LargeInPixels = 70;

    private static readonly Comparison<Batch> InOrder = (a, b) => a.Order.CompareTo(b.Order);

    // In software, each change of the program or the pattern that draws costs the driver as much as about a hundred
    // triangles: in near-first order alone, the busiest view changed its program about ninety times a frame, and so
    // it changes it six times. Within a kind near still goes first. The depth test makes the picture the same in any
    // order, but for pixels where two surfaces meet at exactly the same depth: there the first drawn stays.
    private static readonly Comparison<Batch> InKindsThenInOrder = (a, b) =>
        a.Kind.Shading != b.Kind.Shading ? a.Kind.Shading.CompareTo(b.Kind.Shading) :
        a.Kind.Pattern != b.Kind.Pattern ? a.Kind.Pattern.CompareTo(b.Kind.Pattern) :
        a.Order.CompareTo(b.Order);

    private readonly Dictionary<BatchKind, Batch> solidsByKind = [];
    private readonly List<Batch> solids = [];
    private readonly List<Batch> translucents = [];
    private readonly Stack<Batch> spares = [];
    private readonly List<Instance>[] stamps = [.. Enum.GetValues<Stamp>().Select(_ => new List<Instance>())];
    private Frustum frustum;
    private Frustum? hidden;
    private (Frustum Shaded, Vector3 Fall, float Margin)? shadowsOf;
    private float bias;
    private bool isShadowed;

    public View View { get; private set; }

    /// <summary>The view is the sun's, and wants only what casts a shadow.</summary>
    public bool IsForShadows { get; init; }

    /// <summary>
    /// Those shaded alike together, by <see cref="Shading"/> and then by pattern, and in each group near first, so
    /// that what is hidden need not be shaded.
    /// </summary>
    public IReadOnlyList<Batch> Solids => solids;

    /// <summary>Far first, so that each shows through the next.</summary>
    public IReadOnlyList<Batch> Translucents => translucents;

    public List<Instance> StampsOf(Stamp stamp) => stamps[(int)stamp];

    /// <summary>Empties the queue for another view. The higher the bias, the farther detail is kept.</summary>
    /// <param name="hidden">
    /// Pixels of the view, from its bottom left, that something opaque will be drawn over: what lies wholly behind them
    /// is left out.
    /// </param>
    /// <param name="withShadows">False for a view drawn without cast shadows: all that is lit is lit in full.</param>
    public void Begin(in View view, float lodBias, Rect? hidden = null, bool withShadows = true)
    {
        View = view;
        isShadowed = withShadows;
        frustum = new Frustum(view.ViewProjection);
        this.hidden = hidden is { Width: > 0, Height: > 0 } box
            ? new Frustum(view.ViewProjection * ToClip(box, view.Size))
            : null;
        bias = lodBias;
        shadowsOf = null;
        solidsByKind.Clear();
        Recycle(solids);
        Recycle(translucents);
        foreach (var instances in stamps)
        {
            instances.Clear();
        }
    }

    /// <summary>
    /// Begins a sun's view for the shadows that another view sees, and leaves out what casts no shadow there: neither
    /// within that view's frustum nor within <see cref="ShadowRange"/> of its eye. The map is then the same wherever the
    /// eye reads it, and is drawn from fewer things.
    /// </summary>
    /// <param name="fall">How far, and which way, a shadow may fall from what casts it.</param>
    /// <param name="margin">
    /// How much wider than its bounds a caster is taken to be: the map is read a texel or two around each spot.
    /// </param>
    public void BeginShadowsOf(in View sun, float lodBias, in View receiver, Vector3 fall, float margin)
    {
        Begin(sun, lodBias);
        shadowsOf = (new Frustum((receiver with { Lens = receiver.Lens.Reaching(ShadowRange) }).ViewProjection), fall,
            margin);
    }

    public bool Sees(in BoundingSphere bounds) =>
        frustum.Touches(bounds) && !(hidden is { } behind && behind.Holds(bounds));

    /// <param name="bounds">The model's bounds where it is placed.</param>
    public void Add(Model model, in BoundingSphere bounds, in Matrix4x4 placement, Material material, Color tint)
    {
        var alpha = material.Color.A * tint.A;
        if (alpha <= 0 || (IsForShadows && alpha < 1) || !Sees(bounds) || !CastsOntoWhatIsShaded(bounds))
        {
            return;
        }

        var distance = Vector3.Distance(View.Position, bounds.Center);
        var tolerance = ToleranceFor(bounds.Radius, distance);
        if (bounds.Radius <= tolerance
            || model.ReadyWithin(tolerance * model.Bounds.Radius / bounds.Radius) is not { } geometry)
        {
            return;
        }

        // A ball round a long or flat thing reaches far past it: its own box may still lie wholly behind the screens.
        if (hidden is { } behind && behind.Holds(geometry.Box, placement))
        {
            return;
        }

        var shading = material.Glow >= 1 ? Shading.Unlit :
            !isShadowed || distance - bounds.Radius > ShadowRange ? Shading.Lit : Shading.Shadowed;
        var kind = IsForShadows ? new(geometry, default, default) : new BatchKind(geometry, material.Pattern, shading);

        // Counting the radius puts the ground and other vast things after what stands on them.
        var order = distance + bounds.Radius;
        var batch = alpha < 1 ? Open(translucents, kind, -order) : SolidBatch(kind, order);
        batch.Instances.Add(Instance.Of(placement, material, tint));
    }

    /// <summary>Adds a flat, unlit speck whose sides are the two vectors.</summary>
    public void Add(Stamp stamp, Vector3 center, Vector3 across, Vector3 up, Color color)
    {
        if (!IsForShadows && Sees(new BoundingSphere(center, (across + up).Length())))
        {
            StampsOf(stamp).Add(
                new Instance(new Vector4(across, 0), new Vector4(up, 0), default, new Vector4(center, 1), color));
        }
    }

    /// <summary>Adds a flat ribbon that is turned toward the eye.</summary>
    public void AddLine(Vector3 from, Vector3 to, float width, Color color)
    {
        var middle = (from + to) / 2;
        var across = Vector3.Cross(to - from, middle - View.Position).Normalized() * width;
        Add(Stamp.Square, middle, across, to - from, color);
    }

    internal void Sort()
    {
        solids.Sort(InKindsThenInOrder);
        translucents.Sort(InOrder);
    }

    private bool CastsOntoWhatIsShaded(in BoundingSphere bounds) => shadowsOf is not { } shadows ||
        shadows.Shaded.TouchesOnTheWay(bounds with { Radius = bounds.Radius + shadows.Margin }, shadows.Fall);

    // From the view's clip space to one in which the hidden box spans it all.
    private static Matrix4x4 ToClip(Rect box, Vector2 size)
    {
        var (min, max) = (box.Min / size * 2 - Vector2.One, box.Max / size * 2 - Vector2.One);
        var (middle, half) = ((min + max) / 2, (max - min) / 2);
        return Matrix4x4.CreateTranslation(-middle.X, -middle.Y, 0) * Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 1);
    }

    private float ToleranceFor(float radius, float distance)
    {
        var pixel = View.PixelSizeAt(MathF.Max(distance - radius, distance / 4));
        var coarseness = Scalar.Clamp01(distance / FarAway) * Scalar.Clamp01(1.2f - radius / pixel / LargeInPixels);
        return float.Lerp(FinePixels, CoarsePixels, coarseness) * pixel / bias;
    }

    private Batch SolidBatch(BatchKind kind, float order)
    {
        if (!solidsByKind.TryGetValue(kind, out var batch))
        {
            solidsByKind[kind] = batch = Open(solids, kind, order);
        }

        batch.Order = MathF.Min(batch.Order, order);
        return batch;
    }

    private Batch Open(List<Batch> batches, BatchKind kind, float order)
    {
        var batch = spares.TryPop(out var spare) ? spare : new Batch();
        (batch.Kind, batch.Order) = (kind, order);
        batches.Add(batch);
        return batch;
    }

    private void Recycle(List<Batch> batches)
    {
        foreach (var batch in batches)
        {
            batch.Instances.Clear();
            spares.Push(batch);
        }

        batches.Clear();
    }
}
