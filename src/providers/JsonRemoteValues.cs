using System.Text;
using System.Text.Json;
using API.RemoteConfig;

namespace Cloudstep.Providers;

/// <summary>Remote values from one flat JSON object, at a web address or in a file. Nothing is read on the main thread.</summary>
/// <param name="source">An http or https address, or a file's path; none when there are no remote values.</param>
/// <param name="timeoutSeconds">How long a fetch may take.</param>
public sealed class JsonRemoteValues(string? source, float timeoutSeconds = 5) : IRemoteValues
{
    /// <summary>Every value is logged and stored within one frame, so the source is kept small.</summary>
    private const int MostBytes = 64 * 1024;

    private readonly Dictionary<string, RemoteEntry> entries = [];
    private Dictionary<string, RemoteEntry>? fetched;

    public bool LastFetchSucceeded => fetched is not null;

    public IReadOnlyDictionary<string, RemoteEntry> Entries => entries;

    public void CheckAvailable(Action<bool> answer) => Runtime.Current.Post(() => answer(true));

    public void UseDefaults(IReadOnlyDictionary<string, object?> defaults, Action done)
    {
        foreach (var (key, value) in defaults)
        {
            entries.TryAdd(key, RemoteEntry.Of(value));
        }

        Runtime.Current.Post(done);
    }

    /// <summary>Keeps no cache, so the source is asked whatever age is accepted.</summary>
    public void Fetch(TimeSpan acceptedAge, Action done)
    {
        void Finish(string? text, string problem)
        {
            fetched = text is null ? null : Parse(text);
            if (fetched is null)
            {
                Log.Warning($"The remote values were not fetched: {(text is null ? problem : "they are not one JSON object.")}");
            }

            done();
        }

        var runtime = Runtime.Current;
        if (source is null)
        {
            runtime.Post(() => Finish("{}", ""));
        }
        else if (Web.IsAddress(source))
        {
            Web.Get(source, reply => Finish(reply.Succeeded ? reply.Body : null, reply.Problem), timeoutSeconds, MostBytes);
        }
        else
        {
            Task.Run(async () =>
            {
                var (text, problem) = await ReadFile(source);
                runtime.Post(() => Finish(text, problem));
            });
        }
    }

    public void Activate(Action done)
    {
        foreach (var (key, value) in fetched ?? [])
        {
            entries[key] = value;
        }

        Runtime.Current.Post(done);
    }

    private static Dictionary<string, RemoteEntry>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, RemoteEntry>();
            foreach (var member in document.RootElement.EnumerateObject().Where(member => member.Value.ValueKind != JsonValueKind.Null))
            {
                // Anything but a text is taken as it is written, which lets a person give the ad policy without quoting it.
                values[member.Name] =
                    new(member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetRawText());
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static (string? Text, string Problem) ReadCapped(string path)
    {
        using var file = File.OpenRead(path);
        var bytes = new byte[MostBytes + 1];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length > MostBytes ? (null, "their file is too large.") : (Encoding.UTF8.GetString(bytes, 0, length)
            .TrimStart('\uFEFF'), "");
    }

    private async Task<(string? Text, string Problem)> ReadFile(string path)
    {
        try
        {
            return await Task.Run(() => ReadCapped(path)).WaitAsync(TimeSpan.FromSeconds(timeoutSeconds));
        }
        catch (Exception exception)
        {
            // A mistyped address ends up here as a path and may hold a key, so the message, which quotes it, is left out.
            return (null, $"their file could not be read ({exception.GetType().Name}).");
        }
    }
}
