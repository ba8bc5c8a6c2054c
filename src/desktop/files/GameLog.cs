using System.Globalization;
using System.Text.RegularExpressions;

namespace Cloudstep.Desktop;

/// <summary>The engine's log as a file of plain text. Any thread may write to it.</summary>
public sealed partial class GameLog(string path)
{
    public const string FileName = "game.log";

    private const int LongestEntry = 16_000;

    private readonly CappedLineFile file = new(path);

    [GeneratedRegex("</?color(=[^<>]*)?>")]
    private static partial Regex ColourTag { get; }

    public void Write(LogLevel level, string line)
    {
        var plain = Record(level, line);

        // On a full disk this is the only place where the player can be told so.
        if (level != LogLevel.Info)
        {
            Console.Error.WriteLine(plain);
        }
    }

    /// <summary>Writes a line to the file alone, and returns it as written.</summary>
    public string Record(LogLevel level, string line)
    {
        var plain = ColourTag.Replace(line[..Math.Min(line.Length, LongestEntry)], "");
        var entry = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {plain}");
        file.TryAppend(entry);
        return plain;
    }
}
