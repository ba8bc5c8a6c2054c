/*
 * Starts the game on a new folder with ad keys and remote values already in it, and follows what
 * reaches the log, the reports and the save. No key or click is sent, so the game has to get past
 * its opening ad unaided. The reports are read after the window has closed, one JSON object to a
 * line.
 */
using System.Text.Json.Nodes;

namespace Cloudstep.Tests;

public sealed class FirstStartTests(Display display) : IClassFixture<Display>
{
    [Fact]
    public void A_first_start_gets_past_the_ad_by_itself_reports_it_and_keeps_its_secrets()
    {
        using var folder = new TempFolder();
        // Both private values contain the word "secret", so one search at the end finds either;
        // "my-unit" may appear, and is expected in the ad report.
        folder.Write("settings.json", """{"ads": {"sdkKey": "secret-key", "appOpenId": "my-unit"}, "attributionAppToken": "secret-token"}""");
        folder.Write("remote-config.json", """{"use_rate": false}""");
        using (var window = new RealWindow(display, folder))
        {
            Eventually.True(() => folder.Read("game.log").Contains("ShowBanner: "));
            Assert.Equal(0, window.Close());
        }

        var login = Assert.Single(Reports(folder, "analytics.jsonl"), report => (string?)report["event"] == "player_login");
        Assert.Equal("1", (string?)login["parameters"]!["day_login"]);

        var attribution = Reports(folder, "attribution.jsonl");
        Assert.Equal("start", (string?)attribution[0]["event"]);
        // Compared as text, so the order of the properties counts too.
        Assert.Equal(
            """{"source":"house","revenue":0,"currency":"USD","network":"house","unit":"my-unit","placement":"first_open"}""",
            attribution[1]["parameters"]!.ToJsonString());

        // The false from remote-config.json is saved as a text, not as a JSON boolean.
        Assert.Equal("false", (string?)JsonNode.Parse(folder.Read("save.json"))!["texts"]!["use_rate_remote_string"]);
        Assert.DoesNotContain("app_unpause", folder.Read("game.log"));
        Assert.DoesNotContain(" Error ", folder.Read("game.log"));
        // Leaves out settings.json, which holds the secrets by design.
        Assert.All(folder.Names.Except(["settings.json"]), name => Assert.DoesNotContain("secret", folder.Read(name)));
    }

    [Fact]
    public void The_test_mode_option_reaches_the_ad_manager()
    {
        using var folder = new TempFolder();
        using var window = new RealWindow(display, folder, "--test-mode");
        Eventually.True(() => folder.Read("game.log").Contains("The app-open ad can't be shown"));
    }

    private static List<JsonNode> Reports(TempFolder folder, string name) =>
        [.. File.ReadLines(folder.PathOf(name)).Select(line => JsonNode.Parse(line)!)];
}
