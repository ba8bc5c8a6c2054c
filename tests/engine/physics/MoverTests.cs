/*
 * Drives the capsule mover through hand-built scenes and compares where its feet end with what
 * geometry allows. Playground.Walk adds a downward press of 1.4 per second to level motion and
 * splits it into frames; two tests call Move themselves. Expected stops follow from the mover's
 * radius of 0.35 and a small gap that it keeps.
 */
namespace Cloudstep.Engine.Tests;

public sealed class MoverTests
{
    [Theory]
    [InlineData(0.1f, 6f, true)]
    [InlineData(0.29f, 6f, true)]
    [InlineData(0.29f, 0.7f, true)]
    [InlineData(0.33f, 6f, false)]
    [InlineData(0.5f, 10f, false)]
    public void It_walks_over_low_steps_only(float height, float speed, bool climbs)
    {
        using var game = new Playground();
        game.Floor();
        // The step's front is at Z = 1 and the walk covers 3 at any speed. A blocked mover stops
        // at about 1 - 0.35 - 0.01 = 0.64.
        game.Place(Collider.Box(new(10, height, 10)), new(0, height / 2, 6));
        game.Walk(Vector3.Forward * speed, 3 / speed);
        Assert.Equal(climbs ? height : 0, game.Feet.Y, 0.015f);
        Assert.Equal(climbs ? 3 : 0.64f, game.Feet.Z, 0.03f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_passes_through_a_layer_that_it_leaves_out_and_no_other(bool leftOut)
    {
        const int Sight = 4;
        using var game = new Playground(leftOut ? LayerSet.All.Without(Sight) : null);
        game.Floor();
        // The wall's near face is at 2.8, which stops a radius of 0.35 at 2.45.
        game.Place(Collider.Box(new(10, 4, 0.4f)), new(0, 2, 3)).SceneObject.Layer = Sight;
        game.Walk(Vector3.Forward * 6, 1);
        Assert.Equal(leftOut ? 6 : 2.45f, game.Feet.Z, 0.05f);
        Assert.Equal(0, game.Feet.Y, 0.02f);
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(48f, true)]
    [InlineData(53f, false)]
    [InlineData(80f, false)]
    public void It_walks_up_rests_on_and_keeps_to_gentle_slopes_only(float slope, bool gentle)
    {
        using var game = new Playground();
        game.Floor();
        // The offset puts the box's top face on its pivot, so the ramp rises out of the floor at Z
        // = 1 whatever the slope.
        var ramp = game.Place(Collider.Box(new(10, 1, 40), new(0, -0.5f, 0)), new(0, 0, 1), new(-slope, 0, 0));
        game.Walk(Vector3.Forward * 6, 1);
        if (!gentle)
        {
            Assert.InRange(game.Feet.Y, 0, 0.02f);
            return;
        }

        Assert.Equal(6, game.Feet.Z, 0.02f);
        var resting = game.Feet;
        game.Walk(Vector3.Zero, 2);
        // Exact equality: two seconds of pressing down may not make it creep at all.
        Assert.Equal(resting, game.Feet);
        // At 48 degrees the ramp drops by 6.7 per second, faster than the press of 1.4, so the
        // mover has to follow it by itself. Its lower cap must stay within 0.015 of touching.
        game.Walk(Vector3.Back * 6, 0.5f);
        Assert.InRange(ramp.DistanceTo(game.Feet + (Vector3.Up * 0.35f)), 0.35f, 0.365f);
    }

    [Fact]
    public void Seams_in_floor_and_wall_cost_no_speed_and_a_corner_holds_it_still()
    {
        using var game = new Playground();
        for (var z = 0; z < 12; z++)
        {
            game.Place(Collider.Box(new(8, 1, 1)), new(0, -0.5f, z));
            // The wall's face is at X = 0.37, only 0.02 from the mover's side, so the walk rubs
            // along the seams almost from the start.
            game.Place(Collider.Box(new(1, 4, 1)), new(0.87f, 2, z));
        }

        game.Place(Collider.Box(new(8, 4, 1)), new(0, 2, 10), new(0, 40, 0));
        game.Walk(new(3, 0, 6), 1);
        Assert.InRange(Vector3.Distance(game.Feet, new(0.01f, 0.01f, 6)), 0, 0.02f);

        game.Walk(new(6, 0, 3), 2);
        var cornered = game.Feet;
        game.Walk(new(6, 0, 3), game.FrameTime);
        Assert.InRange(Vector3.Distance(game.Feet, cornered), 0, 0.001f);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f)]
    public void It_is_pushed_out_of_a_solid_that_moves_into_it(float rise)
    {
        using var game = new Playground();
        game.Floor().Transform.Position += Vector3.Up * rise;
        game.Mover.Move(Vector3.Zero);
        Assert.InRange(Vector3.Distance(game.Feet, Vector3.Up * rise), 0, 0.015f);
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 60)]
    [InlineData(3, 144)]
    [InlineData(4, 10)]
    public void Random_runs_never_end_inside_or_through_a_solid(int seed, int fps)
    {
        using var game = new Playground();
        // The seed fixes the draws, so adding or reordering them changes the scene of each case.
        var dice = new Random(seed);
        float Any(float min, float max) => min + (dice.NextSingle() * (max - min));
        Vector3 AnyWithin(float reach) => new(Any(-reach, reach), Any(-reach, reach), Any(-reach, reach));

        // A room of paper-thin tiles far from the origin, full of tilted clutter.
        var room = new Vector3(150, 700, -90);
        foreach (var outward in new[] { Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
        {
            // Two tiles to a side meet in the middle, so each side has a seam.
            foreach (var half in new[] { -50, 50 })
            {
                game.Place(Collider.Box(new(100, 200, 0.01f), new(half, 0, 0)), room + (outward * 8), Quaternion.Facing(outward).Angles);
            }
        }

        for (var i = 0; i < 70; i++)
        {
            var clutter = (i % 5) switch
            {
                0 => Collider.Sphere(Any(0.3f, 1.5f)),
                1 => Collider.Cylinder(Any(0.2f, 2), Any(0.02f, 3)),
                2 => Collider.Capsule(Any(0.1f, 0.8f), 4),
                3 => Collider.Hull([.. Enumerable.Range(0, 10).Select(_ => AnyWithin(2))]),
                _ => Collider.Box(new(Any(1, 6), Any(0.01f, 1), Any(1, 6))),
            };
            // Kinds repeat every 5 and upright pieces every 3, so each kind comes both upright and
            // tilted.
            game.Place(clutter, room + AnyWithin(8), i % 3 == 0 ? default : AnyWithin(180));
        }

        // A radius 0.001 under the mover's own lets it touch a solid without counting as inside.
        bool IsInsideASolid() =>
            Casts.Overlap(game.Feet + (Vector3.Up * 0.35f), game.Feet + (Vector3.Up * 1.45f), 0.349f, Playground.Solids);
        var travelled = 0f;
        for (var run = 0; run < 150; run++)
        {
            do
            {
                // Draws until the start is free, so that an overlap found later comes from a move.
                game.Feet = room + AnyWithin(6);
            }
            while (IsInsideASolid());

            var velocity = Vector3.Zero;
            for (var frame = 0; frame < 120; frame++)
            {
                // At 10 frames per second a fall of 40 is 4 in one move, against tiles 0.01 thick.
                velocity = frame % 20 == 0 ? AnyWithin(12) with { Y = dice.Next(3) == 0 ? -1.4f : Any(-40, 20) } : velocity;
                var before = game.Feet;
                game.Mover.Move(velocity / fps);
                travelled += Vector3.Distance(before, game.Feet);
                var offCentre = Vector3.Abs(game.Feet - room);
                Assert.False(IsInsideASolid(), $"Inside a solid in run {run}, frame {frame}.");
                Assert.True(Math.Max(offCentre.X, Math.Max(offCentre.Y, offCentre.Z)) < 8, $"Out of the room in run {run}, frame {frame}.");
            }
        }

        // Keeps a mover that hardly moves from passing.
        Assert.True(travelled > 500, $"It only went {travelled} m.");
    }
}
