namespace Cloudstep.Engine;

/// <summary>The save and its backup in a folder. Whenever the process dies, each is either whole or absent.</summary>
internal sealed class SaveFiles(string folder, Action<LogLevel, string> log)
{
    /// <summary>A thousand times a real save. No more than this is ever read.</summary>
    private const int MaxBytes = 16 << 20;

    private readonly string save = Path.Combine(folder, "save.json");
    private readonly string backup = Path.Combine(folder, "save.backup.json");
    private readonly string draft = Path.Combine(folder, "save.tmp");

    /// <summary>
    /// Set while the save on the disk is a damaged one, which must not take the backup's place. The first good save
    /// replaces it and leaves the backup alone.
    /// </summary>
    private bool keepsBackup;

    private bool hasWarnedOfFolder;

    /// <summary>The values of the save, or else of the backup, or else none. What is neither is set aside.</summary>
    public Dictionary<string, object>? Load()
    {
        var (values, isWhole) = Load(save);
        if (isWhole)
        {
            // Whatever fills the backup's place has to give way, or no save could be written after this one. A folder that
            // cannot be moved is written round.
            if (FileKinds.Of(backup) is not (FileKind.None or FileKind.Regular) and var kind)
            {
                try
                {
                    SetAside(backup, kind);
                }
                catch (Exception exception) when (FileFault.Is(exception))
                {
                    log(LogLevel.Warning, $"{Path.GetFileName(backup)} is in the way, and cannot be moved: {exception.Message}");
                }
            }

            return values;
        }

        keepsBackup = true;
        var (older, _) = Load(backup);
        if (older is null)
        {
            return values;
        }

        if (values is null)
        {
            log(LogLevel.Warning, $"The game goes on from {Path.GetFileName(backup)}.");
            return older;
        }

        // What the save could not tell is taken from the save before it.
        log(LogLevel.Warning, $"The values that {Path.GetFileName(save)} could not tell are taken from {Path.GetFileName(backup)}.");
        foreach (var (key, value) in values)
        {
            older[key] = value;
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

        var hasBackupPlace = !Directory.Exists(backup);
        if (!hasBackupPlace && !hasWarnedOfFolder)
        {
            hasWarnedOfFolder = true;
            log(LogLevel.Warning, $"{Path.GetFileName(backup)} is a folder, so the save before this one cannot be kept.");
        }

        if (File.Exists(save) && hasBackupPlace && !keepsBackup)
        {
            File.Replace(draft, save, backup, ignoreMetadataErrors: true);
        }
        else
        {
            File.Move(draft, save, overwrite: true);
        }

        keepsBackup = false;
    }

    /// <summary>The values of a file, and whether all of them could be read. A damaged file is kept under another name.</summary>
    private (Dictionary<string, object>? Values, bool IsWhole) Load(string path)
    {
        var kind = FileKinds.Of(path);
        if (kind == FileKind.None)
        {
            return (null, false);
        }

        if (kind != FileKind.Regular)
        {
            SetAside(path, kind);
            return (null, false);
        }

        var (values, leftOut) = Read(path);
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

        return (values, values is not null && leftOut == 0);
    }

    private static (Dictionary<string, object>? Values, int LeftOut) Read(string path)
    {
        using var file = File.OpenRead(path);
        if (file.Length > MaxBytes)
        {
            return (null, 0);
        }

        // The length can be out of date by the time the bytes are read, so the cap is kept while reading too.
        var bytes = new byte[Math.Min(file.Length + 1, MaxBytes + 1)];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > MaxBytes)
        {
            return (null, 0);
        }

        using var text = new MemoryStream(bytes, 0, length);
        var values = SaveFormat.Read(text, out var leftOut);
        return (values, leftOut);
    }

    private void SetAside(string path, FileKind kind)
    {
        var aside = FreePlaceAside(path);
        var what = kind switch
        {
            FileKind.Folder => "a folder",
            FileKind.Dangling => "a link to nothing",
            _ => "not a file but a pipe or a device",
        };
        if (kind == FileKind.Folder)
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        log(LogLevel.Warning, $"{Path.GetFileName(path)} is {what}, and was set aside as {Path.GetFileName(aside)}.");
    }

    private static string FreePlaceAside(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.ChangeExtension(path, $".damaged-{number}.json"))
        .First(place => !Path.Exists(place));
}
