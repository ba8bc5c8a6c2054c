using System.Globalization;
using System.Text.Json.Nodes;
using API.LogEvent;

namespace Cloudstep.Providers;

/// <summary>A size-capped file with one JSON line for each report: its time, its name and its parameters.</summary>
internal sealed class ReportFile(string path)
{
    private readonly CappedLineFile lines = new(path);
    private bool hasWarned;

    public void Append(string name, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        var values = new JsonObject();
        foreach (var parameter in parameters)
        {
            // JSON has no way to write a number that is not finite.
            values[parameter.Name] = parameter.Value is double number ? (double.IsFinite(number) ? number : null) : (string)parameter.Value;
        }

        var report = new JsonObject
        {
            ["time"] = Clock.Now.ToUniversalTime().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture),
            ["event"] = name,
            ["parameters"] = values,
        };
        if (!lines.TryAppend(report.ToJsonString()) && !hasWarned)
        {
            hasWarned = true;
            Log.Warning($"A report could not be written to {path}.");
        }
    }
}
