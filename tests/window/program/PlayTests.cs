/*
 * Plays the game as a separate process: keys and clicks go in through the display, and the outcome
 * is read from screenshots, exit codes, error lines and the files it leaves in a temporary folder.
 * Each test opens a RealWindow on that folder, polls with Eventually until a file or picture shows
 * the wanted state, then closes, kills or destroys the window. The folder outlives the window, so
 * a later start in the same test finds what the earlier one saved. xUnit builds a new instance,
 * and so a new folder, for each test, while the tests of the class share one display.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Cloudstep.Tests;

/// <summary>The whole program, played from outside.</summary>
public sealed class PlayTests(Display display) : IClassFixture<Display>, IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// Reads the file anew at each use, so it can be polled. An empty save, or one with "ints" but
    /// no "coin", counts as 0; a save without "ints" throws.
    /// </summary>
    private int SavedCoins => folder.Read("save.json") is [_, ..] save ? (int?)JsonNode.Parse(save)!["ints"]!["coin"] ?? 0 : 0;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_first_start_goes_from_the_loading_screen_to_a_climber_that_the_keys_move()
    {
        using var window = new RealWindow(display, folder, "--size", "640x360");
        // The black picture needs as many pixels as the window, because NextPicture compares pair
        // by pair and stops at the shorter of the two.
        var loading = NextPicture(window, unlike: [.. Enumerable.Repeat(SKColors.Black, 640 * 360)]);
        Eventually.True(() => folder.Read("game.log").Contains("ShowBanner: "));
        var atTheStart = NextPicture(window, unlike: loading);
        // Shows that the land was not reached before the key went down, so the wait below can only
        // be met by the climb.
        Assert.DoesNotContain("reach_land", folder.Read("analytics.jsonl"));

        // The hub's checkpoint lies straight ahead.
        display.Do("keydown w");
        Eventually.True(() => folder.Read("analytics.jsonl").Contains("reach_land"));
        display.Do("keyup w");
        NextPicture(window, unlike: atTheStart);

        Assert.Equal(0, window.Close());
        Assert.Empty(window.Process.ErrorLines);
    }

    [Fact]
    public void A_new_land_left_with_its_popup_open_pays_no_second_coin_when_it_is_reached_again()
    {
        for (var start = 0; start < 2; start++)
        {
            using var window = new RealWindow(display, folder, "--size", "640x360", "--test-mode");
            Eventually.True(() => folder.Read("game.log").Contains(FrameLoop.FirstFrameLine));
            display.Do("keydown w");
            // Splitting gives one piece more than there are matches: an empty file gives 1, so the
            // wait is for 2. Counting from here keeps the first start's event from passing for the
            // second's.
            var reached = folder.Read("analytics.jsonl").Split("reach_land").Length;
            Eventually.True(() => folder.Read("analytics.jsonl").Split("reach_land").Length > reached);
            display.Do("keyup w");
            if (start == 0)
            {
                // The coin is paid as the popup comes to rest, and the player leaves before closing it.
                Eventually.True(() => SavedCoins == 1);
                Assert.Equal(0, window.Close());
                continue;
            }

            // "Onward!" takes no press until the popup has come to rest, which is when a second coin would be paid.
            var onward = new Vector2(320, 69);
            // The click sits inside the poll, so it is repeated until one press is taken and
            // "unlock_land" is reported.
            Eventually.True(() =>
            {
                window.Click(onward);
                return folder.Read("analytics.jsonl").Contains("unlock_land");
            });
            Assert.Equal(0, window.Close());
        }

        var ints = JsonNode.Parse(folder.Read("save.json"))!["ints"]!;
        // The land was reached twice, so a coin paid each time would show here as 2.
        Assert.Equal((1, 1, 1), ((int)ints["coin"]!, (int)ints["land_unlock_count"]!, (int)ints["FEATURE_UNLOCKED_skyport"]!));
    }

    [Fact]
    public void A_game_that_is_killed_while_coins_come_in_starts_again_with_those_it_had_saved()
    {
        // The rounds share one folder, so each start has to load what the killed one before it
        // left behind.
        for (var kill = 0; kill < 3; kill++)
        {
            var before = SavedCoins;
            using var window = new RealWindow(display, folder, "--size", "320x240", "--test-mode");
            // 100,000 presses 15 ms apart would last 25 minutes, so the keys are still coming when
            // the game is killed.
            using var keys = new Child([.. "xdotool key --repeat 100000 --repeat-delay 15 g".Split(' ')], display);
            var seen = 0;
            // Keeps the last value read, which was certainly on disk before the kill.
            Eventually.True(() => (seen = SavedCoins) >= before + 50);
            window.Process.Kill();
            keys.Kill();
            // The killed xdotool may have left the key down, and the next round uses the same
            // display.
            display.Do("keyup g");

            // More may have been saved between the last read and the kill, so only a smaller
            // number is a loss.
            Assert.True(SavedCoins >= seen);
            Assert.Empty(window.Process.ErrorLines);
        }
    }

    [Fact]
    public void A_window_destroyed_from_outside_ends_the_game_saved_and_says_so()
    {
        using var window = new RealWindow(display, folder, "--size", "320x240", "--test-mode");
        display.Do("key g");
        Eventually.True(() => SavedCoins == 10);

        Assert.Equal(0, window.Destroy());
        Assert.Equal([FrameLoop.WindowGoneLine], window.Process.ErrorLines);
        Assert.Contains(FrameLoop.WindowGoneLine, folder.Read("game.log"));
        Assert.Equal(10, SavedCoins);
    }

    [Fact]
    public void An_event_still_held_when_the_game_is_killed_is_reported_at_the_next_start()
    {
        using (var remote = LoopbackServer.Hanging())
        {
            // Until the remote values come, or give up, every event is held; the day of the login is saved all the same.
            folder.Write("settings.json", $$"""{"remoteConfig": "{{remote.Address}}"}""");
            using var window = new RealWindow(display, folder, "--size", "320x240");
            Eventually.True(() => folder.Read("save.json").Contains("day_login"));
            window.Process.Kill();
        }

        // Proves that the event was still held at the kill; otherwise the next start would have
        // nothing to show.
        Assert.DoesNotContain("player_login", folder.Read("analytics.jsonl"));
        // The next start must not wait on the remote address again.
        File.Delete(folder.PathOf("settings.json"));
        using (var again = new RealWindow(display, folder, "--size", "320x240"))
        {
            Eventually.True(() => folder.Read("analytics.jsonl").Contains("\"player_login\""));
            Assert.Equal(0, again.Close());
        }

        // Reported once, and no longer held.
        Assert.Single(folder.Read("analytics.jsonl").Split('\n'), line => line.Contains("\"player_login\""));
        Assert.DoesNotContain("player_login", folder.Read("save.json"));
    }

    /// <summary>Waits for a frame that is a real picture, and of which at least half differs from an earlier one.</summary>
    private static SKColor[] NextPicture(RealWindow window, SKColor[] unlike)
    {
        SKColor[] pixels = [];
        Eventually.True(() =>
        {
            using var picture = window.Screenshot();
            pixels = picture.Pixels;
            // Over 500 colours rules out a blank or plain screen. At 640x360, more than 115,200 of
            // the 230,400 pixels must differ from the earlier picture.
            return pixels.Distinct().Count() > 500 && pixels.Zip(unlike).Count(pair => pair.First != pair.Second) > pixels.Length / 2;
        });
        return pixels;
    }
}
