namespace API.Sdk;

/// <summary>What the service tells about one ad. The revenue is in US dollars.</summary>
public sealed record AdInfo(string UnitId, string Format, string Network, string Placement = "", double Revenue = 0);
