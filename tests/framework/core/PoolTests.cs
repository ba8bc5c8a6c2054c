/*
 * Checks that pooled objects are reused in order, replaced when destroyed and handed back on a
 * timer. Spawning takes the object that has been idle longest, or makes a copy of the template if
 * none is left. Handing back switches the object off and puts it under the pool.
 */
using OrinExtension;

namespace Cloudstep.Framework.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly SteppedGame game = new();
    private readonly RecylableObject shard = Template.Of(() => new SceneObject("Shard").Add(new RecylableObject()));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Objects_come_out_in_the_order_they_were_handed_back_and_once_each()
    {
        var (first, second) = (PoolObjects.Ins.Spawn(shard), PoolObjects.Ins.Spawn(shard));
        // Reuse must not depend on the name.
        first.SceneObject.Name = "Renamed";
        second.Recyle();
        List<RecylableObject> used = [first, second];
        // Second is already in the pool here. Were it queued again, the third spawn below would
        // return it instead of a new copy.
        used.Recyle();
        Assert.Empty(used);
        Assert.Equal((false, PoolObjects.Ins.Transform), (first.SceneObject.Active, first.Transform.Parent));

        Assert.Same(second, PoolObjects.Ins.Spawn(shard));
        Assert.Same(first, PoolObjects.Ins.Spawn(shard));
        Assert.DoesNotContain(PoolObjects.Ins.Spawn(shard), new[] { first, second });
    }

    [Fact]
    public void A_destroyed_idle_object_is_replaced_by_a_copy_at_its_parents_origin()
    {
        var parent = Scene.Current.Add(new("Parent")).Transform;
        parent.Position = new(1, 2, 3);
        var idle = PoolObjects.Ins.Spawn(shard);
        idle.Recyle();
        idle.SceneObject.Destroy();
        game.Step();

        var fresh = PoolObjects.Ins.Spawn(shard, parent);
        Assert.Equal((true, parent, parent.Position), (fresh.IsRunning, fresh.Transform.Parent, fresh.Transform.Position));
    }

    [Fact]
    public void The_automatic_hand_back_counts_game_time_from_the_latest_spawn()
    {
        var puff = Template.Of(() => new SceneObject("Puff").Add(new RecylableObject { isAutoRecyle = true, timeAutoRecyle = 2 }));
        var spawned = PoolObjects.Ins.Spawn(puff);
        // The second spawn reuses the object 1.5 s into its first life. A surviving first timer
        // would take it back after 0.5 s; the full 2 s show that it was dropped, and the 3 s at
        // time scale 0 do not count.
        game.Play(1.5f);
        spawned.Recyle();
        PoolObjects.Ins.Spawn(puff);
        Clock.TimeScale = 0;
        game.Play(3);
        Clock.TimeScale = 1;

        Assert.Equal(2, game.PlayUntil(() => spawned.IsInPool), 0.02);
    }
}
