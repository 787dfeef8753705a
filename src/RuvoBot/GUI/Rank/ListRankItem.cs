using HoxExtension.GUI;

namespace RuvoBot;

/// <summary>The rows of the rank board.</summary>
public sealed class ListRankItem : ListItemView<RankItem, ProfileData>;
