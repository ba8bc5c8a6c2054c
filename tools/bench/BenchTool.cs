/*
 * Measures speed and memory part by part and can write the figures as JSON. Without --part, Run
 * starts this same program once for each entry of Parts, and MeasureApart merges the file that
 * each child writes into one Figures. With --part, the process measures that one entry itself and
 * starts no children, which is what ends the recursion.
 */
using System.CommandLine;
using System.Text.Json;
using Cloudstep.Content;

namespace Cloudstep.Tools;

/// <summary>dev.sh bench: the figures of speed and memory. docs/performance.md says what each one means.</summary>
internal sealed class BenchTool : ITool
{
    /// <summary>
    /// The keys are at once the values that --part accepts, the arguments for the child processes
    /// and the order of measuring. An entry added here therefore needs no other registration.
    /// Lambdas that discard the first argument measure the same whatever --only says.
    /// </summary>
    private static readonly OrderedDictionary<string, Action<string, Figures>> Parts = new()
    {
        ["step"] = StepBench.Measure,
        ["frames"] = (where, figures) => FrameBench.Measure(where, figures, withDefaults: false),
        ["default-frames"] = (where, figures) => FrameBench.Measure(where, figures, withDefaults: true),
        ["large-frames"] = FrameBench.MeasureLarge,
        ["start"] = StartBench.Measure,
        ["play-script"] = (_, figures) => LaunchBench.MeasurePlayScript(figures),
        ["idle"] = (_, figures) => LaunchBench.MeasureIdle(figures),
        ["climbing"] = (_, figures) => LaunchBench.MeasureClimbing(figures),
        ["memory"] = (_, figures) => MemoryBench.Measure(figures, withDefaults: false),
        ["default-memory"] = (_, figures) => MemoryBench.Measure(figures, withDefaults: true),
        ["views"] = (_, figures) => ViewBench.Measure(figures),
    };

    public Command Describe()
    {
        var json = new Option<string>("--json") { Description = "Also writes the figures to this file.", HelpName = "FILE" };
        var part = new Option<string>("--part") { Description = "Measures only this, in this very process, as a profiler needs it." };
        var only = new Option<string>("--only") { Description = "Part of the name of a world or a land to climb, not the fullest world." };
        // Refuses unknown names while parsing, so the lookup in Parts cannot miss.
        part.AcceptOnlyFromAmong([.. Parts.Keys]);
        var command = new Command("bench", "Measures speed and memory.") { json, part, only };
        command.SetAction(given => Run(given.GetValue(json), given.GetValue(part), given.GetValue(only)));
        return command;
    }

    private static void Run(string? jsonPath, string? part, string? where)
    {
        var figures = new Figures();
        where ??= FullestWorld();
        if (part is not null)
        {
            Parts[part](where, figures);
        }
        else
        {
            Console.WriteLine($"Climbing {where}.");
            foreach (var name in Parts.Keys)
            {
                MeasureApart(name, where, figures);
            }
        }

        if (jsonPath is not null)
        {
            // For a child process this file is the only way its figures get back to the parent.
            File.WriteAllText(jsonPath, JsonSerializer.Serialize(figures.All, Figures.Layout) + "\n");
        }
    }

    /// <summary>In a process of its own, so that it finds no code compiled, picture painted or memory taken by another.</summary>
    private static void MeasureApart(string part, string where, Figures figures)
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "figures.json");
        // Passing the world on spares the child FullestWorld, which would build every land in the
        // very process that is to be measured. The file is read straight afterwards, so the child
        // must have finished by then.
        Dotnet.Run(typeof(BenchTool).Assembly.Location, "bench", "--part", part, "--only", where, "--json", file);
        foreach (var (key, value) in JsonSerializer.Deserialize<OrderedDictionary<string, double>>(File.ReadAllText(file))!)
        {
            // Assigning by key means that if two parts report the same key, the later one wins.
            figures.All[key] = value;
        }
    }

    /// <summary>
    /// Adds up the triangles of every drawer in a world's lands, so a mesh that is drawn three
    /// times counts three times. Lands of 10,000 and 5,000 triangles beat a world with a single
    /// land of 12,000; in a tie the earlier world wins. The game made for this is disposed on
    /// return, before any part runs.
    /// </summary>
    private static string FullestWorld()
    {
        using var game = new SteppedGame();
        PlayScene.RegisterAssets();
        return Course.Worlds.MaxBy(world => world.Lands
            .SelectMany(land => LandTemplate.Build(land).SceneObject.FindAllBelow<MeshDrawer>())
            .Sum(drawer => drawer.Mesh.TriangleCount))!.Data.Name;
    }
}
