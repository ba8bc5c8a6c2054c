/*
 * Plays the journeys between lands and what hangs on them: loading, gates and portals, the coin
 * and unlocking of a new land, the paid way back after a fall, and the map. The tests start a
 * Sitting, travel with GoTo or LandManagerZel.Go, and touch or press things as a player would.
 * Results are read from the standing land, the coins, the open screens and game.Events. A load
 * takes several frames, so a journey begun with Go or through a gate needs FinishLoad before the
 * place is checked.
 */
using API.Ads;
using Cloudstep.Content;
using OrinExtension.GUI;
using static Cloudstep.Game.Tests.Sitting;

namespace Cloudstep.Game.Tests;

public sealed class LandTests
{
    [Fact]
    public void The_player_sets_off_nothing_during_a_load_which_counts_every_land_out_and_in()
    {
        using var game = new Sitting();
        var spot = game.StandInAClearing();
        // Each land of the world being left counts once as it goes, and each land of the one being
        // loaded counts once as it comes.
        var steps = Course.Worlds[0].Lands.Count + Lands.Count;
        List<float> progress = [];
        LandManagerZel.OnUpdateLoadingProgress += progress.Add;
        LandManagerZel.Ins.Go(Lands[0]);

        // The portal, the checkpoint and the moving zone are put right where the player stands, so
        // any of them would go off if touches counted during a load.
        game.Place<PortalGateZel>(Props.Portal(Course.Worlds[2], PortalGateType.Next), spot);
        game.Place<CheckPointZel>(Props.Checkpoint(Lands[1], width: 4), spot);
        var zone = new SceneObject("Zone");
        zone.Add(Collider.Box(new(4)).AsTrigger());
        game.Place<MovingZoneZel>(zone.Add(new MovingZoneZel()).SceneObject, spot);
        game.PlayUntil(() => progress.Count == steps);
        Assert.Equal("Loading: 100%", Screen<LoadWorldGUIZel>().loadingPercent.Text);
        // The moving zone must not have taken the player along as its child.
        Assert.Same(GameplayManagerZel.Ins.Transform, Player.Transform.Parent);
        game.FinishLoad();

        // With 6 steps this would be 1/6, 2/6 and so on up to 1, so a step that is left out,
        // repeated or out of order fails.
        Assert.Equal(Enumerable.Range(1, steps).Select(step => (float)step / steps), progress);
        Assert.Empty(game.Events);
        Assert.True(IsAt(LandManagerZel.Ins.firstLand.PlayerStartPosition));
        Assert.Same(Lands[0], Standing);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_journey_asked_for_during_a_load_follows_it(int world)
    {
        using var game = new Sitting();
        var lands = Course.Worlds[world].Data.Datas;
        LandManagerZel.Ins.Go(Lands[0]);
        // The second journey is asked for 0.7 seconds into the first load, while that is still
        // running.
        game.Play(0.7f);
        LandManagerZel.Ins.Go(lands[^1]);
        game.FinishLoad();

        // Just the lands of the second journey may be left, in course order, with none remaining
        // from the first.
        Assert.Equal(lands, Scene.Current.FindAll<LandZel>().Select(land => land.Data));
        Assert.True(IsAt(LandManagerZel.Ins.lastLand.PlayerStartPosition));
        Assert.Same(lands[^1], Standing);
    }

    [Fact]
    public void A_gate_selects_its_world_and_a_portal_back_comes_out_at_the_top_without_selecting()
    {
        using var game = new Sitting();
        var (chosen, previous) = (Course.Worlds[2].Data, Course.Worlds[1]);
        game.Touch(Scene.Current.FindAll<SelectWorldGateZel>().First(gate => gate.destinationWorld == chosen));
        game.FinishLoad();
        Assert.Same(chosen.Datas[0], Standing);
        Assert.Equal([$"select_land id={chosen.ID}"], game.Events);

        game.Touch(Scene.Current.FindAll<PortalGateZel>().First(portal => portal.type == PortalGateType.Previous));
        game.FinishLoad();
        // Going back comes out at the end of the previous world's last land, where a player
        // walking on would have left it.
        Assert.True(IsAt(LandManagerZel.Ins.lastLand.EndPoint));
        Assert.Same(previous.Data.Datas[^1], Standing);
        // The portal moved the player but left the selection on the world chosen at the gate.
        Assert.Equal(chosen.ID, DataManagerZel.Ins.Worlds.SelectedWorldID);
    }

    [Fact]
    public void A_new_land_pays_one_coin_unlocks_as_its_popup_closes_and_the_second_asks_for_a_rating()
    {
        using var game = new Sitting();
        foreach (var (count, land) in Lands.Take(2).Index())
        {
            game.GoTo(land);
            var checkpoint = Scene.Current.FindAll<CheckPointZel>().First(found => found.landData == land);
            game.Touch(checkpoint);
            game.Play(1);
            // The coin is paid as the popup opens and the land unlocks as it closes, so here the
            // land is still locked. The coins are 1 at the first land and 2 at the second.
            Assert.Equal((land.Name, count + 1, false), (Screen<NewLandGUIZel>().nameText.Text, Coins, land.IsUnlocked));
            game.Press("Close");
            Assert.True(land.IsUnlocked);
            Assert.Equal(count == 1, IsOpen<RateGUI>());

            // Touching the same checkpoint again must open no popup and, as the total at the end
            // shows, pay no further coin.
            game.Touch(checkpoint);
            game.Play(1);
            Assert.False(IsOpen<NewLandGUIZel>());
        }

        Assert.Equal(2, Coins);
    }

    [Fact]
    public void The_tap_that_closes_the_new_land_popup_is_no_click_on_the_ad_that_it_brings_up()
    {
        using var game = new Sitting(houseAds: true);
        // Lets the least time between full-screen ads go by, so that closing the popup can bring
        // one up.
        game.Play(AdManager.Ins.RemoteSettings.TimeBetweenShowFull);
        GUIController.Ins.Open<NewLandGUIZel>()!.SetLand(Lands[1]);
        game.Settle();

        // A double tap quicker than a frame; only a tap after the ad has been drawn is on the ad.
        var onward = game.Shown<Button>("Close").OnScreen;
        // Both taps are queued before the one Step, so the first closes the popup and the second
        // reaches the same frame in which the ad comes up. Each has its own touch number.
        for (var tap = 0; tap < 2; tap++)
        {
            game.Input.Touch(TouchChange.Pressed, tap, onward);
            game.Input.Touch(TouchChange.Released, tap, onward);
        }

        game.Step();
        Assert.Equal((true, 0), (App.IsCovered, game.Events.Count(line => line.StartsWith("click_", StringComparison.Ordinal))));
        // The ad has been drawn by now, so the same place on the screen is on the ad and the tap
        // counts as a click.
        game.Tap(onward);
        game.PlayUntil(() => Lands[1].IsUnlocked);
        Assert.Single(game.Events, "click_interstitial_ads placement=new_land");
    }

    [Fact]
    public void A_new_land_pays_its_coin_once_however_often_the_game_ends_with_the_popup_open()
    {
        var land = Lands[1];
        // Holds what survives from one start to the next. The Committed handler replaces it, and
        // the next start builds its store from it.
        IReadOnlyDictionary<string, object> onDisk = new Dictionary<string, object>();
        for (var start = 0; start < 4; start++)
        {
            // Each start has only what the last whole frame committed, as after a kill.
            var store = new KeyValueStore(onDisk);
            store.Committed += values => onDisk = values;
            using var game = new Sitting(store: store);
            game.GoTo(land);
            game.Touch(Scene.Current.FindAll<CheckPointZel>().First(found => found.landData == land));
            game.Play(1);
            // Coins and LandUnlockCount must both stay at 1 on all four starts, although the popup
            // opens each time because the land is still locked.
            Assert.Equal((land.Name, 1, 1, false), (Screen<NewLandGUIZel>().nameText.Text, Coins, DataManagerZel.Ins.LandUnlockCount,
                land.IsUnlocked));
            // Just the last start closes the popup, which shows that the land can still be
            // unlocked after three broken-off tries and is logged once.
            if (start == 3)
            {
                game.Press("Close");
                Assert.True(land.IsUnlocked);
                Assert.Single(game.Events, line => line.StartsWith("unlock_land", StringComparison.Ordinal));
            }
        }
    }

    [Theory]
    [InlineData(3, AdEnding.Watched, 2, true)]
    [InlineData(0, AdEnding.Watched, 0, true)]
    [InlineData(0, AdEnding.ClosedEarly, 0, false)]
    public void A_fall_into_the_hole_offers_the_way_back_for_one_payment(int coins, AdEnding video, int left, bool goesBack)
    {
        using var game = new Sitting(coins);
        game.Sdk.Ads.Ending = _ => video;
        game.GoTo(Lands[1]);
        // 400 to the side is beyond the land, so the player drops into the hole.
        game.MoveTo(Player.Transform.Position + new Vector3(400, 2, 0));
        game.PlayUntil(() => IsOpen<GoBackGUIZel>());
        game.Settle();
        // The fall itself puts the player at the start of the first land; the popup then offers
        // the way back to the land fallen from.
        Assert.True(IsAt(LandManagerZel.Ins.firstLand.PlayerStartPosition));
        Assert.Equal(Lands[1].Name, Screen<GoBackGUIZel>().nameText.Text);

        // With coins the button is hammered, and 3 must still drop to just 2. Without coins a
        // single press plays the video, whose ending decides whether the player goes back.
        var pay = Screen<GoBackGUIZel>().backButton;
        (coins > 0 ? (Action<Component>)game.Hammer : game.Press)(pay);
        Assert.Equal((left, !goesBack), (Coins, IsOpen<GoBackGUIZel>()));
        Assert.Same(Lands[goesBack ? 1 : 0], Standing);
        Assert.Equal(goesBack ? 1 : 0, game.Events.Count(line => line == $"go_back id={Lands[1].ID}"));
    }

    [Fact]
    public void A_journey_made_before_the_way_back_is_offered_ends_the_offer_which_would_sell_the_way_to_where_the_player_stands()
    {
        using var game = new Sitting();
        game.GoTo(Lands[1]);
        game.MoveTo(Player.Transform.Position + new Vector3(400, 2, 0));
        // The level_fail event marks the fall, and the offer follows a second later, so the
        // journey below starts in between.
        game.PlayUntil(() => game.Events.Exists(line => line.StartsWith("level_fail", StringComparison.Ordinal)));
        LandManagerZel.Ins.Go(Lands[2]);
        // Two seconds outlast the one-second wait for the offer, so a popup that was still coming
        // would be open by now.
        game.Play(2);
        Assert.False(IsOpen<GoBackGUIZel>());
    }

    [Fact]
    public void The_way_back_is_offered_a_second_after_the_fall_even_while_game_time_stands_still()
    {
        using var game = new Sitting();
        game.GoTo(Lands[1]);
        game.MoveTo(Player.Transform.Position + new Vector3(400, 2, 0));
        game.PlayUntil(() => game.Events.Exists(line => line.StartsWith("level_fail", StringComparison.Ordinal)));
        Clock.TimeScale = 0;

        // PlayUntil returns how long it had to play. The offer comes after a second with the time
        // scale at 0, so its wait cannot run on game time.
        Assert.Equal(1, game.PlayUntil(() => IsOpen<GoBackGUIZel>()), 0.1f);
    }

    [Fact]
    public void A_fall_from_the_first_land_brings_no_offer()
    {
        using var game = new Sitting();
        game.GoTo(Lands[0]);
        game.MoveTo(Player.Transform.Position + new Vector3(400, 2, 0));
        game.PlayUntil(() => game.Events.Contains("fall_into_hole"));
        game.Play(2);
        // The whole list is compared, so a level_fail here would fail the test as well.
        Assert.Equal(["fall_into_hole"], game.Events);
        Assert.False(IsOpen<GoBackGUIZel>());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_map_runs_upward_and_opens_with_the_whole_row_of_the_standing_land_in_view(float width, float height)
    {
        using var game = new Sitting(screenSize: new(width, height));
        var course = DataManagerZel.Ins.Worlds.GetAllLands();
        // The last, middle and first lands need the list scrolled to both ends and to somewhere
        // between.
        foreach (var land in new[] { course[^1], course[course.Count / 2], course[0] })
        {
            game.GoTo(land);
            game.Press("Map");
            var rows = Screen<MapGUIZel>().mapItems.UsingItems;
            // Sorted by height on the screen, the rows must follow the course, with the first land
            // lowest.
            Assert.Equal(course, rows.OrderBy(row => row.OnScreen.Y).Select(row => row.HoldingData));

            var row = Assert.Single(rows, row => row.currentPointer.Active);
            var (view, middle) = (game.Shown<ScrollArea>("Course").Visible, row.Transform.LocalPosition.Y);
            Assert.Same(land, row.HoldingData);
            // Half a row is taken off at both ends, so the whole row has to fit: in a view from 0
            // to 600, a row 100 high needs its middle between 50 and 550.
            Assert.InRange(middle, view.Min.Y + (row.Rect.Size.Y / 2), view.Max.Y - (row.Rect.Size.Y / 2));
            game.Press("Close");
        }
    }

    [Fact]
    public void The_map_hides_locked_lands_and_teleports_for_one_payment_or_for_free()
    {
        using var game = new Sitting(coins: 3);
        Lands[0].Unlock();
        game.GoTo(Lands[0]);
        game.Press("Map");
        Assert.Equal([Lands[0].Name, "???"], Rows().Take(2).Select(row => row.nameText.Text));
        Assert.DoesNotContain(Rows(), row => row.teleportButton.SceneObject.Active);
        game.Press("Close");

        Lands[1].Unlock();
        // From 3 coins, going to the second land costs one and leaves 2, the first land is free
        // and leaves 2, and the second land again leaves 1.
        foreach (var (place, left) in new[] { (1, 2), (0, 2), (1, 1) })
        {
            // Drops the events so far, so that the list below holds just those of this teleport.
            game.Forget();
            game.Press("Map");
            game.Hammer(Rows()[place].teleportButton);
            Assert.Equal((left, 1), (Coins, Clock.TimeScale));
            Assert.True(IsAt(LandManagerZel.Ins.GetLand(Lands[place].ID).PlayerStartPosition));
            Assert.Equal(["show_map", $"teleport id={Lands[place].ID}"], game.Events);
        }

        // Read afresh on each call, because the map is closed and opened again between uses.
        static IReadOnlyList<MapItemZel> Rows() => Screen<MapGUIZel>().mapItems.UsingItems;
    }
}
