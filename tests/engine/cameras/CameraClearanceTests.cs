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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Against_a_wall_under_eaves_a_turning_view_keeps_its_facing_and_a_still_one_may_swing_round(bool isTurned)
    {
        using var game = new Playground();
        game.Floor();
        // A house wall at the target's back with its eaves over the target's head: no lift has half the arm's room, a swing round
        // has it all.
        var wall = game.Place(Collider.Box(new(1.2f, 12, 0.4f)), new(0, 6, -1.2f));
        var eaves = game.Place(Collider.Box(new(6, 0.3f, 3)), new(0, 2.6f, -0.3f));
        (wall.SceneObject.Active, eaves.SceneObject.Active) = (false, false);
        var clearance = game.Add(new CameraClearance { Obstacles = Playground.Solids });
        var (target, behind) = (new Vector3(0, 1, 0), new Vector3(0, 2, -8));

        // The view turns steadily, a degree a frame, a little to either side of straight behind.
        game.Step();
        var (eye, arm) = (target, behind);
        for (var frame = 0; frame < 120; frame++)
        {
            if (frame == 30)
            {
                Assert.False(clearance.IsSwung);
                (wall.SceneObject.Active, eaves.SceneObject.Active) = (true, true);
            }

            arm = isTurned ? Quaternion.About(Vector3.Up, frame - 75) * behind : behind;
            eye = clearance.Place(target, target + arm);
            game.Step();
        }

        var away = Vector3.Dot((eye - target).Level.Direction, arm.Level.Direction);
        Assert.True(isTurned == away > 0.95f, $"eye {eye}, arm {arm}");
        Assert.True(Vector3.Distance(eye, target) > 0.5f, $"eye {eye}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaves_at_the_targets_back_are_passed_through_while_the_view_turns_and_kept_out_of_while_it_is_still(bool isTurned)
    {
        using var game = new Playground();
        game.Floor();
        // A broad, low crown over the target's back, on a layer that only the camera meets.
        const int leaves = 5;
        game.Place(Collider.Box(new(8, 3, 4)), new(0, 3, -3)).SceneObject.Layer = leaves;
        var clearance = game.Add(new CameraClearance { Obstacles = LayerSet.Of(0, leaves), Screens = LayerSet.Of(leaves) });
        var (target, behind) = (new Vector3(0, 1, 0), new Vector3(0, 2, -8));

        game.Step();
        var eye = target;
        for (var frame = 0; frame < 120; frame++)
        {
            var arm = isTurned ? Quaternion.About(Vector3.Up, frame % 2 == 0 ? 0.5f : -0.5f) * behind : behind;
            eye = clearance.Place(target, target + arm);
            game.Step();
        }

        // Turning, it looks through the crown from straight behind; still, it looks from where the crown is not in the way.
        var isScreened = Casts.Ray(target, eye - target, Vector3.Distance(eye, target), LayerSet.Of(leaves), out _);
        Assert.Equal(isTurned, isScreened);
        Assert.True(!isTurned || (Math.Abs(eye.X) < 0.5f && Vector3.Distance(eye, target) > 7), $"eye {eye}");
    }
}
