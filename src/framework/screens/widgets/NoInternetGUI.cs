/// <summary>Shows a popup while a web page cannot be reached. With no page set, it never sends anything.</summary>
public sealed class NoInternetGUI : Component
{
    private const float FirstCheckTime = 5.5f;

    public required SceneObject popup;

    /// <summary>The least game time that a check takes.</summary>
    public float timeDelay = 1;

    private Routine? check;

    private bool isRequesting => check is { IsRunning: true };

    protected override void OnFirstFrame() => popup.Active = false;

    protected override void OnFrame()
    {
        if (!isRequesting && Clock.GameTime >= FirstCheckTime && App.Setting("connectionCheckUrl") is { Length: > 0 } address)
        {
            check = Run(IECheck(address));
        }
    }

    private IEnumerator<Wait> IECheck(string address)
    {
        WebReply? reply = null;
        Web.Get(address, answer => reply = answer);
        yield return Wait.Seconds(timeDelay);
        while (reply is null)
        {
            yield return Wait.NextFrame;
        }

        // Any answer at all, an error page too, shows that the connection works.
        popup.Active = reply.Outcome == WebOutcome.Unreachable;
    }
}
