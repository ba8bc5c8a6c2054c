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

        // Footsteps, the play clock and the walk itself allocate nothing; a grab, a landing or a checkpoint still may, a little.
        Assert.InRange(all.Count(count => count > 0), 0, all.Count / 20);
        Assert.InRange(climbing.Count, all.Count * 9 / 10, all.Count);
        Assert.InRange(climbing.Max(), 0, 8 << 10);
    }
}
