using HoxExtension;

namespace RuvoBot;

/// <summary>The areas of the loaded world in stage order.</summary>
public sealed class ParkourAreaManager : Singleton<ParkourAreaManager>
{
    [Authored] private List<ParkourArea> areas = [];

    /// <summary>The global stage number of the first area.</summary>
    [Authored] public int FirstAreaIndex;

    public IReadOnlyList<ParkourArea> Areas => areas;

    public int TotalArea => areas.Count;

    public int LastAreaIndex => FirstAreaIndex + TotalArea - 1;

    public void AddArea(ParkourArea area) => areas.Add(area);

    public void SetArea(List<ParkourArea> list) => areas = list;

    public void ClearAreas() => areas.Clear();

    /// <summary>The area of a global stage; the nearest one for a stage outside the world.</summary>
    public ParkourArea GetArea(int stage) =>
        areas.GetElementClamp(stage - FirstAreaIndex) ?? throw new InvalidOperationException("No area is loaded.");

    public AreaIndex TestFullIndex() => new(FirstAreaIndex, LastAreaIndex);

    public AreaIndex ClampIndex(AreaIndex index) =>
        new(Math.Max(FirstAreaIndex, index.Start), Math.Min(index.End, LastAreaIndex));

    /// <summary>The range of a new bot, always inside the loaded areas.</summary>
    public AreaIndex CalculateIndex(int playerStage, BotStartConfig config)
    {
        var start = playerStage + config.StageOffset;
        if (start <= FirstAreaIndex)
        {
            start = FirstAreaIndex + config.MinStage;
        }

        var end = start + config.TotalStage;
        if (end > LastAreaIndex)
        {
            end = LastAreaIndex;
            start = end + config.StageOffset - config.TotalStage;
        }

        return ClampIndex(new AreaIndex(Math.Min(start, end), end));
    }

    protected override void Start()
    {
        for (var i = 0; i < areas.Count; i++)
        {
            areas[i].Index = i;
        }
    }
}
