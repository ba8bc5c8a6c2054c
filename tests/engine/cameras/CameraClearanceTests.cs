namespace Cloudstep.Engine.Tests;

public sealed class CameraClearanceTests
{
    [Fact]
    public void A_narrow_wall_at_the_targets_back_is_looked_over_not_past_from_the_side()
    {
        using var game = new Playground();
        game.Floor();
        game.Place(Collider.Box(new(1, 3, 0.4f)), new(0, 1.5f, -1.2f));
        var clearance = game.Add(new CameraClearance { Obstacles = Playground.Solids });
        var (target, wanted) = (new Vector3(0, 1, 0), new Vector3(0, 3, -8));

        // A swing round would clear the wall too, but the keys run the way that the camera faces, so it would turn a running player.
        game.Step();
        for (var frame = 0; frame < 120; frame++)
        {
            _ = clearance.Place(target, wanted);
            game.Step();
        }

        Assert.True(clearance.IsSwung);
        Assert.InRange(clearance.Steepness, 0.2f, 0.8f);
        var eye = clearance.Place(target, wanted);
        Assert.InRange(Vector3.Distance(eye, target), 4, 8.3f);
        Assert.InRange(Math.Abs(eye.X), 0, 0.1f);
    }
}
