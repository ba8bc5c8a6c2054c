using System.Diagnostics;
using Cloudstep.Desktop;

namespace Cloudstep.Tools;

/// <summary>The SDK's command, for the figures that need another process or another build.</summary>
internal static class Dotnet
{
    public static void Run(params string[] arguments)
    {
        using var process = Process.Start("dotnet", arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new StartException($"dotnet {string.Join(' ', arguments)} failed.");
        }
    }
}
