/*
 * Plays a row of consecutive seeds and turns the outcome into an exit code. The command hands its
 * parsed options to the run, which makes a new monkey for each seed and prints either what it
 * broke or a line of success. One tally of sights goes through all the monkeys, so the closing
 * line sums up the whole run.
 */
using System.CommandLine;

namespace Cloudstep.Tools;

/// <summary>dev.sh monkey: random play, with the invariants checked in every frame.</summary>
internal sealed class MonkeyTool : ITool
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { Description = "Fixes everything that happens.", DefaultValueFactory = _ => 1 };
        var minutes = Count("--minutes", "Minutes of game time for each seed.", 10);
        var seeds = Count("--seeds", "How many seeds to play, counting up.", 1);
        var command = new Command("monkey", "Random play, with invariants checked every frame.") { seed, minutes, seeds };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(seeds)));
        return command;
    }

    private static Option<int> Count(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // Text that is no number gets no message here, as the parser's own conversion to int
            // turns it down; 0 and -3 do convert, and are refused.
            if (result.Tokens is [var given] && int.TryParse(given.Value, out var count) && count < 1)
            {
                result.AddError($"{name} takes a number from 1 up.");
            }
        });
        return option;
    }

    private static int Run(int firstSeed, int minutes, int seeds)
    {
        var sights = new Sights();
        var failures = 0;
        // A failure does not end the run: first seed 5 with three seeds plays 5, 6 and 7, and one
        // failure among them makes the exit code 1.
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
