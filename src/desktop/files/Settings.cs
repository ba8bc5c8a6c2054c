using System.Text.Json;

namespace Cloudstep.Desktop;

/// <summary>What a person has set in "settings.json". A key inside a group is named with a dot: "ads.sdkKey".</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private const int MaxBytes = 1 << 20;

    /// <summary>The most of a key that the log repeats.</summary>
    private const int LongestEcho = 60;

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];
    private static readonly string[] Groups = ["ads", "sheets"];
    private static readonly string[] Switches = ["antialiasing", "sunShadows"];
    private static readonly string[] TextKeys =
    [
        "remoteConfig", "connectionCheckUrl", "storeUrl", "attributionAppToken",
        "ads.sdkKey", "ads.appOpenId", "ads.interstitialId", "ads.bannerId", "ads.rewardedId",
        "sheets.url", "sheets.apiKey", "sheets.sheetId",
    ];

    private readonly string path;
    private readonly Dictionary<string, string> texts = [];
    private readonly Dictionary<string, bool> switches = [];
    private readonly List<string> unknownKeys = [];

    /// <summary>Reads the folder's settings. Without the file nothing is set.</summary>
    /// <exception cref="StartException">The file is unreadable or malformed.</exception>
    public Settings(string folder)
    {
        path = Path.Combine(folder, FileName);
        if (Path.Exists(path))
        {
            Read();
        }
    }

    /// <summary>The texts that are set, by key. The run reads them through <see cref="App.Setting"/>.</summary>
    public IReadOnlyDictionary<string, string> Texts => texts;

    /// <summary>Keys that mean nothing to the game, most likely misspelt.</summary>
    public IReadOnlyList<string> UnknownKeys => unknownKeys;

    public bool Antialiasing => switches.GetValueOrDefault("antialiasing", true);

    /// <summary>None leaves the choice to the game.</summary>
    public bool? SunShadows => switches.TryGetValue("sunShadows", out var isOn) ? isOn : null;

    /// <summary>A key as the log may repeat it: on one line, and cut short.</summary>
    public static string Echo(string key)
    {
        var line = string.Concat(key.Take(LongestEcho + 1).Select(letter => char.IsControl(letter) ? ' ' : letter));
        return line.Length > LongestEcho ? line[..LongestEcho] + "..." : line;
    }

    private void Read()
    {
        try
        {
            // A pipe would be waited on for ever.
            if (FileKinds.Of(path) != FileKind.Regular)
            {
                throw Refusal("is not a file");
            }

            using var file = File.OpenRead(path);
            if (file.Length > MaxBytes)
            {
                throw Refusal("is far too large");
            }

            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            var text = bytes.AsMemory(bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0);

            // An empty file sets nothing, as no file does.
            if (text.Span.Trim(" \t\r\n"u8).IsEmpty)
            {
                return;
            }

            using var document = JsonDocument.Parse(text, new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            ReadGroup(document.RootElement, "");
        }
        catch (JsonException exception)
        {
            // Not the reader's own message: it quotes the text, which may be a key or a token.
            throw Refusal($"is not valid JSON at line {exception.LineNumber + 1}");
        }
        catch (InvalidOperationException)
        {
            throw Refusal("is not UTF-8 text");
        }
        catch (Exception exception) when (FileFault.Is(exception))
        {
            throw Refusal($"cannot be read ({exception.Message.TrimEnd('.')})");
        }
    }

    private void ReadGroup(JsonElement group, string name)
    {
        if (group.ValueKind != JsonValueKind.Object)
        {
            throw Refusal(name == "" ? "must hold one object, { ... }" : $"needs an object, {{ ... }}, for \"{name}\"");
        }

        foreach (var entry in group.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.Null)
            {
                ReadEntry(name == "" ? entry.Name : $"{name}.{entry.Name}", entry.Value);
            }
        }
    }

    private void ReadEntry(string key, JsonElement value)
    {
        if (Groups.Contains(key))
        {
            ReadGroup(value, key);
        }
        else if (TextKeys.Contains(key))
        {
            var isText = value.ValueKind == JsonValueKind.String;
            texts[key] = isText ? value.GetString()! : throw Refusal($"needs a text in quotes for \"{key}\"");
        }
        else if (Switches.Contains(key))
        {
            var isSwitch = value.ValueKind is JsonValueKind.True or JsonValueKind.False;
            switches[key] = isSwitch ? value.GetBoolean() : throw Refusal($"needs true or false for \"{key}\"");
        }
        else
        {
            unknownKeys.Add(key);
        }
    }

    private StartException Refusal(string what) => new($"{path} {what}. Correct the file, or remove it.");
}
