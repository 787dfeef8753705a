namespace API;

/// <summary>Tidies texts that come from outside.</summary>
public static class MyAPIExtention
{
    /// <summary>The text without its carriage returns, and the empty text for none.</summary>
    public static string CheckCorrect(this string? input) => input?.Replace("\r", "") ?? "";
}
