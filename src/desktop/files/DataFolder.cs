using Microsoft.Win32.SafeHandles;

namespace Cloudstep.Desktop;

/// <summary>The folder with the player's files, held by this copy of the game alone until it is disposed of.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>What Linux, macOS and Windows answer when another process holds a file.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly SafeFileHandle hold;
    private readonly SafeFileHandle folderHold;
    private readonly SaveKeeper saves;

    /// <exception cref="StartException">The folder cannot be used, or another copy is using it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            folderHold = FolderLock.Take(path) ?? throw AlreadyRunning(path);

            // The system lets go of the lock when the process ends, however it ends. The file itself means nothing, but an
            // earlier version of the game looks for it.
            hold = File.OpenHandle(Path.Combine(path, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // A lock file from an earlier run opens even in a folder that takes no new files.
            var probe = Path.Combine(path, "probe.tmp");
            File.OpenHandle(probe, FileMode.Create, FileAccess.Write, options: FileOptions.DeleteOnClose).Dispose();
            Log = new(Path.Combine(path, GameLog.FileName));
            saves = new(path, Log.Write);
        }
        catch (Exception exception) when (FileFault.Is(exception))
        {
            hold?.Dispose();
            folderHold?.Dispose();
            throw hold is null && folderHold is not null && HeldElsewhere.Contains(exception.HResult)
                ? AlreadyRunning(path)
                : new StartException($"The data folder {path} cannot be used ({exception.Message.TrimEnd('.')}). Choose another with --data-dir.");
        }
    }

    /// <summary>The platform's per-user folder for the game.</summary>
    public static string UsualPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Product.Name);

    public GameLog Log { get; }

    public KeyValueStore Store => saves.Store;

    public void Dispose()
    {
        saves.Dispose();
        hold.Dispose();
        folderHold.Dispose();
    }

    private static StartException AlreadyRunning(string path) =>
        new($"{Product.Name} is already running on {path}. Close it, or choose another folder with --data-dir.");
}
