namespace API.LogEvent;

/// <summary>The analytics SDK, as far as the game uses it.</summary>
public interface IAnalytics
{
    /// <summary>Reports made while this is off are dropped.</summary>
    bool IsCollecting { get; set; }

    /// <summary>How the player came by their identity.</summary>
    string SignUpMethod { get; set; }

    /// <summary>How long the player may be away before a session counts as over.</summary>
    TimeSpan IdleLimit { get; set; }

    /// <summary>Sends the SDK's own event for a login.</summary>
    void ReportLogin();

    void Report(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
