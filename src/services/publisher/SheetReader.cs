using OrinExtension;

namespace API;

/// <summary>Reads one sheet of a published spreadsheet. Its address holds the API key, and so is never logged.</summary>
public static class SheetReader
{
    public static string GetLink(string apiKey, string sheetID, string sheetName) =>
        $"{App.Setting("sheets.url").TrimEnd('/')}/v4/spreadsheets/{Uri.EscapeDataString(sheetID)}"
        + $"/values/{Uri.EscapeDataString(sheetName)}?key={Uri.EscapeDataString(apiKey)}";

    public static void OpenLink(string apiKey, string sheetID, string sheetName) => Web.Open(GetLink(apiKey, sheetID, sheetName));

    /// <summary>Calls back with the sheet's rows. A failure is logged, and calls nobody.</summary>
    public static void ReadFromSheet(string apiKey, string sheetID, string sheetName, Action<SheetData>? received)
    {
        var link = GetLink(apiKey, sheetID, sheetName);
        Log.Info($"Requesting the data of sheet {sheetName}.");
        Web.Get(link, reply =>
        {
            if (!reply.Succeeded)
            {
                Log.Error($"Sheet {sheetName} could not be read: {reply.Problem}");
            }
            else if (!Json.TryRead<SheetData>(reply.Body, out var sheet) || !IsValid(sheet))
            {
                Log.Error($"Sheet {sheetName} could not be read: the reply is not a range of cells.");
            }
            else
            {
                LogRows(sheet);
                Log.Info($"Received the data of sheet {sheetName}.");
                received?.Invoke(sheet);
            }
        });
    }

    // Any JSON object reads as a record, so a real reply is told by having a range or rows. An empty sheet has only the range.
    private static bool IsValid(SheetData sheet) =>
        sheet.values is { } rows
        && (rows.Count > 0 || !string.IsNullOrEmpty(sheet.range))
        && rows.TrueForAll(row => row is not null && row.TrueForAll(cell => cell is not null));

    private static void LogRows(SheetData sheet)
    {
        foreach (var row in sheet.values.Where(row => row.Count >= 2))
        {
            OrinLogger.Log($"[Sheet value] {row[0]}: {row[1]}", RemoteConfig.RemoteConfigManager.LogColor);
        }
    }
}
