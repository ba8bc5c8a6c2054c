/*
 * Plays one long story through the real game: climb, fall, shop, travel, quit, resume and start
 * over. The steps depend on each other, since every purchase is checked against the coins that the
 * earlier ones left. Two games run one after the other on the same store, so the second sees only
 * what the first one saved. The helpers below tap what is on screen and let it settle before
 * anything is asserted.
 */
using Cloudstep.Content;
using Cloudstep.Game;
using Cloudstep.Providers;
using OrinExtension.GUI;

namespace Cloudstep.Play.Tests;

/// <summary>The real scene and content from a first start on, through keys and fingers alone.</summary>
public sealed class WholeGameTests
{
    private static readonly IReadOnlyList<Land> Lands = Course.Worlds[1].Lands;

    private static PlayerZel Player => GameplayManagerZel.Ins.Player;

    private static int Coins => DataManagerZel.Ins.Coin;

    private static string Standing => LandManagerZel.Ins.StandingLand.Name;

    [Fact]
    public void A_player_climbs_falls_shops_travels_resumes_and_starts_over()
    {
        var store = new KeyValueStore();
        using (var game = new SteppedGame(store: store))
        {
            var sdk = new ScriptedSdk();
            // Only the ads differ from the scripted services, so the waits for a paused app below
            // have a real ad break to wait for.
            var run = new Playthrough(game, sdks: sdk.Bundle() with { Ads = new HouseAds() });
            ClimbToNewLands(run, sdk.Analytics.Events);
            // The balance goes from 5 after the climb to 4 for the way back, 3 after the booster,
            // 1 after the skin and 0 after the journey.
            FallAndPayTheWayBack(game);

            Press(game, Boosters.DoubleJump.Name);
            Assert.Equal((true, 3), (Player.DoubleJumpOn, Coins));

            Press(game, "Skins");
            Press(game, Scene.Current.FindAll<SkinItemZel>().Single(card => card.HoldingData == Skins.Fox).rewardButton);
            Press(game, "Close");
            Assert.Equal((true, 1), (Skins.Fox.IsUsing, Coins));

            Teleport(game, Lands[1]);
            Assert.Equal(0, Coins);

            Assert.True(run.ClimbUntil(() => run.Pilot.Perch?.Land.World == Course.Worlds[2]));
            // Without this the pilot would go on climbing during the next moments and leave the
            // start that is checked.
            run.Pilot.Forget();
            game.Play(0.1f);
            AssertAtStartOf(Course.Worlds[2].Lands[0]);
        }

        using (var game = new SteppedGame(store: store))
        {
            PlayScene.Start(new ScriptedSdk().Bundle());
            game.PlayUntil(() => IsOpen<PlayGUIZel>());
            game.Play(1);
            AssertAtStartOf(Course.Worlds[2].Lands[0]);
            // The model worn is compared with the prefab by pool name.
            Assert.Equal(Skins.Fox.ModelPrefab.PoolName, Player.Graphic.CurrentModel.PoolName);

            Press(game, "Settings");
            Press(game, "Restart");
            Press(game, "Start over");
            WaitForWorld(game);
            AssertAtStartOf(Course.Worlds[0].Lands[0]);
            Assert.DoesNotContain(Course.Lands, land => land.Data.IsUnlocked);
            // Starting over locks the lands again but leaves the skin in use.
            Assert.True(Skins.Fox.IsUsing);
        }
    }

