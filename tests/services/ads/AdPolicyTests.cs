/*
 * Checks how an ad policy in JSON, stored or remote, reaches AdManager and the store, and which
 * ads it holds back. Fetch starts a run with both a stored and a remote text; the other tests
 * begin with ServicesRun.Settled, whose start is already over and whose record of shown ads is
 * cleared. AdManager.Ins is reached statically, so a test has to create its run before it uses it.
 */
using API.Ads;

namespace Cloudstep.Services.Tests;

public class AdPolicyTests
{
    /// <summary>
    /// Neither number is a default (those are 20 and 3), so a test can tell a kept policy from a
    /// fresh one.
    /// </summary>
    private const string Stored = """{"TimeBetweenShowFull":7,"MaxClickBanner":9}""";

    [Fact]
    public void A_remote_policy_replaces_the_stored_one_whole_and_is_stored_in_full()
    {
        using var run = Fetch("{\r\n\"TimeBetweenShowFull\":45,\"Unknown\":1}");

        // The remote text gives 45 but no MaxClickBanner, which becomes the default 3 and not the
        // stored 9: the two policies are not merged.
        Assert.Equal((45, 3), (AdManager.Ins.RemoteSettings.TimeBetweenShowFull, AdManager.Ins.RemoteSettings.MaxClickBanner));
        Assert.StartsWith(
            """{"IsShowBanner":true,"IsBannerInStart":true,"MaxClickBanner":3,"TimeBetweenShowFull":45,""", run.Store.Read("Settings", ""));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"TimeBetweenShowFull\":")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"TimeBetweenShowFull":"soon"}""")]
    [InlineData("""{"MaxTimeLoadAOAInStart":"NaN"}""")]
    [InlineData("""{"MaxTimeLoadAOAInStart":1e30}""")]
    public void A_remote_text_that_is_no_policy_changes_nothing(string text)
    {
        using var run = Fetch(text);

        Assert.Equal(7, AdManager.Ins.RemoteSettings.TimeBetweenShowFull);
        Assert.Equal(Stored, run.Store.Read("Settings", ""));
        Assert.True(AdManager.Ins.SettingComplete);
        // An empty text counts as no policy at all and logs nothing, while the other cases must
        // each leave a complaint in the log.
        Assert.Equal(text != "", run.Lines.Exists(line => line.Contains("not a valid record")));
    }

    [Fact]
    public void A_damaged_stored_policy_does_not_stop_the_start()
    {
        using var run = ServicesRun.Settled("{oops");

        Assert.True(AdManager.Ins is
        {
            IsAdsInited: true, IsAOAShowed: true, SettingComplete: true,
            RemoteSettings.TimeBetweenShowFull: 20
        });
    }

    [Fact]
    public void The_banner_goes_for_good_at_its_third_click()
    {
        using var run = ServicesRun.Settled();
        AdManager.Ins.ShowBanner();
        for (var i = 0; i < 3; i++)
        {
            Assert.True(run.Ads.IsBannerVisible);
            run.Ads.Click();
            // The click travels through the ads' Line, so a frame has to pass before the manager
            // hears of it.
            run.Step();
        }

        AdManager.Ins.ShowBanner();
        Assert.False(run.Ads.IsBannerVisible);
        Assert.Equal(0, run.Ads.BannerTint?.A);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("""{"IsShowBanner":false,"MaxClickFull":0,"IsShowAOA":false}""", false)]
    public void Test_mode_or_the_policy_can_keep_every_unasked_ad_away(string policy, bool testMode)
    {
        using var run = ServicesRun.Settled(policy, testMode);
        // Longer than the default TimeBetweenShowFull of 20 seconds, so that the wait between full
        // ads cannot be what keeps this one away.
        run.Play(21);
        var closed = false;
        AdManager.Ins.ShowBanner();
        AdManager.Ins.ShowFull("break", () => closed = true);
        run.Step();
        // The caller's callback must run even though no ad came up, or a game waiting for it would
        // hang.
        Assert.True(closed);
        run.MinimiseFor(1);

        Assert.Equal((true, false, 0), (AdManager.Ins.IsAOAShowed, run.Ads.IsBannerVisible, run.Ads.Shown.Count));
    }

    private static ServicesRun Fetch(string remoteText)
    {
        var run = new ServicesRun();
        // Both texts must be in place before Start sets off the load and the fetch. The half
        // second played after it is 30 frames at 60 a second, enough for several scripted answers
        // in a row.
        run.Store.Write("Settings", Stored);
        run.Sdk.Remote.Server["test_android"] = remoteText;
        run.Start();
        run.Play(0.5f);
        return run;
    }
}
