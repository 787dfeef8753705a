/*
 * Holds only compile-time constants, which the compiler copies into each assembly that uses them,
 * so a changed value shows there only after that assembly is rebuilt.
 */
namespace API;

/// <summary>The names that authoring tools use for a release's settings.</summary>
public static class PublisherConst
{
    public const string InforsGroup = "Publish infors";
    public const string SheetLinkGroup = "Publish infors/Sheet link";
    public const string OthersGroup = "Others";
    public const string VersionGroup = "Others/Version";
    public const string ServiceFileGroup = "Others/SERVICE_FILE_GROUP";
    public const string ServiceFileName = "services.json";
    public const string RemoteKeySuffixes = "android";
}
