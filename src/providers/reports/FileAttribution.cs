using API.LogEvent;

namespace Cloudstep.Providers;

/// <summary>Attribution that never leaves the machine: its start and each impression are lines of a file.</summary>
public sealed class FileAttribution(string path) : IAttribution
{
    private readonly ReportFile file = new(path);

    public string MediationSource => "house";

    /// <summary>There is no server to show the token to, and it is kept out of the file.</summary>
    public void Start(string appToken, bool isProduction) =>
        file.Append("start", [new("environment", isProduction ? "production" : "trial")]);

    public void Report(AdEarning earning) => file.Append("ad_revenue",
    [
        new("source", earning.Source),
        new("revenue", earning.Revenue),
        new("currency", earning.Currency),
        new("network", earning.Network),
        new("unit", earning.Unit),
        new("placement", earning.Placement),
    ]);
}
