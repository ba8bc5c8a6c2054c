/*
 * Plays the house ads through taps and stepped time, and checks what the caller hears back, when
 * the ad leaves and what gets logged. Start registers the ad screens and builds the service
 * managers on the scripted SDK, with HouseAds put in as its ad provider. StartSettled also runs on
 * until IsAOAShowed is set, so that the app-open ad is out of the way before the ad under test.
 * The tests then ask AdManager for an ad, tap it or wait, and read App.IsCovered and the SDK's
 * event log.
 */
using API;
using API.Ads;
using Cloudstep.Content;
using Cloudstep.Providers;

namespace Cloudstep.Game.Tests;

/// <summary>The real provider with the real templates, worked by touches.</summary>
public class HouseAdsTests
{
    private readonly ScriptedSdk sdk = new();

    private static bool IsAdUp => App.IsCovered;

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_video_stops_the_game_rewards_only_if_watched_and_brings_no_ad_after_it(bool closedEarly, bool minimised)
    {
        using var game = StartSettled();
        var before = Clock.GameTime;
        List<bool> answers = [];
        AdManager.Ins.ShowRewardedVideo("gift", answers.Add);
        game.Input.IsMinimised = minimised;
        game.Play(1.5f);
        game.Input.IsMinimised = false;
        // A whole video lasts 3 seconds: 1.5 have been played and 1.5 are left, which the
        // countdown rounds up to 2. The minimised cases expect the same numbers, so time spent
        // minimised counts as well.
        Assert.Equal("2", game.Shown<AdView>().countdown!.Text);
        if (closedEarly)
        {
            game.Tap("Close ad");
        }

        Assert.Equal(closedEarly ? 0 : 1.5, game.PlayUntil(() => !IsAdUp), tolerance: 0.05);
        Assert.Equal(before, Clock.GameTime);
        game.Play(1);

        // The list would show a second answer as well as a wrong one, so this also proves that the
        // callback ran once.
        Assert.Equal([!closedEarly], answers);
        Assert.DoesNotContain(sdk.Analytics.Events, line => line.Contains("app_unpause"));
        Assert.True(AdManager.Ins.IsRewardedReady);
        Assert.Null(Scene.Current.Find<AdView>());
    }

    [Theory]
    [InlineData(false, 3.0)]
    [InlineData(true, 1.1)]
    public void An_interstitial_reports_clicks_can_be_closed_after_a_second_and_goes_after_three(bool closed, double lasts)
    {
        using var game = StartSettled();
        game.Play(20);
        var (start, answered) = (Clock.RealTime, false);
        AdManager.Ins.ShowFull("break", () => answered = true);
        game.Play(0.5f);
        var close = game.Shown<AdView>().closeButton!;
        // Half a second in, the close button does not work yet, so a tap on its place counts as a
        // click on the ad and leaves it up.
        game.Tap(close.OnScreen);
        // 0.5 + 0.55 seconds puts the next tap just past the one second after which closing is
        // allowed.
        game.Play(0.55f);
        if (closed)
        {
            game.Tap(close);
        }

        game.PlayUntil(() => answered);
        Assert.Equal(lasts, Clock.RealTime - start, tolerance: 0.06);
        Assert.Contains("click_interstitial_ads placement=break", sdk.Analytics.Events);
        Assert.Empty(game.Device.Opened);
    }

    [Fact]
    public void The_app_open_ad_closes_at_a_tap_and_keeps_other_ads_out_meanwhile()
    {
        using var game = Start();
        game.PlayUntil(() => IsAdUp);
        List<bool> answers = [];
        // Asked for while the app-open ad is up, this video must be refused with a single false,
        // not queued.
        AdManager.Ins.ShowRewardedVideo("gift", answers.Add);
        game.Step(2);
        game.Tap(App.ScreenSize / 2);
        game.Step(2);

        Assert.Equal((false, true), (IsAdUp, AdManager.Ins.IsAOAShowed));
        Assert.Equal([false], answers);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void The_banner_covers_no_control_and_goes_at_its_third_click(int width, int height)
    {
        using var game = StartSettled(new(width, height));
        var screen = Frames.Canvas("Controls", ScreenLayer.Play);
        Component[] controls = [screen.StickZone(), screen.JumpButton(), screen.UpButton(), screen.DownButton()];
        Scene.Current.Add(screen);
        AdManager.Ins.ShowBanner();
        game.Step();
        var banner = game.Shown<AdView>();

        Assert.All(controls, control => Assert.True(AreaOf(control).Overlap(AreaOf(banner.backing!)).IsEmpty));
        for (var click = 0; click < 3; click++)
        {
            game.Tap(banner.body);
            game.Step();
        }

        Assert.False(banner.SceneObject.Active);
    }

    /// <summary>
    /// The size is in canvas units and the position in screen units, so the size is multiplied by
    /// the canvas scale: 100 wide at a scale of 1.5 covers 150 on screen.
    /// </summary>
    private static Rectangle AreaOf(Component shown) =>
        Rectangle.Around(shown.OnScreen, shown.Rect.Size * shown.SceneObject.FindAbove<Canvas>()!.ScaleFactor);

    private SteppedGame Start(Vector2? screenSize = null)
    {
        var game = new SteppedGame(screenSize: screenSize);
        AdScreens.Register();
        Scene.Current.Add(ServiceManagers.Build(sdk.Bundle() with { Ads = new HouseAds() }));
        return game;
    }

    private SteppedGame StartSettled(Vector2? screenSize = null)
    {
        var game = Start(screenSize);
        game.PlayUntil(() => AdManager.Ins.IsAOAShowed, limit: 2.5f);
        game.Step();
        return game;
    }
}
