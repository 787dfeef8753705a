namespace HoxExtension;

/// <summary>An item with its share of a weighted draw.</summary>
public sealed record WeightData<T>(T Data, int Weight);
