/*
 * Checks casts and overlap queries against answers that plain geometry gives. Each test builds its
 * own Playground, places colliders in it and puts its questions to Casts or to the collider index.
 * The filter is layer 0 alone, so the Playground's own mover, on layer 3, is left out.
 */
namespace Cloudstep.Engine.Tests;

public sealed class CastTests
{
    [Theory]
    [InlineData("box", 2f)]
    [InlineData("box", 150f)]
    [InlineData("cylinder", 2f)]
    [InlineData("cylinder", 30f)]
    [InlineData("hull", 9f)]
    public void A_flat_top_reads_as_flat_right_up_to_its_edge(string kind, float reach)
    {
        using var game = new Playground();
        var centre = new Vector3(200, 600, -150);
        game.Place(
            kind switch
            {
                "box" => Collider.Box(new(2 * reach, 2, 2 * reach)),
                "cylinder" => Collider.Cylinder(reach, 2),
                _ => Collider.Hull([new(reach, 1, 5), new(reach, 1, -5), new(-4, 1, 6), new(-4, 1, -6), new(0, -9, 0)]),
            },
            centre);

        for (var inset = 0.005f; inset < 2; inset *= 1.3f)
        {
            // Starting 1 above the top, the ray travels 1 and the sphere 1 - 0.12 = 0.88. Insets
            // grow by 1.3 from 0.005, which crowds the samples near the edge.
            var from = centre + new Vector3(reach - inset, 2, 0.01f);
            Assert.True(Casts.Sphere(from, 0.12f, Vector3.Down, 3, Playground.Solids, out var sphere));
            Assert.True(Casts.Ray(from, Vector3.Down, 3, Playground.Solids, out var ray));
            Assert.InRange(sphere.Normal.AngleTo(Vector3.Up), 0, 1);
            Assert.InRange(ray.Normal.AngleTo(Vector3.Up), 0, 3);
            Assert.Equal(0.88f, sphere.Distance, 0.002f);
            Assert.Equal(1, ray.Distance, 0.002f);
            Assert.InRange(Vector3.Distance(sphere.Point, from + Vector3.Down), 0, 0.004f);
        }

        // Beyond the edge the sphere touches the rim off its centre: 0.06 / 0.12 is the sine of 30
        // degrees.
        Assert.True(Casts.Sphere(centre + new Vector3(reach + 0.06f, 2, 0), 0.12f, Vector3.Down, 3, Playground.Solids, out var edge));
        Assert.Equal(30, edge.Normal.AngleTo(Vector3.Up), 1f);
    }

    [Fact]
    public void A_cast_passes_through_triggers_other_layers_and_whatever_it_starts_in_or_on()
    {
        using var game = new Playground();
        game.Place(Collider.Box(Vector3.One), new(0, 10, 0));
        game.Place(Collider.Box(Vector3.One).AsTrigger(), new(0, 8, 0));
        game.Place(Collider.Box(Vector3.One), new(0, 6, 0)).SceneObject.Layer = 5;
        var floor = game.Floor();

        // The sphere reaches down to 10.4 and the box up to 10.5, so the cast starts inside it.
        Assert.True(Casts.Sphere(new(0, 10.6f, 0), 0.2f, Vector3.Down, 20, Playground.Solids, out var hit));
        Assert.Same(floor, hit.Collider);
        // Starts on the floor's top face; the box at 10 has its underside at 9.5, between the two
        // lengths.
        Assert.False(Casts.Ray(Vector3.Zero, Vector3.Up, 9.4f, Playground.Solids, out _));
        Assert.True(Casts.Ray(Vector3.Zero, Vector3.Up, 9.6f, Playground.Solids, out _));
    }

    [Fact]
    public void A_search_made_while_another_is_walked_leaves_its_colliders_alone()
    {
        using var game = new Playground();
        var near = game.Place(Collider.Box(Vector3.One), new(0, 10, 0));
        var far = game.Place(Collider.Box(Vector3.One), new(50, 10, 0));
        var index = game.Runtime.Physics.Colliders;

        var walked = index.Along(new(new(0, 10, 0), 1), Vector3.Zero, Playground.Solids);
        // Runs before the first result is read, so storage shared between searches would show up
        // as the wrong collider.
        var inner = index.Along(new(new(50, 10, 0), 1), Vector3.Zero, Playground.Solids);
        Assert.Equal([near], walked);
        Assert.Equal([far], inner);
    }

    [Fact]
    public void A_collider_follows_its_parent_and_its_switch()
    {
        using var game = new Playground();
        var arm = game.Runtime.Scene.Add(new SceneObject("Arm"));
        var box = arm.AddChild("Box", new(0, 0, 10)).Add(Collider.Box(new(1, 1, 2)));
        bool IsAt(Vector3 point) => Casts.Overlap(point, point, 0.1f, Playground.Solids);
        Assert.True(IsAt(new(0, 0, 10)));

        arm.Transform.Angles = new(0, 90, 0);
        arm.Transform.LocalScale = new(2);
        Assert.False(IsAt(new(0, 0, 10)));
        // The turn and the scale of 2 bring the box to 20 along X, spanning 18 to 22.
        Assert.True(IsAt(new(21.9f, 0, 0)));
        Assert.InRange(Vector3.Distance(box.WorldBounds.Min, new(18, -1, -1)), 0, 0.001f);

        box.Enabled = false;
        // Moved while switched off, the box must turn up at the new place once it is on again.
        arm.Transform.Position = new(0, 50, 0);
        Assert.False(IsAt(new(20, 50, 0)));
        box.Enabled = true;
        Assert.True(IsAt(new(20, 50, 0)));
        arm.Destroy();
        game.Step();
        Assert.False(IsAt(new(20, 50, 0)));
    }
}
