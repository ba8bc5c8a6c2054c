/*
 * Builds a land whose route climbs over kites and a dragon by way of updrafts. Design carries Lay,
 * which lays the stops in order with relative gaps, rises and turns. Two helpers add to the
 * drawing from stops already laid, so they need final positions: Tether ties a stop to the ground,
 * and Spine joins the dragon's stops in list order. Diamond and Tail are drawing steps that write
 * into a MeshKit handed to them, shared by the kites in the sky and, for Tail, the ones stood
 * upon.
 */
using OrinExtension.Animation;
using static Cloudstep.Content.Meadow;

namespace Cloudstep.Content;

/// <summary>A windy down on a holiday, where the kites are big enough to stand on. It teaches the updraft.</summary>
internal static class KiteField
{
    private static readonly Vector3 Field = new(0, 0, 16);

    /// <summary>
    /// One mesh serves all the pinwheels. The blades are drawn flat and the pitch of -90 stands
    /// them up, to spin about Z. Carnival must hold at least five colours.
    /// </summary>
    private static readonly Mesh Vanes = Mesh.Of(kit => kit.Turned(pitch: -90).Around(5, 0, i => kit
        .Triangle(default, new(0, 0, 1), new(0.6f, 0.2f, 0.55f), Carnival[i].Glowing(0.5f))));

    /// <summary>
    /// Landmark repeats the name given in DragonHead, so rename both together.
    /// </summary>
    public static LandDesign Design => new("Kite Field", Skies.Meadow(5), Lay) { Landmark = ["Dragon's head"] };

    private static void Lay(LandKit land)
    {
        var field = land.ArriveOnPasture(KiteTail, radius: 22, Field.X, Field.Z, seed: 14);
        Stop Flown(Stop kite) => Tether(land, kite);

        // A gentle draught beside a knoll, and another to the dragon's brow.
        land.SetOffFrom(1.4f, 6.5f);
        // A stop reached from an updraft has a slightly negative rise, -0.3 or -0.5 along this
        // route, unlike the climbing hops between kites.
        land.Hop(Props.Updraft(3.2f), gap: 0.8f, rise: 1, turn: 35);
        land.Hop(Isle(3.2f, seed: 2), gap: 1.2f, rise: -0.3f).Upon(height => Tor(3, height)).Set(Pinwheel(), 2.2f, 0.6f);
        Flown(land.Hop(Kite(Poppy, Plaster), gap: 1.8f, rise: 0.5f, turn: -50));
        land.Hop(Props.Updraft(3.5f), gap: 1.2f, turn: -40);
        // The list's order is the order of the body, brow first, because Spine joins neighbours in
        // it.
        List<Stop> dragon = [Flown(land.Hop(DragonBrow(), gap: 1.4f, rise: -0.3f, turn: -20)).Set(DragonHead(), yaw: -115)];

        // Along its winding back, and off the tip of its tail.
        foreach (var (color, turn) in new[] { (Honey, 25), (Straw, 50), (Lawn, 50), (Brook, 40), (Heather, -25), (Blossom, 45) })
        {
            dragon.Add(land.Hop(Scale(color), gap: 1.9f, rise: 0.55f, turn: turn));
        }

        dragon.Add(land.Hop(Kite(Poppy, Straw), gap: 1.9f, rise: 0.5f, turn: 35));
        // Comes after the last Add so that the tail kite is joined on too: eight stops, seven
        // lengths of body.
        land.Dress(kit => Spine(kit, dragon));
        land.Hop(Props.Updraft(4), gap: 1.3f, turn: 25);
        Flown(land.Hop(BoxKite(Brook), gap: 1.3f, rise: -0.3f, turn: 15));
        Flown(land.Hop(Kite(Heather, Straw), gap: 2.1f, rise: 0.6f, turn: 20));

        // From one draught into the next.
        land.Hop(Props.Updraft(4), gap: 1.6f, turn: 30);
        land.Hop(Props.Updraft(5.5f), gap: 1.2f, rise: -0.5f, turn: 20);
        land.Trail(1);
        land.Hop(Isle(3, seed: 6), gap: 1.3f, rise: -0.3f, turn: 15).Set(Pinwheel(), -2, 1).Set(Sheep(), -1.8f, -1, yaw: 150);
        Flown(land.Hop(Kite(Lawn, Plaster), gap: 2.2f, rise: 0.7f, turn: 30));
        Flown(land.Grab(BoxKite(Poppy), gap: 1.3f, rise: 2.3f, turn: 35));
        Flown(land.Hop(Kite(Brook, Blossom), gap: 2.2f, rise: 0.6f, turn: 45));
        land.Leave(gap: 0.4f, rise: 2.6f, turn: 30);

        field.Set(Track(1.8f, new(0, 1), new(1.2f, 5), new(2.6f, 8)))
            .Set(Pavilion(Poppy), -11, 13, yaw: -35, scale: 0.85f).Set(Pavilion(Slate), 13, 11, yaw: 40, scale: 0.7f)
            .Set(Picnic(), -4.6f, 5.5f, yaw: 20)
            .Set(Pinwheel(), 6, 5).Set(Pinwheel(), -1.5f, 11, scale: 1.2f).Set(Garland(7, 2.6f), -9, 6.5f, yaw: -40)
            .Set(Flock(3, 3.4f), -3, 17)
            .Set(Tree(Lawn), -17, 21).Set(Bush(Blossom), 8, 3).Set(Bush(), -8, 2.5f).Set(Fence(7), 2, 35).Spilling(15, 20, yaw: 90)
            .Set(Pavilion(Heather), 3, 29, scale: 0.7f).Set(Crop(4.4f, 4, Poppy), -9, 28, yaw: -30).Set(Poplar(), 13, 30)
            .Set(FlyingKite(7), -15, 8, yaw: -40).Set(FlyingKite(7.5f), 16, 14, yaw: 50);
        land.Surround(new("Far kite", kit =>
            kit.Scaled(2).Group(() => Diamond(kit)))
        { IsBackdrop = true }, 12, Field, (32, 44), (10, 26), seed: 9);
        land.Set(Drift(Speck.Confetti, 0.16f, Carnival), Field + (Vector3.Up * 14));
        land.Countryside(Field, seed: 6, new("Fair", kit => kit.Scaled(0.8f).Plant(Pavilion(kit.OneOf(Poppy, Heather, Slate)))));
    }

