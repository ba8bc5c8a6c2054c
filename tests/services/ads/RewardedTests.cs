/*
 * Checks that whoever asks for a rewarded video gets one answer, whatever the ad or the SDK does.
 * ServicesRun.AskForVideo returns a list that fills as answers arrive, so a missing answer and a
 * double one both fail the assertion. Answers given at once are read before any step, the others
 * after frames have passed.
 */
using API.Ads;

namespace Cloudstep.Services.Tests;

public class RewardedTests
{
    /// <summary>
    /// Only a reward that comes before the ad closes counts. One that arrives after closing is
    /// answered with false, and no second answer corrects it.
    /// </summary>
    [Theory]
    [InlineData(AdEnding.Watched, true)]
    [InlineData(AdEnding.ClosedEarly, false)]
    [InlineData(AdEnding.RewardAfterClose, false)]
    [InlineData(AdEnding.FailsToShow, false)]
    public void A_video_is_answered_exactly_once_however_it_ends(AdEnding ending, bool rewarded)
    {
        using var run = ServicesRun.Settled();
        run.Ads.Ending = _ => ending;
        var answers = ServicesRun.AskForVideo();
        run.Step();
        Assert.Empty(answers);
        run.Step(5);

        Assert.Equal([rewarded], answers);
        Assert.True(AdManager.Ins.IsRewardedReady);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_videos_switched_off_every_request_is_answered_at_once(bool testMode)
    {
        using var run = ServicesRun.Settled("""{"MaxClickVideo":0}""", testMode);
        for (var i = 0; i < 2; i++)
        {
            // No frame passes between the request and this check, so the answer must come from
            // within the call. In test mode it is a reward, otherwise a refusal.
            Assert.Equal([testMode], ServicesRun.AskForVideo());
            run.Step(5);
        }

        Assert.Empty(run.Ads.Shown);
    }

    [Fact]
    public void A_request_that_finds_no_video_fails_at_once_and_loads_one_for_the_next()
    {
        using var run = new ServicesRun();
        run.Ads.Fills = kind => kind != AdKind.Rewarded;
        run.Start();
        run.Play(1);
        // Loads succeed from here on, but the one made at the start has failed already, so the
        // request still finds no video.
        run.Ads.Fills = _ => true;

        Assert.Equal([false], ServicesRun.AskForVideo());
        run.Step();
        Assert.True(AdManager.Ins.IsRewardedReady);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void An_unreliable_sdk_leaves_no_caller_waiting(int seed)
    {
        using var run = new ServicesRun();
        // The seed makes the faults of the SDK repeat from run to run, so a failing case can be
        // played again.
        run.Start(ScriptedSdk.Unreliable(seed).Bundle());
        run.Play(10);
        for (var i = 0; i < 30; i++)
        {
            var answers = ServicesRun.AskForVideo();
            run.Play(3);
            // Single rejects an empty list as well as a second answer within the 3 seconds.
            Assert.Single(answers);
        }
    }
}
