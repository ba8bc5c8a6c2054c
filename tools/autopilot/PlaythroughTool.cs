/*
 * Lets the autopilot climb the course, or a part of it, prints how it fared and returns the result
 * as the exit code. Describe declares the options and refuses numbers out of range; Run then
 * creates the game, has Playthrough start the scene in it, and steps frames until the goal is
 * reached or progress stops. The game has to exist first, because Playthrough starts the scene at
 * once and ties the pilot to the game's input.
 */
using System.CommandLine;
using Cloudstep.Content;
using Cloudstep.Desktop;
using Cloudstep.Game;
using Cloudstep.Providers;

namespace Cloudstep.Tools;

/// <summary>dev.sh playthrough: the autopilot climbs the course.</summary>
internal sealed class PlaythroughTool : ITool
{
    public Command Describe()
    {
        var fps = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
        var seed = new Option<int>("--seed") { Description = "Fixes its imprecision.", DefaultValueFactory = _ => 1 };
        var dataDir = new Option<string>("--data-dir") { Description = "A data folder to play on, which keeps the save and the events." };
        var only = new Option<string>(
            "--only")
        { Description = "Part of the name of a world or a land: starts there and climbs just that." };
        var explore = new Option<bool>("--explore") { Description = "Also takes every side path and walks into every offer." };
        var error = new Option<float>("--error")
        {
            Description = "Scales its errors of timing and aim at a jump: 1 is a steady hand, 5 a clumsy one.",
            DefaultValueFactory = _ => 1,
        };
        fps.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is < 10 or > 1000)
            {
                result.AddError("--fps takes a number from 10 to 1000.");
            }
        });
        error.Validators.Add(result =>
        {
            // Asks for a number inside the range, so that NaN is refused as well: it fails both
            // comparisons, while a test for below 0 or above 50 would let it pass.
            if (result.GetValueOrDefault<float>() is not (>= 0 and <= 50))
            {
                result.AddError("--error takes a number from 0 to 50.");
            }
        });
        var command = new Command("playthrough", "The autopilot climbs the whole course.") { fps, seed, dataDir, only, explore, error };
        command.SetAction(given => Run(
            given.GetValue(fps), given.GetValue(seed), given.GetValue(dataDir), given.GetValue(only), given.GetValue(explore), given.GetValue(error)));
        return command;
    }

    private static int Run(int fps, int seed, string? dataDir, string? only, bool explores, float clumsiness)
    {
        // Declared before the game and so disposed after it, which keeps the store there for as
        // long as the game lives. Without a data folder this is null, and using skips it.
        using var folder = dataDir is null ? null : new DataFolder(dataDir);
        using var game = new SteppedGame(fps, seed, folder?.Store);
        // Null leaves the choice to Playthrough, which then takes scripted services with the house
        // ads.
        var sdks = dataDir is null ? null : LocalProviders.For(dataDir, game.Settings);
        var run = new Playthrough(game, seed, sdks, explores, clumsiness);
        Func<bool> isDone = () => run.IsComplete;
        if (only is not null)
        {
            var lands = CourseNames.Find(only);
            game.Store.Write(PrefKeysZel.STANDING_LAND_ID, lands[0].Data.ID);
            // Ends on the land just above the last match, or in another world. If nothing lies
            // above, Above is null and equals no land, so only the change of world can end it.
            // Before the first perch the pattern fails and the climb goes on.
            isDone = () => run.Pilot.Perch?.Land is { } land && (land == lands[^1].Above || land.World != lands[0].World);
        }

        // A climb that reaches its goal still fails if the camera lost the climber for too long,
        // so the spells are looked at only after the last frame.
        var succeeded = run.ClimbUntil(isDone) && !run.Watch.Spells.Any();
        Console.WriteLine(string.Join('\n', run.Report()));
        Console.WriteLine(succeeded || run.Watch.Spells.Any()
            ? FormattableString.Invariant($"Climbed in {GameplayManagerZel.Ins.PlayTime / 60:0.0} minutes of play.")
            : $"Stuck at {run.Pilot.Perch?.Stop} of {run.Pilot.Perch?.Land}, at {GameplayManagerZel.Ins.Player.Transform.Position}. "
                + $"Locked: {string.Join(", ", Course.Lands.Where(land => !land.Data.IsUnlocked))}.");
        return succeeded ? 0 : 1;
    }
}
