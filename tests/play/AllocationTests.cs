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

        // Footsteps, the play clock, the walk, the tweens of a ledge grab and a landing allocate nothing. A yo-yo motion that
        // starts, a checkpoint, a coin, the counter's first pops or the stick's first press still may, a little: 27 of the 1,396
        // frames of this climb, 3 KB at most.
        Assert.InRange(climbing.Count, all.Count * 9 / 10, all.Count);
        Assert.InRange(climbing.Count(count => count > 0), 0, climbing.Count / 40);
        Assert.InRange(climbing.Max(), 0, 4 << 10);
    }
}
