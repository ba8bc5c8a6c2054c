namespace Cloudstep.TestRig;

/// <summary>A new, empty folder that goes with its test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("cloudstep-").FullName;

    /// <summary>The names of everything in it, in order.</summary>
    public string[] Names =>
        [.. new DirectoryInfo(Path).EnumerateFileSystemInfos().Select(entry => entry.Name).Order(StringComparer.Ordinal)];

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Write(string name, string text) => File.WriteAllText(PathOf(name), text);

    /// <summary>A file's text; empty when there is no such file.</summary>
    public string Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : "";

    /// <summary>Puts something that is not a file under a name: a "pipe", a link to an "endless" device, a "folder", or a "dangling" link.</summary>
    public void PutOdd(string kind, string name)
    {
        var path = PathOf(name);
        switch (kind)
        {
            case "pipe":
                using (var making = System.Diagnostics.Process.Start("mkfifo", path))
                {
                    making.WaitForExit();
                    if (making.ExitCode != 0)
                    {
                        throw new IOException($"No pipe could be made at {path}.");
                    }
                }

                break;
            case "endless":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(System.IO.Path.Combine(path, "inside"));
                break;
            default:
                File.CreateSymbolicLink(path, PathOf("nothing"));
                break;
        }
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
