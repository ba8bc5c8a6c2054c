using System.Diagnostics;
using System.Runtime.CompilerServices;
using Cloudstep.Desktop;

namespace Cloudstep.Tools;

/// <summary>
/// The game as a player starts it: how soon play.sh shows the first frame, and what the game costs while the climber stands
/// still and while it runs about.
/// </summary>
internal static class LaunchBench
{
    private const int Launches = 5;

    /// <summary>The loading screen asks for the banner as it closes.</summary>
    private const string LoadedLine = "ShowBanner: ";

    /// <summary>A loop round the hub's compass, a jump in every leg, that keeps clear of the gates and the railings.</summary>
    private const string Lap = "keydown s sleep 0.3 key space sleep 0.5 keyup s keydown d sleep 0.3 key space sleep 0.5 keyup d "
        + "keydown w sleep 0.3 key space sleep 0.5 keyup w keydown a sleep 0.3 key space sleep 0.5 keyup a";

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Sampled = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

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
        figures.Add("idle_cpu_cores", CoresUsed(game.Process));
    }

    /// <summary>
    /// The same while the climber runs and jumps round the hub's plaza, driven by the keys. On a new game the hub's checkpoint
    /// comes first, straight ahead, and its popup is closed, so that nothing but the play screen is up while it is measured.
    /// </summary>
    public static void MeasureClimbing(Figures figures)
    {
        using var game = Launch("dotnet", typeof(FrameLoop).Assembly.Location);
        game.Wait(LoadedLine);
        var keys = new WindowKeys(game.Process.Id);
        keys.Do("keydown w");
        game.WaitForEvent("reach_land");
        keys.Do("keyup w");

        // The popup takes no press until it has come to rest. "Onward!" closes it.
        game.WaitForEvent("unlock_land", meanwhile: () => keys.Click(0.5f, 0.81f));

        using var stop = new CancellationTokenSource();
        var running = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                keys.Do(Lap);
            }
        });
        Thread.Sleep(Settling);
        figures.Add("climbing_cpu_cores", CoresUsed(game.Process));
        stop.Cancel();
        running.Wait();
    }

    /// <summary>The processor time of all the process's threads over the sampled time, as a number of cores.</summary>
    private static double CoresUsed(Process process)
    {
        process.Refresh();
        var (cpu, wall) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Sampled);
        process.Refresh();
        return (process.TotalProcessorTime - cpu) / wall.Elapsed;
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

        private bool HasLogged(string analyticsEvent) =>
            data.Read("analytics.jsonl").Contains($"\"event\":\"{analyticsEvent}\"", StringComparison.Ordinal);

        /// <summary>Waits for an event of the game's analytics, doing something else again and again until it comes.</summary>
        public void WaitForEvent(string analyticsEvent, Action? meanwhile = null)
        {
            for (var waiting = Stopwatch.StartNew(); !HasLogged(analyticsEvent); Thread.Sleep(meanwhile is null ? 100 : 500))
            {
                if (waiting.Elapsed > Patience)
                {
                    throw new StartException($"The game never reported \"{analyticsEvent}\".");
                }

                meanwhile?.Invoke();
            }
        }

        public void Dispose()
        {
            Process.Kill(entireProcessTree: true);
            Process.WaitForExit();
            Process.Dispose();
            data.Dispose();
        }
    }
}
