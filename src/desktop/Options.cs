using System.CommandLine;

namespace Cloudstep.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="DataPath">The full path of the data folder.</param>
/// <param name="Size">The window's first size.</param>
/// <param name="TestMode">The ad manager's test switch.</param>
public sealed record Options(string DataPath, WindowSize Size, bool TestMode)
{
    private const int UsageExitCode = 2;

    /// <summary>Hands the options to <paramref name="play"/>, unless they are wrong or only ask for help. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<Options, int> play)
    {
        var size = WindowSize.NewOption();
        var testMode = new Option<bool>("--test-mode") { Description = "Skip the ads, and show the buttons for testing." };
        var dataPath = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, the settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.UsualPath,
        };
        dataPath.Validators.Add(result =>
        {
            // A forgotten value must not make a folder out of the next option.
            if (result.Tokens is [{ Value: var path }]
                && (string.IsNullOrWhiteSpace(path) || path.StartsWith("--", StringComparison.Ordinal)))
            {
                result.AddError("--data-dir takes the path of a folder.");
            }
        });

        var command = new RootCommand($"{Product.Name}, a climb through the sky.") { dataPath, size, testMode };
        command.SetAction(given =>
            play(new(Path.GetFullPath(given.GetRequiredValue(dataPath)), given.GetValue(size), given.GetValue(testMode))));

        var parsed = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message.ReplaceLineEndings(" ")} Run with --help to see the options.");
            return UsageExitCode;
        }

        return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }
}
