/*
 * Checks that SaveKeeper brings values back through damage, odd files and failed writes. Play acts
 * as one run of the game: it opens a keeper on the shared folder, lets a callback use the store,
 * commits and disposes, so the next Play has only the files to go by. A run that changes a value
 * turns the good save before it into the backup, which is why several tests play twice before they
 * spoil save.json.
 */
using System.Collections.Concurrent;

namespace Cloudstep.Engine.Tests;

public sealed class SaveKeeperTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Tests wait for lines that arrive after Commit has returned, so the queue has to allow
    /// writing and reading at once.
    /// </summary>
    private readonly ConcurrentQueue<(LogLevel Level, string Line)> log = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_value_comes_back_and_none_keeps_the_store_from_being_saved()
    {
        float[] floats = [0.1f, float.MaxValue, float.Epsilon, float.NaN, float.PositiveInfinity, float.NegativeInfinity];
        Play(store =>
        {
            store.Write("least", int.MinValue);
            store.Write("\"odd\" key", "a\n\0 ☁ \U0001F388");
            // Half of a surrogate pair is not valid text. It is not read back here; it only must
            // not stop the rest from being saved.
            store.Write("half \ud800 a letter", "half \ud800 a letter");
            store.Write("number as text", "NaN");
            Array.ForEach(floats, value => store.Write($"float {value}", value));
        });

        Play(store =>
        {
            Assert.Equal(int.MinValue, store.Read("least", 0));
            Assert.Equal("a\n\0 ☁ \U0001F388", store.Read("\"odd\" key", ""));
            // Each kind has its own values, so text under a key does not answer a request for a
            // number.
            Assert.Equal(("NaN", 2f), (store.Read("number as text", ""), store.Read("number as text", 2f)));
            Assert.Equal(floats, floats.Select(value => store.Read($"float {value}", 0f)));
        });
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"ints": {"coins": 2""")]
    [InlineData("\0\u0001garbage")]
    [InlineData("{}")]
    [InlineData("""{"ints": [2]}""")]
    [InlineData("""{"texts": {"a": "\ud800"}}""")]
    [InlineData("deep")]
    [InlineData("huge")]
    public void A_damaged_save_is_set_aside_and_the_backup_is_used(string damage)
    {
        // The short names stand for text too long for a test case: 100,000 open brackets, and
        // sound JSON padded to 17 MiB.
        damage = damage switch
        {
            "deep" => """{"ints": {"a": """ + new string('[', 100_000),
            "huge" => """{"ints": {}}""".PadRight(17 << 20),
            _ => damage,
        };
        Play(store => store.Write("coins", 1));
        Play(store => store.Write("coins", 2));
        folder.Write("save.json", damage);

        // The first of these ends without saving, as after a crash.
        Play(store => Assert.Equal(1, store.Read("coins", 0)));
        // The damaged save is out of the way by now, so the backup's 1 is read again and 1 + 10 is
        // saved.
        Play(store => store.Write("coins", store.Read("coins", 0) + 10));
        Play(store => Assert.Equal(11, store.Read("coins", 0)));

        Assert.Equal(damage, folder.Read("save.damaged-1.json"));
        // One entry for three runs: the damage is dealt with once.
        Assert.Single(log, entry => entry.Line.Contains("set aside"));
    }

    [Fact]
    public void With_no_good_backup_the_game_starts_afresh_and_keeps_every_damaged_file()
    {
        folder.Write("save.damaged-1.json", "earlier");
        folder.Write("save.json", "first");
        folder.Write("save.backup.json", "second");

        Play(store => store.Write("coins", store.Read("coins", 5)));

        // In order of name: the spoilt backup, the earlier file untouched, then the spoilt save
        // under a new name.
        Assert.Equal(["second", "earlier", "first"], folder.Names.Where(name => name.Contains("damaged")).Select(folder.Read));
        // The fallback is 0 here, so 5 must come from the file.
        Play(store => Assert.Equal(5, store.Read("coins", 0)));
    }

    [Fact]
    public void Values_that_do_not_fit_their_kind_cost_none_of_the_others()
    {
        const string Save = """{"ints": {"a": "1", "b": 1e99, "coins": 3}, "floats": {"c": 1e999}, "texts": {"d": null}}""";
        folder.Write("save.json", Save);

        // Text for an int, a number too large for an int, one too large for a float and null each
        // give the fallback, while coins still reads 3.
        Play(store => Assert.Equal(
            (7, 7, 3, 7f, "7"),
            (store.Read("a", 7), store.Read("b", 7), store.Read("coins", 7), store.Read("c", 7f), store.Read("d", "7"))));

        Assert.Equal(Save, folder.Read("save.damaged-1.json"));
    }

    [Theory]
    [InlineData("\"abc\"")]
    [InlineData("1e30")]
    [InlineData("\"NaN\"")]
    [InlineData("2.5")]
    public void An_unreadable_value_is_taken_from_the_backup_which_is_kept_until_a_good_save_replaces_it(string coins)
    {
        Play(store =>
        {
            store.Write("coins", 200);
            store.Write("land", "Great Oak");
        });
        // Leaves 200 with Great Oak in the backup and 200 with Glass Bridge in the save.
        Play(store => store.Write("land", "Glass Bridge"));
        var backup = folder.Read("save.backup.json");
        folder.Write("save.json", $$$"""{"ints": {"coins": {{{coins}}}}, "texts": {"land": "Glass Bridge"}}""");

        // Ends without saving, as after a crash: nothing that the backup holds may be lost by then.
        Play(store => Assert.Equal((200, "Glass Bridge"), (store.Read("coins", 0), store.Read("land", ""))));
        Assert.Equal(backup, folder.Read("save.backup.json"));

        Play(store => store.Write("coins", store.Read("coins", 0) + 1));
        // The spoilt save must not become the backup; the good one that holds 201 does so in the
        // next run.
        Assert.Equal(backup, folder.Read("save.backup.json"));
        Play(store => store.Write("coins", store.Read("coins", 0) + 1));
        Assert.Contains("\"coins\": 201", folder.Read("save.backup.json"));
        Play(store => Assert.Equal(202, store.Read("coins", 0)));
    }

    [Theory]
    [InlineData("pipe", "not a file but a pipe or a device")]
    [InlineData("endless", "not a file but a pipe or a device")]
    [InlineData("folder", "a folder")]
    [InlineData("dangling", "a link to nothing")]
    public async Task Whatever_stands_in_the_save_s_place_is_set_aside_without_a_wait_and_the_backup_is_used(string odd, string what)
    {
        Play(store => store.Write("coins", 7));
        Play(store => store.Write("coins", 8));
        File.Delete(folder.PathOf("save.json"));
        // Only the backup, with 7, is left to read; the 8 went with the deleted save.
        folder.PutOdd(odd, "save.json");

        // A pipe would be waited on for ever.
        await Task.Run(() => Play(store => Assert.Equal(7, store.Read("coins", 0)))).WaitAsync(Eventually.Patience);

        Assert.Contains("save.damaged-1.json", folder.Names);
        Assert.Equal($"save.json is {what}, and was set aside as save.damaged-1.json.", log.First().Line);
        Play(store => store.Write("coins", 9));
        Play(store => Assert.Equal(9, store.Read("coins", 0)));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    public void Whatever_stands_in_the_backup_s_place_keeps_no_save_from_being_written(string odd)
    {
        Play(store => store.Write("coins", 1));
        folder.PutOdd(odd, "save.backup.json");

        Play(store => store.Write("coins", 2));
        Play(store => store.Write("coins", store.Read("coins", 0) + 1));

        Play(store => Assert.Equal(3, store.Read("coins", 0)));
        // The odd thing was moved aside, so the save of 2 could become the backup when 3 was
        // written.
        Assert.Contains("\"coins\": 2", folder.Read("save.backup.json"));
        Assert.Contains("save.backup.damaged-1.json", folder.Names);
        Assert.DoesNotContain(log, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_tried_again_without_another_change()
    {
        Play(store => store.Write("coins", 1));
        // A folder under this name makes the keeper's writing fail until it is deleted.
        var obstacle = Directory.CreateDirectory(folder.PathOf("save.tmp"));
        using (var doomed = Open())
        {
            doomed.Store.Write("coins", 2);
            doomed.Store.Commit();
            Eventually.True(() => !log.IsEmpty);
        }

        // Checked after the keeper is disposed, so another failure logged on the way out would
        // show up as a second entry.
        Assert.Equal(LogLevel.Error, Assert.Single(log).Level);
        log.Clear();

        using var saves = Open();
        // Coins is still 1 on disk, since 2 was never written, so this makes 41.
        saves.Store.Write("coins", saves.Store.Read("coins", 0) + 40);
        saves.Store.Commit();
        Eventually.True(() => !log.IsEmpty);
        obstacle.Delete();
        // No commit follows the removal, so the keeper itself has to try again.
        Eventually.True(() => log.Any(entry => entry.Level == LogLevel.Info));
        Assert.Contains("\"coins\": 41", folder.Read("save.json"));
    }

    private SaveKeeper Open() => new(folder.Path, (level, line) => log.Enqueue((level, line)));

    /// <summary>
    /// If the callback throws, Commit is skipped but the keeper is still disposed.
    /// </summary>
    private void Play(Action<KeyValueStore> frame)
    {
        using var saves = Open();
        frame(saves.Store);
        saves.Store.Commit();
    }
}
