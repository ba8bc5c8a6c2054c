/*
 * Runs the services with JsonRemoteValues as their source, fed by a loopback server or a file, and
 * compares what reaches the Tuning record and the ad policy. Fetch does the common work: it starts
 * a run, steps it until the fetch has ended either way, and returns the outcome beside the values
 * in force. A failed fetch must leave stored values or defaults standing, and must not hold up the
 * frames.
 */
using API.Ads;
using API.RemoteConfig;
using Cloudstep.Providers;

namespace Cloudstep.Services.Tests;

public class JsonRemoteValuesTests
{
    /// <summary>
    /// The types are mixed on purpose: "lives" is a number in quotes and still reads as 5, "gone"
    /// is null, and "test_android" holds a nested object that becomes the ad policy.
    /// </summary>
    private const string Values = """
        {"speed": 7.5, "lives": "5", "use_rate": false, "greeting": "hi", "gone": null, "test_android": {"TimeBetweenShowFull": 45}}
        """;

    [Fact]
    public void Values_from_a_server_are_still_in_force_at_the_next_start_when_it_is_gone()
    {
        var store = new KeyValueStore();
        string address;
        using (var server = LoopbackServer.Answering(Values))
        {
            address = server.Address;
            Assert.Equal((true, 7.5f, 5, false, "hi", 45), Fetch(new(address), store));
        }

        // The server is disposed by now, so the fetch fails, and the values can only come from the
        // store that the first run filled.
        Assert.Equal((false, 7.5f, 5, false, "hi", 45), Fetch(new(address), store));
    }

    [Theory]
    [InlineData("hangs")]
    [InlineData("500")]
    [InlineData("garbage")]
    [InlineData("list")]
    [InlineData("endless")]
    public void A_bad_server_ends_as_a_failed_fetch(string fault)
    {
        using var server = fault switch
        {
            "hangs" => LoopbackServer.Hanging(),
            "500" => LoopbackServer.Answering(Values, 500),
            "garbage" => LoopbackServer.Answering("{\"speed\": 7.5, <html>"),
            "list" => LoopbackServer.Answering("[1]"),
            _ => LoopbackServer.Endless(),
        };

        // Only the server that hangs may be stopped by the clock.
        var source = new JsonRemoteValues(server.Address + "/?key=secret", timeoutSeconds: fault == "hangs" ? 0.3f : 600);
        // A failed fetch on a fresh store leaves the defaults: speed 2, lives 3, rating on and an
        // interval of 20. The key in the address is there for the check in Fetch that it is never
        // logged.
        Assert.Equal((false, 2f, 3, true, "", 20), Fetch(source));
    }

    [Fact]
    public void Frames_go_on_while_a_server_hangs()
    {
        using var server = LoopbackServer.Hanging();
        using var run = new ServicesRun();
        run.Start(run.Sdk.Bundle() with { RemoteValues = new JsonRemoteValues(server.Address, timeoutSeconds: 20) });
        // The request must have reached the server first, or the second played below might pass
        // before the fetch had begun.
        run.StepUntilAnswered(() => server.Request is not null);
        run.Play(1);

        // The fetch is still open, yet the app-open ad has been shown.
        Assert.Equal((false, true), (RemoteConfigManager.Ins.IsFetchedDatas, AdManager.Ins.IsAOAShowed));
    }

    [Fact]
    public void Values_come_from_a_file_too_unless_it_is_missing_or_too_large()
    {
        var path = Path.GetTempFileName();
        // A byte order mark before the JSON has to be accepted.
        File.WriteAllText(path, "\uFEFF" + Values);
        Assert.Equal((true, 7.5f, 5, false, "hi", 45), Fetch(new(path)));
        // Trailing spaces leave the JSON valid, so only its size can make this fetch fail.
        File.AppendAllText(path, new string(' ', 100_000));
        Assert.False(Fetch(new(path)).Succeeded);
        File.Delete(path);
        Assert.False(Fetch(new(path + "?key=secret")).Succeeded);
    }

    private static (bool Succeeded, float, int, bool, string, int) Fetch(JsonRemoteValues source, KeyValueStore? store = null)
    {
        using var run = new ServicesRun(store);
        var tuning = new Tuning();
        run.Start(run.Sdk.Bundle() with { RemoteValues = source }, tuning);
        // This becomes true after a failed fetch as well, so success has to be read from the
        // source instead.
        run.StepUntilAnswered(() => RemoteConfigManager.Ins.IsFetchedDatas);
        Assert.DoesNotContain(run.Lines, line => line.Contains("secret"));
        var interval = AdManager.Ins.RemoteSettings.TimeBetweenShowFull;
        return (source.LastFetchSucceeded, tuning.Speed, tuning.Lives, tuning.UseRate, tuning.Greeting, interval);
    }
}
