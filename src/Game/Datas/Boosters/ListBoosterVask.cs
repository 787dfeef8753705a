using HoxExtension.Datas;

namespace Spirehop.Game.Datas.Boosters;

/// <summary>All the boosters.</summary>
public sealed class ListBoosterVask : ListBaseData<BoosterVask>;
