using System.CommandLine;

namespace Cloudstep.Tools;

/// <summary>dev.sh monkey: random play, with the invariants checked in every frame.</summary>
internal sealed class MonkeyTool : ITool
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { Description = "Fixes everything that happens.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Minutes of game time for each seed.", DefaultValueFactory = _ => 10 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play, counting up.", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Random play, with invariants checked every frame.") { seed, minutes, seeds };
        command.Validators.Add(result =>
        {
            if (result.GetResult(minutes)?.Errors.Any() != true && result.GetResult(seeds)?.Errors.Any() != true
                && Math.Min(result.GetValue(minutes), result.GetValue(seeds)) < 1)
            {
                result.AddError("--minutes and --seeds take a number from 1 up.");
            }
        });
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(seeds)));
        return command;
    }

    private static int Run(int firstSeed, int minutes, int seeds)
    {
        var sights = new Sights();
        var failures = 0;
        for (var i = 0; i < seeds; i++)
        {
            var monkey = new Monkey(firstSeed + i, sights);
            var failure = monkey.Play(minutes);
            Console.WriteLine(failure ?? $"Seed {firstSeed + i}: {minutes} minutes in {monkey.Starts} starts, and nothing broke.");
            failures += failure is null ? 0 : 1;
        }

        Console.WriteLine($"Seen: {sights}");
        return failures == 0 ? 0 : 1;
    }
}
