using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace API.LogEvent;

public sealed partial class AnalyticsLogger
{
    /// <summary>
    /// The events that wait to be sent are stored here, and so reach the disk with the frame that logged them. A run that ends
    /// before it has sent them leaves them to the next.
    /// </summary>
    private const string HeldKey = "analytics_held";

    private readonly List<HeldEvent> held = [];
    private readonly ArrayBufferWriter<byte> heldText = new(512);
    private readonly Utf8JsonWriter heldWriter = new(Stream.Null);

    /// <summary>Sends what an earlier run was still holding when it ended.</summary>
    private void SendWhatWasHeld()
    {
        foreach (var earlier in Read(KeyValueStore.Current.Read(HeldKey, "")))
        {
            Send(earlier.Form, earlier.Name, earlier.Parameters);
        }
    }

    private HeldEvent Hold(string form, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var waiting = new HeldEvent(form, name, parameters);
        held.Add(waiting);
        StoreHeld();
        return waiting;
    }

    private void Release(HeldEvent sent)
    {
        held.Remove(sent);
        StoreHeld();
    }

    /// <summary>
    /// Writes the held events into the store as JSON: a list of objects with the form, the event and a list of name and value
    /// pairs. The text is written into a buffer that is kept, so that only the stored text itself is new.
    /// </summary>
    private void StoreHeld()
    {
        if (held.Count == 0)
        {
            KeyValueStore.Current.Write(HeldKey, "");
            return;
        }

        heldText.ResetWrittenCount();
        heldWriter.Reset(heldText);
        heldWriter.WriteStartArray();
        foreach (var waiting in held)
        {
            heldWriter.WriteStartObject();
            heldWriter.WriteString("form", waiting.Form);
            heldWriter.WriteString("event", waiting.Name);
            heldWriter.WriteStartArray("parameters");
            for (var i = 0; i < waiting.Parameters.Count; i++)
            {
                var parameter = waiting.Parameters[i];
                heldWriter.WriteStartArray();
                heldWriter.WriteStringValue(parameter.Name);

                // JSON has no way to write a number that is not finite, and such a number comes back as NaN.
                if (parameter.Value is not double number)
                {
                    heldWriter.WriteStringValue((string)parameter.Value);
                }
                else if (double.IsFinite(number))
                {
                    heldWriter.WriteNumberValue(number);
                }
                else
                {
                    heldWriter.WriteNullValue();
                }

                heldWriter.WriteEndArray();
            }

            heldWriter.WriteEndArray();
            heldWriter.WriteEndObject();
        }

        heldWriter.WriteEndArray();
        heldWriter.Flush();
        KeyValueStore.Current.Write(HeldKey, Encoding.UTF8.GetString(heldText.WrittenSpan));
    }

    /// <summary>The events in a stored list; none at all when it has been damaged.</summary>
    private static List<HeldEvent> Read(string stored)
    {
        if (stored == "")
        {
            return [];
        }

        try
        {
            return [.. JsonNode.Parse(stored)!.AsArray().Select(entry => new HeldEvent(
                (string)entry!["form"]!,
                (string)entry["event"]!,
                [.. entry["parameters"]!.AsArray().Select(pair => pair![1] switch
                {
                    null => new AnalyticsParameter((string)pair[0]!, double.NaN),
                    var value when value.GetValueKind() == JsonValueKind.Number => new((string)pair[0]!, (double)value),
                    var value => new AnalyticsParameter((string)pair[0]!, (string)value!),
                })]))];
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or NullReferenceException
            or FormatException or IndexOutOfRangeException or ArgumentOutOfRangeException)
        {
            Cloudstep.Engine.Log.Warning("The analytics events that were waiting to be sent could not be read, and are dropped.");
            return [];
        }
    }

    /// <summary>An event on its way: a class, so that two alike are still two.</summary>
    private sealed class HeldEvent(string form, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        public string Form { get; } = form;

        public string Name { get; } = name;

        public IReadOnlyList<AnalyticsParameter> Parameters { get; } = parameters;
    }
}
