/*
 * Kills a child process in the middle of its saving, 25 times over the same folder, and reads the
 * save after each kill. The child changes three values in every pass of its loop and commits them
 * together. They all follow from the number bought, so a save that mixed two passes would not add
 * up.
 */
using System.Diagnostics;

namespace Cloudstep.Tests;

public sealed class KillTests
{
    private const int Fortune = 1_000_000_000;

    [Fact]
    public void A_kill_at_any_moment_leaves_a_save_of_one_whole_frame()
    {
        using var folder = new TempFolder();
        // The seed fixes the sequence of delays, each under 20 milliseconds. Where in a write a
        // kill lands still depends on the machine.
        var chance = new Random(7);
        var lastBought = 0;
        for (var kill = 0; kill < 25; kill++)
        {
            using (var shopper = new Child(Puppet.Command(KeepBuying, folder.Path)))
            {
                // Waits until the child says that a purchase is on the disk. Without this a kill
                // could come before any progress, and the count would not have grown.
                shopper.NextLine();
                var (watch, moment) = (Stopwatch.StartNew(), TimeSpan.FromMilliseconds(chance.NextDouble() * 20));
                Eventually.True(() => watch.Elapsed >= moment);
                shopper.Kill();
            }

            // Anything that the keeper logs while it opens the save, such as a complaint about its
            // content, fails the test.
            using var saves = new SaveKeeper(folder.Path, (_, line) => Assert.Fail(line));
            var bought = saves.Store.Read("bought", 0);
            Assert.True(bought > lastBought);
            Assert.Equal(Fortune - bought, saves.Store.Read("coins", 0));
            Assert.Equal(Receipt(bought), saves.Store.Read("receipt", ""));
            lastBought = bought;
        }
    }

    // Long, so that a kill is likely to land in the middle of a write.
    private static string Receipt(int bought) => $"{bought}".PadRight(200_000, '.');

    /// <summary>Buys one thing a frame for ever, and says so once the first purchase is on the disk.</summary>
    private static void KeepBuying(string folder)
    {
        var save = Path.Combine(folder, "save.json");
        // Taken before the keeper opens the folder. For a file that does not exist yet this gives
        // a fixed early date and does not throw, so the first save counts as a change too.
        var writtenBefore = File.GetLastWriteTimeUtc(save);
        var store = new SaveKeeper(folder, (_, line) => Console.Error.WriteLine(line)).Store;
        for (var hasSaid = false; ;)
        {
            store.Write("coins", store.Read("coins", Fortune) - 1);
            store.Write("bought", store.Read("bought", 0) + 1);
            store.Write("receipt", Receipt(store.Read("bought", 0)));
            store.Commit();
            // The changed file time, not the return from Commit, is taken as the sign that a save
            // has reached the disk.
            if (!hasSaid && File.GetLastWriteTimeUtc(save) != writtenBefore)
            {
                hasSaid = true;
                Console.WriteLine("saving");
            }
        }
    }
}
