/*
 * Checks the popup that reports a lost connection, using real loopback servers and an address
 * where nothing listens. The constructor adds the NoInternetGUI to a stepped game, and the tests
 * set connectionCheckUrl or leave it unset, then step frames until the popup changes.
 */
namespace Cloudstep.Framework.Tests;

public sealed class ConnectionPopupTests : IDisposable
{
    private readonly SteppedGame game = new();
    private readonly SceneObject popup = new("Popup");

    public ConnectionPopupTests() => game.Add(new NoInternetGUI { popup = popup });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_popup_is_up_while_nothing_answers_and_goes_at_any_answer()
    {
        using var broken = LoopbackServer.Answering("", status: 500);
        game.Settings["connectionCheckUrl"] = AddressOfNobody();
        // After 6.4 s without an answer the popup must still be down. From there the wait has no
        // fixed length, since the request ends in its own time and not with the game's frames.
        game.Play(6.4f);
        Assert.False(popup.Active);
        StepUntil(() => popup.Active);

        // This server replies with status 500, so even an error page counts as a connection.
        game.Settings["connectionCheckUrl"] = broken.Address;
        StepUntil(() => !popup.Active);
        Assert.Equal("GET / HTTP/1.1", broken.Request);
    }

    [Fact]
    public void With_no_page_set_no_check_is_made()
    {
        game.Step();
        Assert.False(popup.Active);

        // Any check would end by hiding it again.
        popup.Active = true;
        game.Play(10);
        Assert.True(popup.Active);
    }

    private static string AddressOfNobody()
    {
        // The server is disposed on return, after its address has been read, which leaves a
        // well-formed address with nobody behind it.
        using var gone = LoopbackServer.Hanging();
        return gone.Address;
    }

    private void StepUntil(Func<bool> condition) => Eventually.True(() =>
    {
        // Frames do not pass by themselves, so each poll has to step the game before it looks.
        game.Step();
        return condition();
    });
}
