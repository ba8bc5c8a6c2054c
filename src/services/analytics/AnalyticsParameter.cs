namespace API.LogEvent;

/// <summary>A named text or number that goes with an event.</summary>
public sealed record AnalyticsParameter
{
    public AnalyticsParameter(string name, string text) => (Name, Value) = (name, text);

    public AnalyticsParameter(string name, double number) => (Name, Value) = (name, number);

    public string Name { get; }

    /// <summary>A <see cref="string"/> or a <see cref="double"/>.</summary>
    public object Value { get; }
}