    private static void ClimbToNewLands(Playthrough run, List<string> events)
    {
        Assert.True(run.ClimbUntil(() => Lands[2].Data.IsUnlocked && run.Pilot.Perch?.Land == Lands[3]));
        Assert.Contains(events, line => line.StartsWith("select_land", StringComparison.Ordinal));
        // Drops the events of the earlier lands, so that the story below is told by the fourth
        // land alone.
        events.Clear();

        Assert.True(run.ClimbUntil(IsOpen<NewLandGUIZel>));
        Assert.Equal((4, false, 0f), (Coins, Lands[3].Data.IsUnlocked, Clock.TimeScale));
        // The app pauses for the ad, and by then the coin has been paid although the land is still
        // locked. It is unlocked only once the popups are gone.
        Assert.True(run.ClimbUntil(() => App.IsPaused));
        Assert.Equal((5, false), (Coins, Lands[3].Data.IsUnlocked));
        Assert.True(run.ClimbUntil(() => !BasePopupGUI.HasOpeningPopup));
        run.Pilot.Forget();

        Assert.True(Lands[3].Data.IsUnlocked);
        string[] story = ["reach_land", "show_interstitial_ads", "show_interstitial_ads_success", "unlock_land"];
        // Other events are filtered out and repeats dropped at their first place, so this checks
        // the order in which the four kinds first occur.
        Assert.Equal(story, events.Select(line => line.Split(' ')[0]).Where(story.Contains).Distinct());
    }

    /// <summary>Runs and jumps away from the tower of lands until the fall ends badly, and turns the jetpack down on the way.</summary>
    private static void FallAndPayTheWayBack(SteppedGame game)
    {
        var hands = new Hands(game.Input);
        var middle = Lands.Select(land => land.Pose.Position).Aggregate(Vector3.Add) / Lands.Count;
        game.PlayUntil(
            () =>
            {
                // Heads away from the middle of the tower while swinging up to 70 degrees to
                // either side, so that one obstacle cannot hold the player up for good.
                hands.Run(Quaternion.About(Vector3.Up, 70 * MathF.Sin(Clock.GameTime)) * (Player.Transform.Position - middle)
                    .Level.Direction);
                hands.Jump();
                // The gift popup would stop the fall, so it is closed, but only when no ad is
                // running and its button answers.
                if (IsOpen<GiftGUIZel>() && !App.IsPaused && game.Shown<Button>("Close") is { Responds: true } close)
                {
                    hands.Tap(close.OnScreen);
                }

                return IsOpen<GoBackGUIZel>();
            },
            limit: 120);
        hands.LetGo();
        game.Play(1);

        Press(game, "Go back");
        AssertAtStartOf(Lands[3]);
        Assert.Equal(4, Coins);
    }

    private static void Teleport(SteppedGame game, Land land)
    {
        Press(game, "Map");
        var button = Scene.Current.FindAll<MapItemZel>().Single(row => row.HoldingData == land.Data).teleportButton;
        // Scrolls the list until the button can be touched. One below the middle has the larger y,
        // so the sign is negative and the drag pulls it up.
        for (var drags = 0; drags < 20 && !button.IsReachable; drags++)
        {
            game.Drag(App.ScreenSize / 2, new(0, 100 * Math.Sign((App.ScreenSize.Y / 2) - button.OnScreen.Y)), frames: 30);
            game.Play(1);
        }

        Press(game, button);
        WaitForWorld(game);
        AssertAtStartOf(land);
    }

    private static bool IsOpen<T>()
        where T : BaseGUI => Scene.Current.Find<T>() is not null;

    private static void Press(SteppedGame game, string button) => Press(game, game.Shown<Button>(button));

    /// <summary>Taps, and waits for whatever opens or closes to come to rest, by way of an ad if one comes.</summary>
    private static void Press(SteppedGame game, Component button)
    {
        game.Tap(button);
        // Gives an ad time to pause the app, as the wait that follows would otherwise end at once.
        game.Play(0.2f);
        game.PlayUntil(() => !App.IsPaused);
        game.Play(0.6f);
    }

    private static void WaitForWorld(SteppedGame game)
    {
        game.PlayUntil(() => !IsOpen<LoadWorldGUIZel>());
        game.Play(0.5f);
    }

    private static void AssertAtStartOf(Land land)
    {
        Assert.Equal(land.Data.Name, Standing);
        // Half a metre allows for the player settling on the ground after it is placed.
        Assert.InRange(Vector3.Distance(Player.Transform.Position, land.Pose.Position), 0, 0.5f);
    }
}
