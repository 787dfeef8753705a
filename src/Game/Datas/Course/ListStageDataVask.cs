using HoxExtension.Datas;

namespace Spirehop.Game.Datas.Course;

/// <summary>A plain list of stages.</summary>
public sealed class ListStageDataVask : ListBaseData<StageDataVask>;
