/*
 * Appends through a fresh CappedLineFile each time, so that only the files on disk can carry the
 * state.
 */
namespace Cloudstep.Engine.Tests;

public sealed class CappedLineFileTests
{
    [Fact]
    public void The_latest_whole_lines_are_kept_within_the_cap_across_runs()
    {
        using var folder = new TempFolder();
        CappedLineFile Open() => new(folder.PathOf("events.jsonl"), maxBytes: 16);

        Assert.All(Enumerable.Range(1, 7), number => Assert.True(Open().TryAppend($"line {number}")));
        Assert.False(Open().TryAppend("a line that is longer than the cap"));
        Assert.False(new CappedLineFile(folder.PathOf("missing/events.jsonl")).TryAppend("line"));

        Assert.Equal(["events.jsonl", "events.old.jsonl"], folder.Names);
        Assert.Equal(["line 7\n", "line 5\nline 6\n"], folder.Names.Select(folder.Read));
    }
}
