using HoxExtension.Datas;
using Spirehop.Game.Datas.Configs;

namespace Spirehop.Game.Datas.Course;

/// <summary>A world: stages that are loaded together, in the order they are climbed.</summary>
[Authored]
public sealed class WorldDataVask : ListBaseData<StageDataVask>
{
    public ThemeConfigVask Theme;

    /// <summary>Whether "World Surfaces/Surface " and the world's name is loaded with it.</summary>
    public bool HasSurface;

    /// <summary>The folder of the stages' templates.</summary>
    public string StagePath;

    public StageDataVask? GetLastUnlockedStage() => Datas.FindLast(static stage => stage.IsUnlocked);

    public int GetLastUnlockedStageIndex() => Math.Max(Datas.FindLastIndex(static stage => stage.IsUnlocked), 0);
}
