/*
 * Plays the offers of boosters, skins and vehicles and checks when they come, what they cost and
 * what they grant. Offers are brought on by walking, falling, touching a point in the world or
 * pressing a button, and are answered in the GiftGUIZel popup with coins, a video or a refusal.
 * The clearing from StandInAClearing is the common starting place for those met in the world.
 * Results are read from the player's state, the coins and game.Ads, and several tests depend on
 * exact stretches of game time.
 */
using API.Ads;
using Cloudstep.Content;
using static Cloudstep.Game.Tests.Sitting;

namespace Cloudstep.Game.Tests;

public sealed class OfferTests
{
    [Fact]
    public void A_booster_is_paid_once_and_a_second_use_restarts_it_so_that_it_ends_once()
    {
        using var game = new Sitting(coins: 3);
        var booster = Boosters.DoubleJump;
        List<bool> changes = [];
        BoosterManagerZel.OnUpdateBoosterState += (_, isOn) => changes.Add(isOn);
        var button = game.Shown<BoosterButtonZel>(booster.Name);
        game.Hammer(button);
        Assert.Equal((3 - booster.Price, true), (Coins, button.isUse));

        game.Play(10);
        BoosterManagerZel.Ins.UseBooster(booster);
        // Ten seconds had run off, so the full time on the button shows that the second use
        // started the count again.
        Assert.Equal($"{booster.TimeUse}", button.countDown.timeText.Text);
        game.Press("Settings");
        game.Play(5);
        // The bar is still full after 5 seconds with the settings open, so the booster does not
        // run down behind that popup.
        Assert.Equal(1, button.countDown.progressImage.Fill, 0.01f);
        game.Tap("Close");

        Assert.Equal(booster.TimeUse, game.PlayUntil(() => !Player.DoubleJumpOn, limit: 100), 0.2f);
        // Both uses report on, but the end comes once; an end left over from the first use would
        // add another false.
        Assert.Equal([true, true, false], changes);
        Assert.False(button.isUse);
    }

    [Fact]
    public void A_walk_brings_an_offer_only_past_the_first_land_and_a_chance_that_was_refused_is_lost()
    {
        using var game = new Sitting(coins: 9);
        game.StandInAClearing();
        // With these skins owned and the double jump in use later on, the offer that does come is
        // for the high jump.
        Skins.Catalog.GetCanOwnSkins().ForEach(skin => skin.Own());
        game.Play(AdManager.Ins.RemoteSettings.TimeBetweenShowFull);

        bool WalkBringsOffer()
        {
            game.Hold(Key.W, 0.2f);
            game.Settle();
            return IsOpen<GiftGUIZel>();
        }

        Assert.False(WalkBringsOffer());
        Lands[0].Unlock();
        // The land is unlocked now, but the refused walk has used up the chance, so the next one
        // comes after the caller's delay.
        Assert.False(WalkBringsOffer());
        game.Play(BoosterManagerZel.Ins.GetCaller().timeDelay);
        BoosterManagerZel.Ins.UseBooster(Boosters.DoubleJump);
        Assert.True(WalkBringsOffer());

        Assert.False(Screen<GiftGUIZel>().buyButton.SceneObject.Active);
        game.Press("Watch");
        Assert.Equal([Boosters.HighJump.ID], game.Ads);
        Assert.Equal((true, 9), (Player.HighJumpOn, Coins));
    }

    [Fact]
    public void Fall_offers_come_later_for_each_one_turned_down_and_sooner_again_once_one_is_taken()
    {
        using var game = new Sitting();
        var clearing = game.StandInAClearing();
        var last = 0f;
        // The first gap is 30 seconds. Turning that offer down makes the next gap 60, and taking
        // the second brings it back to 30.
        foreach (var (gap, answer) in new[] { (30, "Close"), (60, "Watch"), (30, "Close") })
        {
            // A fall that begins well before the offer is due, and outlasts it.
            game.Play(last + gap - 4 - Clock.GameTime);
            // The fall starts 4 seconds before the offer is due, and 400 up is high enough for the
            // player still to be in the air then.
            game.MoveTo(clearing + (Vector3.Up * 400));
            game.PlayUntil(() => IsOpen<GiftGUIZel>(), limit: 5);
            Assert.Equal(gap, Clock.GameTime - last, 0.2f);
            last = Clock.GameTime;

            game.Settle();
            game.Press(answer);
            Assert.Equal(answer == "Watch", Player.IsFlying);
            game.MoveTo(clearing);
        }

        Assert.Equal(["close_get_" + Vehicles.Jetpack.ID, Vehicles.Jetpack.ID, "close_get_" + Vehicles.Jetpack.ID], game.Ads);
    }

