using System.Text;

namespace Cloudstep.Engine;

/// <summary>
/// A text file that grows a whole line at a time, up to a size. A full "name.ext" becomes "name.old.ext", in place of
/// the one before, so that the latest lines are always there. Any thread may append.
/// </summary>
public sealed class CappedLineFile(string path, int maxBytes = 1 << 20)
{
    private readonly Lock turn = new();

    /// <summary>Adds a line. Returns false, leaving no part of it behind, when it cannot be written or alone is over the cap.</summary>
    public bool TryAppend(string line) => TryAppend(Encoding.UTF8.GetBytes(line + '\n'));

    /// <summary>Adds a line already written in UTF-8, its line break included, as <see cref="TryAppend(string)"/> does.</summary>
    public bool TryAppend(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > maxBytes)
        {
            return false;
        }

        lock (turn)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                {
                    file.MoveTo(Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);
                }

                AppendWhole(bytes);
                return true;
            }
            catch (Exception exception) when (FileFault.Is(exception))
            {
                return false;
            }
        }
    }

    private void AppendWhole(ReadOnlySpan<byte> bytes)
    {
        using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite);
        var end = RandomAccess.GetLength(file);
        try
        {
            RandomAccess.Write(file, bytes, end);
        }
        catch (IOException)
        {
            // A full disk takes what fits, and the stump would spoil the next line too.
            RandomAccess.SetLength(file, end);
            throw;
        }
    }
}
