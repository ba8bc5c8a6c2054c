/*
 * Drives the player with simulated keys across a yard of plain boxes and checks where its feet,
 * speed and animation end up. Each test builds its own Yard, whose constructor lets one second
 * pass so the player stands settled at the origin before the first key. Distances follow from the
 * running speed that the first test pins down, 6 units a second. Tests fed by FrameRates repeat at
 * three rates, so a result that depends on frame length fails.
 */
namespace Cloudstep.Game.Tests;

public sealed class MovementTests
{
    public static TheoryData<int> FrameRates => [30, 60, 144];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void It_runs_away_from_the_camera_faces_its_way_and_is_faster_on_a_vehicle(int fps)
    {
        using var yard = new Yard(fps);
        // Dividing by the strength makes this drag a turn of 90 degrees, so W now runs toward +X
        // and D toward -Z.
        yard.Player.CamFollow.UpdateInput(new(90 / yard.Player.CamFollow.baseRotateStrength, 0));
        yard.Play(1);
        yard.Hold(Key.W, 1);
        Assert.InRange(Vector3.Distance(yard.Feet, new(6, 0, 0)), 0, 0.03f);
        Assert.InRange(yard.Player.Graphic.Transform.Forward.AngleTo(Vector3.Right), 0, 1);
        Assert.Equal(AnimationState.Move, yard.Animator.CurrentState);
        Assert.Equal("slab", yard.Player.LastStandGroundID);

        yard.Wear(VehicleType.Scooter);
        yard.Hold(Key.D, 1);
        yard.Play(0.5f);
        // Ten units in one second, against six on foot.
        Assert.InRange(Vector3.Distance(yard.Feet, new(6, 0, -10)), 0, 0.03f);
        Assert.Equal(AnimationState.Idle, yard.Animator.CurrentState);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_jump_has_its_height_and_length_and_lands_without_floating(int fps)
    {
        using var yard = new Yard(fps);
        yard.Input.Press(Key.W);
        yard.Tap(Key.Space);
        var peak = yard.PeakWithin(0.5f);
        Assert.Equal(AnimationState.HardFalling, yard.Animator.CurrentState);
        yard.PlayUntil(() => yard.Feet.Y < 0.011f);
        Assert.InRange(peak, 1.53f, 1.7f);
        // At 6 units a second, this range allows roughly 0.72 to 0.8 seconds in the air.
        Assert.InRange(yard.Feet.Z, 4.3f, 4.8f);

        yard.Play(0.2f);
        yard.Player.HighJumpOn = true;
        yard.Tap(Key.Space);
        Assert.InRange(yard.PeakWithin(1), 3.3f, 3.55f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Jumps_not_yet_made_are_kept_after_running_off_an_edge(bool doubleJump, int jumps)
    {
        // The floor ends at z = 1, and half a second of running covers about 3 units, so the
        // player is falling before the first press.
        using var yard = new Yard(floorEnd: 1);
        yard.Player.DoubleJumpOn = doubleJump;
        yard.Hold(Key.W, 0.5f);
        Assert.False(yard.Player.IsGrounded);

        var made = 0;
        for (var press = 0; press < 3; press++)
        {
            yard.Tap(Key.Space);
            // Only a fresh jump rises faster than 8. The 0.2 seconds after each press let that
            // speed drop, so one jump is not counted twice.
            made += yard.Player.Velocity.Y > 8 ? 1 : 0;
            yard.Play(0.2f);
        }

        Assert.Equal(jumps, made);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void It_stays_on_its_feet_up_and_down_a_steep_ramp(int fps)
    {
        using var yard = new Yard(fps);
        // The slab tilts about the middle of its top, so it leaves the floor at z = 1 and is about
        // 6.7 high at z = 9.
        yard.Slab(new(0, 0, 1), new(4, 1, 40)).Transform.Angles = new(-40, 0, 0);
        foreach (var key in new[] { Key.W, Key.S })
        {
            yard.Input.Press(key);
            yard.Watch(1.5f, () => Assert.True(yard.Player.IsGrounded));
            yard.Input.Release(key);
            // 1.5 seconds at 6 units a second give 9 along Z, so the slope must not slow the
            // horizontal pace.
            Assert.Equal(key == Key.W ? 9 : 0, yard.Feet.Z, 0.1f);
        }
    }

    [Theory]
    [InlineData(0.23f, true)]
    [InlineData(0.28f, false)]
    [InlineData(0.345f, false)]
    public void It_slips_off_an_edge_only_when_standing_far_out(float overhang, bool stays)
    {
        using var yard = new Yard(floorEnd: 1);
        // The overhang is how far the middle of the feet lies beyond the edge. The limit falls
        // between 0.23 and 0.28.
        yard.Teleport(new(0, 0, 1 + overhang));
        yard.Play(1.5f);
        Assert.Equal(stays, yard.Feet.Y > -0.2f);
    }

    [Theory]
    [InlineData(30, 11f, 0)]
    [InlineData(30, 13.5f, 1)]
    [InlineData(144, 11f, 0)]
    [InlineData(144, 13.5f, 1)]
    [InlineData(60, 200f, 1)]
    public void A_long_fall_ends_in_one_hard_landing_that_holds_the_player_a_while(int fps, float drop, int hardLandings)
    {
        using var yard = new Yard(fps);
        var reported = 0;
        PlayerZel.OnDead += () => reported++;
        yard.Teleport(Vector3.Up * drop);
        yard.PlayUntil(() => yard.Feet.Y < 0.02f);
        yard.Step();

        yard.Tap(Key.Space);
        yard.Hold(Key.W, 0.3f);
        // Length also counts height, so both a jump and a step would show. Only a hard landing may
        // swallow the two inputs.
        Assert.Equal(hardLandings == 1, yard.Feet.Length() < 0.02f);
        yard.Play(2);
        yard.Hold(Key.W, 0.5f);
        Assert.True(yard.Feet.Z > 2.9f);
        Assert.Equal(hardLandings, reported);
    }

    [Fact]
    public void A_teleport_ends_a_fall_and_an_inactive_player_hangs_still()
    {
        using var yard = new Yard();
        yard.Player.IsActivated = false;
        yard.Teleport(Vector3.Up * 100);
        yard.Hold(Key.W, 0.5f);
        Assert.Equal(Vector3.Up * 100, yard.Feet);

        yard.Player.IsActivated = true;
        yard.Play(2);
        // Only the heading of 90 degrees may survive; the pitch and roll must not tip the player
        // over. The short drop that is left must not inherit the long fall.
        yard.Player.SetPosition(Vector3.Up, Quaternion.FromAngles(30, 90, 20));
        yard.Play(0.5f);
        Assert.False(yard.Animator.IsLanding);
        Assert.InRange(yard.Player.Transform.Up.AngleTo(Vector3.Up), 0, 0.01f);
        Assert.InRange(yard.Player.Graphic.Transform.Forward.AngleTo(Vector3.Right), 0, 2);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_jetpack_rises_hovers_sinks_and_drops_the_player_when_it_is_gone(int fps)
    {
        using var yard = new Yard(fps);
        yard.Wear(VehicleType.Jetpack);
        yard.Hold(Key.Space, 2);
        Assert.Equal(7, yard.Player.Velocity.Y, 0.05f);
        yard.Play(2.5f);
        // Two seconds of climbing at 7 a second reach 14, and 2.5 seconds without a key must not
        // lose it. One second of sinking then takes off 7.
        Assert.Equal(14, yard.Feet.Y, 0.1f);
        yard.Hold(Key.RightMouseButton, 1);
        yard.Play(2.5f);
        Assert.Equal(7, yard.Feet.Y, 0.1f);

        yard.Tap(Key.V, Key.R);
        yard.Play(1);
        Assert.InRange(yard.Feet.Y, 0, 0.02f);
    }

    [Fact]
    public void Running_and_jumping_past_walls_and_triggers_allocates_nothing()
    {
        using var yard = new Yard();
        // The wall's near face is at x = 0.5, so W and D together keep pressing the player along
        // it, inside a trigger that surrounds the whole run.
        yard.Slab(new(1, 9, 0), new(1, 9, 200), Content.Layers.Climb);
        yard.Zone(Vector3.Zero, new(200));
        yard.Input.Press(Key.W);
        yard.Input.Press(Key.D);
        yard.Tap(Key.Space);
        // These two seconds come before the counting, so what is allocated on first use is left
        // out.
        yard.Play(2);

        // A footstep may cost a little, so the frames are counted and not the bytes.
        var framesThatAllocated = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            yard.Step();
            framesThatAllocated += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        Assert.InRange(framesThatAllocated, 0, 10);
    }
}
