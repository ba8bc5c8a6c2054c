/*
 * Sends real requests to small servers on the local machine and checks the outcome, text and
 * problem that come back. Get starts a request and steps the game until the reply has arrived, so
 * the tests read as if the call were blocking. It also checks on each call when and on which
 * thread the callback runs.
 */
namespace Cloudstep.Engine.Tests;

public sealed class WebTests : IDisposable
{
    private readonly SteppedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_body_comes_back_as_text()
    {
        // The leading byte order mark must be gone from the text, and the query must reach the
        // server unchanged.
        using var server = LoopbackServer.Answering("\uFEFFclouds ☁");

        Assert.Equal(new(WebOutcome.Success, "clouds ☁"), Get($"{server.Address}/sky?high=1"));
        Assert.Equal("GET /sky?high=1 HTTP/1.1", server.Request);
    }

    /// <summary>
    /// The marker word is in the query and in some of the bodies. It may turn up neither in the
    /// reply nor in the game's log lines, though the problem must still name the host.
    /// </summary>
    [Theory]
    [InlineData("fails", WebOutcome.ErrorStatus)]
    [InlineData("never ends", WebOutcome.Unreadable)]
    [InlineData("babbles", WebOutcome.Unreadable)]
    [InlineData("hangs", WebOutcome.Unreachable)]
    [InlineData("is gone", WebOutcome.Unreachable)]
    public void A_failure_tells_its_kind_and_never_the_query(string how, WebOutcome outcome)
    {
        using var server = how switch
        {
            "fails" => LoopbackServer.Answering("SECRET", status: 500),
            "never ends" => LoopbackServer.Endless(),
            "babbles" => LoopbackServer.Answering("SECRET", status: -1),
            _ => LoopbackServer.Hanging(),
        };

        // "is gone" gets a server too but asks a different port. Only the hanging case has a short
        // timeout, as it has to run out.
        var reply = Get($"{(how == "is gone" ? "http://127.0.0.1:1" : server.Address)}/?key=SECRET", how == "hangs" ? 0.1f : 30);

        Assert.Equal(outcome, reply.Outcome);
        Assert.Contains("127.0.0.1", reply.Problem);
        Assert.DoesNotContain("SECRET", string.Concat([reply.Problem, reply.Body, .. game.Lines]));
    }

    [Fact]
    public void Only_web_addresses_are_requested_or_opened()
    {
        string[] others = ["", "/etc/passwd", "file:///etc/passwd", "ftp://store.example", "store.example", "javascript:alert(1)"];
        foreach (var address in others)
        {
            // A refused address is also reported through the callback, and not before Get returns.
            Assert.Equal(WebOutcome.BadAddress, Get(address).Outcome);
            Web.Open(address);
        }

        Web.Open("https://store.example/app?id=1");
        Assert.Equal([new Uri("https://store.example/app?id=1")], game.Device.Opened);
    }

    private WebReply Get(string address, float timeoutSeconds = 30)
    {
        var replies = new List<(WebReply Reply, int Thread)>();
        Web.Get(address, reply => replies.Add((reply, Environment.CurrentManagedThreadId)), timeoutSeconds);
        // The callback must not run inside the call, even when the address is refused at once.
        Assert.Empty(replies);

        game.StepUntilAnswered(() => replies.Count > 0);

        // Single also fails if the callback ran twice, and the thread must be the one that steps
        // the game.
        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(replies).Thread);
        return replies[0].Reply;
    }
}
