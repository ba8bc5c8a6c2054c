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

    /// <summary>
    /// Events that have been sent, to carry the next ones, so that an event on its way allocates neither itself nor its routine.
    /// </summary>
    private readonly Stack<HeldEvent> carriers = [];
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
        var waiting = carriers.TryPop(out var spare) ? spare : new HeldEvent(this);
        waiting.Begin(form, name, parameters);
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
    private static List<(string Form, string Name, IReadOnlyList<AnalyticsParameter> Parameters)> Read(string stored)
    {
        if (stored == "")
        {
            return [];
        }

        try
        {
            return [.. JsonNode.Parse(stored)!.AsArray().Select(entry => (
                (string)entry!["form"]!,
                (string)entry["event"]!,
                ParametersOf(entry["parameters"]!)))];
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or NullReferenceException
            or FormatException or IndexOutOfRangeException or ArgumentOutOfRangeException)
        {
            Cloudstep.Engine.Log.Warning("The analytics events that were waiting to be sent could not be read, and are dropped.");
            return [];
        }
    }

    private static IReadOnlyList<AnalyticsParameter> ParametersOf(JsonNode pairs) =>
    [
        .. pairs.AsArray().Select(pair => pair![1] switch
        {
            null => new AnalyticsParameter((string)pair[0]!, double.NaN),
            var value when value.GetValueKind() == JsonValueKind.Number => new((string)pair[0]!, (double)value),
            var value => new AnalyticsParameter((string)pair[0]!, (string)value!),
        }),
    ];

    /// <summary>
    /// An event on its way, and the steps of its routine: a wait, checking once per frame, for the remote configuration, then
    /// the sending. A class, so that two alike are still two; written out by hand so that, once sent, it carries the next one.
    /// </summary>
    private sealed class HeldEvent(AnalyticsLogger logger) : IEnumerator<Wait>
    {
        private static readonly Func<bool> IsFetched = IsRemoteConfigFetched;

        private bool waited;
        private bool done = true;

        public string Form { get; private set; } = "";

        public string Name { get; private set; } = "";

        public IReadOnlyList<AnalyticsParameter> Parameters { get; private set; } = [];

        /// <summary>The routine that it last ran on, for the next event that it carries to run on again.</summary>
        public Routine? Routine { get; set; }

        // Always a wait, so that no event can overtake the routine that switches collection on.
        public Wait Current => Wait.Until(IsFetched);

        object System.Collections.IEnumerator.Current => Current;

        public void Begin(string form, string name, IReadOnlyList<AnalyticsParameter> parameters) =>
            (Form, Name, Parameters, waited, done) = (form, name, parameters, false, false);

        public bool MoveNext()
        {
            if (done)
            {
                return false;
            }

            if (!waited)
            {
                waited = true;
                return true;
            }

            done = true;
            logger.SendNow(this);
            Parameters = [];
            logger.carriers.Push(this);
            return false;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose()
        {
        }
    }
}
