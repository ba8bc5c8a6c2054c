/*
 * Writes two reports through FileAnalytics into a temporary folder and compares the whole file, so
 * the order of fields, the escaping and the line ends all matter. SteppedGame supplies the clock
 * that stamps the lines.
 */
using System.Globalization;
using API.LogEvent;
using Cloudstep.Providers;

namespace Cloudstep.Services.Tests;

public class FileAnalyticsTests
{
    [Fact]
    public void A_report_is_a_line_of_its_time_event_and_parameters_each_named_once_with_its_last_value()
    {
        using var game = new SteppedGame();
        using var folder = new TempFolder();
        var analytics = new FileAnalytics(folder.PathOf("analytics.jsonl")) { IsCollecting = true };
        // "id" is given twice: it keeps its first place in the line but takes the value "last".
        AnalyticsParameter[] parameters =
            [new("id", "first"), new("place", "<Gate & \"Yard\"> é"), new("speed", 0.1), new("far", double.NaN), new("id", "last")];
        analytics.Report("reach_land", parameters);
        analytics.Report("quiet", []);

        // No frame is stepped between the reports, so both carry this same time, in UTC to the
        // millisecond.
        var time = game.WallClock.Now.ToUniversalTime().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);
        var written = """{"id":"last","place":"\u003CGate \u0026 \u0022Yard\u0022\u003E \u00E9","speed":0.1,"far":null}""";
        Assert.Equal(
            $$$"""
            {"time":"{{{time}}}","event":"reach_land","parameters":{{{written}}}}
            {"time":"{{{time}}}","event":"quiet","parameters":{}}

            """,
            folder.Read("analytics.jsonl"));
    }
}
