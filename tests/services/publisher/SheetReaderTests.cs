/*
 * Reads a sheet through SheetReader from a loopback server, and checks the address asked for, the
 * parsed rows and the handling of bad answers. Read points the "sheets.url" setting at the server,
 * starts the request and steps the game until its end has been logged.
 */
using API;

namespace Cloudstep.Services.Tests;

public class SheetReaderTests
{
    /// <summary>
    /// The ampersand would split the query if it were not escaped, and "secret" is the word that
    /// Read looks for in the log.
    /// </summary>
    private const string Key = "secret&key";

    [Fact]
    public void A_sheet_is_asked_for_by_an_escaped_address_and_read_by_its_keys()
    {
        using var server = LoopbackServer.Answering("""{"range":"A1:C4","values":[["lang"],[" lang "," en "],["lang","fr"," de"],[]]}""");
        using var game = new SteppedGame();
        var sheet = Read(game, server)!;

        Assert.Equal("GET /v4/spreadsheets/a%2Fb/values/My%20sheet%3F%23?key=secret%26key HTTP/1.1", server.Request);
        Assert.Equal(("en", ""), (sheet.GetValue("lang"), sheet.GetValue(" lang")));
        // Spaces around keys and values are trimmed. GetValue found "en" in the second row, while
        // GetValues gives the cells of the third.
        Assert.Equal(["fr", "de"], sheet.GetValues("lang"));
    }

    [Theory]
    [InlineData("""{"range":"A1"}""", 403)]
    [InlineData("<html>", 200)]
    [InlineData("""{"error":"no such sheet"}""", 200)]
    [InlineData("""{"range":"A1","values":[["a",null]]}""", 200)]
    public void A_failure_is_logged_and_calls_nobody(string body, int status)
    {
        using var server = LoopbackServer.Answering(body, status);
        using var game = new SteppedGame();

        // Null means that the callback never ran, since only the callback sets the result.
        Assert.Null(Read(game, server));
        Assert.Single(game.TakeErrors());
    }

    private static SheetData? Read(SteppedGame game, LoopbackServer server)
    {
        game.Settings["sheets.url"] = server.Address;
        SheetData? sheet = null;
        SheetReader.ReadFromSheet(Key, "a/b", "My sheet?#", data => sheet = data);
        // A second log line marks the end of the request, whether it succeeded or failed. The
        // callback alone could not, as a failure does not call it.
        game.StepUntilAnswered(() => game.Lines.Count > 1);
        Assert.DoesNotContain(game.Lines, line => line.Contains("secret"));
        return sheet;
    }
}
