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

        // Footsteps, the play clock, the walk, the stick's and the buttons' first presses, the tweens of a ledge grab and a landing,
        // a yo-yo motion, the counter's pops, entering a land and the camera's change allocate nothing. What still does is a
        // checkpoint's analytics event, in the frame that holds it and the one that sends it, a sound player made when none is
        // free (for the tutorial's button and the chimes among others), and a pool's first hand-back: 6 of the 1,457 climbing
        // frames of this climb, 1.9 KB at most.
        Assert.InRange(climbing.Count, all.Count * 9 / 10, all.Count);
        Assert.InRange(climbing.Count(count => count > 0), 0, climbing.Count / 200);
        Assert.InRange(climbing.Max(), 0, 2 << 10);
    }
}
