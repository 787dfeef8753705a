namespace Spirehop.Engine.Audio.Music;

/// <summary>Reads musical text from content.</summary>
internal static class Notation
{
    /// <summary>Parses the node's text, and gives a mistake in it the node's file and line.</summary>
    public static T Read<T>(ContentNode node, Func<string, T> parse)
    {
        try
        {
            return parse(node.AsText());
        }
        catch (FormatException mistake)
        {
            throw node.Error(mistake.Message);
        }
    }
}
