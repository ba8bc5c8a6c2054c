/*
 * Prints a report on the chosen lands, world by world, and turns the number of faults into the
 * exit code. Describe declares the options and hands their values to Run. For each land, Run
 * prints its figures, then its footholds and misses if asked for, and last the faults from both
 * surveys.
 */
using System.CommandLine;
using Cloudstep.Content;

namespace Cloudstep.Tools;

/// <summary>dev.sh check: the lands' figures, and what is wrong with them.</summary>
internal sealed class CheckTool : ITool
{
    public Command Describe()
    {
        var only = new Option<string>("--only") { Description = "Part of the name of a world or a land." };
        var stops = new Option<bool>("--stops") { Description = "Also lists where each foothold lies in its land, and each miss." };
        var quick = new Option<bool>("--quick") { Description = "Leaves out the survey of misses, which plays every jump." };
        var veer = new Option<float>("--veer")
        {
            Description = "Misses each jump by running so many degrees askew of it (clockwise seen from above) instead of letting go halfway.",
        };
        var command = new Command("check", "Holds the lands against the rules of the game.") { only, stops, quick, veer };
        // The quick option is turned round here: giving it means that misses are not surveyed.
        command.SetAction(given => Run(given.GetValue(only), given.GetValue(stops), !given.GetValue(quick), given.GetValue(veer)));
        return command;
    }

    private static int Run(string? only, bool listsStops, bool surveysMisses, float veer)
    {
        var misses = new MissSurvey(veer: veer);
        var faults = 0;
        // Without a name the whole course is checked. Grouping by world lets the lands of one
        // world share a WorldSurvey.
        foreach (var lands in (only is null ? Course.Lands : CourseNames.Find(only)).GroupBy(land => land.World))
        {
            var survey = new WorldSurvey(lands.Key);
            foreach (var land in lands)
            {
                Console.WriteLine(survey.Describe(land));
                foreach (var stop in listsStops ? land.Plan.Stops : [])
                {
                    // The remainder brings the yaw to between -180 and 180 degrees, so 270 is
                    // printed as -90.
                    Console.WriteLine(
                        FormattableString.Invariant($"    {stop,-22} {stop.Position:0.0} yaw {MathF.IEEERemainder(stop.Pose.Yaw, 360):0}"));
                }

                // Null means not surveyed, as for every land of a hub world, and leaves out both
                // the miss lines and the miss faults.
                var missed = surveysMisses && !lands.Key.IsHub ? misses.Of(land) : null;
                if (missed is not null)
                {
                    Console.WriteLine(MissSurvey.Describe(missed));
                    foreach (var miss in listsStops ? missed.Misses : [])
                    {
                        Console.WriteLine(MissSurvey.Describe(miss));
                    }
                }

                foreach (var fault in survey.FaultsOf(land).Concat(missed is null ? [] : MissSurvey.FaultsOf(missed)))
                {
                    Console.WriteLine($"  ! {fault}");
                    faults++;
                }
            }
        }

        // One fault in any land is enough for exit code 1, so a calling script can tell failure
        // without reading the output.
        return faults == 0 ? 0 : 1;
    }
}
