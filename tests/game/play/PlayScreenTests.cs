/*
 * Drives the play screen and its popups with taps, drags and keys, then reads the game's state.
 * Tests of whole screens build a Sitting, whose constructor loads the play scene and returns once
 * it can be played; tests of a single object build a bare SteppedGame. Press also plays the popup
 * time, so an assertion right after it sees the screen at rest. State is read through statics such
 * as DataManagerZel.Ins and Clock, so each test keeps to one game.
 */
using API.Ads;
using Cloudstep.Content;
using OrinExtension;
using OrinExtension.Audio;
using OrinExtension.GUI;
using static Cloudstep.Game.Tests.Sitting;

namespace Cloudstep.Game.Tests;

public sealed class PlayScreenTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void Every_control_of_the_play_screen_and_of_its_popups_is_in_the_window_and_can_be_reached(float width, float height)
    {
        using var game = new Sitting(coins: 9, testMode: true, screenSize: new(width, height));
        game.Press("Free ride");
        AssertReachable(Screen<PlayGUIZel>());
        foreach (var opener in (string[])["Settings", "Skins", "Shop", "Finish", "Download"])
        {
            // The popup is found through its Close button, so the loop needs no popup types. While
            // it is up, the map button behind it must be out of reach.
            game.Press(opener);
            AssertReachable(game.Shown<Button>("Close").SceneObject.FindAbove<BaseGUI>()!);
            Assert.False(Screen<PlayGUIZel>().mapButton.IsReachable);
            game.Press("Close");
        }

        // Time is back at 1 only if every popup that paused the game has also released its pause.
        Assert.Equal(1, Clock.TimeScale);

        // What a list has scrolled out of sight is not expected to be in reach.
        static void AssertReachable(BaseGUI screen) => Assert.All(
            screen.SceneObject.FindAllBelow<Button>().Where(button => button.SceneObject.FindAbove<ScrollArea>() is null),
            button => Assert.True(button.IsReachable && new Rectangle(Vector2.Zero, App.ScreenSize).Contains(button.OnScreen)));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void Every_piece_of_the_play_screen_keeps_clear_of_the_others_and_of_the_edges_walking_or_flying(float width, float height)
    {
        using var game = new Sitting(screenSize: new(width, height));
        var screen = Screen<PlayGUIZel>().SceneObject;
        CanvasRect Named(string name) => screen.FindAllBelow<CanvasRect>().First(rect => rect.SceneObject.Name == name);
        Rectangle Find(string name) => Inked(Named(name));
        string[] corners = ["Coins", "Map", "Skins", "Settings", "Slow motion", "Fade", "Double Jump", "High Jump", "Resting stick"];
        // Name, height and time count as one piece, so they may lie closer to each other than the
        // gap. The rectangle is measured once, here, and used again for the flying check.
        var top = ("Land name and figures", Union(Find("Land name"), Union(Find("Height"), Find("Time"))));
        AssertApart(
        [
            .. corners.Append("Tutorial").Append("Look hint").Append("Jump").Select(name => (name, Find(name))),
            top,
            ("Move hint's words", Inked(Named("Move hint").Children[0])),
        ]);

        game.Tap("Got it");
        Player.Graphic.SetVehicle(Vehicles.Jetpack);
        game.Step();
        AssertApart([.. corners.Select(name => (name, Find(name))), top, ("Up and down", Union(Find("Up"), Find("Down")))]);

        void AssertApart(List<(string Name, Rectangle Area)> pieces)
        {
            // A gap this wide, in pixels of a 720 pixel high window, tells one piece from the next.
            var gap = 10 * Math.Min(width, height) / 720;
            // A negative growth shrinks the window, so pieces must keep off the edges too. The gap
            // is 10 pixels at 1280 by 720, 15 at 1920 by 1080 and 7.5 at 540 by 960.
            var window = new Rectangle(Vector2.Zero, App.ScreenSize).Grown(new(-gap));
            Assert.All(pieces, piece => Assert.True(window.Contains(piece.Area.Min) && window.Contains(piece.Area.Max), piece.Name));
            foreach (var (i, (name, area)) in pieces.Index())
            {
                foreach (var (other, otherArea) in pieces.Skip(i + 1))
                {
                    // Each of the two takes half the gap, so they overlap as soon as less than a
                    // whole gap lies between them.
                    var apart = area.Grown(new(gap / 2)).Overlap(otherArea.Grown(new(gap / 2))).IsEmpty;
                    Assert.True(apart, $"{name} {area} and {other} {otherArea}");
                }
            }
        }

        // Where the piece's pictures and type lie on the screen; the hands of the hints wander, and are left out.
        static Rectangle Inked(Transform piece)
        {
            var corners = piece.SceneObject.FindAllBelow<Element>()
                .Where(element => element.Enabled && element.SceneObject.Name != "Hand" && element.Transform is CanvasRect)
                .SelectMany(element => new[] { InkOf(element).Min, InkOf(element).Max }
                    .Select(corner => Canvas.ToScreen(
                        element.Transform.PointToWorld(new(corner, 0)), element.SceneObject.FindAbove<Canvas>()?.ViewCamera)))
                .ToArray();
            // Minimum and maximum are taken per axis, so it does not matter which corner was
            // mapped where. Aggregate throws on an empty sequence, so a piece with nothing enabled
            // fails the test instead of passing as an empty area.
            return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }

        static Rectangle Union(Rectangle one, Rectangle other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

        // A label's rectangle is often wider than its words, and taller than a line.
        static Rectangle InkOf(Element element)
        {
            var bounds = element.Rect.Bounds;
            if (element is not Label label)
            {
                return bounds;
            }

            var size = Vector2.Min(new(label.NaturalWidth, label.FontSize), bounds.Size);
            // Alignment shares out the space left over: 0 puts the words at the minimum, 1 at the
            // maximum. Words of 80 by 20 in bounds of 200 by 40 at 0.5 centre on 40 + 60 = 100 and
            // 10 + 10 = 20.
            return Rectangle.Around(bounds.Min + (size / 2) + ((bounds.Size - size) * label.Alignment), size);
        }
    }

    [Fact]
    public void Each_hint_goes_at_its_own_input_and_the_controls_follow_a_flying_vehicle()
    {
        using var game = new Sitting();
        var screen = Screen<PlayGUIZel>();
        game.Hold(Key.W, 0.1f);
        Assert.Equal((false, true), (screen.moveTutorial.Active, screen.rotateTutorial.Active));
        game.Drag(App.ScreenSize / 2, new(40, 0));
        Assert.False(screen.rotateTutorial.Active);

        Player.Graphic.SetVehicle(Vehicles.Jetpack);
        var ground = Player.Transform.Position.Y;
        // The finger is never lifted, so Up stays pressed for the whole second that follows.
        game.Finger(TouchChange.Pressed, game.Shown<InputButtonZel>("Up").OnScreen);
        game.Play(1);
        Assert.True(Player.Transform.Position.Y > ground + 2);
        var height = game.Shown<PlayerHeightDisplayZel>().heightText.Text;
        Assert.Equal(Player.Transform.Position.Y, float.Parse(height.TrimEnd('m'), null), 1.3f);
        Player.Graphic.RemoveVehicle();
        // No frame is stepped after the vehicle is removed, so the controls must change within
        // that call.
        Assert.Equal((false, true), (screen.flyGroup.Active, screen.normalGroup.Active));
    }

    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59.9f, "00:59")]
    [InlineData(61, "01:01")]
    [InlineData(6000.5f, "100:00")]
    public void The_play_time_reads_in_minutes_and_seconds(float seconds, string shown)
    {
        // The display needs only its text, so no play scene is started. Seconds are cut, not
        // rounded (59.9 reads 00:59), and minutes run on past the hour: 6000.5 reads 100:00.
        using var game = new SteppedGame();
        var display = new TimeDisplayZel { timeText = new() };
        display.UpdateTime(seconds);
        Assert.Equal(shown, display.timeText.Text);
    }

    [Fact]
    public void The_faded_screen_still_works_its_buttons()
    {
        using var game = new Sitting();
        var group = Screen<PlayGUIZel>().Need<ElementGroup>();
        // Fade takes the group's alpha to 0, yet the next press must still land, which the changed
        // time scale proves. The second round undoes both.
        game.Press("Fade");
        game.Press("Slow motion");
        Assert.Equal((0, GameplayManagerZel.Ins.Configs.SlomoSpeed), (group.Alpha, Clock.TimeScale));
        game.Press("Fade");
        game.Press("Slow motion");
        Assert.Equal((1, 1), (group.Alpha, Clock.TimeScale));
    }

    [Fact]
    public void The_settings_store_what_is_switched_and_closing_them_twice_releases_one_pause()
    {
        using var game = new Sitting();
        game.Press("Settings");
        Assert.Equal(0, Clock.TimeScale);
        game.Press("Music");
        game.Press("Vibration");
        game.Drag(game.Shown<Slider>("View width").OnScreen, new(300, 0));
        Assert.Equal((false, true), (OrinAudioSettings.IsOn(AudioMixerGroupType.BgMusic), OrinAudioSettings.IsOn(AudioMixerGroupType.SFX)));
        Assert.Equal((false, 1, 0.5f), (PlayerDatas.CanVibrate, DataManagerZel.Ins.FOVSeting, DataManagerZel.Ins.SensitiveSeting));

        // Pauses are counted. The popup holds one and this adds a second, so if the repeated taps
        // on Close released more than one, time would already run at the next assertion. The
        // UnPause gives back the test's own.
        OrinEManager.Ins.Pause();
        game.Hammer(game.Shown<Button>("Close"));
        Assert.Equal(0, Clock.TimeScale);
        OrinEManager.Ins.UnPause();
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void A_restart_asks_first_and_then_locks_the_lands_but_keeps_coins_and_skins()
    {
        using var game = new Sitting(coins: 4);
        Skins.Fox.Own();
        Lands[0].Unlock();
        game.GoTo(Lands[0]);
        // The first pass backs out, and the second then begins by checking that the player is
        // still on the same land before it really starts over.
        foreach (var answer in (string[])["Close", "Start over"])
        {
            Assert.Equal(Lands[0].Name, Screen<PlayGUIZel>().stageText.Text);
            game.Press("Settings");
            game.Press("Restart");
            Assert.Equal(0, Clock.TimeScale);
            game.Press(answer);
            game.FinishLoad();
        }

        Assert.Same(DataManagerZel.Ins.Worlds.FirstLand, Standing);
        Assert.Equal((false, 4, true), (Lands[0].IsUnlocked, Coins, Skins.Fox.IsUsing));
    }

    [Fact]
    public void Starting_over_also_locks_a_land_that_is_unlocked_by_default_and_forgets_the_chosen_world()
    {
        using var game = new SteppedGame();
        LandDataZel open = new() { ID = "open", DefaultUnlocked = true }, reached = new() { ID = "reached" };
        var worlds = new ListWorldDataZel
        {
            ID = "worlds",
            Datas = [new() { ID = "hub", Datas = [open] }, new() { ID = "far", Datas = [reached] }],
        };
        reached.Unlock();
        worlds.SelectedWorldID = "far";

        // The land with DefaultUnlocked must read as locked as well, so its default may not win
        // over a reset.
        worlds.ResetDatas();
        Assert.Equal((false, false, ""), (open.IsUnlocked, reached.IsUnlocked, worlds.SelectedWorldID));
    }

    [Fact]
    public void Playing_again_from_the_top_leads_to_the_first_land_and_resets_nothing()
    {
        using var game = new Sitting(testMode: true);
        Lands[0].Unlock();
        game.GoTo(Lands[0]);
        game.Press("Finish");
        game.Press("Play again");
        game.FinishLoad();
        Assert.Same(DataManagerZel.Ins.Worlds.FirstLand, Standing);
        Assert.True(Lands[0].IsUnlocked);
    }

    [Theory]
    [InlineData(2.5f, "3 2 1 0")]
    [InlineData(0, "0")]
    public void The_ad_break_counts_down_in_a_paused_game_to_an_empty_ring_and_its_ad(float wait, string counted)
    {
        using var game = new Sitting();
        game.Play(AdManager.Ins.RemoteSettings.TimeBetweenShowFull);
        var screen = GUIController.Ins.GetGUI<WaitAdsGUIZel>()!;
        screen.timeWait = wait;
        screen.Open();
        List<string> shown = [];
        // The countdown must run although the time scale is 0. The bound of 200 steps, over six
        // seconds at 30 frames a second, ends the loop if no ad comes, and the assertion on the
        // ads then fails.
        while (game.Ads.Count == 0 && shown.Count < 200)
        {
            Assert.Equal(0, Clock.TimeScale);
            game.Step();
            shown.Add(screen.timeText.Text);
        }

        game.Settle();
        // Distinct folds the text of each frame into the numbers shown: a wait of 2.5 starts at 3
        // and counts to 0.
        Assert.Equal(counted, string.Join(' ', shown.Distinct()));
        Assert.Equal(["ad_break"], game.Ads);
        Assert.Equal((0, 1, false), (screen.progressImage.Fill, Clock.TimeScale, IsOpen<WaitAdsGUIZel>()));
    }

    [Fact]
    public void A_download_can_fail_and_be_tried_again_and_a_total_of_nothing_empties_its_bar()
    {
        using var game = new Sitting(testMode: true);
        game.Press("Download");
        var screen = Screen<DownloadGUIZel>();
        game.Press("Fetch");
        game.PlayUntil(() => screen.askGroup.Active);
        Assert.Equal((false, true), (screen.startGroup.Active, screen.failGroup.Active));

        // This is 524,288 of 1,048,576 bytes: the text rounds the half up to 1 Mb, while the bar
        // stands at 0.5.
        screen.SetProgress(1 << 19, 1 << 20);
        game.Play(1);
        Assert.Equal("Dowloading: 1/1 Mb", screen.downloadingText.Text);
        Assert.Equal(0.5f, screen.downloadProgress.Fill, 0.01f);
        // A total of 0 leaves nothing to divide by, and must give an empty bar.
        screen.SetProgress(5, 0);
        game.Play(1);
        Assert.Equal(0, screen.downloadProgress.Fill, 0.01f);

        game.Press("Fetch");
        game.PlayUntil(() => !IsOpen<DownloadGUIZel>());
    }
}
