using HoxExtension.Datas;

namespace Spirehop.Game.Datas.Course;

/// <summary>A stage. It is unlocked once it has been reached, and its template has the record's name.</summary>
[Authored]
public sealed class StageDataVask : LockedFeatureData
{
    public Vector3 ScenePosition;
    public Vector3 SceneEulerAngles;
}
