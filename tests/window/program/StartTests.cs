/*
 * Starts the game with good and bad options, settings, folders and surroundings, and checks that
 * it either runs or refuses plainly. Starts that should work go through RealWindow and end with
 * exit code 0. Those that should fail run as a bare Child handed to AssertRefused, which expects
 * one error line and an exit code: 2 for a wrong option, 1 for the other refusals here. The folder
 * is kept through a test, so later starts meet the saves, logs and locks of earlier ones.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Cloudstep.Tests;

public sealed class StartTests(Display display) : IClassFixture<Display>, IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Two_starts_on_one_folder_count_one_day_and_move_the_login_time_on()
    {
        using (var first = new RealWindow(display, folder))
        {
            Assert.Equal(WindowSize.Usual, first.Size);
            Eventually.True(() => HasDrawn(first));
            Assert.Equal(0, first.Close());
        }

        // Read after the first game has closed and before the second starts, so it holds the first
        // login alone.
        var before = JsonNode.Parse(folder.Read("save.json"))!;

        using var second = new RealWindow(display, folder, "--size", "540x960", "--test-mode");
        Assert.Equal(new(540, 960), second.Size);
        // Being asked to terminate must end as well as closing the window does: with exit code 0
        // and the new login saved.
        second.Process.Terminate();
        Assert.Equal(0, second.Process.WaitForExit());

        var after = JsonNode.Parse(folder.Read("save.json"))!;
        Assert.True(LoginTime(after) > LoginTime(before));
        // Allows for midnight between the starts: logins at 23:59 and 00:01 make two days, while
        // 10:00 and 10:01 make one.
        Assert.Equal(LoginTime(after).Date == LoginTime(before).Date ? 1 : 2, (int)after["ints"]!["day_login"]!);

        var log = folder.Read("game.log");
        Assert.Contains("OrinExtension init game", log);
        Assert.DoesNotContain("color", log);
        Assert.DoesNotContain(" Error ", log);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_is_gone_however_it_ends()
    {
        using var first = new RealWindow(display, folder);
        AssertRefused(new(Child.Game(folder), display), 1, "already running");
        // The first copy must still count as running when its lock file has been deleted from the
        // folder.
        File.Delete(folder.PathOf("game.lock"));
        AssertRefused(new(Child.Game(folder), display), 1, "already running");
        Assert.False(first.Process.HasExited);

        // A killed process gets no chance to tidy up, so whatever marks the folder as taken must
        // lapse with it.
        first.Process.Kill();
        using var next = new RealWindow(display, folder);
        Assert.Equal(0, next.Close());
    }

    [Theory]
    [InlineData("--fullscreen", "--help")]
    [InlineData("--size 12x9", "1280x720")]
    [InlineData("--size", "--size")]
    [InlineData("--data-dir twice", "--data-dir")]
    public void A_wrong_option_is_refused(string options, string advice) =>
        AssertRefused(new(Child.Game(folder, options.Split(' ')), display), 2, advice);

    /// <summary>
    /// The checks run in order, so the last one covers both refused starts: neither may leave a
    /// file behind. Mesa's override makes the driver report OpenGL 2.1, below the 3.3 that is asked
    /// for.
    /// </summary>
    [Fact]
    public void A_start_without_a_display_or_without_OpenGL_is_refused() => Assert.Multiple(
        () => AssertRefused(new(Child.Game(folder)), 1, "no display"),
        () => AssertRefused(new(Child.Game(folder), display, ("MESA_GL_VERSION_OVERRIDE", "2.1")), 1, "OpenGL 3.3"),
        () => Assert.Empty(folder.Names));

    [Fact]
    public void Malformed_settings_are_refused_in_the_log_too_before_anything_else_is_changed()
    {
        // The text breaks off after the colon on its second line, which is the line the message
        // must name.
        folder.Write("settings.json", "{\n\"storeUrl\": ");
        AssertRefused(new(Child.Game(folder), display), 1, "settings.json is not valid JSON at line 2");
        // The log is the only file added: no save and no lock.
        Assert.Equal(["game.log", "settings.json"], folder.Names);
        Assert.Contains("Error   " + folder.PathOf("settings.json") + " is not valid JSON at line 2", folder.Read("game.log"));
    }

    [Fact]
    public void A_long_unknown_setting_is_named_in_the_log_cut_short()
    {
        folder.Write("settings.json", $$"""{"{{new string('x', 16_000)}}": 1}""");
        using (var window = new RealWindow(display, folder))
        {
            Assert.Equal(0, window.Close());
        }

        var warning = Assert.Single(folder.Read("game.log").Split('\n'), line => line.Contains("there is no setting"));
        // Of the 16,000 letters, 60 are kept and three dots follow.
        Assert.EndsWith($"\"{new string('x', 60)}...\".", warning);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        folder.Write("file", "");
        // Swaps the last argument, the data folder, for a path beneath an ordinary file, where no
        // folder can be made.
        AssertRefused(new([.. Child.Game(folder)[..^1], folder.PathOf("file/below")], display), 1, "cannot be used");
    }

    /// <summary>
    /// Takes over the child and disposes of it. Assert.Single also fails if the refusal comes with
    /// further error lines, such as a stack trace.
    /// </summary>
    private static void AssertRefused(Child start, int exitCode, string advice)
    {
        using (start)
        {
            Assert.Equal(exitCode, start.WaitForExit());
            Assert.Contains(advice, Assert.Single(start.ErrorLines));
        }
    }

    /// <summary>
    /// Judges by the middle pixel alone: anything but pure black there counts as drawn.
    /// </summary>
    private static bool HasDrawn(RealWindow window)
    {
        using var picture = window.Screenshot();
        return picture.GetPixel(picture.Width / 2, picture.Height / 2) != SKColors.Black;
    }

    /// <summary>
    /// The save keeps the time as JSON within a JSON text: an object with one property, whose
    /// number is DateTime's binary form. Single throws if there are more.
    /// </summary>
    private static DateTime LoginTime(JsonNode save) =>
        DateTime.FromBinary((long)JsonNode.Parse((string)save["texts"]!["last_time_login"]!)!.AsObject().Single().Value!);
}
