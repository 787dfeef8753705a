namespace HoxExtension.Datas;

/// <summary>The labels under which authoring tools group a record's fields.</summary>
public static class BaseDataConst
{
    public const string InforsGroup = "Infors";
    public const string IdGroup = "Infors/ID";
    public const string NameGroup = "Infors/Name";
    public const string DescriptionGroup = "Infors/Description";
}
