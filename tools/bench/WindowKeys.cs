using System.Diagnostics;
using System.Globalization;
using Cloudstep.Desktop;

namespace Cloudstep.Tools;

/// <summary>The window of another process, played from outside with xdotool as a player plays it: keys and clicks.</summary>
internal sealed class WindowKeys
{
    private readonly string window;

    /// <summary>Waits for the process's window.</summary>
    public WindowKeys(int processId)
    {
        window = Run($"search --sync --all --onlyvisible --pid {processId} --name ^{Product.Name}$").Split('\n')[0];
    }

    /// <summary>
    /// Runs a chain of xdotool commands, such as "keydown w sleep 0.5 keyup w", on the window, and waits for the end of it. The
    /// window is given the keyboard first, in case anything took it meanwhile.
    /// </summary>
    public void Do(string commands) => Run($"windowfocus --sync {window} {commands}");

    /// <summary>Clicks at a point given as shares of the window's width and height, from its top left corner.</summary>
    public void Click(float across, float down)
    {
        var size = Run($"getwindowgeometry --shell {window}").Split('\n').Where(line => line.Contains('=', StringComparison.Ordinal))
            .ToDictionary(line => line.Split('=')[0], line => int.Parse(line.Split('=')[1], CultureInfo.InvariantCulture));
        Run($"mousemove --window {window} {(int)(across * size["WIDTH"])} {(int)(down * size["HEIGHT"])} click 1");
    }

    private static string Run(string commands)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", commands.Split(' ')) { RedirectStandardOutput = true })!;
        var output = xdotool.StandardOutput.ReadToEnd().Trim();
        xdotool.WaitForExit();
        if (xdotool.ExitCode != 0)
        {
            throw new StartException($"xdotool {commands} failed.");
        }

        return output;
    }
}