    /// <summary>
    /// Gives the kite back unchanged, so that Flown can wrap a Hop or Grab and still be chained.
    /// </summary>
    private static Stop Tether(LandKit land, Stop kite)
    {
        // The pegs stand on a ring of radius 8 round Field, on the kite's side. A kite at (20, 9,
        // 16) is level offset (20, 0, 0), direction (1, 0, 0), so its peg is at (8, 0, 16). A kite
        // right above Field would have no direction to take.
        var peg = Field + ((kite.Position - Field).Level.Direction * 8);
        // At places only the peg. The cord's two ends are already in the land's coordinates, and
        // kite.At turns a point under the kite into them.
        land.Dress(kit => kit.At(peg).Crystal(0.18f, 0.7f, Boards, sides: 4)
            .Tube(Curve.Bow(peg, kite.At(0, -0.5f, 0), Vector3.Down * 1.2f, 4), 0.03f, Plaster.Glowing(0.6f), sides: 3));
        return kite;
    }

    private static Foothold Kite(Color color, Color other)
    {
        Vector2[] corners = [new(0, 2), new(2, 0.3f), new(0.5f, -2), new(-0.5f, -2), new(-2, 0.3f)];
        return Foothold.Shaped("Kite", corners, 0.2f, kit =>
        {
            var cross = new Vector2(0, 0.3f);
            // Going once round the rim, the four panels are closed by the cross put in front of
            // them below. The extra point (0, -2) splits the flat bottom edge, so that left and
            // right halves can differ in colour.
            Vector2[][] panels = [[corners[0], corners[1]], [corners[1], corners[2], new(0, -2)],
                [new(0, -2), corners[3], corners[4]], [corners[4], corners[0]]];
            foreach (var (i, panel) in panels.Index())
            {
                kit.Extrude([cross, .. panel], -0.14f, (i % 2 == 0 ? color : other).Glowing(0.4f));
            }

            // The spars are 4.3 long on a kite 4 across, so they stick out 0.15 at either end.
            kit.At(0, -0.04f, 0).Box(0.12f, 0.14f, 4.3f, Boards).At(0, -0.04f, 0.3f).Box(4.3f, 0.14f, 0.12f, Boards)
                .At(0, -0.15f, -2).Group(() => Tail(kit, 4))
                .At(0, -0.14f, 0.3f).Cone(1.7f, -0.9f, color.Striped(other).Glowing(0.5f), sides: 4);
        });
    }

    /// <summary>
    /// Around steps 1.45 out and At moves 1.45 sideways, so the four quarter turns put a post at
    /// each corner. The bands leave the middle open, from -0.9 to -1.8.
    /// </summary>
    private static Foothold BoxKite(Color color) => Foothold.Slab("Box kite", 3, 3, 2.6f, kit => kit
        .Block(3, -0.9f, 3, Sunny(color).Lipped(Plaster), bevel: 0.1f).At(0, -1.8f, 0).Block(3, -0.8f, 3, Sunny(Straw))
        .At(0, 0.01f, 0).Patch(Outline.Star(1.2f, 0.5f, 4), Plaster)
        .Around(4, 1.45f, _ => kit.At(1.45f, -0.1f, 0).Block(0.18f, -2.7f, 0.18f, Boards)));

