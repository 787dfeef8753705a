/*
 * Fills an atlas page to about 80% with pictures of mixed sizes, then takes them back as the
 * renderer would to see where each was put. They must all fit on one page, inside its edges and
 * apart from each other.
 */
using Spirehop.Engine.Drawing;

namespace Spirehop.Engine.Tests.Drawing;

public sealed class AtlasTests
{
    // Glyphs come in many heights; shelves of one height each would leave much of a page empty.
    [Fact]
    public void Pictures_of_many_sizes_share_one_page_densely_and_never_overlap()
    {
        // The fixed seed gives the same sizes on each run, so a failure can be repeated.
        var (list, random) = (new DrawList(new Atlas()), new Random(7));
        List<Vector2> sizes = [new(512, 512), .. Enumerable.Repeat(new Vector2(362, 362), 4)];
        // The 2 added to each side counts some space around a picture as used.
        while (sizes.Sum(size => (size.X + 2) * (size.Y + 2)) < 0.8f * AtlasPage.Side * AtlasPage.Side)
        {
            sizes.Add(new Vector2(random.Next(20, 100), random.Next(8, 96)));
        }

        foreach (var size in sizes)
        {
            // Each size gets a sprite of its own, so equal sizes still take separate places and
            // the counts below can match.
            var sprite = new Sprite { Size = size, Layers = [new() { Rect = [0, 0, size.X, size.Y, 0] }] };
            list.Sprite(sprite, new Rect(Vector2.Zero, size), Color.White);
        }

        var page = Assert.Single(list.Batches.ToArray().Select(batch => batch.Texture).Distinct().Cast<AtlasPage>());
        var placed = new List<(int Left, int Top, int Right, int Bottom)>();
        while (page.TryTakeUnsent(out var picture, out var left, out var top))
        {
            placed.Add((left, top, left + picture.Width, top + picture.Height));
        }

        Assert.Equal(sizes.Count, placed.Count);
        Assert.All(placed, box =>
            Assert.True(box is { Left: >= 0, Top: >= 0, Right: <= AtlasPage.Side, Bottom: <= AtlasPage.Side }));
        for (var i = 0; i < placed.Count; i++)
        {
            for (var j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                // Right and bottom are exclusive, so boxes that only touch do not overlap.
                var overlap = a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;
                Assert.False(overlap, $"{a} and {b}");
            }
        }
    }
}
