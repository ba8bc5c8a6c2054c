using API.LogEvent;

namespace Cloudstep.TestRig;

/// <summary>Attribution that keeps what it is told.</summary>
public sealed class RecordedAttribution : IAttribution
{
    public string MediationSource => "scripted";

    /// <summary>None until it is started.</summary>
    public string? AppToken { get; private set; }

    public List<AdEarning> Earnings { get; } = [];

    public void Start(string appToken, bool isProduction) => AppToken = appToken;

    public void Report(AdEarning earning) => Earnings.Add(earning);
}
