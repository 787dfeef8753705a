using Raylib_cs;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Hosting;

namespace Spirehop.Desktop.Rendering;

/// <summary>Draws what a camera sees: shadows, solids, the sky behind them, and last what is see-through.</summary>
internal sealed class WorldRenderer(InstanceDrawer drawer)
{
    private const float CloudDrift = 0.002f;
    private const float GizmoPixels = 2;

    // A software driver shades no pixel until it is flushed. Flushing now and then lets its other threads shade the
    // near things while this one still works through the far things' triangles.
    private const int TrianglesBetweenFlushes = 8000;

    private readonly StencilTextures stencils = new();
    private readonly ShadowMap shadows = new();
    private readonly RenderQueue queue = new();
    private readonly ShaderProgram[] plain = SurfacePrograms("PLAIN");
    private readonly ShaderProgram[] patterned = SurfacePrograms("PATTERN");
    private readonly ShaderProgram stamped = new("Instance.vert", "Stamp.frag");
    private readonly ShaderProgram sky = new("Screen.vert", "Sky.frag");
    private readonly Stamp[] stamps = Enum.GetValues<Stamp>();
    private Rect? hidden;

    /// <summary>
    /// Draws a camera's picture into a framebuffer, without cast shadows, and leaves it bound. A picture is a studio's
    /// view of a few things, in which they showed nothing but flecks; and where the driver draws in software, drawing
    /// into the shadows' texture here made this thread wait for the last frame to be finished.
    /// </summary>
    public void Draw(Runtime runtime, in View view, Atmosphere air, uint framebuffer, bool withSky)
    {
        Prepare(runtime, view, air, withShadows: false);
        Finish(air, (float)runtime.Clock.RealNow, framebuffer, withSky);
    }

    /// <summary>
    /// The part of a drawing that leaves the picture alone: the shadows, and gathering what the view sees. It may run
    /// while the card still works on the picture before.
    /// </summary>
    /// <param name="hidden">
    /// Pixels that the screens will cover with something opaque: what lies wholly behind them is left out, and
    /// <see cref="Finish"/> shades nothing there.
    /// </param>
    /// <param name="withShadows">False to draw no shadow pass, and light all in full.</param>
    public void Prepare(Runtime runtime, in View view, Atmosphere air, Rect? hidden = null, bool withShadows = true)
    {
        this.hidden = hidden;
        SetDepthAndCulling();
        if (withShadows)
        {
            shadows.Draw(runtime, view, air.Sky.ToSun, drawer);
        }

        queue.Begin(view, runtime.Settings.LodBias, hidden, withShadows);
        runtime.Graphics.Collect(queue);
        AddGizmos(runtime.Graphics.GizmoLines);
        Light(stamped, air);
        for (var shading = 0; shading < plain.Length; shading++)
        {
            Light(plain[shading], air);
            Light(patterned[shading], air);
        }
    }

    /// <summary>Draws what the last <see cref="Prepare"/> gathered into a framebuffer, and leaves it bound.</summary>
    public void Finish(Atmosphere air, float time, uint framebuffer, bool withSky)
    {
        var view = queue.View;
        SetDepthAndCulling();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, (int)view.Size.X, (int)view.Size.Y);
        ClearFor(withSky);
        // What the screens cover gets the nearest depth, so that neither the sky nor anything partly behind them is
        // shaded there: in software, each of those pixels costs.
        if (hidden is { } covered)
        {
            PixelBox.Within(covered).ClearDepthToNearest();
        }

        Draw(queue.Solids);

        Rlgl.DisableDepthMask();
        if (withSky)
        {
            DrawSky(air, time);
        }

        Rlgl.EnableColorBlend();
        Draw(queue.Translucents);
        DrawStamps();

        Rlgl.EnableDepthMask();
        Rlgl.DisableVertexArray();
    }

    private static void SetDepthAndCulling()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
    }

    // The sky covers every pixel that no solid does, so a picture with a sky needs no colour cleared: in software
    // that is a write of the whole picture saved.
    private static void ClearFor(bool withSky)
    {
        if (withSky)
        {
            OpenGl.ClearDepth();
            return;
        }

        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    private static ShaderProgram[] SurfacePrograms(string variant) =>
    [
        .. Enum.GetNames<Shading>()
            .Select(shading => new ShaderProgram("Instance.vert", "Surface.frag", variant, shading.ToUpperInvariant())),
    ];

    private void AddGizmos(List<GizmoLine> lines)
    {
        foreach (var line in lines)
        {
            var distance = Vector3.Distance(queue.View.Position, (line.From + line.To) / 2);
            queue.AddLine(line.From, line.To, GizmoPixels * queue.View.PixelSizeAt(distance), line.Color);
        }
    }

    private void Light(ShaderProgram program, Atmosphere air)
    {
        var fogDepth = MathF.Max(air.FogEnd - air.FogStart, 0.01f);
        program.Use();
        program.Set("viewProjection", queue.View.ViewProjection);
        program.Set("eye", queue.View.Position);
        program.Set("toSun", air.Sky.ToSun);
        program.Set("horizon", air.FogColor);
        program.Set("zenith", air.Sky.Zenith);
        program.Set("fog", new Vector2(1, -air.FogStart) / fogDepth);
        program.Set("sunLight", air.Sky.SunLight);
        program.Set("skyLight", air.AmbientLight);
        program.Set("groundLight", air.Sky.GroundLight);
        program.Set("eyeToShadow", Matrix4x4.CreateTranslation(queue.View.Position) * shadows.WorldToMap);
        program.Set("shadowRange", RenderQueue.ShadowRange);
        program.Set("shadowMap", ShadowMap.TextureSlot);
    }

    private void Draw(IReadOnlyList<Batch> batches)
    {
        var unflushed = 0;
        drawer.Load(batches);
        for (var index = 0; index < batches.Count; index++)
        {
            var (geometry, pattern, shading) = batches[index].Kind;
            (pattern == SurfacePattern.None ? plain : patterned)[(int)shading].Use();
            if (pattern != SurfacePattern.None)
            {
                stencils.Bind(pattern);
            }

            drawer.DrawLoaded(index);
            unflushed += geometry.Indices.Length / 3 * batches[index].Instances.Count;
            if (unflushed > TrianglesBetweenFlushes)
            {
                OpenGl.Flush();
                unflushed = 0;
            }
        }
    }

    private void DrawSky(Atmosphere air, float time)
    {
        var view = queue.View;
        var halfHeight = view.Lens.HalfHeightAt(1);
        Light(sky, air);
        sky.Set("screenToRay", Matrix4x4.CreateScale(halfHeight * view.Size.X / view.Size.Y, halfHeight, 1) *
            Matrix4x4.CreateFromQuaternion(view.Rotation));
        sky.Set("cloudColor", air.Sky.CloudColor);
        sky.Set("clouds", new Vector2(float.Lerp(0.75f, 0.3f, air.Sky.CloudCover), time * CloudDrift % 1));
        stencils.BindClouds();
        drawer.CoverScreen();
    }

    private void DrawStamps()
    {
        Rlgl.DisableBackfaceCulling();
        stamped.Use();
        foreach (var stamp in stamps)
        {
            if (queue.StampsOf(stamp) is { Count: > 0 } instances)
            {
                stencils.Bind(stamp);
                drawer.Draw(Geometry.Square, instances);
            }
        }

        Rlgl.EnableBackfaceCulling();
    }
}
