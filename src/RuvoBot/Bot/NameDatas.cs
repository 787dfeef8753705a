namespace RuvoBot;

/// <summary>The names that bots draw from.</summary>
public sealed class NameDatas : Record
{
    [Authored] public List<string> Names = [];
}
