using System.Globalization;
using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>What one miss cost.</summary>
/// <param name="Landed">The land that the game said the climber stood in once they had come to rest; none if the pilot never got
/// as far as the take-off.</param>
/// <param name="LandsLost">How many lands below the take-off's that was.</param>
/// <param name="Drop">Metres from the take-off down to where they came to rest.</param>
/// <param name="Where">Where that was, in the space of the take-off's land, as its stops are listed.</param>
/// <param name="Return">Seconds from letting go until the pilot stood on the take-off again, or further along the route; none if it
/// never did.</param>
internal sealed record Miss(Move Move, Land? Landed, int LandsLost, float Drop, Vector3 Where, float? Return);

/// <summary>Every miss of a land, and the times that the camera lost sight of the climber meanwhile.</summary>
internal sealed record LandMisses(Land Land, List<Miss> Misses, List<CameraWatch.Spell> Blind);

/// <summary>
/// Misses every jump of a land's main route once, on purpose: halfway across, the pilot takes its thumb off the stick and drops.
/// Then it climbs back as it would after any fall. The cost of each miss is held against what the rules of the game allow.
/// </summary>
/// <param name="veer">Degrees by which each miss runs askew of its jump instead of letting go halfway; see <see cref="Autopilot.Veer"/>.</param>
internal sealed class MissSurvey(int fps = 30, int seed = 1, float veer = 0)
{
    /// <summary>Seconds that the pilot may climb without standing any higher before it counts as stuck.</summary>
    private const float Patience = 150;

    /// <summary>The longest that a miss may keep the pilot off its take-off in the very first land.</summary>
    private const float FirstLandReturn = 15;

    /// <summary>Longer than any fall takes to come to rest.</summary>
    private const float LongestFall = 30;

    private static PlayerZel Player => GameplayManagerZel.Ins.Player;

    /// <summary>Every jump of a land's main route, from the first foothold up to the next land.</summary>
    public static List<Move> JumpsOf(Land land) =>
    [
        .. land.Plan.Stops.Where(stop => !stop.IsAside).Select(stop => stop.Onward).OfType<Move>()
            .Where(move => move.Kind != MoveKind.Walk),
    ];

    /// <summary>How many lands a miss may cost there.</summary>
    public static int LandsAllowed(Land land) => land.World == Course.Worlds[1] ? 0 : land == land.World.Lands[^1] ? 2 : 1;

    /// <summary>Misses each jump of a land in turn, starting the land afresh whenever the pilot could not get back on.</summary>
    /// <param name="jumps">By default every jump of its main route.</param>
    /// <param name="onLanding">Called once the climber has come to rest after each miss.</param>
    public LandMisses Of(Land land, IReadOnlyList<Move>? jumps = null, Action? onLanding = null)
    {
        jumps ??= JumpsOf(land);
        var found = new LandMisses(land, [], []);
        while (found.Misses.Count < jumps.Count)
        {
            using var game = new SteppedGame(fps, seed, Playthrough.SavedAt(land));
            var run = new Playthrough(game, seed);
            run.Pilot.Veer = veer;
            for (var isFresh = true; found.Misses.Count < jumps.Count; isFresh = false)
            {
                // The way back from the last miss may come out beyond this take-off; that says nothing of this jump, which is
                // tried again from the land's start.
                var miss = Take(run, land, jumps[found.Misses.Count], onLanding);
                if (miss.Landed is null && !isFresh)
                {
                    break;
                }

                found.Misses.Add(miss);
                if (miss is not { Landed: not null, Return: not null })
                {
                    break;
                }
            }

            found.Blind.AddRange(run.Watch.Spells);
        }

        return found;
    }

    /// <summary>What is wrong with what the misses of a land cost, a line for each fault.</summary>
    public static IEnumerable<string> FaultsOf(LandMisses found)
    {
        var (land, allowed) = (found.Land, LandsAllowed(found.Land));
        foreach (var spell in found.Blind)
        {
            yield return $"After a miss, {spell}.";
        }

        foreach (var miss in found.Misses)
        {
            var (move, where) = (miss.Move, FormattableString.Invariant($"{miss.Where:0.0}"));
            if (miss.Landed is null)
            {
                yield return $"The pilot never came to {move.From} to miss the {move}.";
                continue;
            }

            if (miss.LandsLost > allowed)
            {
                yield return FormattableString.Invariant(
                    $"A miss at the {move} ends in {miss.Landed}, {miss.Drop:0} m down at {where}: {miss.LandsLost} lands lost, where {allowed} may be.");
            }

            if (miss.Return is not { } back)
            {
                yield return $"After a miss at the {move}, the pilot cannot get back on from {miss.Landed} at {where}.";
            }
            else if (land == Course.Worlds[1].Lands[0] && back > FirstLandReturn)
            {
                yield return FormattableString.Invariant(
                    $"After a miss at the {move}, the pilot takes {back:0} s to stand on {move.From} again: more than {FirstLandReturn:0}.");
            }
        }
    }

