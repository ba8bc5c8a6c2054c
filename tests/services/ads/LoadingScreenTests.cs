/*
 * Opens a LoadingGUI over running services and measures when it closes and what is visible then.
 * The screen closes by itself as the run is played, and its CloseCallback records the moment. The
 * first test varies when the ad SDK comes alive, the second holds the screen back with a condition
 * of its own.
 */
using API.Ads;
using OrinExtension.Animation;

namespace Cloudstep.Services.Tests;

public class LoadingScreenTests
{
    /// <summary>
    /// An ad at 3 seconds closes the screen at 4. An SDK that wakes at 99 is beyond the 15 seconds
    /// played, so the bar runs out. The last policy skips the first ad, and its 4 seconds of bar
    /// close at 5.
    /// </summary>
    [Theory]
    [InlineData("", 3f, 4f)]
    [InlineData("", 99f, 11f)]
    [InlineData("""{"MaxTimeLoadAOAInStart":4,"SkipAOAInFirstTimeLogin":true}""", 0f, 5f)]
    public void The_bar_ends_a_second_after_the_first_ad_or_else_runs_its_whole_time(string policy, float sdkStartsAt, float closesAt)
    {
        using var run = new ServicesRun();
        run.Store.Write("Settings", policy);
        run.Ads.Line.IsStalled = true;
        run.Start();
        // Game time stands still, so the screen can close only if its bar runs on real time.
        Clock.TimeScale = 0;
        Delay.RealSeconds(AdManager.Ins, sdkStartsAt, () => run.Ads.Line.IsStalled = false);
        List<float> closings = [];
        Open(run).CloseCallback = () => closings.Add(Clock.RealTime);
        run.Play(15);

        Assert.InRange(Assert.Single(closings), closesAt - 0.02f, closesAt + 0.15f);
    }

    [Fact]
    public void A_full_bar_waits_for_the_game_and_the_banner_is_up_before_the_screen_closes()
    {
        using var run = ServicesRun.Settled();
        var ready = false;
        // Null means that the screen has not closed yet, which false could not tell apart from
        // closing without a banner.
        bool? bannerAtClose = null;
        var screen = Open(run).SetWait(() => ready);
        screen.CloseCallback = () => bannerAtClose = run.Ads.IsBannerVisible;
        run.Play(1);
        Assert.Equal(1, screen.loadImage.Fill);
        run.Play(15);
        Assert.Equal((null, false), (bannerAtClose, run.Ads.IsBannerVisible));

        ready = true;
        run.Step();
        Assert.True(bannerAtClose);
    }

    private static LoadingGUI Open(SteppedGame game)
    {
        var root = new SceneObject("Loading", new CanvasRect());
        root.Add(new ElementGroup());
        root.Add(new GUIAnim());
        var screen = root.Add(new LoadingGUI { loadImage = root.Add(new Image()) });
        game.Runtime.Scene.Add(root);
        screen.Open();
        return screen;
    }
}
