using HoxExtension;

namespace API.Local.HouseAds;

/// <summary>The stock of tips that all house ads draw from, none twice before all have had a turn.</summary>
public sealed class HouseAdTips : Record, ISelfChecking
{
    [Authored] private List<HouseAdTip> tips = [];
    private UniquePopList<HouseAdTip>? unseen;

    public HouseAdTip Next() => (unseen ??= new UniquePopList<HouseAdTip>(tips)).Pop()!;

    public string? FindProblem() => tips.Count == 0 ? "it needs at least one tip" : null;
}
