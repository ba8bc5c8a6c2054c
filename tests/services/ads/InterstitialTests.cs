/*
 * Drives AdManager.Ins with scripted ads on a clock that moves only when the run is played or
 * stepped. The tests check when ShowFull really shows an interstitial, that its callback comes
 * even when nothing is shown, and how failed loads are retried. ShowFull answers in a later frame,
 * so the run has to be stepped between a request and its assertions. A rewarded video shares the
 * interval with interstitials, which is why videos are mixed in.
 */
using API.Ads;

namespace Cloudstep.Services.Tests;

public class InterstitialTests
{
    [Fact]
    public void An_interstitial_comes_only_once_the_interval_has_passed_and_a_video_starts_it_anew()
    {
        using var run = ServicesRun.Settled();
        var closed = 0;
        void AskAfter(float seconds, string placement)
        {
            run.Play(seconds);
            AdManager.Ins.ShowFull(placement, () => closed++);
            run.Step(5);
        }

        // 19 seconds are too few, and one more makes the 20 that the settled policy asks for. The
        // video then starts a new interval, so 19 seconds are again refused and 2 more are enough.
        AskAfter(19, "too_soon");
        AskAfter(1, "due");
        AskAfter(19, "too_soon");
        ServicesRun.AskForVideo();
        AskAfter(19, "too_soon");
        AskAfter(2, "due_again");

        Assert.Equal(["due", "gift", "due_again"], run.Ads.Shown);
        // All five requests call back, although only two of them showed an interstitial.
        Assert.Equal(5, closed);
        // The event tells that an ad was loaded when asked for, not that it was shown, so the
        // three refused requests count too.
        Assert.Equal(5, run.Sdk.Analytics.Events.Count(line =>
            line.StartsWith("show_interstitial_ads has_ads=True", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_video_that_fails_to_show_leaves_the_interval_running()
    {
        using var run = ServicesRun.Settled();
        run.Ads.Ending = kind => kind == AdKind.Rewarded ? AdEnding.FailsToShow : AdEnding.Watched;
        // 19 seconds before the failed video and 1 after it make up the interval. Had the failure
        // restarted it, "due" would be refused.
        run.Play(19);
        var answers = ServicesRun.AskForVideo();
        run.Step(5);
        run.Play(1);
        AdManager.Ins.ShowFull("due");
        run.Step(5);

        Assert.Equal([false], answers);
        Assert.Equal(["due"], run.Ads.Shown);
    }

    [Fact]
    public void A_later_request_replaces_a_pending_callback_but_one_made_from_the_callback_keeps_its_own()
    {
        using var run = ServicesRun.Settled();
        List<string> heard = [];
        AdManager.Ins.ShowFull("a", () => heard.Add("replaced"));
        AdManager.Ins.ShowFull("b", () => heard.Add("second"));
        // Nothing is called inside ShowFull itself, which leaves time for "b" to replace the
        // callback of "a".
        Assert.Empty(heard);
        run.Step();
        // "d" is asked for while "c" is being answered. "inner" is heard only if answering "c"
        // does not wipe out the callback stored meanwhile.
        AdManager.Ins.ShowFull("c", () => AdManager.Ins.ShowFull("d", () => heard.Add("inner")));
        run.Step(2);

        Assert.Equal(["second", "inner"], heard);
    }

    [Fact]
    public void One_that_fails_to_show_still_calls_back_and_is_loaded_again()
    {
        // With an interval of 0 the request is not refused for time, so it gets as far as the
        // failing show.
        using var run = ServicesRun.Settled("""{"TimeBetweenShowFull":0}""");
        run.Ads.Ending = _ => AdEnding.FailsToShow;
        var closed = 0;
        AdManager.Ins.ShowFull("break", () => closed++);
        run.Step(2);

        // The failed show counts as closed and a new ad is ready, but the number of showings stays
        // at 0.
        Assert.Equal((1, true, 0), (closed, AdManager.Ins.IsInterReady, AdSavedSettings.NumInterShowed));
        Assert.Single(run.TakeErrors());
    }

    [Fact]
    public void Failed_loads_back_off_up_to_a_minute_while_videos_give_up_after_three_retries()
    {
        using var run = new ServicesRun();
        // Only app-open ads load, so each interstitial and rewarded load in this run fails.
        run.Ads.Fills = kind => kind == AdKind.AppOpen;
        run.Start();
        run.Play(200);

        var times = run.Ads.Loads.Where(load => load.Kind == AdKind.Interstitial).Select(load => load.At).ToList();
        // Each load is paired with the next to get the waits between them. The seven waits add up
        // to 190 seconds, so the 200 played leave no room for a ninth load.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], times.Zip(times.Skip(1), (before, after) => MathF.Round(after - before)));
        // The first load and three retries make four.
        Assert.Equal(4, run.Ads.Loads.Count(load => load.Kind == AdKind.Rewarded));
    }

    [Fact]
    public void The_third_showing_is_reported_once_and_the_stored_counts_stop_there()
    {
        using var run = ServicesRun.Settled("""{"TimeBetweenShowFull":0}""");
        // Five rounds go past the third showing, so a count that ran on or a second report would
        // be seen.
        for (var i = 0; i < 5; i++)
        {
            AdManager.Ins.ShowFull("break");
            run.Step(5);
            ServicesRun.AskForVideo();
            run.Step(5);
        }

        Assert.Equal(10, run.Ads.Shown.Count);
        Assert.Equal((3, 3), (run.Store.Read("NumInterShowed", 0), run.Store.Read("NumRewardShowed", 0)));
        Assert.Equal(["impdau_inter_passed", "impdau_reward_passed"], run.Sdk.Analytics.Events.Where(line => line.Contains("impdau")));
    }
}
