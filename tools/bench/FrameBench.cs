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

        var (frames, bytes, bare, empty) = (new Samples(), new Samples(), new Samples(), new Samples());
        game.Stepped += () =>
        {
            frames.Add(game.Milliseconds);
            bytes.Add(game.Bytes);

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
        figures.Add(prefix + "allocating_frames_percent", 100.0 * bytes.Count(count => count > 0) / bytes.Count);
    }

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
