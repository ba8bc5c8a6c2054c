using Cloudstep.Game;
using OrinExtension;
using OrinExtension.GUI;

namespace Cloudstep.Play.Tests;

public sealed class AllocationTests
{
    /// <summary>What an analytics event may allocate in the frame that holds it and in the one that sends it.</summary>
    private const int EventBytes = 1 << 10;

    /// <summary>What a pool's first hand-back of a kind allocates: the queue that it makes for that kind.</summary>
    private const int NewQueueBytes = 128;

    [Fact]
    public void A_climb_allocates_only_in_the_frames_of_its_analytics_events_and_of_a_pools_first_queues()
    {
        using var game = new TimedGame("Orchard Steps");
        game.PlayUntil(() => TimedGame.IsPlayable);
        var (all, climbing, others) = (new List<long>(), new List<long>(), new List<long>());
        var (overEvents, overQueues, queueFrames) = (0, 0, 0);
        var kinds = new HashSet<string>();
        var (steady, held) = (true, HeldEvents(game));
        game.Stepped += () =>
        {
            all.Add(game.Bytes);
            var (wasSteady, nowHeld, newKinds) = (steady, HeldEvents(game), NewPoolKinds(kinds));
            steady = Scene.Current.FindAll<BaseGUI>().All(screen => screen is PlayGUIZel);
            var isEvent = !ReferenceEquals(nowHeld, held);
            held = nowHeld;
            if (!wasSteady || !steady)
            {
                return;
            }

            climbing.Add(game.Bytes);
            if (isEvent)
            {
                overEvents += game.Bytes > EventBytes ? 1 : 0;
            }
            else if (newKinds > 0)
            {
                queueFrames++;
                overQueues += game.Bytes > newKinds * NewQueueBytes ? 1 : 0;
            }
            else
            {
                others.Add(game.Bytes);
            }
        };
        game.Climb();

        // Footsteps, every other sound (the first on a new player too, which is built ahead), the play clock, the walk, the stick's
        // and the buttons' first presses, the tweens of a ledge grab and a landing, a yo-yo motion, the counter's pops, a coin's
        // flight, entering a land, storing a flag and the camera's change allocate nothing. A checkpoint's analytics event
        // allocates in the frame that holds it and the one that sends it (what it carries, its routine, the stored copy of the
        // events on their way and its log line), and a pool's first hand-back of a kind makes that kind's queue.
        Assert.InRange(climbing.Count, all.Count * 9 / 10, all.Count);
        Assert.InRange(climbing.Count(bytes => bytes > 0), 0, climbing.Count / 200);
        Assert.InRange(climbing.Max(), 0, EventBytes);
        Assert.Equal(0, overEvents);
        Assert.InRange(queueFrames, 0, kinds.Count);
        Assert.Equal(0, overQueues);
        Assert.All(others, bytes => Assert.Equal(0, bytes));
    }

    // The store keeps a copy of the analytics events that wait to be sent, which changes when one is held and when it is sent.
    private static string HeldEvents(TimedGame game) => game.Store.Read("analytics_held", "");

    // The kinds that have idle objects in the pool for the first time: each has just had its queue made.
    private static int NewPoolKinds(HashSet<string> seen)
    {
        var before = seen.Count;
        foreach (var pool in Scene.Current.FindAll<PoolObjects>())
        {
            foreach (var idle in pool.SceneObject.FindAllBelow<RecylableObject>(includeInactive: true))
            {
                seen.Add(idle.PoolName);
            }
        }

        return seen.Count - before;
    }
}
