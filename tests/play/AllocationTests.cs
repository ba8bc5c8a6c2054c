using Cloudstep.Game;
using OrinExtension.GUI;

namespace Cloudstep.Play.Tests;

public sealed class AllocationTests
{
    [Fact]
    public void A_climb_allocates_only_in_the_frames_of_its_events_and_little_in_those()
    {
        using var game = new TimedGame("Orchard Steps");
        game.PlayUntil(() => TimedGame.IsPlayable);
        var (all, climbing) = (new List<long>(), new List<long>());
        var steady = true;
        game.Stepped += () =>
        {
            all.Add(game.Bytes);
            var wasSteady = steady;
            steady = Scene.Current.FindAll<BaseGUI>().All(screen => screen is PlayGUIZel);
            if (wasSteady && steady)
            {
                climbing.Add(game.Bytes);
            }
        };
        game.Climb();

        // Footsteps, the play clock, the walk, the tweens of a ledge grab and a landing, a yo-yo motion, the counter's pops and
        // entering a land allocate nothing. A checkpoint's analytics event, a coin's chime when no sound player is free, the
        // stick's first press, the tutorial's button and a few single firsts still do, a little: 16 of the 1,396 frames of this
        // climb, 2.2 KB at most.
        Assert.InRange(climbing.Count, all.Count * 9 / 10, all.Count);
        Assert.InRange(climbing.Count(count => count > 0), 0, climbing.Count / 60);
        Assert.InRange(climbing.Max(), 0, 3 << 10);
    }
}
