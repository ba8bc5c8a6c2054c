namespace API.Ads;

/// <summary>What to do at each moment in the life of one kind of ad.</summary>
public sealed record AdListener
{
    public Action<AdDetails>? Loaded { get; init; }
    public Action<AdFailure>? LoadFailed { get; init; }
    public Action<AdDetails>? Shown { get; init; }
    public Action<AdFailure>? ShowFailed { get; init; }
    public Action<AdDetails>? Clicked { get; init; }
    public Action<AdDetails>? Rewarded { get; init; }
    public Action<AdDetails>? Closed { get; init; }
    public Action<AdDetails>? Paid { get; init; }
}

/// <summary>Which ad a report is about, and what its impression earned.</summary>
public sealed record AdDetails(string Network, AdKind Kind, string Unit, string Placement, double Revenue)
{
    public const string Currency = "USD";
}

/// <summary>Why an ad was not loaded or not shown.</summary>
public sealed record AdFailure(AdFault Code, string Message, string LoadDetails = "");

public enum AdFault
{
    NothingToShow,
    NotLoaded,
    ScreenTaken,
}
