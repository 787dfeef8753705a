using System.Text.Json;
using Spirehop.Engine.Platform;

namespace HoxExtension.Authoring;

/// <summary>Reads rows from an online spreadsheet. The key is never logged.</summary>
public static class SheetReader
{
    private static readonly JsonSerializerOptions Json = new() { RespectNullableAnnotations = true };

    /// <summary>The address of the spreadsheet service, which whoever uses the reader must set.</summary>
    public static string BaseAddress { get; set; } = "";

    public static string GetLink(string apiKey, string sheetID, string sheetName) =>
        $"{AddressOf(sheetID, sheetName)}?key={Uri.EscapeDataString(apiKey)}";

    public static void OpenLink(string apiKey, string sheetID, string sheetName) =>
        Links.Open(GetLink(apiKey, sheetID, sheetName));

    /// <summary>A failed or unreadable reply is logged as an error, and the callback gets an empty sheet.</summary>
    public static void ReadFromSheet(string apiKey, string sheetID, string sheetName, Action<SheetData> callback)
    {
        var address = AddressOf(sheetID, sheetName);
        Log.Info($"Request data from: {address}");
        Web.Get(GetLink(apiKey, sheetID, sheetName), reply => callback(Receive(reply, address)));
    }

    private static string AddressOf(string sheetID, string sheetName) =>
        $"{BaseAddress.TrimEnd('/')}/v4/spreadsheets/{Uri.EscapeDataString(sheetID)}" +
        $"/values/{Uri.EscapeDataString(sheetName)}";

    private static SheetData Receive(WebReply reply, string address)
    {
        if (!reply.IsSuccess || Parse(reply.Text) is not { } sheet)
        {
            Log.Error($"No data from {address}: {(reply.IsSuccess ? "The reply is not a sheet." : reply.Error)}");
            return new SheetData();
        }

        foreach (var row in sheet.values.Where(row => row.Count >= 2))
        {
            HoxLogger.Log($"[Sheet value] {row[0]}: {row[1]}", Color.Yellow);
        }

        Log.Info($"Requested data from: {address}");
        return sheet;
    }

    private static SheetData? Parse(string text)
    {
        try
        {
            // An empty sheet still names its range; JSON with neither that nor rows is something else.
            var sheet = JsonSerializer.Deserialize<SheetData>(text, Json);
            return sheet is null or { range: "", values: [] } || sheet.values.Exists(HasHoles) ? null : sheet;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool HasHoles(List<string>? row) => row is null || row.Exists(cell => cell is null);
}
