/*
 * Checks which trigger events a mover sets off and in what order. Trigger places a wide, thin slab
 * with a Listener, which notes + for an entry, = for a stay and - for an exit in a shared list.
 * Step clears that list, runs one step and returns the notes, so moves and switches go before the
 * Step that is to report them.
 */
namespace Cloudstep.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly Playground game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fast_move_skips_no_trigger_and_a_teleport_crosses_none()
    {
        Trigger("a", -20);
        Trigger("b", -10);
        game.Mover.Move(Vector3.Down * 30);
        // The move ends at -30, beyond both slabs, so they are entered in this step without a stay
        // and left in the next.
        Assert.Equal("+a +b", Step());
        Assert.Equal("-a -b", Step());

        game.Feet = Vector3.Zero;
        Assert.Equal("", Step());
    }

    [Fact]
    public void Exits_come_before_entries_and_nothing_is_reported_while_time_stands_still()
    {
        Trigger("a", 11);
        Trigger("b", 1);
        Assert.Equal("+b =b", Step());

        game.Feet = Vector3.Up * 10;
        Clock.TimeScale = 0;
        Assert.Equal("", Step());
        Clock.TimeScale = 1;
        // Slab a was placed first, yet the exit from b leads.
        Assert.Equal("-b +a =a", Step());
    }

    [Fact]
    public void Switching_either_side_off_and_on_starts_the_contact_anew()
    {
        var trigger = Trigger("a", 1);
        Step();
        foreach (var collider in new[] { trigger, game.Mover })
        {
            collider.Enabled = false;
            collider.Enabled = true;
            // No step ran while the collider was off, yet the old contact still ends.
            Assert.Equal("-a +a =a", Step());
        }

        game.Mover.SetsOffTriggers = false;
        Assert.Equal("-a", Step());
        Trigger("b", 1);
        game.Mover.Move(Vector3.Right * 0.1f);
        Assert.Equal("", Step());
        game.Mover.SetsOffTriggers = true;
        Assert.Equal("+a +b =a =b", Step());
    }

    [Fact]
    public void An_entry_that_teleports_the_mover_cancels_the_entries_behind_it()
    {
        Trigger("hole", 1).Need<Listener>().Entered = () =>
        {
            // Runs in the middle of the step. Slab b spans the old place too, so its absence below
            // shows that the waiting entry was dropped.
            game.Mover.Enabled = false;
            game.Feet = Vector3.Up * 50;
            game.Mover.Enabled = true;
        };
        Trigger("b", 1);
        Assert.Equal("+hole", Step());
    }

    private Collider Trigger(string name, float height)
    {
        // A mover with its feet at 0 is 1.8 tall, so a slab at height 1 cuts through it.
        var trigger = game.Place(Collider.Box(new(2000, 0.1f, 2000)).AsTrigger(), Vector3.Up * height);
        trigger.SceneObject.Add(new Listener(name, heard));
        return trigger;
    }

    private string Step()
    {
        heard.Clear();
        game.Step();
        return string.Join(' ', heard);
    }

    private sealed class Listener(string name, List<string> heard) : Component
    {
        public Action? Entered { get; set; }

        protected override void OnTriggerEntered(Collider other)
        {
            heard.Add($"+{name}");
            Entered?.Invoke();
        }

        protected override void OnTriggerStayed(Collider other) => heard.Add($"={name}");

        protected override void OnTriggerLeft(Collider other) => heard.Add($"-{name}");
    }
}
