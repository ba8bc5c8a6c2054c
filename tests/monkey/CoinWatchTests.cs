/*
 * Checks the watch that compares coins taken with things granted while a scripted player steps the
 * game. Each case pays for one journey, then pays once or twice for a second one soon after, and
 * reads the fault that the steps report.
 */
using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Tests;

public sealed class CoinWatchTests
{
    /// <param name="world">
    /// The world of both journeys, which set out from the first world: in another, the second is asked for during a load.
    /// </param>
    [Theory]
    [InlineData(1, 1, null)]
    [InlineData(1, 2, "Coins were taken 2 time(s) for 1 grant(s).")]
    [InlineData(2, 1, null)]
    public void Two_journeys_in_quick_succession_are_two_grants_but_one_journey_paid_twice_is_a_fault(
        int world, int payments, string? fault)
    {
        var lands = Course.Worlds[world].Data.Datas;
        var start = Course.Worlds[1].Data.Datas[0].ID;
        // Five coins cover the three that the costliest case spends, so the balance cannot fall
        // below zero and raise another fault.
        var store = new KeyValueStore(
            new Dictionary<string, object> { [PrefKeysZel.COIN] = 5, [PrefKeysZel.STANDING_LAND_ID] = start });
        using var game = new SteppedGame(fps: 30, store: store);
        var sdk = new ScriptedSdk();
        PlayScene.Start(sdk.Bundle());
        var romp = new Romp(game, sdk, new(1), new()) { Spells = [Spell.Calm] };
        string? Play(float seconds)
        {
            string? found = null;
            // Stops at the first fault, so null means that the whole stretch of time passed
            // without one.
            for (var end = Clock.RealTime + seconds; found is null && Clock.RealTime < end;)
            {
                found = romp.Step();
            }

            return found;
        }

        Assert.Null(Play(10));
        DataManagerZel.Ins.SpendCoin(1);
        LandManagerZel.Ins.Go(lands[1]);
        // Just long enough to step the first journey before the second is paid for.
        Assert.Null(Play(0.2f));
        for (var i = 0; i < payments; i++)
        {
            DataManagerZel.Ins.SpendCoin(1);
        }

        LandManagerZel.Ins.Go(lands[2]);
        Assert.Equal(fault, Play(1));
    }
}
