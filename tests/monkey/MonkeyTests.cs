/*
 * Plays the game at random from numbered seeds and asserts that no fault comes up, then breaks
 * running games on purpose and asserts that the same kind of stepping reports it. The seeded plays
 * come from the shared fixture, which plays each seed once, while a planted fault gets a fresh
 * game. Each key of the sabotage table is both the name of a test case and a piece of the message
 * expected, so a changed message needs a changed key.
 */
using Cloudstep.Content;
using Cloudstep.Game;
using OrinExtension;
using OrinExtension.GUI;

namespace Cloudstep.Tests;

public sealed class MonkeyTests(SeedPlays plays) : IClassFixture<SeedPlays>
{
    /// <summary>Ways to break the running game, by what random play must then say.</summary>
    private static readonly Dictionary<string, Action> Sabotage = new()
    {
        ["planted"] = () => Runtime.Current.Post(() => throw new InvalidOperationException("planted")),
        ["not a number in the clocks"] = () => GameplayManagerZel.Ins.PlayTime = float.NaN,
        ["not a number in the camera"] = () => VirtualCameraControllerZel.Ins.SetFOV(float.NaN),
        ["not a number in the place"] = () => Scene.Current.Add(new("Stray")).Transform.LocalScale = new(float.NaN),
        ["has -1 coins"] = () => KeyValueStore.Current.Write(PrefKeysZel.COIN, -1),
        ["1 time(s) for 0 grant(s)"] = () => DataManagerZel.Ins.SpendCoin(1),
        ["2 time(s) for 1 grant(s)"] = () =>
        {
            DataManagerZel.Ins.SpendCoin(1);
            DataManagerZel.Ins.SpendCoin(1);
            // One grant for the two coins just taken, which is what sets this case apart from the
            // one above with no grant.
            Skins.Dragon.Own();
        },
        ["time runs under MapGUIZel"] = () =>
        {
            GUIController.Ins.Open<MapGUIZel>();
            OrinEManager.Ins.UnPause();
        },
        ["time stands still"] = () => OrinEManager.Ins.Pause(),
        ["switched off"] = () => Player.IsActivated = false,
        ["a fall does not end"] = () => Player.SetPosition(new(0, -1000, 0), Quaternion.Identity),
        ["wedged"] = () => Player.Need<CapsuleMover>().Enabled = false,
        ["on a destroyed HitArea"] = () =>
        {
            var stray = Scene.Current.Add(new("Stray")).Add(new HitArea());
            // The handler touches the component only when the coins next change, by which time its
            // object has been destroyed.
            DataManagerZel.OnChangeCoin += _ => stray.Enabled = true;
            stray.SceneObject.Destroy();
            LandManagerZel.Ins.Go(Course.Worlds[2].Data.Datas[0]);
        },
        ["cannot get back to the game"] = () =>
            GUIController.Ins.Open<MapGUIZel>()!.closeButtons.ForEach(close => close.Interactable = false),
    };

    public static TheoryData<string> Faults => [.. Sabotage.Keys];

    private static PlayerZel Player => GameplayManagerZel.Ins.Player;

    public static TheoryData<int> Seeds => [.. SeedPlays.Seeds];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_breaks_nothing(int seed) => Assert.Null(plays.Of(seed).Fault);

    /// <summary>
    /// The seeds have to meet these sights together, not one by one, so a change that shifts random
    /// play can fail this without breaking anything.
    /// </summary>
    [Fact]
    public void Random_play_gets_around() =>
        Assert.Superset(
            new HashSet<string> { nameof(GiftGUIZel), nameof(NewLandGUIZel), nameof(LoadWorldGUIZel), "paid item", "paid booster" },
            SeedPlays.Seeds.SelectMany(seed => plays.Of(seed).Sights.Names).ToHashSet());

    [Fact]
    public void A_seed_repeats_its_play()
    {
        static string SightsOfSeed()
        {
            // Played afresh each time, because the fixture would hand back one stored play twice
            // and prove nothing.
            var sights = new Sights();
            new Monkey(7, sights).Play(minutes: 2);
            return sights.ToString();
        }

        Assert.Equal(SightsOfSeed(), SightsOfSeed());
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_planted_fault_is_found(string fault)
    {
        using var game = new SteppedGame(fps: 30, store: new(new Dictionary<string, object> { [PrefKeysZel.COIN] = 5 }));
        var sdk = new ScriptedSdk();
        PlayScene.Start(sdk.Bundle());
        var romp = new Romp(game, sdk, new(1), new()) { Spells = [Spell.Calm] };
        // A clean start comes first, so that a fault found later is owed to the sabotage.
        while (Clock.RealTime < 8)
        {
            Assert.Null(romp.Step());
        }

        Sabotage[fault]();
        // The sequence is lazy, so stepping ends at the first fault. After 4000 clean steps the
        // result is null and the assertion below fails.
        var found = Enumerable.Range(0, 4000).Select(_ => romp.Step()).FirstOrDefault(found => found is not null);

        Assert.Contains(fault, found);
    }
}
