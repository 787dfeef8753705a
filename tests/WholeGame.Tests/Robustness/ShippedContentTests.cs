using Spirehop.Engine.UI;

namespace Spirehop.Tests.WholeGame.Robustness;

public sealed class ShippedContentTests
{
    [Fact]
    public void Every_record_loads_and_so_does_every_template_that_needs_no_parameter()
    {
        using var world = new TestWorld();
        var paths = InlineContent.Shipped.FilePaths.SelectMany(ResourcesIn).ToList();

        var problems = paths.Select(FindProblem).OfType<string>().ToList();

        Assert.Contains("/Materials/Toy/mint", paths);
        Assert.Contains("/Props/Block", paths);
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    private static IEnumerable<string> ResourcesIn(string path) => InlineContent.Shipped.ReadFile(path)! switch
    {
        var sheet when sheet["records"] is { } records => records.AsMap().Fields.Select(each => $"{path}/{each.Key}"),
        var file when NeedsParameter(file) => [],
        _ => [path],
    };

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
            return $"{path}: {problem.Message}";
        }
    }
}
