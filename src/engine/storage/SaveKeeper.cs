namespace Cloudstep.Engine;

/// <summary>Keeps a store in a folder: loads it, then writes its commits on its own thread, so no frame waits for the disk.</summary>
public sealed class SaveKeeper : IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly SaveFiles files;
    private readonly Action<LogLevel, string> log;
    private readonly AutoResetEvent news = new(false);
    private readonly Thread writer;
    private volatile IReadOnlyDictionary<string, object>? latest;
    private volatile bool isClosing;
    private IReadOnlyDictionary<string, object>? written;
    private bool isFailing;

    /// <param name="folder">An existing folder that nobody else is saving to.</param>
    /// <param name="log">Is also called from the writing thread.</param>
    /// <exception cref="IOException">A save is there but cannot be read now. To start afresh would overwrite it.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public SaveKeeper(string folder, Action<LogLevel, string> log)
    {
        this.log = log;
        files = new(folder, log);
        Store = new(files.Load());
        Store.Committed += Take;
        writer = new(KeepWriting) { Name = "Saves", IsBackground = true };
        writer.Start();
    }

    public KeyValueStore Store { get; }

    /// <summary>Waits until the last commit is written, or has failed once more.</summary>
    public void Dispose()
    {
        if (isClosing)
        {
            return;
        }

        Store.Committed -= Take;
        isClosing = true;
        news.Set();
        writer.Join();
        news.Dispose();
        WriteLatest();
    }

    // Each commit holds every value, so one that the disk had no time for is simply overtaken.
    private void Take(IReadOnlyDictionary<string, object> values)
    {
        latest = values;
        news.Set();
    }

    private void KeepWriting()
    {
        while (!isClosing)
        {
            WriteLatest();
            news.WaitOne(isFailing ? RetryDelay : Timeout.InfiniteTimeSpan);
        }
    }

    private void WriteLatest()
    {
        if (latest is not { } values || values == written)
        {
            return;
        }

        try
        {
            files.Write(values);
            if (isFailing)
            {
                log(LogLevel.Info, "The game is being saved again.");
            }

            (written, isFailing) = (values, false);
        }
        catch (Exception exception) when (FileFault.Is(exception))
        {
            if (!isFailing)
            {
                log(LogLevel.Error, $"The game could not be saved, and will keep trying: {exception.Message}");
            }

            isFailing = true;
        }
    }
}