    /// <summary>
    /// The fins' tips sit at z (i - 1.8) * 0.5, which is -0.9, -0.4 and 0.1, so they sweep
    /// backwards. Swaying from the origin keeps their roots on the scale.
    /// </summary>
    private static Foothold Scale(Color color) => Foothold.Round("Dragon scale", 1.5f, 0.3f, kit => kit
        .Cylinder(1.5f, -0.3f, Sunny(color).Lipped(Plaster), bevel: 0.08f)
        .At(0, 0.01f, 0).Patch(Outline.Circle(1, 10), Plaster).At(0, 0.02f, 0).Patch(Outline.Circle(0.65f, 10), color)
        .At(0, -0.3f, 0).Dome(1.4f, Sunny(color).Striped(Plaster), height: -1.1f)
        .Mirrored(() => kit.Row(3, new(1.3f, -0.3f, -0.6f), new(1.3f, -0.3f, 0.6f), i =>
            kit.Triangle(new(0, 0, 0.4f), new(1.5f, -0.3f, (i - 1.8f) * 0.5f), new(0, 0, -0.4f),
                Carnival[i].Glowing(0.5f).Swaying(0.25f, SwayRoot.Origin)))));

    private static Foothold DragonBrow() => Foothold.Round("Dragon", 2.1f, 3, kit => kit
        .Lathe([(2, 0), (2.3f, -0.5f), (2.45f, -1.7f), (2.1f, -3), (1, -3.7f)], Sunny(Poppy).Lipped(Straw))
        .At(0, 0.01f, 0).Patch(Outline.Star(1.6f, 1, 8), Straw));

    /// <summary>The face on the brow, looking along +Z.</summary>
    private static Scenery DragonHead() => new("Dragon's head", kit => kit
        .At(0, -2, 2.8f).Box(3.2f, 1.2f, 2.8f, Sunny(Poppy), bevel: 0.4f)
        .At(0, -2.8f, 2.4f).Box(2.5f, 0.8f, 2, Soot)
        .At(0, -3.4f, 2.6f).Turned(pitch: 18).Box(2.8f, 0.55f, 2.8f, Sunny(Straw), bevel: 0.2f)
        .At(0, -3.1f, 3.6f).Turned(pitch: 25).Scaled(0.6f, 0.15f, 1.1f).Ball(1, Sunny(Blossom).Swaying(0.15f, SwayRoot.None), sides: 6)
        .At(0, -2.1f, -0.6f).Plate([.. Outline.Star(4.2f, 2.9f, 13).Select(point => point with { Y = Math.Min(point.Y, 1.6f) })],
            0.15f, Honey.Glowing(0.5f))
        .Mirrored(() => kit
            .At(1.05f, -0.75f, 1.95f).Ball(0.85f, Color.White.Glowing(0.6f)).At(1, -0.75f, 2.52f).Ball(0.4f, Soot, sides: 6)
            .At(0.75f, -1.5f, 3.8f).Ball(0.36f, Sunny(Honey), sides: 5)
            .Row(3, new(0.3f, -2.55f, 3.8f), new(1.25f, -2.55f, 3.5f), _ => kit.Cone(0.24f, -0.5f, Plaster.Glowing(0.5f), sides: 4))
            .Tube([new(1.5f, -0.4f, 1.3f), new(2.3f, 0.5f, 1.7f), new(2.2f, 1.6f, 1.7f)], 0.36f, Sunny(Plaster), sides: 5, endRadius: 0.04f)
            .Tube(Curve.Bow(new(1.5f, -2, 3.6f), new(4, -3.6f, 3), Vector3.Up * 0.9f, 4), 0.1f,
                Sunny(Straw).Swaying(0.3f, SwayRoot.Top), sides: 3)))
    {
        // Only the snout is solid. Its front matches the drawn one at z 4.2, and its back, at 2,
        // meets the brow's own solid of radius 2.1.
        Solids = () => [Collider.Box(new(3.2f, 1.2f, 2.2f), new(0, -2, 3.1f))],
    };

    private static void Spine(MeshKit kit, List<Stop> dragon)
    {
        // Pairs each stop with the next, so a list of fewer than two draws nothing.
        foreach (var (from, to) in dragon.Zip(dragon.Skip(1)))
        {
            kit.Tube(Curve.Bow(from.At(0, -0.9f, 0), to.At(0, -0.9f, 0), Vector3.Down * 0.9f, 6),
                0.5f, Sunny(Poppy).Banded(Straw), sides: 5);
        }
    }

