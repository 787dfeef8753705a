namespace HoxExtension.Authoring;

/// <summary>The cells of a spreadsheet, row by row. The first cell of a row is its key.</summary>
public sealed record SheetData
{
    public string range { get; init; } = "";

    public string majorDimension { get; init; } = "";

    public List<List<string>> values { get; init; } = [];

    /// <summary>The second cell of the first row with the key; empty when there is none.</summary>
    public string GetValue(string key) => Rows(key, leastCells: 2).FirstOrDefault()?[1].Trim() ?? "";

    /// <summary>The further cells of all rows that have the key and more than one value.</summary>
    public List<string> GetValues(string key) =>
        [.. Rows(key, leastCells: 3).SelectMany(row => row.Skip(1)).Select(cell => cell.Trim())];

    private IEnumerable<List<string>> Rows(string key, int leastCells) =>
        values.Where(row => row.Count >= leastCells && row[0].Trim() == key);
}
