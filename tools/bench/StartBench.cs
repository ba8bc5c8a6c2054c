/*
 * Publishes the desktop project once, then starts the result several times and takes the median of
 * two delays, both counted from just before the process starts. Each start gets its own data
 * folder, in which a short-lived game first stores the land to resume at. The moments themselves
 * come from the game's log, which TimeOfLine polls.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Cloudstep.Content;
using Cloudstep.Desktop;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>How soon the published game shows its first frame, and how soon it can be played, from a stored land.</summary>
internal static class StartBench
{
    private const int Starts = 5;

    /// <summary>The loading screen asks for the banner as it closes.</summary>
    private const string LoadedLine = "ShowBanner: ";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Measure(string where, Figures figures)
    {
        using var published = new TempFolder();
        Dotnet.Run("publish", DesktopProject(), "--use-current-runtime", "-o", published.Path, "-v", "quiet");
        var (firstFrame, playable) = (new Samples(), new Samples());
        for (var start = 0; start < Starts; start++)
        {
            // A new folder for each start, since a log left by an earlier one would already hold
            // the lines waited for.
            using var data = new TempFolder();
            StoreLand(data.Path, where);
            // Local time, and the subtraction below ignores time zones, so the log's times have to
            // be local too.
            var launched = DateTime.Now;
            using var game = Process.Start(new ProcessStartInfo(Path.Combine(published.Path, Product.Name), ["--data-dir", data.Path])
            {
                WorkingDirectory = data.Path,
                RedirectStandardError = true,
            })!;
            try
            {
                firstFrame.Add((TimeOfLine(data.Path, FrameLoop.FirstFrameLine) - launched).TotalSeconds);
                playable.Add((TimeOfLine(data.Path, LoadedLine) - launched).TotalSeconds);
            }
            finally
            {
                // Also reached when a line never comes. The process has to be gone before its data
                // folder is disposed of.
                game.Kill();
                game.WaitForExit();
            }
        }

        figures.Add("first_frame_s", firstFrame.Median);
        figures.Add("playable_s", playable.Median);
    }

    private static string DesktopProject([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../src/desktop", Path.GetDirectoryName(thisFile)!);

    private static void StoreLand(string dataPath, string where)
    {
        // Both are disposed of on return, the game before the folder its store belongs to, so
        // neither is open when the published game starts.
        using var folder = new DataFolder(dataPath);
        using var game = new SteppedGame(store: folder.Store);
        PlayScene.RegisterAssets();
        game.Store.Write(PrefKeysZel.STANDING_LAND_ID, CourseNames.Find(where)[^1].Data.ID);
    }

    /// <summary>Waits for a line of the game's log, and reads the time that the game gave it.</summary>
    public static DateTime TimeOfLine(string dataPath, string text)
    {
        var path = Path.Combine(dataPath, "game.log");
        // The pause between looks does not blur the result, because the time returned is the one
        // written in the line.
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < Patience; Thread.Sleep(200))
        {
            if (File.Exists(path) && File.ReadLines(path).FirstOrDefault(line => line.Contains(text, StringComparison.Ordinal)) is { } line)
            {
                // The first two fields, split at spaces, are the date and the time: "A B C" is
                // parsed as "A B".
                return DateTime.Parse(string.Join(' ', line.Split(' ')[..2]), CultureInfo.InvariantCulture);
            }
        }

        throw new StartException($"The published game never logged \"{text}\".");
    }
}
