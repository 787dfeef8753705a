/*
 * Draws shapes, sprites and text into a DrawList and checks the triangles, batches, clips and
 * cover it produces. No graphics card is needed: AlphaAt finds the triangle over a point and reads
 * its texel from a copy of the atlas page, which Sent keeps up to date. Other tests read the
 * vertices directly, counting on six for each quad. The list gathers everything drawn until Clear,
 * so DrawText clears first and each test starts with a new list.
 */
using Spirehop.Engine.Drawing;

namespace Spirehop.Engine.Tests.Drawing;

public sealed class DrawListTests
{
    private static readonly Rect Box = new(0, 0, 100, 100);

    private static readonly Sprite Panel = new()
    {
        Border = new Vector4(20),
        Layers = [new() { Rect = [0, 0, 64, 64, 20] }],
    };

    private readonly DrawList list = new();
    private readonly TextLayout layout = new();
    /// <summary>
    /// Copies of the pages, kept between lookups because a page hands over each picture only once.
    /// </summary>
    private readonly Dictionary<AtlasPage, Bitmap> card = [];

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Default, true, 20, 50, 30, 50)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, true, 80, 50, 70, 50)]
    [InlineData(FillMethod.Vertical, FillOrigin.Default, true, 50, 20, 50, 30)]
    [InlineData(FillMethod.Radial, FillOrigin.Default, true, 95, 90, 90, 40)]
    [InlineData(FillMethod.Radial, FillOrigin.Left, false, 5, 10, 10, 60)]
    public void A_quarter_fill_starts_at_its_origin(
        FillMethod method, FillOrigin origin, bool clockwise, float inX, float inY, float outX, float outY)
    {
        list.Filled(null, Box, Color.White, method, origin, 0.25f, clockwise);

        Assert.Equal((1, 0), (AlphaAt(inX, inY), AlphaAt(outX, outY)));
    }

    [Fact]
    public void A_sliced_sprite_keeps_the_radius_of_its_corners()
    {
        list.Sliced(Panel, new Rect(0, 0, 600, 300), Color.White);

        // The corner's circle has its centre at (20, 20) and a radius of 20. Point (4, 4) is 22.6
        // away and empty, (8, 8) is 17 away and inked. Had the corner been stretched with the
        // panel, (8, 8) would be empty too.
        Assert.Equal([0, 1, 0, 1], new[] { AlphaAt(4, 4), AlphaAt(8, 8), AlphaAt(596, 296), AlphaAt(592, 292) });
    }

    [Fact]
    public void Letters_stand_upright_with_their_holes_and_accents()
    {
        DrawText("L");
        // In turn the stem, the foot and the empty space above the foot, which also shows that y
        // grows upwards.
        Assert.Equal([1, 1, 0], new[] { AlphaAt(34, 80), AlphaAt(68, 18), AlphaAt(68, 80) });

        DrawText("O");
        // In turn the left side, the hole and the space above, where the next letter has its dots.
        Assert.Equal([1, 0, 0], new[] { AlphaAt(23, 50), AlphaAt(50, 50), AlphaAt(38, 99) });

        DrawText("Ö");
        Assert.Equal([1, 1], new[] { AlphaAt(23, 50), AlphaAt(38, 99) });
    }

    [Fact]
    public void Markup_colours_leans_sizes_and_thickens_only_the_letters_it_encloses()
    {
        list.Clear();
        var style = new TextStyle { Size = 100, Weight = FontWeight.Regular, RichText = true };
        layout.Arrange("<color=#FF0000>I</color><i>I</i><size=200>I</size><b>I</b>I<u>", style, new Vector2(2000, 400));
        list.Text(layout, new Rect(0, 0, 2000, 400), new TextPaint());

        // One quad for each letter, and the unknown tag stands as it is.
        var quads = list.Vertices.ToArray().Chunk(6).Select(corners => corners.Select(corner => corner.Position)).ToList();
        // Five letters and the three characters of the unknown tag make eight.
        Assert.Equal(8, quads.Count);
        Assert.Equal(
            [new Pixel(255, 0, 0, 255), new Pixel(255, 255, 255, 255)],
            new[] { list.Vertices[0].Color, list.Vertices[6].Color });
        // Corners 0, 1 and 2 of a quad are lower left, lower right and upper right, which the
        // three measures here depend on.
        static float Lean(IEnumerable<Vector3> corners) => corners.ElementAt(2).X - corners.ElementAt(1).X;
        static float Height(IEnumerable<Vector3> corners) => corners.ElementAt(2).Y - corners.ElementAt(1).Y;
        static float Width(IEnumerable<Vector3> corners) => corners.ElementAt(1).X - corners.ElementAt(0).X;
        Assert.Equal(0f, Lean(quads[0]));
        Assert.Equal(0.2f, Lean(quads[1]) / Height(quads[1]), 0.001f);
        Assert.Equal(2f, Height(quads[2]) / Height(quads[0]), 0.01f);
        // Both are the same letter at the same size, so only the bold weight can make the first
        // one wider.
        Assert.True(Width(quads[3]) > Width(quads[4]));

        // The line stands as tall as its largest letter.
        Assert.Equal(2 * layout.LineHeight, layout.Size.Y, 0.01f);
    }

    [Fact]
    public void Without_rich_text_markup_shows_as_it_is()
    {
        layout.Arrange("<b>I</b>", new TextStyle { Size = 100 }, new Vector2(2000, 400));
        list.Text(layout, new Rect(0, 0, 2000, 400), new TextPaint());

        // RichText is not set, so all eight characters are drawn, brackets included.
        Assert.Equal("<b>I</b>".Length, list.Vertices.Length / 6);
    }

    [Fact]
    public void A_clip_follows_the_matrix_and_stays_inside_the_one_around_it()
    {
        // Pushed before the matrix is set, so the outer clip stays where it is when the matrix
        // changes.
        list.PushClip(Box);
        list.Matrix = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(60, 10, 0);
        list.PushClip(new Rect(0, 0, 30, 30));
        list.Solid(Box, Color.White);
        list.PopClip();
        list.Solid(Box, Color.White);

        // Doubled and moved, the inner clip runs from (60, 10) to (120, 70). The outer one cuts it
        // at x = 100, which leaves a width of 40. After PopClip the outer clip holds again.
        Assert.Equal([new Rect(60, 10, 40, 60), Box], list.Batches.ToArray().Select(batch => batch.Clip));
    }

    [Fact]
    public void Sprites_and_changing_text_share_one_batch_and_redrawing_allocates_nothing()
    {
        void Frame(string text)
        {
            DrawText(text);
            list.Sliced(Panel, Box, Color.White);
            list.Filled(Panel, Box, Color.White, FillMethod.Radial, FillOrigin.Top, 0.7f);
            list.Solid(Box, Color.Red);
        }

        Frame("12");
        // The first frames paint the glyphs and let the buffers grow. The measured text reuses
        // both digits but is a new string, so remembering whole texts would not be enough to pass.
        Frame("22");
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame("21");

        // DrawText creates a TextStyle and a TextPaint inside the measured stretch, so this also
        // fails if either becomes a class.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, list.Batches.Length);
    }

    [Fact]
    public void Only_an_opaque_upright_picture_covers_what_lies_under_it()
    {
        var sky = new Sprite
        {
            Size = new Vector2(8, 64),
            Layers = [new() { Rect = [0, 0, 8, 64], Grow = 1, Fill = Color.Blue, To = Color.White }],
        };

        list.Solid(Box, Color.White.WithAlpha(0.9f));
        list.Sprite(Panel, Box, Color.White);
        list.Matrix = Matrix4x4.CreateRotationZ(0.1f);
        list.Solid(Box, Color.White);
        // None of the three covers: the first is translucent, the second has round corners and the
        // third is rotated.
        Assert.Null(list.Cover);

        list.Matrix = Matrix4x4.Identity;
        list.PushClip(new Rect(0, 0, 50, 100));
        list.Sprite(sky, Box, Color.White);
        list.PopClip();
        // The gradient is opaque from end to end, so it covers, but only as far as the clip lets
        // it show.
        Assert.Equal(new Rect(0, 0, 50, 100), list.Cover);
        // Three quads of six vertices were drawn before this one, including those that did not
        // cover.
        Assert.Equal(3 * 6, list.CoverStart);

        // The largest is kept, after the matrix, and with it where its own triangles begin.
        list.Matrix = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(10, 20, 0);
        // This becomes 20 by 20, smaller than the 50 by 100 already held, so the cover must not
        // change.
        list.Solid(new Rect(0, 0, 10, 10), Color.White);
        Assert.Equal(new Rect(0, 0, 50, 100), list.Cover);
        Assert.Equal(3 * 6, list.CoverStart);
        list.Solid(Box, Color.White);
        Assert.Equal(new Rect(10, 20, 200, 200), list.Cover);
        // The small square counts as a quad too, so the large one begins after five.
        Assert.Equal(5 * 6, list.CoverStart);
        Assert.Equal(new Vector2(10, 20), list.Vertices[list.CoverStart].Position.AsVector2());

        list.Clear();
        Assert.Null(list.Cover);
        Assert.Equal(0, list.CoverStart);
    }

    [Fact]
    public void A_sliced_panel_covers_with_its_middle_though_its_corners_are_round()
    {
        var rounded = new Sprite { Border = new Vector4(20), Layers = [new() { Rect = [0, 0, 64, 64, 12] }] };
        var round = new Sprite { Border = new Vector4(20), Layers = [new() { Rect = [0, 0, 64, 64, 32] }] };

        list.Sliced(round, Box, Color.White);
        // A radius of 32 exceeds the border of 20, so the curve is not confined to the corner
        // pieces and nothing counts as covered.
        Assert.Null(list.Cover);
        list.Sliced(rounded, Box, Color.White.WithAlpha(0.99f));
        Assert.Null(list.Cover);

        list.Sliced(rounded, Box, Color.White);
        // A radius of 12 fits within the border of 20, so the middle, from 20 to 80 each way, is
        // solid.
        Assert.Equal(new Rect(20, 20, 60, 60), list.Cover);
    }

    private void DrawText(string text)
    {
        list.Clear();
        // Size 100 in a box of 100 makes a letter about as large as the box, which the points
        // probed by the tests rely on.
        layout.Arrange(text, new TextStyle { Size = 100 }, Box.Size);
        list.Text(layout, Box, new TextPaint());
    }

    // Looks a point up as the graphics card would: 1 where something is drawn, else 0.
    private int AlphaAt(float x, float y)
    {
        foreach (var batch in list.Batches)
        {
            var texture = Sent((AtlasPage)batch.Texture);
            foreach (var corners in list.Vertices.Slice(batch.First, batch.Count).ToArray().Chunk(3))
            {
                var (a, b, c) = (corners[0], corners[1], corners[2]);
                var (ab, ac) = (b.Position - a.Position, c.Position - a.Position);
                var ap = new Vector3(x, y, 0) - a.Position;
                var area = Vector3.Cross(ab, ac).Z;
                // These are the weights of corners b and c. Dividing by the signed area makes
                // either winding work, and a triangle without area gives NaN or infinity, which
                // fails the test below.
                var (u, v) = (Vector3.Cross(ap, ac).Z / area, Vector3.Cross(ab, ap).Z / area);
                var uv = a.Uv + (b.Uv - a.Uv) * u + (c.Uv - a.Uv) * v;
                // The texture is read only once the point is known to be inside, as coordinates
                // outside the triangle could miss the page. Vertex colour and clip are ignored, so
                // this tells shape and not tint.
                if (u >= 0 && v >= 0 && u + v <= 1
                    && texture[(int)(uv.X * texture.Width), (int)(uv.Y * texture.Height)].A > 127)
                {
                    return 1;
                }
            }
        }

        return 0;
    }

    // The page as the graphics card holds it: the pictures that the renderer was given, each in its place.
    private Bitmap Sent(AtlasPage page)
    {
        if (!card.TryGetValue(page, out var copy))
        {
            card[page] = copy = new Bitmap(page.Width, page.Height);
        }

        // Only pictures added since the last lookup arrive here; earlier ones are already in the
        // copy.
        while (page.TryTakeUnsent(out var picture, out var left, out var top))
        {
            for (var y = 0; y < picture.Height; y++)
            {
                // Picture and page differ in width, so each row has to be copied to its own
                // offset.
                picture.Pixels.AsSpan(y * picture.Width, picture.Width)
                    .CopyTo(copy.Pixels.AsSpan((top + y) * copy.Width + left));
            }
        }

        return copy;
    }
}
