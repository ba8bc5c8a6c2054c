using API.LogEvent;
using static System.FormattableString;

namespace Cloudstep.TestRig;

/// <summary>Analytics that keeps what it is told while it is collecting.</summary>
public sealed class RecordedAnalytics : IAnalytics
{
    public bool IsCollecting { get; set; }
    public string SignUpMethod { get; set; } = "";
    public TimeSpan IdleLimit { get; set; }

    /// <summary>Each event as one text: "reach_land id=orchard".</summary>
    public List<string> Events { get; } = [];

    public void ReportLogin() => Report("login", []);

    public void Report(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (IsCollecting)
        {
            Events.Add(name + string.Concat(parameters.Select(parameter => Invariant($" {parameter.Name}={parameter.Value}"))));
        }
    }
}
