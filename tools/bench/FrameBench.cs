using Cloudstep.Game;
using OrinExtension.GUI;
using Silk.NET.OpenGL;

namespace Cloudstep.Tools;

/// <summary>What whole frames cost in the real window, beside the least that the same pictures and an empty one could cost.</summary>
internal static class FrameBench
{
    /// <summary>A frame costs the same whatever time it covers, and at this rate the climb takes half as many.</summary>
    private const int Fps = 30;

    private const int ReplayEvery = 5;

    public static void Measure(string where, Figures figures, bool withDefaults)
    {
        using var display = new Display(withDefaults);
        using var game = new TimedGame(where, Fps, display);
        game.PlayUntil(() => TimedGame.IsPlayable);
        game.Play(3);

        var (frames, bytes, climbing, bare, empty) = (new Samples(), new Samples(), new Samples(), new Samples(), new Samples());
        var steady = OnlyThePlayScreenIsUp();
        game.Stepped += () =>
        {
            frames.Add(game.Milliseconds);
            bytes.Add(game.Bytes);

            // A frame in which no screen opens or closes, and none but the play screen is up, is one of the climb itself.
            var wasSteady = steady;
            steady = OnlyThePlayScreenIsUp();
            if (wasSteady && steady)
            {
                climbing.Add(game.Bytes);
            }

            // Taken in among the whole frames, so that whatever else loads the machine weighs on all three alike.
            if (frames.Count % ReplayEvery == 0)
            {
                bare.Time(() => Replay(display, game.Runtime));
                empty.Time(() => Wipe(display));
            }
        };
        ScreenTour.Take(game);
        var screenFrames = frames.Count;
        game.Climb();

        var prefix = display.Prefix;
        figures.Add(prefix + "frame_ms_median", frames.Median);
        figures.Add(prefix + "frame_ms_p99", frames.P99);
        figures.Add(prefix + "frame_ms_worst_screen", frames.Take(screenFrames).Max());
        figures.Add(prefix + "frame_ms_worst_climbing", frames.Skip(screenFrames).Max());
        figures.Add(prefix + "bare_draw_ms", bare.Median);
        figures.Add(prefix + "empty_frame_ms", empty.Median);
        figures.Add(prefix + "bytes_per_frame", bytes.Median);
        AddAllocation(figures, prefix, bytes);
        AddAllocation(figures, prefix + "climbing_", climbing);
        figures.Add(prefix + "climbing_frames", climbing.Count);
    }

    /// <summary>How often the frames of a climb take 1920x1080 pixels, as a player without settings draws them.</summary>
    public static void MeasureLarge(string where, Figures figures)
    {
        using var display = new Display(withDefaults: true, new(1920, 1080));
        using var game = new TimedGame(where, Fps, display);
        game.PlayUntil(() => TimedGame.IsPlayable);
        game.Play(3);
        var frames = new Samples();
        game.Stepped += () => frames.Add(game.Milliseconds);
        game.Climb();
        figures.Add("frame_ms_median_1080p", frames.Median);
    }

    private static void AddAllocation(Figures figures, string prefix, Samples bytes)
    {
        figures.Add(prefix + "bytes_per_frame_mean", bytes.Count == 0 ? 0 : bytes.Average());
        figures.Add(prefix + "allocating_frames_percent", bytes.Count == 0 ? 0 : 100.0 * bytes.Count(count => count > 0) / bytes.Count);
        figures.Add(prefix + "worst_frame_bytes", bytes.Count == 0 ? 0 : bytes.Max());
    }

    private static bool OnlyThePlayScreenIsUp() => Scene.Current.FindAll<BaseGUI>().All(screen => screen is PlayGUIZel);

    private static void Replay(Display display, Runtime runtime)
    {
        display.Renderer.Redraw(runtime);
        display.Window.Present();
    }

    private static void Wipe(Display display)
    {
        display.Window.Gl.DepthMask(true);
        display.Window.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        display.Window.Present();
    }
}