    /// <summary>An upright kite with its tail, about its cross.</summary>
    private static void Diamond(MeshKit kit)
    {
        var color = kit.OneOf(Poppy, Heather, Brook, Honey);
        Vector3[] tips = [new(0, 0.7f, 0), new(0.7f, 0, 0.15f), new(0, -1.2f, 0), new(-0.7f, 0, 0.15f)];
        kit.Turned(pitch: -15, roll: kit.Between(-25, 25)).Group(() =>
        {
            for (var i = 0; i < tips.Length; i++)
            {
                // The remainder wraps the last triangle from the left tip back to the top. The 4
                // must equal the number of tips.
                kit.Triangle(default, tips[i], tips[(i + 1) % 4],
                    (i % 2 == 0 ? color : Plaster).Glowing(0.6f).Swaying(0.2f, SwayRoot.None));
            }

            kit.At(tips[2]).Scaled(0.6f).Group(() => Tail(kit, 4));
        });
    }

    private static void Tail(MeshKit kit, int bows)
    {
        var line = Curve.Of(bows, along => new(0.4f * MathF.Sin(along * 6), -along * bows * 0.8f, -along));
        // Cloth passes fractions of the length, and along * bows brings back the point's index.
        // Rounding matters, as a plain cast could drop a value just under a whole number to the
        // point before.
        kit.Cloth(1, bows, (across, along) =>
            line[(int)MathF.Round(along * bows)] + (Vector3.Right * across * 0.06f), Plaster.Glowing().Swaying(0.3f, SwayRoot.Top));
        for (var i = 1; i <= bows; i++)
        {
            // Sway grows towards the end, 0.075, 0.15, 0.225 and 0.3 for four bows, to match the
            // ribbon, which is held at its top. The bows would otherwise drift off it.
            var paint = Carnival[i % 3].Glowing(0.6f).Swaying(0.3f * i / bows, SwayRoot.None);
            kit.At(line[i]).Mirrored(() => kit.Triangle(default, new(0.36f, 0.18f, 0), new(0.36f, -0.18f, 0), paint));
        }
    }

    /// <summary>
    /// The cord's end and the kite's cross share the point (0, height, 4); move them together.
    /// </summary>
    private static Scenery FlyingKite(float height) => new("Flying kite", kit => kit
        .Tube(Curve.Bow(default, new(0, height, 4), Vector3.Down * 0.6f, 3), 0.025f, Plaster.Glowing(0.6f), sides: 3)
        .At(0, height, 4).Scaled(1.6f).Group(() => Diamond(kit)));

    /// <summary>
    /// The pole is scenery and the vanes a separate model, since only they turn. They sit 0.1 in
    /// front, clear of the pole's radius of 0.06.
    /// </summary>
    private static Scenery Pinwheel() => new("Pinwheel", kit => kit.Cylinder(0.06f, 2.2f, Plaster, sides: 4))
    {
        Life = place => place.AddModel(Vanes, new(0, 2.2f, -0.1f)).Spinning(1.6f, AnimAxis.Z),
    };

    private static Scenery Pavilion(Color stripe) => new("Pavilion", kit => kit
        .Cylinder(3.2f, 2.4f, Plaster.Striped(stripe).Glowing(0.3f), sides: 14)
        .Lathe([(3.6f, 2), (3.6f, 2.5f), (1.4f, 3.7f), (0, 5.4f)], stripe.Striped(Plaster).Glowing(0.3f), sides: 14)
        .At(0, 0, -3.16f).Triangle(new(-0.9f, 0, 0), new(0.9f, 0, 0), new(0, 2.2f, 0), Soot)
        .At(0, 5.3f, 0).Cone(0.07f, 1.3f, Plaster, sides: 3)
        .At(0, 6.2f, 0).Triangle(new(0, 0.3f, 0), new(1.3f, 0, 0), new(0, -0.3f, 0), Straw.Glowing(0.5f).Swaying(0.25f, SwayRoot.Origin)))
    {
        // A hull is convex, so it can't follow the roof's inward curve. At radius 1.4 it stands at
        // about 3.9 where the cloth is at 3.7, and its tip stops at 5, below the drawn 5.4.
        Solids = () => [Collider.Hull([.. Outline.Circle(3.2f).Ring(0), .. Outline.Circle(3.2f).Ring(2.5f), new(0, 5, 0)])],
    };

    /// <summary>
    /// Subtracting 0.5 centres the cloth, from -1.4 to 1.4 each way, and 0.04 lifts it off the
    /// grass.
    /// </summary>
    private static Scenery Picnic() => new("Picnic", kit => kit
        .Cloth(5, 5, (x, z) => new((x - 0.5f) * 2.8f, 0.04f, (z - 0.5f) * 2.8f), Plaster.Checkered(Poppy))
        .At(0.5f, 0, 0.5f).Block(0.8f, 0.5f, 0.55f, Boards, bevel: 0.06f)
        .At(-0.6f, 0.04f, -0.3f).Cylinder(0.35f, 0.25f, Straw.Topped(Blossom), sides: 8));
}
