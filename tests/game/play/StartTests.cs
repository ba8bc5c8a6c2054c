/*
 * Starts the game from different stored states and modes, and checks that it becomes playable with
 * the right land, skin, panels and tools. The tests about stored state hand a KeyValueStore to a
 * Sitting, which reads it as the scene starts, so values must be written before the Sitting is
 * built. The last test sorts worlds without a play scene.
 */
using Cloudstep.Content;
using Cloudstep.Providers;
using static Cloudstep.Game.Tests.Sitting;

namespace Cloudstep.Game.Tests;

public sealed class StartTests
{
    [Fact]
    public void With_the_real_providers_and_no_input_a_first_start_is_playable_within_six_seconds()
    {
        // Declared before the game, so it is disposed after it, when the game no longer uses the
        // folder.
        using var folder = new TempFolder();
        using var game = new SteppedGame();
        PlayScene.Start(LocalProviders.For(folder.Path, new Dictionary<string, string>(), testMode: false));
        game.PlayUntil(() => IsOpen<PlayGUIZel>() && !App.IsCovered && game.Shown<InputButtonZel>("Jump").IsReachable, limit: 5);

        var start = Player.Transform.Position;
        game.Hold(Key.W, 0.2f);
        Assert.True(Vector3.Distance(start, Player.Transform.Position) > 0.5f);
    }

    [Fact]
    public void A_stored_land_and_skin_that_no_catalog_holds_start_a_playable_game()
    {
        var store = new KeyValueStore();
        store.Write(PrefKeysZel.STANDING_LAND_ID, "atlantis");
        store.Write("using_item_skins", "skin_of_old");
        using var game = new Sitting(store: store);

        // The unknown land is also replaced in the store, not just passed over in memory.
        Assert.Equal(DataManagerZel.Ins.Worlds.FirstLand.ID, store.Read(PrefKeysZel.STANDING_LAND_ID, ""));
        Assert.Equal(Skins.Scout.ModelPrefab.PoolName, Player.Graphic.CurrentModel.PoolName);
        var start = Player.Transform.Position;
        game.Hold(Key.W, 0.2f);
        Assert.True(Vector3.Distance(start, Player.Transform.Position) > 0.5f);
    }

    [Fact]
    public void The_tutorial_panel_comes_back_at_every_start_until_it_has_been_closed()
    {
        var store = new KeyValueStore();
        // One store serves three sittings in turn. The panel shows in the first, shows again in
        // the second because it was not closed, and stays away in the third.
        foreach (var (isShown, close) in new[] { (true, false), (true, true), (false, false) })
        {
            using var game = new Sitting(store: store);
            Assert.Equal(isShown, Scene.Current.Find<TutorialManagerZel>() is not null);
            if (close)
            {
                game.Press("Got it");
                Assert.Null(Scene.Current.Find<TutorialManagerZel>());
            }
        }
    }

    [Theory]
    [InlineData(false, 13)]
    [InlineData(true, 0)]
    public void Only_test_mode_has_its_tools_and_the_key_that_empties_the_purse(bool testMode, int left)
    {
        using var game = new Sitting(coins: 3, testMode);
        // Outside test mode the two keys together turn 3 coins into 13. In test mode R comes last
        // and must leave none.
        game.Tap(Key.G);
        game.Tap(Key.R);

        Assert.Equal(left, Coins);
        Assert.Equal($"{left}", game.Shown<CoinBarZel>().coinText.Text);
        Assert.Equal(testMode, Screen<PlayGUIZel>().cheatGroup.Active);
    }

    [Theory]
    [InlineData("", "b c", 0)]
    [InlineData("c", "c b", 2)]
    [InlineData("a", "a b c", 2)]
    [InlineData("gone", "b c", 0)]
    public void The_selected_world_comes_first_and_the_hub_only_when_selected(string selected, string order, int placeOfB)
    {
        using var game = new SteppedGame();
        var worlds = new ListWorldDataZel { ID = "worlds", Datas = [World("a"), World("b"), World("c")], SelectedWorldID = selected };

        // World a is the hub, listed only when selected, and an unknown selection counts as none.
        // The index runs over all lands in sorted order: with c selected, c1 and c2 come before
        // b1, so b1 is at 2. FirstLand ignores the sorting and stays a1.
        Assert.Equal(order, string.Join(' ', worlds.ListSortedWorlds().Select(world => world.ID)));
        Assert.Equal(placeOfB, worlds.GetLandIndex(worlds.Datas[1].Datas[0]));
        Assert.Equal(("a1", order[0] + "1", order[^1] + "2"), (worlds.FirstLand.ID, worlds.FirstLandSorted!.ID, worlds.LastLand!.ID));

        static WorldDatasZel World(string id) => new() { ID = id, Datas = [new() { ID = id + "1" }, new() { ID = id + "2" }] };
    }
}
