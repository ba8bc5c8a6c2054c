/*
 * Checks the starting land on foot: that its walkable ground has no edge to fall from and reaches
 * its errands, and that the side route through its yard leads to the top. Both tests first bring
 * up the game and wait for the play screen, because the casts and the autopilot need the built
 * scene.
 */
using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Play.Tests;

public sealed class SkyportTests
{
    private static LandPlan Hub => Course.Worlds[0].Lands[0].Plan;

    [Fact]
    public void Wherever_one_can_walk_from_the_start_there_is_ground_and_that_takes_in_the_yard_and_the_dock()
    {
        const float Stride = 0.25f;
        using var game = new SteppedGame(fps: 30);
        Begin(game);

        static Vector3 At((int X, int Z) cell, float height) => new(cell.X * Stride, height, cell.Z * Stride);
        HashSet<(int X, int Z)> reached = [(0, 0)];
        // Spreads from the start in quarter-metre cells. Only obstacles hold it back, so an
        // opening in the railing leads it to a cell without ground, where the assertion fails.
        for (var edge = new Queue<(int X, int Z)>(reached); edge.TryDequeue(out var cell);)
        {
            // Starts half a metre up and reaches half a metre below, which allows for small steps
            // in the ground.
            Assert.True(Casts.Ray(At(cell, 0.5f), Vector3.Down, 1, Layers.Standable, out _), $"One can walk off at {At(cell, 0)}.");
            foreach (var next in new[] { (cell.X + 1, cell.Z), (cell.X - 1, cell.Z), (cell.X, cell.Z + 1), (cell.X, cell.Z - 1) })
            {
                if (!Casts.Overlap(At(next, 0.65f), At(next, 1.4f), Tuning.ClimberRadius, Layers.Standable) && reached.Add(next))
                {
                    edge.Enqueue(next);
                }
            }
        }

        Assert.All(Hub.Errands, errand => Assert.Contains(reached, cell =>
            Vector3.Distance(At(cell, 0), errand.Stop.Pose.ToOuter(errand.Pose.Position).Level) < 1));
    }

    [Fact]
    public void The_warm_up_yard_can_be_climbed_to_its_top()
    {
        using var game = new SteppedGame(fps: 30);
        var run = Begin(game);
        var top = Hub.Stops.MaxBy(stop => stop.Position.Y);
        GameplayManagerZel.Ins.Player.SetPosition(Hub.Stops[0].Asides[0].To!.Position, Quaternion.Identity);

        // Coming out on the main route ends the climb as well, and the next line tells the two
        // endings apart.
        Assert.True(run.ClimbUntil(() => run.Pilot.Perch is { Stop: var stop } && (stop == top || !stop.IsAside)));
        Assert.Equal(top, run.Pilot.Perch!.Stop);
    }

    private static Playthrough Begin(SteppedGame game)
    {
        var run = new Playthrough(game, sdks: new ScriptedSdk().Bundle(), explores: true);
        game.PlayUntil(() => Scene.Current.Find<PlayGUIZel>() is not null);
        game.Play(1);
        return run;
    }
}
