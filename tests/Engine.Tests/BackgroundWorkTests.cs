/*
 * Holds back background work in a queue so that the frames before, during and after it can be
 * checked without races. PutOff takes the place of the engine's scheduler and only stores the
 * work; FinishWork later runs it on the test's own thread. Between the two, a test looks at what
 * the engine draws or has asked for. The last test instead uses real threads, to make loads of the
 * same resources collide.
 */
using Spirehop.Engine.Drawing;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Navigation;

namespace Spirehop.Engine.Tests;

/// <summary>What frames show while slow work is under way. The test decides when that work is done.</summary>
public sealed class BackgroundWorkTests
{
    private readonly Queue<Task> waiting = new();

    [Fact]
    public void A_mesh_shows_once_it_is_built_and_rough_triangles_stand_in_for_fine_ones()
    {
        using var world = new TestWorld(new WorldOptions { RunInBackground = PutOff });
        var (camera, queue) = (world.Spawn<Camera>(), new RenderQueue());
        world.Spawn("{ at: [0, 0, 3], MeshRenderer: { mesh: { sphere: 1 } } }");
        Assert.Equal(0, Corners());

        FinishWork();
        // The queue was drained just before, so the fine mesh finished by the next FinishWork must
        // be requested by this very collecting. Leaving the call out would leave nothing to
        // refine.
        var rough = Corners();
        FinishWork();

        Assert.InRange(rough, 1, Corners() / 2);
        Assert.Empty(waiting);

        int Corners()
        {
            queue.Begin(camera.View, lodBias: 1);
            world.Runtime.Graphics.Collect(queue);
            return queue.Solids.Sum(batch => batch.Geometry.Indices.Length);
        }
    }

    [Fact]
    public void A_sprite_is_blank_until_it_is_painted_and_keeps_its_old_picture_while_it_grows()
    {
        var atlas = new Atlas(PutOff);
        var (list, sprite) = (new DrawList(atlas), new Sprite { Layers = [new() { Rect = [0, 0, 64, 64, 0] }] });
        Assert.Equal(1, TexelsAcross(size: 64));
        Assert.False(atlas.AwaitPaintings(TimeSpan.Zero));

        FinishWork();
        Assert.True(atlas.AwaitPaintings(TimeSpan.Zero));
        // Asking for 256 still gives the 64 texels already painted, stretched, and also queues the
        // larger painting that the next FinishWork completes.
        Assert.Equal((64, 64), (TexelsAcross(size: 64), TexelsAcross(size: 256)));

        FinishWork();
        Assert.True(atlas.AwaitPaintings(TimeSpan.Zero));
        Assert.Equal(256, TexelsAcross(size: 256));

        int TexelsAcross(float size)
        {
            list.Clear();
            list.Sprite(sprite, new Rect(0, 0, size, size), Color.White);
            // Texture coordinates run from 0 to 1 over the page, so multiplying by its side gives
            // the width in texels.
            var across = list.Vertices.ToArray().Select(vertex => vertex.Uv.X * AtlasPage.Side).ToList();
            return (int)MathF.Round(across.Max() - across.Min());
        }
    }

    [Fact]
    public void A_surface_cuts_its_floor_in_the_background_once_it_starts()
    {
        using var world = new TestWorld(new WorldOptions { RunInBackground = PutOff });
        world.Spawn("{ NavSurface: {}, children: [{ at: [0, -0.5, 0], BoxCollider: { size: [10, 1, 10] } }] }");
        Assert.Empty(waiting);

        world.Step();
        Assert.Single(waiting);

        FinishWork();
        // The box is 1 high and centred at -0.5, so its top, the floor, lies at 0.
        Assert.Equal(0, NavMesh.Sample(new Vector3(2, 0.5f, 2), 1)!.Value.Y, 0.01f);
    }

    [Fact]
    public void Threads_that_load_at_once_share_one_whole_copy_of_each_resource()
    {
        const int Templates = 200;
        using var world = new TestWorld();
        for (var i = 0; i < Templates; i++)
        {
            world.Content.Add($"/Mesh{i}", "{ type: Mesh, parts: [{ repeat: 20, sphere: 1 }] }");
            // Four neighbours name the same mesh, so Thing0 to Thing3 race for /Mesh0 and 200
            // loads must end in 50 meshes.
            world.Content.Add($"/Thing{i}", $"MeshRenderer: {{ mesh: /Mesh{i / 4} }}");
        }

        var meshes = new Mesh[Templates];
        Parallel.For(0, Templates, i => meshes[i] = Resources.Load<MeshRenderer>($"/Thing{i}").Mesh);

        Assert.Equal(Templates / 4, meshes.Distinct().Count());
        // A mesh handed out while another thread was still filling it would show fewer than its 20
        // parts.
        Assert.All(meshes, mesh => Assert.Equal(20, mesh.Parts!.Count));
    }

    private Task PutOff(Action work)
    {
        // The task is created but not started, so whoever waits on it sees it unfinished until
        // FinishWork.
        waiting.Enqueue(new Task(work));
        return waiting.Last();
    }

    private void FinishWork()
    {
        // Work that is queued by running work is also run before this returns.
        while (waiting.TryDequeue(out var work))
        {
            work.RunSynchronously();
        }
    }
}
