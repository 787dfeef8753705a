namespace Spirehop.Engine.Content;

/// <summary>Where a value was written: the file, the line and the field it stands under.</summary>
public sealed record Origin(string File, int Line, string Field)
{
    public override string ToString() => Field.Length == 0 ? $"{File}:{Line}" : $"{File}:{Line}: {Field}";
}
