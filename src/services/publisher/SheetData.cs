namespace API;

/// <summary>One range of a spreadsheet, whose rows start with a key. Rows may differ in length.</summary>
public sealed class SheetData
{
    public string range = "";
    public string majorDimension = "";
    public List<List<string>> values = [];

    /// <summary>The second cell of the key's first row that has one; the empty text when there is none.</summary>
    public string GetValue(string key) => RowsOf(key, leastCells: 2).FirstOrDefault()?[1].Trim() ?? "";

    /// <summary>The cells after the key, from every row of that key that has more than one of them.</summary>
    public List<string> GetValues(string key) => [.. RowsOf(key, leastCells: 3).SelectMany(row => row.Skip(1)).Select(cell => cell.Trim())];

    private IEnumerable<List<string>> RowsOf(string key, int leastCells) =>
        values.Where(row => row.Count >= leastCells && row[0].Trim() == key);
}
