/*
 * Checks how Settings reads settings.json, without starting the game. Each test writes the file,
 * or puts something odd in its place, and builds Settings on the folder; what comes back is either
 * the values and the unknown keys, or a StartException whose message should help the person who
 * wrote the file.
 */
namespace Cloudstep.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// Pairs a text with a part of the message that it must bring. SECRET stands where a user's
    /// value would, so that a message quoting it is caught. The last row is well-formed, but nested
    /// too deeply to be accepted.
    /// </summary>
    public static TheoryData<string, string> Malformed => new()
    {
        { "\n{", "not valid JSON" },
        { """{"ads": {"sdkKey": trueSECRET}}""", "not valid JSON at line 1" },
        { """["SECRET"]""", "one object" },
        { """{"ads": "SECRET"}""", "an object, { ... }, for \"ads\"" },
        { """{"sheets": {"apiKey": ["SECRET"]}}""", "a text in quotes for \"sheets.apiKey\"" },
        { """{"sunShadows": 1e999}""", "true or false for \"sunShadows\"" },
        { """{"storeUrl": "\ud800"}""", "not UTF-8" },
        { $$"""{"deep": {{new string('[', 100)}}{{new string(']', 100)}}}""", "not valid JSON" },
    };

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Settings_are_read_as_a_person_writes_them()
    {
        // Packs in a byte order mark, a comment, a trailing comma, a null and the misspelt
        // "antialising".
        folder.Write("settings.json", "\uFEFF" + """
            {
              // No shadows on the laptop.
              "sunShadows": false, "antialising": false, "remoteConfig": null,
              "storeUrl": "https://store.example", "sheets": { "apiKey": "k", "tab": 1 },
            }
            """);

        var settings = new Settings(folder.Path);

        // The misspelt key changes nothing, so Antialiasing keeps its default of true.
        Assert.Equal((true, false), (settings.Antialiasing, settings.SunShadows));
        // Nested names are joined by a dot, and the null "remoteConfig" counts as neither set nor
        // unknown.
        Assert.Equal(new Dictionary<string, string> { ["storeUrl"] = "https://store.example", ["sheets.apiKey"] = "k" }, settings.Texts);
        Assert.Equal(["antialising", "sheets.tab"], settings.UnknownKeys);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\uFEFF \r\n")]
    public void An_empty_file_sets_nothing(string text)
    {
        folder.Write("settings.json", text);

        var settings = new Settings(folder.Path);

        // SunShadows is null when not set, which differs from a false that the user wrote.
        Assert.Equal((true, null, 0, 0), (settings.Antialiasing, settings.SunShadows, settings.Texts.Count, settings.UnknownKeys.Count));
    }

    [Fact]
    public void What_is_not_a_file_is_refused_without_a_wait()
    {
        // Opening a pipe to read normally blocks until someone writes to it, so the refusal has to
        // come before that.
        folder.PutOdd("pipe", "settings.json");
        Assert.Contains("settings.json is not a file", Assert.Throws<StartException>(() => new Settings(folder.Path)).Message);
    }

    [Theory]
    [MemberData(nameof(Malformed))]
    public void Malformed_settings_are_refused_without_quoting_a_value(string text, string advice)
    {
        folder.Write("settings.json", text);

        var refusal = Assert.Throws<StartException>(() => new Settings(folder.Path)).Message;

        Assert.Contains(advice, refusal);
        Assert.DoesNotContain("SECRET", refusal);
    }
}
