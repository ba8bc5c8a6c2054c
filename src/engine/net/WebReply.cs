namespace Cloudstep.Engine;

public enum WebOutcome
{
    Success,

    /// <summary>No connection could be made, it broke, or time ran out.</summary>
    Unreachable,

    /// <summary>The server answered with an error status.</summary>
    ErrorStatus,

    /// <summary>The server answered, but with too much or with something that is no reply.</summary>
    Unreadable,

    /// <summary>Nothing was sent, because the address is not an http or https one.</summary>
    BadAddress,
}

/// <summary>How a request ended.</summary>
/// <param name="Outcome">Success or the kind of failure.</param>
/// <param name="Body">The text that came back; empty after a failure.</param>
/// <param name="Problem">What went wrong, in words that are safe to log: of the address they hold only the host.</param>
public sealed record WebReply(WebOutcome Outcome, string Body = "", string Problem = "")
{
    public bool Succeeded => Outcome == WebOutcome.Success;
}
