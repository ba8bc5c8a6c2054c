using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using API.LogEvent;

namespace Cloudstep.Providers;

/// <summary>A size-capped file with one JSON line for each report: its time, its name and its parameters.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The JSON writer writes only into a buffer in memory, and the file is opened for each line.")]
internal sealed class ReportFile(string path)
{
    private const string TimeFormat = "yyyy-MM-ddTHH:mm:ss.fffZ";

    private readonly CappedLineFile lines = new(path);
    private readonly Lock turn = new();

    // A line is written into a buffer that is kept, so that a report sent in play makes no tree of nodes and no text of its own.
    private readonly ArrayBufferWriter<byte> line = new(512);
    private readonly Utf8JsonWriter writer = new(Stream.Null);
    private bool hasWarned;

    /// <summary>Writes one line. A name that comes more than once is written once, where it first comes, with its last value.</summary>
    public void Append(string name, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        lock (turn)
        {
            line.ResetWrittenCount();
            writer.Reset(line);
            writer.WriteStartObject();
            Span<char> time = stackalloc char[32];
            Clock.Now.ToUniversalTime().TryFormat(time, out var length, TimeFormat, CultureInfo.InvariantCulture);
            writer.WriteString("time", time[..length]);
            writer.WriteString("event", name);
            writer.WriteStartObject("parameters");
            for (var i = 0; i < parameters.Count; i++)
            {
                if (FirstNamed(parameters, parameters[i].Name) == i)
                {
                    Write(LastNamed(parameters, parameters[i].Name));
                }
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
            writer.Flush();
            line.Write("\n"u8);
            if (!lines.TryAppend(line.WrittenSpan) && !hasWarned)
            {
                hasWarned = true;
                Log.Warning($"A report could not be written to {path}.");
            }
        }
    }

    private static int FirstNamed(IReadOnlyList<AnalyticsParameter> parameters, string name)
    {
        var index = 0;
        while (parameters[index].Name != name)
        {
            index++;
        }

        return index;
    }

    private static AnalyticsParameter LastNamed(IReadOnlyList<AnalyticsParameter> parameters, string name)
    {
        var index = parameters.Count - 1;
        while (parameters[index].Name != name)
        {
            index--;
        }

        return parameters[index];
    }

    private void Write(AnalyticsParameter parameter)
    {
        // JSON has no way to write a number that is not finite.
        if (parameter.Value is not double number)
        {
            writer.WriteString(parameter.Name, (string)parameter.Value);
        }
        else if (double.IsFinite(number))
        {
            writer.WriteNumber(parameter.Name, number);
        }
        else
        {
            writer.WriteNull(parameter.Name);
        }
    }
}
