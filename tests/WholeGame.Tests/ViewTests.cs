/*
 * Walks the runner up a ramp among leaves and checks in each frame that the camera is outside
 * them. BallsOf turns the round parts of the stage's meshes into plain balls in world space, and
 * the test measures the eye's distance to each. The balls are gathered once, before the walk, so
 * they are taken to stand still. The walk is repeated along three lines, to either side of the
 * terrace's middle and through it.
 */
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Input;
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.WholeGame;

public sealed class ViewTests : IDisposable
{
    private readonly TestGame game = PlayerSteps.Begin();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-3f)]
    [InlineData(0f)]
    [InlineData(3f)]
    public void The_view_keeps_out_of_the_leaves_on_the_way_from_the_terrace_up_the_ramp(float side)
    {
        var stage = game.Course.Stages[0].Transform;
        game.Autopilot.WalkTo(stage.Find("Terrace")!.Position + new Vector3(0, 0, side));
        var balls = BallsOf(stage);
        // Starts at infinity so that the first ball measured replaces it.
        var deepest = float.PositiveInfinity;
        string? inside = null;

        // The key stays down for all 240 frames, which carries the runner along X towards the
        // pasture.
        game.Input.Press(Key.D);
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            var eye = Camera.Main!.Transform.Position;
            foreach (var (center, radius, path) in balls)
            {
                // The distance to the ball's surface: below 0 the eye is inside. With a radius of
                // 2, an eye 1.5 from the center gives -0.5, reported as 0.50 m.
                var depth = Vector3.Distance(eye, center) - radius;
                (deepest, inside) = depth < deepest ? (depth, path) : (deepest, inside);
            }
        }

        // Without this check, a runner stuck at the bottom would pass the test.
        Assert.True(game.Feet().X > stage.Find("Pasture")!.Position.X - 4, "The runner never came up the ramp.");
        Assert.True(deepest > 0, $"The view went {-deepest:0.00} m into {inside}.");
    }

    /// <summary>
    /// The balls that a stage's opaque meshes are drawn with, where they are: leaves, bushes and wool. Each stands
    /// for the largest ball that it holds, so that a camera in it is surely inside.
    /// </summary>
    private static List<(Vector3 Center, float Radius, string Path)> BallsOf(Transform stage)
    {
        var balls = new List<(Vector3, float, string)>();
        foreach (var renderer in stage.SceneObject.GetAllInChildren<MeshRenderer>())
        {
            // Material and tint alpha multiply, and a missing material counts as opaque.
            // See-through meshes are skipped, as are characters and previews.
            var opaque = (renderer.SharedMaterial?.Color.A ?? 1) * renderer.Tint.A >= 1;
            if (!opaque || renderer.SceneObject.Layer is Layer.Character or Layer.Preview)
            {
                continue;
            }

            var scale = renderer.Transform.WorldScale;
            foreach (var part in renderer.Mesh.Parts ?? [renderer.Mesh])
            {
                // Keeps unturned parts that are full spheres. A mesh without parts is tested as a
                // single part itself.
                if (part is { Sphere: { } radius, Ring: 1 } && part.Turn == Vector3.Zero)
                {
                    var smallest = MathF.Min(part.Scale.X, MathF.Min(part.Scale.Y, part.Scale.Z));
                    // The smallest scale on each level gives a ball that fits inside a stretched
                    // one: radius 0.5, part scale (2, 1, 1) and world scale 2 give 0.5 * 1 * 2 =
                    // 1.
                    var size = radius * smallest * MathF.Min(scale.X, MathF.Min(scale.Y, scale.Z));
                    // A mirrored part is drawn twice, so it yields a second ball with X negated.
                    foreach (var side in part.Mirror ? [1f, -1f] : new[] { 1f })
                    {
                        var center = renderer.Transform.TransformPoint(part.At with { X = part.At.X * side });
                        balls.Add((center, size, renderer.SceneObject.Path));
                    }
                }
            }
        }

        return balls;
    }
}
