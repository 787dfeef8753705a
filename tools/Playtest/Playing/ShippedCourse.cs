using Spirehop.Game.Datas.Course;
using Spirehop.Testing;

namespace Spirehop.Playtest.Playing;

/// <summary>The names and ids of the shipped modes and stages, which outlive the world they were read in.</summary>
public static class ShippedCourse
{
    private const string ModesFolder = "/Datas/Modes/";

    public static IEnumerable<string> ModePaths =>
        InlineContent.Shipped.FilePaths.Where(path => path.StartsWith(ModesFolder, StringComparison.Ordinal));

    /// <summary>The longest mode first.</summary>
    public static List<Mode> Read()
    {
        using var world = new TestWorld();
        return [.. ModePaths
            .Select(Resources.Load<ListWorldDataVask>)
            .Select(mode => new Mode(mode.AssetPath, mode.ID, [.. mode.Datas
                .SelectMany(each => each.Datas)
                .Select(stage => new Stage(stage.AssetName, stage.ID, mode.ID, mode.StandingLandIDKey))]))
            .OrderByDescending(mode => mode.Stages.Count)];
    }

    /// <summary>The stage with a record's name such as "Ice03".</summary>
    public static Stage Find(string name) => Read().SelectMany(mode => mode.Stages).First(stage => stage.Name == name);

    /// <summary>The first stage of each world of the longest mode.</summary>
    public static List<Stage> WorldStarts() =>
        Read()[0].Stages.FindAll(stage => stage.Name.EndsWith("01", StringComparison.Ordinal));

    public sealed record Mode(string Path, string Id, List<Stage> Stages);

    public sealed record Stage(string Name, string Id, string ModeId, string StandingKey);
}
