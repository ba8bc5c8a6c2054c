/*
 * Puts a damaged or odd save.json or save.backup.json into a temporary folder, lets the game
 * start, draw and close on it, then checks the log and both files. The backup's 200 coins are the
 * mark to look for: finding them afterwards shows that the good values were carried through. Both
 * tests run the game through PlayAndClose, which must end with exit code 0.
 */
using System.Text.Json.Nodes;

namespace Cloudstep.Tests;

/// <summary>Starts on a folder whose save has come to harm, as a player's might.</summary>
public sealed class SaveFileTests(Display display) : IClassFixture<Display>, IDisposable
{
    private const string Backup = """{"ints": {"coin": 200}, "floats": {}, "texts": {}}""";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("pipe", "save.json is not a file but a pipe or a device, and was set aside as save.damaged-1.json.")]
    [InlineData("endless", "save.json is not a file but a pipe or a device, and was set aside as save.damaged-1.json.")]
    [InlineData("folder", "save.json is a folder, and was set aside as save.damaged-1.json.")]
    [InlineData("dangling", "save.json is a link to nothing, and was set aside as save.damaged-1.json.")]
    [InlineData("""{"ints": {"coin": "abc"}}""", "The values that save.json could not tell are taken from save.backup.json.")]
    public void A_save_that_cannot_be_read_is_set_aside_and_play_goes_on_from_the_backup(string damage, string line)
    {
        folder.Write("save.backup.json", Backup);
        // A value that opens with a brace is the text of a broken save; any other names the kind
        // of odd thing to put in its place.
        if (damage.StartsWith('{'))
        {
            folder.Write("save.json", damage);
        }
        else
        {
            folder.PutOdd(damage, "save.json");
        }

        PlayAndClose();

        Assert.Contains(line, folder.Read("game.log"));
        Assert.Equal(200, Coins("save.json"));
        Assert.Equal(200, Coins("save.backup.json"));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    public void Whatever_stands_in_the_backup_s_place_keeps_no_save_from_being_written(string odd)
    {
        folder.Write("save.json", Backup);
        folder.PutOdd(odd, "save.backup.json");

        PlayAndClose();

        Assert.Contains("save.backup.json is ", folder.Read("game.log"));
        // The save written above has no login time, so finding one proves that the game wrote the
        // file itself.
        Assert.Contains("last_time_login", folder.Read("save.json"));
        // Parsing succeeds only if a readable file now stands where the folder or pipe was.
        Assert.Equal(200, Coins("save.backup.json"));
    }

    private void PlayAndClose()
    {
        using var window = new RealWindow(display, folder, "--size", "320x240");
        // Closes only after a first frame, so the game has really started on the damaged files.
        Eventually.True(() => folder.Read("game.log").Contains(FrameLoop.FirstFrameLine));
        Assert.Equal(0, window.Close());
    }

    private int Coins(string file) => (int)JsonNode.Parse(folder.Read(file))!["ints"]!["coin"]!;
}
