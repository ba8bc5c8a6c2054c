using API.LogEvent;

namespace Cloudstep.Providers;

/// <summary>Analytics that never leaves the machine: each event is a line of a file.</summary>
public sealed class FileAnalytics(string path) : IAnalytics
{
    private readonly ReportFile file = new(path);

    public bool IsCollecting { get; set; }

    public string SignUpMethod { get; set; } = "";

    public TimeSpan IdleLimit { get; set; }

    /// <summary>The login opens a run's lines, so it carries what a reader needs to cut them into sessions.</summary>
    public void ReportLogin() => Report("login", [new("signed_up_as", SignUpMethod), new("idle_limit_minutes", IdleLimit.TotalMinutes)]);

    public void Report(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (IsCollecting)
        {
            file.Append(name, parameters);
        }
    }
}
