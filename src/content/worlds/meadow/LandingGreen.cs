using static Cloudstep.Content.Meadow;

namespace Cloudstep.Content;

/// <summary>A village round a crag with a waterfall. It teaches the hop, and there is grass under every jump.</summary>
internal static class LandingGreen
{
    private static readonly Vector3 Crag = new(4, 0, 28);

    public static LandDesign Design => new("Landing Green", Skies.Meadow(0), Lay) { Landmark = ["Tor"] };

    private static void Lay(LandKit land)
    {
        var green = land.ArriveOnPasture(Flagstones, radius: 28, right: 3, forward: 21, seed: 3);
        land.PortalBack(10, 10.5f, yaw: 35);

        // The farmyard: low things, close together.
        land.SetOffFrom(-0.6f, 7);
        land.Hop(Stump(1.4f, 0.6f), gap: 0.9f, rise: 0.6f, turn: -18);
        land.Trail(1);
        land.Hop(Bales(1.2f), gap: 1.4f, rise: 0.6f, turn: -8);
        land.Trail(2);
        land.Hop(Wagon(), gap: 1.5f, rise: 0.7f, turn: -6);
        land.Trail(2);
        land.Circle(Crag, 14.5f, clockwise: true);
        land.Hop(Haystack(2.8f), gap: 1.3f, rise: 0.9f);
        land.Trail(2);

        // Bales fill the slot between the haystack, the tall bales and the stair by the straw house, so that going straight on
        // from the haystack ends a step down on the stair's landing, in sight of both ways up, not in a pit walled with bales.
        land.Aside(() => land.Reach(MoveKind.Hop, Rick(1.9f, 1.6f, 5.2f), new(-8, 1.9f, 25.75f), yaw: -17));
        land.Hop(Bales(3.7f), gap: 1.6f, rise: 0.9f);
        land.Trail(2);

        // And down the other side, to the yard behind the houses: sparkled, since it is the way back for anyone who falls off a
        // roof there.
        land.Aside(() =>
        {
            land.Reach(MoveKind.Hop, Bales(2.8f), new(-13.4f, 2.8f, 25.9f), yaw: 0);
            land.Trail(2);

            // The slot between these bales, the tall ones and the straw house's gable is filled, since a jump off this stair
            // dropped into it.
            land.Aside(() => land.Reach(MoveKind.Hop, Rick(1.9f, 1.3f, 3.2f), new(-11.2f, 1.9f, 27.85f), yaw: 90));
            land.Reach(MoveKind.Hop, Bales(1.9f), new(-14.6f, 1.9f, 28.8f), yaw: 0);
            land.Trail(2);
            land.Reach(MoveKind.Hop, Bales(1), new(-14.8f, 1, 31.7f), yaw: 0);
            land.Trail(2);
        });

        // Over the roofs, each a little higher than the last.
        land.Hop(Ridge(4.5f), gap: 1.6f, rise: 1).Upon(height => House(height, 4.5f, Straw));
        land.Trail(2);

        // A stair of bales beside the straw house, which rises from the yard the way that the route goes: the way back up for
        // anyone who falls in the farmyard. Sparkles mark each step, since the camera there looks at the crag, not up the stair.
        land.Aside(() =>
        {
            land.Reach(MoveKind.Hop, Bales(3.7f), new(-6.05f, 3.7f, 30.6f), yaw: 180);
            land.Trail(2);

            // Beyond the top step, a course lower, since a climber who comes up the stair and keeps running went over it and
            // down into the lane between the houses.
            land.Aside(() => land.Reach(MoveKind.Hop, Rick(2.8f, 1.6f, 2.6f), new(-6.05f, 2.8f, 32.75f), yaw: 90));
            land.Reach(MoveKind.Hop, Bales(2.8f), new(-6.05f, 2.8f, 27.75f), yaw: 180);
            land.Trail(2);
            land.Reach(MoveKind.Hop, Bales(1.9f), new(-5.5f, 1.9f, 24.9f), yaw: 180);
            land.Trail(2);
            land.Reach(MoveKind.Hop, Bales(1), new(-4.8f, 1, 22.05f), yaw: 180);
            land.Trail(2);
        });
        // The red ridge turns less than the circle would have it, so that a climber who jumps straight on from the straw ridge
        // comes down between its rails. The red and slate ridges are walled with rails, since the ways onto them come in at a
        // slant: a climber who keeps running, or heads for the next foothold too soon, is stopped on the ridge, not sent down a
        // slope to the ground. At the red ridge's far end a rail turns them onto the bridge; the slate ridge's far end is left
        // open for the hop to the trestle.
        land.Hop(Ridge(4.5f), gap: 1.6f, rise: 1, turn: -12).Upon(height => House(height, 4.5f, Poppy))
            .Set(Fence(4), right: -1.4f, forward: 0.3f, yaw: 90).Set(Fence(3.3f), right: 1.4f, forward: -0.35f, yaw: 90)
            .Set(Fence(0.8f), right: -1.05f, forward: 2.35f, yaw: 144);
        land.Trail(2);

        // A plank laid across between the two roofs, so that a jump that falls short ends one hop down, not in the yard.
        land.Catch(Staging(3.4f, 1.1f), drop: 1.1f);
        land.Walk(Footbridge(5, rise: 2.2f), gap: -0.5f).Set(Handrails(5, 2.2f));
        land.Walk(Ridge(4), gap: -0.3f).Upon(height => House(height, 4, Slate))
            .Set(Fence(2.6f), right: -1.4f, forward: -0.1f, yaw: 90).Set(Fence(2.6f), right: 1.4f, forward: -0.1f, yaw: 90);

        // The trestle lies straight on from the slate ridge, so that the ridge itself aims a climber at it, and near its end, so
        // that a jump from anywhere along the ridge's last stretch reaches it. From the trestle up, a ledge of turf hangs under
        // every hop, one jump below where it set off.
        land.Straighten();
        land.Hop(Staging(4.2f, 3.4f), gap: 1.1f, rise: 1.1f).Upon(height => Trestle(3, height));
        land.Circle(Crag, 14.5f, clockwise: true);
        land.Trail();
        land.Hop(Isle(3, seed: 2), gap: 1.8f, rise: 1.1f).Upon(height => Tor(2.8f, height)).Set(Sheep(), -1.9f, 0.6f, yaw: 130);
        Caught(land, 2);
        land.Aside(() =>
        {
            land.Hop(Isle(2.6f, seed: 5), gap: 1.8f, turn: -75).Set(Bush(Blossom), 1.4f, 1.2f);
            land.VehiclePoint(Vehicles.Scooter, 0, 0.6f);
        });

        // From tor to tor, out over the pond, and up to the spring that feeds it: broad tops, since the way round the crag turns
        // at every hop and a climber who jumps the way that the camera looks lands off to one side.
        land.Hop(Isle(2.4f, seed: 6), gap: 1.6f, rise: 1.1f).Upon(height => Tor(2.3f, height));
        Caught(land, 3);
        land.Hop(Isle(2.4f, seed: 7), gap: 1.6f, rise: 1.1f).Upon(height => Tor(2.3f, height));
        Caught(land, 4);
        land.Hop(Trunk(5, 2.8f).Rising(1.8f), gap: 1.6f, rise: 0.8f, turn: 13);
        Caught(land, 12, radius: 0.8f, along: 0.5f);
        land.Hop(Isle(2.4f, seed: 8), gap: 1.6f, rise: 1.1f);
        Caught(land, 5);
        land.Hop(Isle(2.4f, seed: 9), gap: 1.6f, rise: 1.1f);
        Caught(land, 6);
        land.Hop(Isle(2.8f, seed: 10), gap: 2, rise: 1.1f).Set(Lamp(), -1.8f, 1).Set(Signpost(), -0.6f, 2.1f);
        Caught(land, 7);
        land.HeadFor(Crag);
        land.Walk(Footbridge(6.5f, rise: 2.4f), gap: -0.4f).Set(Handrails(6.5f, 2.4f));
        var top = land.Walk(Isle(5.6f, seed: 11), gap: -0.4f).Upon(height => Tor(5.4f, height));
        top.Set(Dovecote(), -3.2f, 2);
        land.Hop(Isle(2.4f, seed: 12), gap: 1.6f, rise: 1.1f, turn: 50);
        Caught(land, 8);
        land.Hop(Trunk(5, 2.8f).Rising(1.8f), gap: 1.8f, rise: 0.9f, turn: 58);
        Caught(land, 9, radius: 1, along: 0.4f);
        land.Hop(Isle(1.8f, seed: 13), gap: 1.8f, rise: 1.1f, turn: 17);
        Caught(land, 10);
        land.Leave(gap: 1.8f, rise: 1, turn: 20);
        Caught(land, 11);

        Furnish(land, green, top);
    }

