/*
 * Loads the shipped content in two ways. The first test takes each file or record by itself in a
 * bare world and collects all the problems before it fails. The second plays each mode, enters its
 * worlds one after another and compares what stands in the scene with the data.
 */
using Spirehop.Engine.UI;
using Spirehop.Game.Datas.Course;
using Spirehop.Playtest.Playing;

namespace Spirehop.Tests.WholeGame.Robustness;

public sealed class ShippedContentTests
{
    [Fact]
    public void Every_record_loads_and_so_does_every_template_that_needs_no_parameter()
    {
        using var world = new TestWorld();
        var paths = InlineContent.Shipped.FilePaths.SelectMany(ResourcesIn).ToList();

        // FindProblem gives null for a resource that loads, and OfType drops the nulls.
        var problems = paths.Select(FindProblem).OfType<string>().ToList();

        // Two known paths guard against a listing that comes out empty or wrongly split, which
        // would otherwise pass with no problems found.
        Assert.Contains("/Materials/Toy/mint", paths);
        Assert.Contains("/Props/Block", paths);
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    // A world is built only when it is entered: its stages by the names of its records, its surface by its own.
    [Fact]
    public void Every_world_of_every_mode_is_built_whole_in_the_game()
    {
        using var game = TestGame.Boot();
        var worlds = FilesOfType("WorldDataVask").Select(Resources.Load<WorldDataVask>).ToList();
        List<WorldDataVask> built = [];

        foreach (var mode in FilesOfType("ListWorldDataVask").Select(Resources.Load<ListWorldDataVask>))
        {
            game.Course.Play(mode);
            game.RunUntilInControl();
            foreach (var world in mode.Datas)
            {
                // Playing a mode already loads one of its worlds, so that one is not loaded a
                // second time.
                if (game.Course.currentWorld != world)
                {
                    game.Course.LoadWorld(world, showGUI: true, finish: null);
                    game.RunUntilInControl();
                }

                game.Run(0.5f);
                Assert.Equal(world.Datas, game.Course.Stages.Select(stage => stage.Data));
                // One active child for each stage, and one more for a surface: five stages with a
                // surface make six. Anything still active from the world before would spoil the
                // count.
                Assert.Equal(
                    world.Datas.Count + (world.HasSurface ? 1 : 0),
                    game.Course.Transform.Children.Count(child => child.SceneObject.ActiveSelf));
                built.Add(world);
            }
        }

        // Sorted by id, the two lists match only if each shipped world belongs to a mode and was
        // built exactly once.
        Assert.Equal(worlds.Order(ById), built.Order(ById));
    }

    private static Comparer<WorldDataVask> ById { get; } =
        Comparer<WorldDataVask>.Create((a, b) => string.CompareOrdinal(a.ID, b.ID));

    private static IEnumerable<string> FilesOfType(string type) => InlineContent.Shipped.FilePaths
        .Where(path => InlineContent.Shipped.ReadFile(path)!["type"] is TextNode text && text.Text == type);

    /// <summary>
    /// The order of the cases matters. A sheet is recognised first and gives a path for each
    /// record, so records b and c in /A become /A/b and /A/c. A template with a required parameter
    /// gives none, as it cannot be loaded bare.
    /// </summary>
    private static IEnumerable<string> ResourcesIn(string path) => InlineContent.Shipped.ReadFile(path)! switch
    {
        var sheet when sheet["records"] is { } records => records.AsMap().Fields.Select(each => $"{path}/{each.Key}"),
        var file when NeedsParameter(file) => [],
        _ => [path],
    };

    /// <summary>
    /// A file without params yields null here, and the comparison with true turns that into false.
    /// </summary>
    private static bool NeedsParameter(MapNode file) =>
        file["params"]?.AsMap().Fields.Any(each => each.Value is TextNode { Text: "required" }) == true;

    private static string? FindProblem(string path)
    {
        try
        {
            Resources.Load<Entity>(path);
            return null;
        }
        catch (ContentException problem)
        {
            // Only content errors become text for the report. Any other exception ends the test at
            // once.
            return $"{path}: {problem.Message}";
        }
    }
}
