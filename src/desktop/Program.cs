using Cloudstep.Content;
using Cloudstep.Providers;

namespace Cloudstep.Desktop;

internal static class Program
{
    private static int Main(string[] arguments) => Options.Run(arguments, options =>
    {
        try
        {
            return Play(options);
        }
        catch (StartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    });

    private static int Play(Options options)
    {
        using var signals = new StopSignals();
        var preparing = PlayScene.Prepare();

        // The folder is the first thing that a start changes, so it comes after everything else that can refuse one.
        var settings = ReadSettings(options.DataPath);
        using var window = new Window(Product.Name, options.Size, withDepth: !settings.Antialiasing);
        using var folder = new DataFolder(options.DataPath);
        try
        {
            using var runtime = new Runtime(new()
            {
                ProductName = Product.Name,
                Identifier = Product.Identifier,
                Device = window,
                Store = folder.Store,
                Log = folder.Log.Write,
                Seed = Random.Shared.Next(),
                ScreenSize = window.PixelSize,
                Settings = settings.Texts,
            });
            Log.Info($"{Product.Name} starts, drawn by {window.RendererName}.");
            foreach (var key in settings.UnknownKeys)
            {
                Log.Warning($"{Settings.FileName}: there is no setting \"{Settings.Echo(key)}\".");
            }

            using var renderer = new Renderer(window.Gl, settings.Antialiasing, settings.SunShadows ?? !window.IsSoftwareRenderer);
            preparing.Wait();
            PlayScene.Start(LocalProviders.For(options.DataPath, settings.Texts, options.TestMode));

            // What the last whole frame committed is written, as at a close; the frame under way is lost, as in a kill.
            WindowSystemErrors.WhenWindowGone = () =>
            {
                folder.Log.Write(LogLevel.Warning, FrameLoop.WindowGoneLine);
                folder.Dispose();
                Environment.Exit(0);
            };
            window.Show();
            new FrameLoop(window, runtime, renderer).Run(signals.Token);
            return 0;
        }
        catch (Exception exception) when (exception is not StartException)
        {
            // Caught so that the log tells of it, and the last commit still reaches the disk.
            folder.Log.Write(LogLevel.Error, $"{Product.Name} has to stop. {exception}");
            return 1;
        }
    }

    /// <exception cref="StartException">The settings are wrong. The log is told so too, for a player who sees no terminal.</exception>
    private static Settings ReadSettings(string folder)
    {
        try
        {
            return new(folder);
        }
        catch (StartException refusal)
        {
            // The file is in the folder, so the folder is there to take the log.
            new GameLog(Path.Combine(folder, GameLog.FileName)).Record(LogLevel.Error, refusal.Message);
            throw;
        }
    }
}