    private static void Furnish(LandKit land, Stop green, Stop top)
    {
        var fall = new Pose(top.Position, 180);
        var pond = fall.ToOuter(Vector3.Forward * 9.5f).Level;
        land.Set(Waterfall(top.Position.Y, 3, run: 2.5f), fall.ToOuter(Vector3.Forward * 5.5f), fall.Yaw);
        land.Set(Pond(4.6f), pond);
        land.Set(Ducks(), pond);
        // The tracks follow the farmyard to the foot of the bales by the houses, the way back for anyone who falls there.
        green.Set(Track(2.2f, new(0, 1), new(-0.5f, 6), new(-1, 8.5f)))
            .Set(Track(1.5f, new(-0.5f, 6), new(0.6f, 11.2f), new(-2.2f, 16), new(-2.6f, 20.6f), new(-3, 25.4f), new(-3.2f, 29.6f)))
            // And one from under the islands behind the crag, round it and down the lane by the houses to the same stair.
            .Set(Track(1.3f, new(16, 23), new(17.5f, 32), new(13.5f, 41.5f), new(8, 45.5f), new(3, 38.5f), new(-1, 35), new(-3.2f, 29.6f)))
            .Set(Cottage(Poppy), 17, 19, yaw: 35).Set(Cottage(Straw), -14, 12, yaw: -55)
            .Set(Garland(5, 2.6f), 3.8f, 12, yaw: 5).Set(Crop(3.4f, 4, Lime), -10.5f, 6, yaw: -40)
            .Set(Fence(5.2f), -5.5f, 5, yaw: -50).Set(Fence(3.2f), 4.4f, 8.6f, yaw: 10)
            .Set(Lamp(), 2, 7).Set(Signpost(), -2.6f, 6.6f, yaw: 200).Set(Sheep(), 4.2f, 3, yaw: 230)
            .Set(Sheep(), 5.4f, 2, yaw: 280, scale: 0.6f)
            .Set(Flock(2, 2), 12, 16).Set(Crop(4.4f, 5, Straw), 24, 27)
            .Set(Sunflower(), -6.6f, 7.2f, yaw: -20).Set(Sunflower(), -7.6f, 8.6f, scale: 1.2f)
            .Set(Bush(Blossom), -4.6f, 2.4f).Set(Bush(), 8, 2)
            .Set(Tree(Blossom), -12.5f, 11).Set(Tree(Lawn), 20, 12, scale: 1.2f).Set(Tree(Blossom), 11.5f, 21, scale: 1.1f)
            .Set(Tree(Grass), -19, 21, scale: 1.3f).Set(Tree(Lime), 26, 31).Set(Tree(Grass), 23, 37)
            .Set(Poplar(), -17, 16).Set(Poplar(), 27, 25).Set(Poplar(), 25, 20).Set(Poplar(), -19.5f, 13.5f)
            .Set(Bush(Blossom), -14, 33).Set(Sheep(), -15.5f, 30, yaw: 120);
        green.Set(Smoke(), -14.2f, 13.5f, up: 5).Set(Smoke(), 18.5f, 19.2f, up: 5);
        land.Set(Drift(Speck.Leaf, 0.22f, Blossom, Plaster), new(0, 12, 16));
        land.Countryside(Crag with { Y = -6 }, seed: 1, FarCottage(Poppy));
        Paddock(green, middle: new(3, 21), from: -110, to: 25);
    }

