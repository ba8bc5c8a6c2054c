using System.Diagnostics;
using System.Runtime.CompilerServices;
using Cloudstep.Desktop;

namespace Cloudstep.Tools;

/// <summary>The game as a player starts it: how soon play.sh shows the first frame, and what the game costs standing still.</summary>
internal static class LaunchBench
{
    private const int Launches = 5;

    /// <summary>The loading screen asks for the banner as it closes.</summary>
    private const string LoadedLine = "ShowBanner: ";

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Sampled = TimeSpan.FromSeconds(10);

    /// <summary>The seconds from starting play.sh to the first frame in its window, with nothing to build.</summary>
    public static void MeasurePlayScript(Figures figures)
    {
        var script = Path.Combine(RepositoryRoot(), "play.sh");

        // The first launch builds whatever has changed since play.sh last ran; that is not what this measures.
        using (var warmUp = Launch(script))
        {
            warmUp.Wait(FrameLoop.FirstFrameLine);
        }

        var window = new Samples();
        for (var launch = 0; launch < Launches; launch++)
        {
            using var game = Launch(script);
            window.Add((game.Wait(FrameLoop.FirstFrameLine) - game.Launched).TotalSeconds);
        }

        figures.Add("play_sh_window_s", window.Median);
    }

    /// <summary>How many of the machine's cores the game keeps busy while the climber stands at the start of a new game.</summary>
    public static void MeasureIdle(Figures figures)
    {
        using var game = Launch("dotnet", typeof(FrameLoop).Assembly.Location);
        game.Wait(LoadedLine);
        Thread.Sleep(Settling);
        var (cpu, wall) = (game.Process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Sampled);
        game.Process.Refresh();
        figures.Add("idle_cpu_cores", (game.Process.TotalProcessorTime - cpu) / wall.Elapsed);
    }

    private static LaunchedGame Launch(string file, params string[] arguments) => new(file, arguments);

    private static string RepositoryRoot([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../..", Path.GetDirectoryName(thisFile)!);

    /// <summary>A game started on a new data folder; disposing of it ends the game and everything it started.</summary>
    private sealed class LaunchedGame : IDisposable
    {
        private readonly TempFolder data = new();

        public LaunchedGame(string file, string[] arguments)
        {
            Launched = DateTime.Now;
            Process = Process.Start(new ProcessStartInfo(file, [.. arguments, "--data-dir", data.Path])
            {
                WorkingDirectory = data.Path,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
        }

        public DateTime Launched { get; }

        public Process Process { get; }

        /// <summary>The time that the game gave a line of its log.</summary>
        public DateTime Wait(string line) => StartBench.TimeOfLine(data.Path, line);

        public void Dispose()
        {
            Process.Kill(entireProcessTree: true);
            Process.WaitForExit();
            Process.Dispose();
            data.Dispose();
        }
    }
}
