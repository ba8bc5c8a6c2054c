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

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_camera_swung_round_stays_round_while_its_target_moves_or_the_view_is_turned_for_the_keys_turn_with_it(
        bool isMoving, bool isTurned)
    {
        using var game = new Playground();
        game.Floor();
        // Close behind and too tall for a lift to clear: only a swing round finds room.
        var wall = game.Place(Collider.Box(new(1.2f, 12, 0.4f)), new(0, 6, -1.2f));
        var clearance = game.Add(new CameraClearance { Obstacles = Playground.Solids });
        var (target, behind) = (new Vector3(0, 1, 0), new Vector3(0, 2, -8));

        game.Step();
        for (var frame = 0; frame < 180; frame++)
        {
            if (frame == 60)
            {
                Assert.True(clearance.IsSwung);
                wall.SceneObject.Active = false;
            }

            // After the wall has gone, running on the spot, a stride to and fro, or turning the view a little to and fro, so that
            // only that differs between the cases.
            var isAway = frame >= 60 && frame % 2 == 0;
            var at = isMoving && isAway ? target + new Vector3(0.3f, 0, 0) : target;
            var arm = isTurned && isAway ? Quaternion.About(Vector3.Up, 3) * behind : behind;
            _ = clearance.Place(at, at + arm);
            game.Step();
        }

        var eye = clearance.Place(target + new Vector3(0.3f, 0, 0), target + new Vector3(0.3f, 0, 0) + behind);
        Assert.True((isMoving || isTurned) == Math.Abs(eye.X - 0.3f) > 1, $"eye {eye}");
    }
}
