using System.Diagnostics;
using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>The memory of a process that shows every screen and then goes from world to world.</summary>
internal static class MemoryBench
{
    private const int Changes = 25;
    private const int SettledAfter = 5;
    private const double Megabyte = 1 << 20;

    public static void Measure(Figures figures, bool withDefaults)
    {
        using var display = new Display(withDefaults);
        using var game = new TimedGame("Skyport", fps: 20, display);

        // Lands are built on other threads while the loading screen runs. Hurrying it would have them all in the making at once.
        game.Stepped += () => Thread.Sleep(TimeSpan.FromMilliseconds(
            game.Runtime.CanvasDrawing.HidesWorld ? Math.Max(0, (1000 * game.FrameTime) - game.Milliseconds) : 0));
        game.PlayUntil(() => TimedGame.IsPlayable);
        ScreenTour.Take(game);

        var sizes = new List<long>();
        for (var change = 1; change <= Changes; change++)
        {
            var lands = Course.Worlds[change % Course.Worlds.Count].Lands;
            var land = lands[change / Course.Worlds.Count % lands.Count];
            land.Data.Unlock();
            LandManagerZel.Ins.Go(land.Data);
            game.PlayUntil(() => GameplayManagerZel.Ins.Player.IsActivated);
            game.Play(3);
            sizes.Add(Environment.WorkingSet);
        }

        figures.Add(display.Prefix + "peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        figures.Add(display.Prefix + "rss_growth_mb", (sizes[Changes - 1] - sizes[SettledAfter - 1]) / Megabyte);
    }
}