    [Fact]
    public void A_fall_offer_whose_popup_cannot_be_opened_holds_back_none_of_the_later_ones()
    {
        using var game = new Sitting();
        var clearing = game.StandInAClearing();
        Assets.Register("GUI/" + nameof(GiftGUIZel), () => new SceneObject("Not a popup"));
        // 26 seconds is 4 short of the first offer at 30, so the fall is under way when the broken
        // popup is asked for.
        game.Play(26 - Clock.GameTime);
        game.MoveTo(clearing + (Vector3.Up * 400));
        game.PlayUntil(() => game.TakeErrors().Any(line => line.Contains(nameof(GiftGUIZel))), limit: 5);

        Assets.Register("GUI/" + nameof(GiftGUIZel), GiftPopup.Build);
        game.MoveTo(clearing);
        // 56 seconds after the failure plus at most 5 of falling: the next offer must keep to the
        // 60-second gap, as if the failed one had been turned down.
        game.Play(60 - 4);
        game.MoveTo(clearing + (Vector3.Up * 400));
        game.PlayUntil(() => IsOpen<GiftGUIZel>(), limit: 5);
    }

    [Fact]
    public void A_skin_point_unlocks_from_near_grants_nothing_for_half_a_video_and_sells_once()
    {
        using var game = new Sitting(coins: 20);
        var (clearing, skin) = (game.StandInAClearing(), Skins.Dragon);
        var point = game.Place<GetSkinPointZel>(Props.SkinPoint(skin), clearing + (Vector3.Forward * 20));
        Assert.False(skin.IsUnlocked);
        // At 2.5 away the skin unlocks but the popup stays shut; it takes a touch to open that.
        game.MoveTo(point.Transform.Position + (Vector3.Back * 2.5f));
        Assert.Equal((true, false), (skin.IsUnlocked, IsOpen<GiftGUIZel>()));

        game.Touch(point);
        game.Settle();
        game.Sdk.Ads.Ending = _ => AdEnding.ClosedEarly;
        game.Press("Watch");
        Assert.False(skin.IsOwned);

        // The popup is still open after the half-watched video. Hammering the button must take the
        // price once, and the point then disappears.
        game.Hammer(Screen<GiftGUIZel>().buyButton);
        Assert.Equal((20 - skin.Price, true, false), (Coins, skin.IsUsing, point.main.Active));
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void Vehicle_points_hide_during_a_ride_and_sell_again_after_it()
    {
        // Enough for two scooters and one coin over, so the last visit finds the buy button
        // hidden.
        using var game = new Sitting(coins: (2 * Vehicles.Scooter.Price) + 1);
        var clearing = game.StandInAClearing();
        GetVehiclePointZel PointAt(float away) =>
            game.Place<GetVehiclePointZel>(Props.VehiclePoint(Vehicles.Scooter), clearing + (Vector3.Right * away));
        GetVehiclePointZel[] points = [PointAt(10), PointAt(20)];
        foreach (var point in points)
        {
            game.Touch(point);
            game.Settle();
            game.Press("Buy");
            Assert.Same(Vehicles.Scooter, Player.Graphic.CurrentVehicle);
            Assert.DoesNotContain(points, other => other.main.Active);
            // The player leaves before the ride ends, because the points come back then and would
            // be touched again.
            game.MoveTo(clearing);
            Player.Graphic.RemoveVehicle();
        }

        game.Touch(points[0]);
        Assert.False(Screen<GiftGUIZel>().buyButton.SceneObject.Active);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, true)]
    public void The_floor_button_asks_for_its_video_only_once_it_is_all_the_way_down(float shareOfPress, bool grants)
    {
        using var game = new Sitting();
        var clearing = game.StandInAClearing();
        var button = game.Place<WatchAdsTriggerZel>(Props.FloorButton(Boosters.HighJump), clearing + (Vector3.Forward * 10));
        game.Touch(button);
        // The share is of the button's own press time, so 0.5 steps off halfway down and 1.5 stays
        // past the end.
        game.Play(button.timeDo * shareOfPress);
        game.MoveTo(clearing);
        // Two more seconds away from the button give a video that was wrongly started time to show
        // up.
        game.Play(2);

        Assert.Equal(grants ? ["get_" + Boosters.HighJump.ID] : [], game.Ads);
        Assert.Equal(grants, Player.HighJumpOn);
    }

    [Fact]
    public void The_free_ride_is_not_held_out_to_a_rider()
    {
        using var game = new Sitting(testMode: true);
        game.Press("Free ride");
        game.Press("Take ride");
        Assert.True(Player.Graphic.HasVehicle);
        // The rider presses the same button again, and no group of vehicles may appear in the
        // scene.
        game.Press("Free ride");
        Assert.Null(Scene.Current.Find<VehicleGroupZel>());
    }
}
