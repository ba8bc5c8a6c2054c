/*
 * Plays the game at random until the asked game time is used up or something breaks. Play makes
 * one SteppedGame after another, and Start sets up its services, saved values and Romp; the romp
 * is then stepped until it reports a fault or its length is over. The store and the wall clock
 * outlive each start, so later starts meet what earlier ones saved. Errors are also looked for
 * after the runtime is disposed of, and Failure turns the first fault into a report.
 */
using API;
using Cloudstep.Content;
using Cloudstep.Game;
using Cloudstep.Providers;

namespace Cloudstep.Tools;

/// <summary>One seed's random play: start after start of the program on one store, each under conditions of its own.</summary>
internal sealed class Monkey(int seed, Sights sights)
{
    /// <summary>
    /// Listed twice means drawn twice as often: 30 and 60 come up two times in six each.
    /// </summary>
    private static readonly int[] FrameRates = [20, 30, 30, 60, 60, 144];

    /// <summary>
    /// The source of every draw here, shared with the romp, and the seed for each game and its
    /// services. Adding, removing or reordering a draw changes all that follows for the same seed.
    /// </summary>
    private readonly Random chance = new(seed);
    private readonly KeyValueStore store = new();
    private readonly FakeWallClock wallClock = new();

    public int Starts { get; private set; }

    /// <summary>Plays for so much game time. Returns none if nothing broke, or else what did and how to repeat it.</summary>
    public string? Play(float minutes)
    {
        for (var played = 0f; played < minutes * 60;)
        {
            using var game = new SteppedGame(chance.Pick(FrameRates), chance.Next(), store, wallClock);
            var romp = Start(game);

            // Some starts are ended on the loading screen.
            var length = chance.OneIn(8) ? chance.Between(0, 6) : chance.Between(20, 240);
            // The total counts finished starts only, so the running game's own time is added to
            // keep the last start within the limit.
            while (Clock.GameTime < length && played + Clock.GameTime < minutes * 60)
            {
                if (romp.Step() is { } fault)
                {
                    return Failure(game, romp, fault, played + Clock.GameTime);
                }
            }

            played += Clock.GameTime;
            // Disposed of before the errors are taken, so that those raised while shutting down
            // are among them.
            game.Runtime.Dispose();
            if (game.TakeErrors() is [var error, ..])
            {
                return Failure(game, romp, $"On the way out: {error}", played);
            }

            if (EventWatch.StaleCall() is { } stale)
            {
                return Failure(game, romp, $"On the way out: {stale}", played);
            }
        }

        return null;
    }

    private Romp Start(SteppedGame game)
    {
        Starts++;
        // The clock may also go back, by up to two hours, between starts.
        wallClock.Advance(TimeSpan.FromHours(chance.Between(-2, 30)));
        var sdk = ScriptedSdk.Unreliable(chance.Next());
        var sdks = Serve(sdk);
        PlayScene.Start(sdks);
        if (chance.OneIn(2))
        {
            store.Write(PrefKeysZel.STANDING_LAND_ID, chance.Pick([.. Course.Lands]).Data.ID);
        }

        // Without coins the buttons ask for videos, and G would otherwise make that rare.
        if (chance.OneIn(3))
        {
            store.Write(PrefKeysZel.COIN, chance.Next(3));
        }

        // Test mode is named first, even when house ads are in use as well.
        sights.Add(sdks.IsTestMode ? "test mode" : sdks.Ads is HouseAds ? "house ads" : "unreliable ads");
        return new(game, sdk, chance, sights);
    }

    private ServiceSdks Serve(ScriptedSdk sdk)
    {
        var sdks = sdk.Bundle(testMode: chance.OneIn(4));
        sdk.Remote.IsAvailable = !chance.OneIn(8);
        sdk.Remote.Server["test_android"] = $$"""{"TimeBetweenShowFull": {{chance.Pick([0, 5, 20])}}}""";
        // One of the choices is not a number, so the game also meets a setting that it cannot read
        // as one.
        sdk.Remote.Server["time_delay_show_fly_vehicle"] = chance.Pick(["2", "30", "soon"]);
        return chance.OneIn(2) ? sdks with { Ads = new HouseAds() } : sdks;
    }

    private string Failure(SteppedGame game, Romp romp, string fault, float seconds)
    {
        // Shuts the game down and discards whatever errors that raises, as the fault to report is
        // already known.
        game.Runtime.Dispose();
        game.TakeErrors();
        // Whole minutes plus one, so that the repeat lasts beyond the fault: 125 s gives 3
        // minutes.
        return string.Join('\n', [
            FormattableString.Invariant($"Seed {seed} FAILED after {seconds:0.0} s of game time, in start {Starts}: {fault}"),
            .. romp.Diary.Select(line => $"    {line}"),
            $"Repeat it with: ./dev.sh monkey --seed {seed} --minutes {(int)(seconds / 60) + 1}"]);
    }
}
