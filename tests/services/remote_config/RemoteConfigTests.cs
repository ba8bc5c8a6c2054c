/*
 * Sets values on a scripted remote service, starts a run with a Tuning record bound to it, and
 * checks what the members hold once the fetch is over. A member starts from its default or the
 * copy stored by an earlier run, and a fetched value replaces it only if it fits the type. The
 * last test checks that fitting on RemoteEntry alone.
 */
using API.RemoteConfig;

namespace Cloudstep.Services.Tests;

public class RemoteConfigTests
{
    [Fact]
    public void Several_chains_make_one_fetch_and_the_first_record_to_bind_gives_the_default()
    {
        using var run = new ServicesRun();
        var tuning = new Tuning();
        List<(float, bool)> seen = [];
        // Subscribed before the start so that the event cannot be missed. It records that members
        // are already bound when the event comes, while IsFetchedDatas is still false.
        RemoteConfigManager.OnFetchComplete += () => seen.Add((tuning.Speed, RemoteConfigManager.Ins.IsFetchedDatas));
        run.Sdk.Remote.Server["speed"] = "7.5";
        run.Start(null, tuning);
        Assert.Equal("", tuning.Greeting);
        run.Play(0.5f);

        Assert.Equal([(7.5f, false)], seen);
        Assert.Equal((1, true), (run.Sdk.Remote.Fetches, RemoteConfigManager.Ins.IsFetchedDatas));
        Assert.Equal((true, true, 3), (tuning.UseRate, ApiRemoteData.Ins.UseRate, tuning.Lives));
    }

    [Fact]
    public void A_value_that_does_not_fit_its_member_leaves_it_and_its_copy_alone()
    {
        using var run = new ServicesRun();
        var tuning = new Tuning();
        // The stored copy of 4 takes the place of the 2 that Tuning declares, which makes it clear
        // where the value came from.
        run.Store.Write("speed_remote_float", 4f);
        run.Sdk.Remote.Server["speed"] = "1e300";
        run.Sdk.Remote.Server["use_rate"] = "perhaps";
        run.Sdk.Remote.Server["lives"] = "5";
        run.Start(null, tuning);
        run.Play(0.5f);

        Assert.Equal((4f, true, 5), (tuning.Speed, tuning.UseRate, tuning.Lives));
        // 1e300 is too large for a float, so the float copy stays at 4, but the text copy is
        // replaced by what the server sent.
        Assert.Equal((4f, "1e300"), (run.Store.Read("speed_remote_float", 0f), run.Store.Read("speed_remote_string", "")));
        Assert.True(RemoteConfigManager.Ins.IsFetchedDatas);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_fetch_completes_the_chain_but_an_unavailable_service_does_not(bool available)
    {
        using var run = new ServicesRun();
        var tuning = new Tuning();
        (run.Sdk.Remote.IsAvailable, run.Sdk.Remote.FetchSucceeds, run.Sdk.Remote.Server["speed"]) = (available, false, "9");
        run.Start(null, tuning);
        run.Play(0.5f);

        // The speed stays at 2 in both cases, because the 9 on the server never arrives. What
        // differs is whether the chain completes, and with it whether events are sent.
        Assert.Equal((available, 2f), (RemoteConfigManager.Ins.IsFetchedDatas, tuning.Speed));
        Assert.Equal(available, run.Sdk.Analytics.Events.Count > 0);
        Assert.Equal(available, run.TakeErrors().Count == 0);
    }

    /// <summary>
    /// "0" fits all three types and "-1.5" only a float. 4294967298 is 2^32 + 2, so as an int it
    /// reads as 2, the low 32 bits, while the float takes the whole number.
    /// </summary>
    [Theory]
    [InlineData("True", true, null, null)]
    [InlineData("0", false, 0, 0f)]
    [InlineData("-1.5", null, null, -1.5f)]
    [InlineData("4294967298", null, 2, 4294967298f)]
    [InlineData("NaN", null, null, null)]
    [InlineData("", null, null, null)]
    public void A_value_reads_only_in_the_types_that_fit_it(string text, bool? asBool, int? asInt, float? asFloat)
    {
        var entry = new RemoteEntry(text);
        Assert.Equal((asBool, asInt, asFloat), (entry.AsBool, entry.AsInt, entry.AsFloat));
    }
}
