/*
 * Provides the "shots" command, which collects the shots of all IShots classes, filters them by
 * name and takes them one after another. One hidden-size-independent window supplies the GL
 * context, and one film of the requested size is reused for all pictures. Each shot gets its own
 * renderer and studio, so that no run carries over into the next.
 */
using System.CommandLine;
using Cloudstep.Desktop;

namespace Cloudstep.Tools;

/// <summary>Takes the pictures of every topic under shots/.</summary>
internal sealed class ShotsTool : ITool
{
    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The folder to write the pictures to." };
        var size = WindowSize.NewOption();
        var only = new Option<string>("--only") { Description = "Only the shots whose name holds this text.", HelpName = "TEXT" };
        var command = new Command("shots", "A PNG of every screen, character, prop and land, by the real renderer.") { folder, size, only };
        command.SetAction(given => TakeAll(given.GetRequiredValue(folder).FullName, given.GetValue(size), given.GetValue(only) ?? ""));
        return command;
    }

    private static int TakeAll(string folder, WindowSize size, string only)
    {
        // ToList builds the whole list up front, but the stages are only delegates at this point
        // and run later, in TryTake.
        var shots = Every.Implementing<IShots>()
            .SelectMany(topic => topic.All())
            .Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot has \"{only}\" in its name.");
            return 1;
        }

        // The window can be the smallest size because the pictures come from the film, which has
        // the size asked for. The film uses the window's context and so is made after it.
        using var window = new Window(Product.Name, WindowSize.Smallest);
        var film = new Film(window.Gl, size);
        var failures = 0;
        foreach (var shot in shots)
        {
            failures += TryTake(shot, window, film, folder) ? 0 : 1;
        }

        // A failed shot does not stop the rest, but a single one is enough for exit code 1.
        return failures == 0 ? 0 : 1;
    }

    private static bool TryTake(Shot shot, Window window, Film film, string folder)
    {
        try
        {
            // Both are created inside the try, so a failure to set up also costs only this shot.
            // They are disposed in reverse order, the studio before the renderer it draws with.
            using var renderer = new Renderer(window.Gl, antialiasing: true, sunShadows: true);
            using var studio = new Studio(renderer, film, Path.Combine(folder, shot.Name));
            shot.Stage(studio);
            if (studio.PicturesSaved == 0)
            {
                studio.Save();
            }

            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"The shot \"{shot.Name}\" failed: {exception}");
            return false;
        }
    }
}
