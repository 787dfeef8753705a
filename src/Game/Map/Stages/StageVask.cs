using Spirehop.Game.Datas.Course;

namespace Spirehop.Game.Map.Stages;

/// <summary>The root of a stage that stands in the scene.</summary>
[Authored]
public sealed class StageVask : Component
{
    public StageDataVask Data;
    public CheckPointVask CheckPoint;

    public bool IsMine(StageDataVask data) => Data.HasSameID(data);

    public bool IsMine(string landID) => Data.HasSameID(landID);
}
