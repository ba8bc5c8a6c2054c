/*
 * Follows events from AnalyticsLogger.Ins.LogEvent to the scripted analytics service, which keeps
 * each as a line of text. Events are held until the remote values have arrived, survive in the
 * store if the run ends first, and later go out one frame after they are logged. Stalling the
 * remote line is how a test keeps them held. Ad revenue goes to attribution by a separate way that
 * does not wait.
 */
using API.LogEvent;

namespace Cloudstep.Services.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Events_wait_for_the_remote_values_while_revenue_is_attributed_at_once()
    {
        using var run = new ServicesRun();
        run.Sdk.Remote.Line.IsStalled = true;
        run.Start();
        // The name is cleaned and the parameter is not: "--" becomes one underscore, " é!"
        // another, and "Land ID" stays as it is.
        AnalyticsLogger.Ins.LogEvent("Level--Fail é!", new AnalyticsParameter("Land ID", "Top Floor"));
        run.Play(2);
        Assert.Empty(run.Sdk.Analytics.Events);
        Assert.Equal("scripted-token", run.Sdk.Attribution.AppToken);
        // The first ad has already been shown and its revenue passed on, while the analytics list
        // is still empty.
        Assert.Equal([new("scripted", 0.25, "USD", "script", "open", "first_open")], run.Sdk.Attribution.Earnings);
        run.Sdk.Remote.Line.IsStalled = false;
        run.Play(0.5f);

        Assert.Equal(
            [
                "login",
                "level_fail_ Land ID=Top Floor",
                "player_login day_login=1",
                "show_aoa_ads has_ads=True placement=first_open",
                "show_aoa_ads_success placement=first_open",
                "ad_impression ad_platform=scripted ad_source=script ad_unit_name=open currency=USD value=0.25 placement=first_open"
                + " country_code=NZ ad_format=AppOpen",
            ],
            run.Sdk.Analytics.Events);
        // Neither the key nor the token of the SDK may turn up in the log.
        Assert.DoesNotContain(run.Lines, line => line.Contains("scripted-key") || line.Contains("scripted-token"));
    }

    [Fact]
    public void Events_that_a_run_still_holds_are_sent_by_the_next_as_they_were_logged()
    {
        var store = new KeyValueStore();
        // The first run must be disposed before the second starts on the same store. Its line
        // stays stalled to the end, so whatever the second sends came through the store.
        using (var first = new ServicesRun(store))
        {
            first.Sdk.Remote.Line.IsStalled = true;
            first.Start();
            AnalyticsLogger.Ins.LogEvent("reach_land", new AnalyticsParameter("id", "Orchard \"Steps\" é"));
            AnalyticsLogger.Ins.LogEvent("fall", [new AnalyticsParameter("height", 2.5), new("speed", double.PositiveInfinity)]);
            first.Play(1);
        }

        using var second = new ServicesRun(store);
        second.Start();
        second.Play(0.5f);

        // A number that is not finite cannot be written as JSON, and comes back as NaN.
        Assert.Equal(
            ["reach_land id=Orchard \"Steps\" é", "fall height=2.5 speed=NaN"],
            second.Sdk.Analytics.Events.Where(line => line.StartsWith("reach_land ", StringComparison.Ordinal) || line.StartsWith("fall ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Engagement_is_counted_in_real_minutes_and_each_mark_is_reported_once()
    {
        using var run = ServicesRun.Settled();
        // With game time stopped, only real time can bring the minutes on.
        Clock.TimeScale = 0;
        // 179 seconds and five frames stay just under the first mark of 180.
        run.StepBy(179);
        run.Step(5);
        Assert.Empty(run.Sdk.Analytics.Events);
        // Now about 304 seconds have passed, which crosses the marks at 180 and 300 in one jump.
        // Both are still reported, in order.
        run.StepBy(125);
        run.Step(5);

        Assert.Equal(["engagement_each_session minute=3", "engagement_each_session minute=5"], run.Sdk.Analytics.Events);
    }

    [Fact]
    public void Events_logged_after_the_remote_values_go_out_a_frame_later_each_with_its_own_name_and_parameters()
    {
        using var run = ServicesRun.Settled();
        AnalyticsLogger.Ins.LogEvent("reach_land", new AnalyticsParameter("id", "a"));
        Assert.Empty(run.Sdk.Analytics.Events);
        run.Step();
        AnalyticsLogger.Ins.LogEvent("Show Map");
        AnalyticsLogger.Ins.LogEvent("reach_land", new AnalyticsParameter("id", "b"));
        // The two events just logged wait for the next frame, so only the first is out. This shows
        // that events of different frames do not mix.
        Assert.Single(run.Sdk.Analytics.Events);
        run.Step();
        AnalyticsLogger.Ins.LogEvent("go_back", [new AnalyticsParameter("id", "c"), new("height", 2)]);
        run.Step(2);

        Assert.Equal(["reach_land id=a", "show_map", "reach_land id=b", "go_back id=c height=2"], run.Sdk.Analytics.Events);
    }

    /// <summary>
    /// Digits are kept. A letter outside ASCII counts as another character, and so does an
    /// underscore, which is why "a__b" shrinks to "a_b". A run at the end leaves its underscore
    /// too.
    /// </summary>
    [Theory]
    [InlineData("Show Map", "show_map")]
    [InlineData("reach--land!", "reach_land_")]
    [InlineData("Level_Fail", "level_fail")]
    [InlineData("a__b", "a_b")]
    [InlineData("é", "_")]
    [InlineData("reach_land2", "reach_land2")]
    public void An_event_name_is_lower_case_with_one_underscore_for_each_run_of_other_characters(string name, string cleaned) =>
        Assert.Equal(cleaned, name.ToEventName());
}
