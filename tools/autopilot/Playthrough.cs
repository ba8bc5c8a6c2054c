using API;
using Cloudstep.Content;
using Cloudstep.Game;
using Cloudstep.Providers;

namespace Cloudstep.Tools;

/// <summary>The real scene without a window, with the autopilot at the controls and a tally of how it fares.</summary>
internal sealed class Playthrough
{
    /// <summary>
    /// The real seconds that it may go without coming to a higher land, to a portal, or after a fall to a land that it had
    /// left behind.
    /// </summary>
    private const float Patience = 420;

    private readonly SteppedGame game;
    private readonly Random chance;
    private readonly Dictionary<Land, Tally> tallies = [];
    private readonly HashSet<Land> regained = [];
    private Land? highest;
    private Land? last;
    private float lastProgress;

    /// <summary>Starts the scene in a run that has none yet.</summary>
    /// <param name="sdks">By default the house ads, and scripted services for the rest.</param>
    /// <param name="clumsiness">How many times a person's usual errors of timing and aim at a jump the pilot makes.</param>
    public Playthrough(SteppedGame game, int seed = 1, ServiceSdks? sdks = null, bool explores = false, float clumsiness = 1)
    {
        (this.game, chance) = (game, new(seed));
        PlayScene.Start(sdks ?? new ScriptedSdk().Bundle() with { Ads = new HouseAds() });
        Pilot = new(game.Input, seed) { Explores = explores, Clumsiness = clumsiness };
        Pilot.Fell += (land, move) => TallyOf(land).Falls.Add(move);
    }

    public Autopilot Pilot { get; }

    /// <summary>Keeps the times that the camera lost sight of the climber for too long.</summary>
    public CameraWatch Watch { get; } = new();

    /// <summary>Whether the whole course lies behind: every land unlocked, and the last portal passed.</summary>
    public bool IsComplete => Pilot.Perch is { Land.World.IsHub: true } && Course.Lands.All(land => land.Data.IsUnlocked);

    /// <summary>A store from which the game resumes at a land, as it would for a player who had got there.</summary>
    public static KeyValueStore SavedAt(Land land) => new(new Dictionary<string, object> { [PrefKeysZel.STANDING_LAND_ID] = land.Data.ID });

    public Tally TallyOf(Land land) => tallies.TryGetValue(land, out var tally) ? tally : tallies[land] = new();

    /// <summary>Runs one frame, up to a fifth longer or shorter than the rest.</summary>
    public void Step()
    {
        Pilot.Act();
        game.StepBy(game.FrameTime * float.Lerp(0.8f, 1.2f, chance.NextSingle()));
        Watch.Look();
        if (Pilot.Perch?.Land is not { } land)
        {
            return;
        }

        // Climbing back through the lands that a fall went past is progress too, or a long fall would end the run in whichever
        // of them the patience ran out. Each counts once, so that falling off the same jump for ever still ends it.
        TallyOf(land).Seconds += Clock.FrameTime;
        if (land.World != highest?.World || land.Pose.Position.Y > highest.Pose.Position.Y)
        {
            (highest, lastProgress) = (land, Clock.RealTime);
            regained.Clear();
        }
        else if (land.Pose.Position.Y > last?.Pose.Position.Y && regained.Add(land))
        {
            lastProgress = Clock.RealTime;
        }

        last = land;
    }

    /// <summary>Climbs until a condition holds. False if it gets nowhere for too long.</summary>
    public bool ClimbUntil(Func<bool> isDone)
    {
        lastProgress = Clock.RealTime;
        while (!isDone())
        {
            if (Clock.RealTime > lastProgress + Patience)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>A line for each land that it stood on, and under it the moves that it missed.</summary>
    public IEnumerable<string> Report() => Course.Lands.Where(tallies.ContainsKey).SelectMany(land => TallyOf(land).Falls
        .CountBy(move => move.ToString())
        .Select(missed => $"    {missed.Value} x {missed.Key}")
        .Prepend(FormattableString.Invariant($"{land,-20} {TallyOf(land).Seconds,6:0.0} s {TallyOf(land).Falls.Count,3} falls")))
        .Concat(Watch.Spells.Select(spell => $"  ! {spell}"));

    internal sealed class Tally
    {
        public float Seconds { get; set; }
        public List<Move> Falls { get; } = [];
    }
}
