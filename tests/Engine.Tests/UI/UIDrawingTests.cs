/*
 * Checks what the UI writes into a DrawList, for the screen canvas and for text standing in the
 * world. The tests spawn elements, call DrawScreen or DrawWorld with the shared list, and read its
 * batches and vertices, mostly through DrawnBounds. The last test instead repeats whole frames and
 * measures the memory they allocate.
 */
using Spirehop.Engine.Drawing;

namespace Spirehop.Engine.Tests.UI;

public sealed class UIDrawingTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly DrawList list = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Only_what_is_shown_is_drawn_and_a_mask_clips_it_in_pixels()
    {
        world.Host.DisplaySize = new Vector2(640, 360);
        world.SpawnCanvas("""
            - { name: Hidden, active: false, RectTransform: { anchor: stretch }, Image: {} }
            - { name: Faded, RectTransform: { anchor: stretch }, Image: {}, CanvasGroup: { alpha: 0 } }
            - name: Window
              RectTransform: { anchor: bottomLeft, size: 100 }
              Mask:
              children:
                - name: Bar
                  RectTransform: { anchor: left, size: [800, 20] }
                  Image: { fill: Horizontal, fillAmount: 0.25 }
            """);

        world.Runtime.UI.DrawScreen(list);

        // Half the canvas scale turns the window's 100 units into 50 pixels. The single batch also
        // proves that the inactive and the fully transparent image add nothing.
        Assert.Equal(new Rect(0, 0, 50, 50), Assert.Single(list.Batches.ToArray()).Clip);
        var (min, max) = DrawnBounds();
        // A quarter of 800 units is 200, or 100 pixels, and the 10 pixel high bar is centred in
        // 50, at 20. The vertices reach past the mask, because the clip rectangle cuts the bar and
        // the geometry stays whole.
        Near.Equal(new Rect(0, 20, 100, 10), Rect.Between(min.AsVector2(), max.AsVector2()));
    }

    [Fact]
    public void A_billboard_faces_the_eye_and_a_long_text_keeps_to_its_width()
    {
        world.Spawn("{ at: [10, 0, 0], WorldText: { value: A long name, size: 1, maxWidth: 2, billboard: true } }");
        world.Spawn("{ at: [-20, 0, 0], WorldText: { value: Behind the eye } }");

        world.Runtime.UI.DrawWorld(list, world.Spawn("turn: 90").Transform);

        var (min, max) = DrawnBounds();
        // The eye looks along +X, so a text facing it is flat at x = 10. A minimum of -20 would
        // mean that the text behind the eye was drawn too.
        Assert.Equal(10, min.X, 0.001f);
        Assert.Equal(10, max.X, 0.001f);
        Assert.InRange(max.Z - min.Z, 1.9f, 2.2f);
        Assert.True(list.Vertices[0].Position.Z > 0, "The first letter is on the eye's left.");
    }

    [Fact]
    public void A_frame_of_a_busy_screen_allocates_nothing()
    {
        world.SpawnCanvas("""
            - name: Row
              RectTransform: { anchor: stretch }
              Row:
              children: [{ repeat: 5, RectTransform: { size: 90 }, Image: {}, Text: { value: Go }, Button: {} }]
            """);
        world.Spawn("{ at: [0, 0, 5], WorldText: { value: Name } }");
        world.Spawn("{ at: [0, 0, 9], WorldText: { value: Sign } }");
        var eye = world.Spawn("name: Eye").Transform;

        // This first round is not measured: it lets caches and buffers grow to their working size.
        AllocatedBy(frames: 60);

        Assert.Equal(0, AllocatedBy(frames: 60));

        long AllocatedBy(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                world.Input.MovePointer(new Vector2(400 + i * 8, 360));
                world.Runtime.Frame(0.016f);
                list.Clear();
                world.Runtime.UI.DrawWorld(list, eye);
                world.Runtime.UI.DrawScreen(list);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// Takes the smallest and largest value of each component on its own, so a corner need not be a
    /// vertex. Aggregate has no seed here and throws if nothing was drawn.
    /// </summary>
    private (Vector3 Min, Vector3 Max) DrawnBounds()
    {
        var points = list.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        return (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }
}
