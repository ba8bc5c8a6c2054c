namespace Cloudstep.Engine;

/// <summary>The save and its backup in a folder. Whenever the process dies, each is either whole or absent.</summary>
internal sealed class SaveFiles(string folder, Action<LogLevel, string> log)
{
    /// <summary>A thousand times a real save. Anything larger is not read into memory.</summary>
    private const int MaxBytes = 16 << 20;

    private readonly string save = Path.Combine(folder, "save.json");
    private readonly string backup = Path.Combine(folder, "save.backup.json");
    private readonly string draft = Path.Combine(folder, "save.tmp");

    /// <summary>The values of the save, or else of the backup, or else none.</summary>
    public Dictionary<string, object>? Load()
    {
        if (Load(save) is { } values)
        {
            return values;
        }

        var older = Load(backup);
        if (older is not null)
        {
            log(LogLevel.Warning, $"The game goes on from {Path.GetFileName(backup)}.");
        }

        return older;
    }

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, SaveFormat.Write(values).Span, 0);
            RandomAccess.FlushToDisk(file);
        }

        if (File.Exists(save))
        {
            File.Replace(draft, save, backup, ignoreMetadataErrors: true);
        }
        else
        {
            File.Move(draft, save);
        }
    }

    private Dictionary<string, object>? Load(string path)
    {
        if (!Path.Exists(path))
        {
            return null;
        }

        Dictionary<string, object>? values;
        var leftOut = 0;
        using (var file = File.OpenRead(path))
        {
            values = file.Length <= MaxBytes ? SaveFormat.Read(file, out leftOut) : null;
        }

        if (values is null)
        {
            var aside = FreePlaceAside(path);
            File.Move(path, aside);
            log(LogLevel.Warning, $"{Path.GetFileName(path)} is damaged, and was set aside as {Path.GetFileName(aside)}.");
        }
        else if (leftOut > 0)
        {
            var aside = FreePlaceAside(path);
            File.Copy(path, aside);
            log(LogLevel.Warning, $"{Path.GetFileName(path)} has {leftOut} unreadable value(s). It is kept as {Path.GetFileName(aside)}.");
        }

        return values;
    }

    private static string FreePlaceAside(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.ChangeExtension(path, $".damaged-{number}.json"))
        .First(place => !Path.Exists(place));
}