    /// <summary>A line of the table: the worst miss, and the slowest way back.</summary>
    public static string Describe(LandMisses found)
    {
        var misses = found.Misses;
        var tried = misses.Where(miss => miss.Landed is not null).ToList();
        var worst = tried.OrderByDescending(miss => (miss.LandsLost, miss.Drop)).FirstOrDefault();
        var slowest = tried.OrderByDescending(miss => miss.Return ?? float.MaxValue).FirstOrDefault();
        var stuck = tried.Count(miss => miss.Return is null);
        var back = slowest?.Return is { } seconds ? seconds.ToString("0.0 s", CultureInfo.InvariantCulture) : "never";
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"  misses: {misses.Count,2} jumps, worst {worst?.LandsLost ?? 0} lands ({worst?.Drop ?? 0,5:0.0} m) from {worst?.Move.From}; "
            + $"slowest back {back,7} from {slowest?.Move.From}");
        return line + (stuck > 0 ? $"; stuck after {stuck}" : "") + (tried.Count < misses.Count ? $"; {misses.Count - tried.Count} not reached" : "")
            + (found.Blind.Count > 0 ? FormattableString.Invariant($"; camera blind {found.Blind.Max(spell => spell.Seconds):0.0} s") : "");
    }

    /// <summary>A line for one miss.</summary>
    public static string Describe(Miss miss) => string.Create(
        CultureInfo.InvariantCulture,
        $"    miss {miss.Move.From,-16} -> {miss.Landed?.ToString() ?? "not reached",-18} {miss.Drop,5:0.0} m down at {miss.Where:0.0}, "
        + $"back in {(miss.Return is { } back ? back.ToString("0.0 s", CultureInfo.InvariantCulture) : "never")}");

    /// <summary>Climbs to a jump, misses it, and climbs back to its take-off.</summary>
    public static Miss Take(Playthrough run, Land land, Move jump, Action? onLanding)
    {
        run.Pilot.Misses = jump;
        if (!ClimbUntil(run, () => run.Pilot.IsMissing || IsPast(run, land, jump.To?.Number ?? int.MaxValue)) || !run.Pilot.IsMissing)
        {
            run.Pilot.Misses = null;
            return new(jump, null, 0, 0, land.Pose.ToInner(Player.Transform.Position), null);
        }

        var letGo = Clock.RealTime;
        ClimbUntil(run, () => !run.Pilot.IsMissing, LongestFall);
        var feet = Player.Transform.Position;
        var standing = LandManagerZel.Ins.StandingLand;
        var landed = Course.Lands.FirstOrDefault(found => found.Data.HasSameID(standing.ID)) ?? land;
        var lost = landed.World == land.World ? Math.Max(0, IndexOf(land) - IndexOf(landed)) : IndexOf(land) + 1;
        var drop = land.Pose.ToOuter(jump.Start).Y - feet.Y;
        onLanding?.Invoke();
        // Caught further along the route, it is as good as back.
        var isBack = ClimbUntil(run, () => IsPast(run, land, jump.From.Number));
        return new(jump, landed, lost, drop, land.Pose.ToInner(feet), isBack ? Clock.RealTime - letGo : null);
    }

    /// <summary>Whether the pilot stands on the main route at a stop of that number or further, or on a higher land.</summary>
    private static bool IsPast(Playthrough run, Land land, int stop) => run.Pilot.Perch is { Stop.IsAside: false } perch
        && (perch.Land == land ? perch.Stop.Number >= stop : perch.Land.World == land.World && IndexOf(perch.Land) > IndexOf(land));

    private static int IndexOf(Land land) => land.World.Lands.TakeWhile(below => below != land).Count();

    /// <summary>Climbs until a condition holds; false once it has gone too long without standing any higher.</summary>
    private static bool ClimbUntil(Playthrough run, Func<bool> isDone, float patience = Patience)
    {
        var (highest, since) = (float.MinValue, Clock.RealTime);
        while (!isDone())
        {
            if (run.Pilot.Perch is not null && Player.Transform.Position.Y > highest + 0.5f)
            {
                (highest, since) = (Player.Transform.Position.Y, Clock.RealTime);
            }

            if (Clock.RealTime > since + patience)
            {
                return false;
            }

            run.Step();
        }

        return true;
    }
}