    /// <summary>
    /// Fences the rim of the pasture behind the houses, between two bearings from its middle: a climber who drops off a roof there
    /// and runs on comes up against a fence, not off the edge of the island.
    /// </summary>
    private static void Paddock(Stop green, Vector2 middle, float from, float to)
    {
        var rim = green.Top.Corners.Select(corner => corner + (Vector2.Normalize(middle - corner) * 0.9f)).ToArray();
        for (var i = 0; i < rim.Length; i++)
        {
            var (start, end) = (rim[i], rim[(i + 1) % rim.Length]);
            var bearing = float.RadiansToDegrees(MathF.Atan2(start.X - middle.X, start.Y - middle.Y));
            if (bearing >= from && bearing <= to)
            {
                var (centre, along) = ((start + end) / 2, end - start);
                green.Set(Fence(along.Length()), centre.X, centre.Y, yaw: Pose.YawOf(new(along.X, 0, along.Y)) - 90);
            }
        }
    }

    /// <summary>Marks the hop just laid, and hangs a ledge of turf under it to catch a climber who falls short.</summary>
    private static void Caught(LandKit land, int seed, float radius = 1.3f, float along = 0.6f)
    {
        land.Trail();
        land.Catch(Isle(radius, seed: 40 + seed, depth: 1.4f), drop: 1.1f, along);
    }

    /// <summary>A narrow stack of bales, one bale wide and in courses that cross, to fill a slot.</summary>
    private static Foothold Rick(float height, float width, float length) => Foothold.Slab("Bales", width, length, height, kit =>
    {
        var (layers, bales) = ((int)MathF.Round(height / 0.95f), (int)MathF.Round(length / 1.3f));
        var tall = height / layers;
        for (var layer = 0; layer < layers; layer++)
        {
            var (count, size) = layer % 2 == 0 ? (bales, length / bales) : (bales - 1, length / (bales - 1));
            var end = (length - size) / 2;
            kit.At(0, -tall * layer, 0).Row(count, new(0, 0, -end), new(0, 0, end), _ => kit
                .Block(width, -tall, size - 0.04f, Sunny(Straw).Varied().Grounded(0.15f), bevel: 0.14f)
                .Row(2, new(-width / 4, 0.01f, 0), new(width / 4, 0.01f, 0), _ => kit.Block(0.09f, -tall, size - 0.02f, Timber)));
        }
    });

    private static Foothold Wagon() => Staging(2.6f, 4).Dressed(kit => kit
        .At(0, -0.2f, 0).Block(2.7f, -0.8f, 4.1f, Sunny(Slate), bevel: 0.08f)
        .Mirrored(() => kit.Row(2, new(1.35f, -1.15f, -1.2f), new(1.35f, -1.15f, 1.2f), _ => kit.Turned(roll: -90).Group(() => kit
            .Pipe(0.75f, 0.55f, 0.2f, Sunny(Poppy), sides: 10).Extrude(Outline.Star(0.6f, 0.13f, 6), 0.12f, Straw))))) with
    { Name = "Wagon", Thickness = 1.9f };

    /// <summary>A broad stack, the first round top of the climb, so it is made wide enough to land on without a careful aim.</summary>
    private static Foothold Haystack(float height, float radius = 2) => Foothold.Round("Haystack", radius, height, kit => kit
        .Scaled(radius / 1.6f, 1, radius / 1.6f).Group(() => kit
            .Lathe([(1.7f, -height), (2, -height * 0.62f), (1.8f, -height * 0.4f), (1.95f, -height * 0.4f), (1.65f, -0.2f), (1.4f, 0)],
                Sunny(Straw).Varied(0.08f).Grounded())
            .At(0, 0.01f, 0).Patch(Outline.Star(1.2f, 0.6f, 9), Straw)));

    private static Scenery Dovecote() => new Scenery("Dovecote", kit => kit
        .Cylinder(0.9f, 3, Plaster.Glowing(0.25f), sides: 6).Cylinder(1, 0.5f, Masonry, sides: 6)
        .At(0, 3, 0).Cone(1.4f, 1.6f, Sunny(Poppy), sides: 6)
        .Around(6, 0.8f, i => kit.At(0, 1.7f + (i % 2 * 0.7f), 0).Turned(pitch: 90).Patch(Outline.Circle(0.2f, 6), Soot))).Solid(0.9f, 3);

    private static Scenery Ducks() => new("Ducks")
    {
        Life = place => place.AddModel(Mesh.Of(kit =>
        {
            for (var i = 0; i < 3; i++)
            {
                var down = Sunny(i == 0 ? Plaster : Straw);
                kit.Turned(yaw: -24 * i).At(0, 0.15f, 2.4f).Turned(yaw: 90).Scaled(i == 0 ? 1 : 0.6f).Group(() => kit
                    .Scaled(1, 0.8f, 1.4f).Ball(0.34f, down, sides: 6).At(0, 0.42f, 0.3f).Ball(0.2f, down, sides: 5)
                    .At(0, 0.4f, 0.44f).Turned(pitch: 90).Cone(0.1f, 0.25f, Honey, sides: 3));
            }
        })).Spinning(22),
    };
}
