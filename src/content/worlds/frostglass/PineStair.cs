/*
 * Winds a climb round one huge tree. Lay first goes up stumps with turns given by hand, then has
 * the walk circle Roots, and at the end straightens it to come away. Roots is the shared centre
 * for the tree, the floor, both circles, the trees around it and the braces. On the way round, the
 * local function Brace ties a stop to the trunk and hands it back, so it wraps the call that
 * places the stop.
 */
using static Cloudstep.Content.Frostglass;

namespace Cloudstep.Content;

/// <summary>Jump and grab: up a woodcutter's stumps, and then round the boughs of the one tree that he spared.</summary>
internal static class PineStair
{
    /// <summary>
    /// The tip of the tree's collider. It follows from the tiers: the seventh starts at 4.5 + 3.1 *
    /// 6 = 23.1 and is 6 - 0.26 * 6 = 4.44 tall, which ends at about 27.5. Changing Tiers or those
    /// steps means working it out again.
    /// </summary>
    private const float Height = 27.5f;
    private const int Tiers = 7;

    /// <summary>
    /// Foot of the trunk. The walk circles this point, so moving it shifts the whole upper route
    /// and not just the tree.
    /// </summary>
    private static readonly Vector3 Roots = new(5, -0.15f, 29);

    /// <summary>
    /// The landmark's name has to match the one given to the tree's scenery.
    /// </summary>
    public static LandDesign Design => new("Pine Stair", Skies.Frost(1), Lay) { Landmark = ["Great pine"] };

    /// <summary>
    /// Three layers of four logs. Each has a slimmer, paler core that starts 0.03 earlier and is
    /// 0.06 longer, so it shows at both ends as sawn wood.
    /// </summary>
    private static Foothold Woodpile => Foothold.Slab("Woodpile", 3, 2.6f, 2.3f, kit => kit
        .Row(3, Vector3.Down * 0.62f, Vector3.Down * 1.95f, _ => kit.Row(4, new(-1.1f, 0, -1.25f), new(1.1f, 0, -1.25f), _ => kit
            .Turned(pitch: 90).Cylinder(0.39f, 2.5f, Bark.Varied(0.1f), sides: 6)
            .At(0, 0, -0.03f).Turned(pitch: 90).Cylinder(0.29f, 2.56f, Sawn, sides: 5)))
        .Cap(Outline.Rectangle(3, 2.6f, 0.2f)).At(0, -2.3f, 0).Footing(2));

    /// <summary>
    /// The needles spread to 2.2 while the foothold's radius is 1.6, so the outer fringe is for
    /// looks and cannot be stood on.
    /// </summary>
    private static Foothold Bough => Foothold.Round("Bough", 1.6f, 0.9f, sides: 8, look: kit => kit
        .Cap(Outline.Circle(1.6f, 8))
        .Loft([Outline.Star(1.5f, 1.4f, 8).Ring(-0.2f), Outline.Star(2.2f, 1.55f, 8).Ring(-0.85f), Outline.Star(1, 1, 8).Ring(-0.9f)],
            Needles.Varied())
        .At(0, -0.8f, 0).Cylinder(1.1f, -0.7f, Needles.Shaded(0.8f), sides: 8, endRadius: 1.6f)
        .Around(3, 1.3f, _ => kit.At(0, -1.45f, 0).Crystal(0.2f, -0.65f, Timber, sides: 4)));

    private static Scenery GreatPine => new("Great pine", kit =>
    {
        // The bare trunk stops at 7, hidden by the lowest boughs, which start at 4.5.
        kit.Lathe([(2.8f, 0), (1.7f, 1.2f), (1.3f, 7)], Bark.Varied(0.1f), sides: 9);
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Tiers shrink from 7.6 to 2.32. The lamps thin out with them, from eight on the
            // lowest to two on the top one, and the turn of 20 degrees per tier keeps the boughs
            // from lining up.
            var radius = 7.6f - (0.88f * tier);
            kit.At(0, 4.5f + (3.1f * tier), 0).Turned(yaw: tier * 20).Group(() => kit
                .Boughs(radius, 6 - (0.26f * tier), 18)
                .Around(8 - tier, radius * 0.94f, _ => kit.At(0, -0.8f, 0).Lamp(1.3f)));
        }
    })
    {
        // A cylinder stands in for the trunk and a cone for the boughs. The cone's base is 6.8
        // wide in radius, less than the 7.6 of the drawn boughs, so their tips can be passed
        // through.
        Solids = () => [Collider.Cylinder(1.7f, 6, Vector3.Up * 3), Collider.Hull([.. Outline.Circle(6.8f).Ring(5), Vector3.Up * Height])],
    };

    private static void Lay(LandKit land)
    {
        land.Arrive(Island(6.5f, seed: 12, depth: 5))
            .Dress(kit => kit.Track(Trodden, new(0, -5), new(0.3f, -1), new(-0.6f, 2.5f), new(-1.8f, 5.2f)))
            .Set(Cabin(2.8f, 3), 3.3f, 1.9f, yaw: 55).Set(Pine(5), -4.6f, 1.8f).Set(Fence(3), -5, -1.4f, yaw: 80).Set(Lantern, 0.6f, 5.2f)
            .Set(Boulder(0.7f), 4, -2.6f);

        // The clearing round the great pine: a fall from its boughs lands in the snow, in sight of the woodpile to start again from.
        land.Floor(seed: 14, (Roots, 15), (new(-4, 0, 15), 5), (new(-2.8f, 0, 8), 3.5f));

        // Stumps, each too high for a jump, and each further from the last.
        land.Grab(Woodpile, gap: 0.3f, rise: 2, turn: -20);
        land.Trail();
        land.Hop(Stump(1.6f, 1.4f), gap: 1.8f, rise: 0.3f);
        land.Trail();
        land.Grab(Stump(1.8f, 3), gap: 0.8f, rise: 2.2f, turn: 5);
        land.Trail();
        // From here the circle steers the walk, which is why the stops that follow give no turn of
        // their own. The radius of 12.5 keeps them outside the boughs, which reach 7.6.
        land.Circle(Roots, 12.5f, clockwise: true);
        land.Hop(Log(4.5f), gap: 1.8f, rise: -0.3f);
        land.Trail();
        land.Grab(Stump(2, 3.6f), gap: 1.2f, rise: 2.3f).Set(Lantern, -1.5f, 0.3f);
        land.Trail();

        // Into the boughs, as far as the tree house.
        Brace(land.Hop(Bough, gap: 2.2f, rise: 0.4f));
        land.Trail();
        Brace(land.Grab(Bough, gap: 1.4f, rise: 2.3f));
        land.Trail();
        Brace(land.Hop(Bough, gap: 2.4f));
        land.Trail();
        Brace(land.Grab(Stand(3), gap: 1.5f, rise: 2.5f));
        land.Trail();
        Brace(land.Cross(RopeBridge(4.5f).Rising(0.8f), Stand(5))).Set(Lantern, 2.2f, 2.2f, yaw: 180);
        land.Aside(() =>
        {
            land.Cross(RopeBridge(3.5f), Island(4.6f, seed: 13), turn: -70).Set(Cabin(2.8f, 3), 0, 2.4f).Set(Pine(), -3, 0.6f);
            land.FloorButton(Boosters.DoubleJump, 1.2f, -1.2f);
        });

        // Long leaps for a ledge, with a pole to take off from.
        land.Circle(Roots, 10.5f, clockwise: true);
        Brace(land.Grab(Bough, gap: 1.5f, rise: 2.4f));
        land.Trail();
        Brace(land.Hop(Log(4, width: 0.95f), gap: 2));
        land.Trail();
        Brace(land.Grab(Stand(2.8f), gap: 1.7f, rise: 2.6f));
        land.Trail();
        Brace(land.Hop(Bough, gap: 2.6f, rise: 0.3f));
        land.Trail();
        Brace(land.Grab(Bough, gap: 1.8f, rise: 2.5f));
        land.Trail();
        Brace(land.Hop(Log(4, width: 0.95f).Rising(0.6f), gap: 2, rise: 0.4f));
        land.Trail();
        Brace(land.Grab(Stand(2.8f), gap: 1.9f, rise: 2.5f));
        land.Trail();
        // Ends the circling, and the last stops steer by their own turns again.
        land.Straighten();
        land.Hop(Stump(1.5f, 1.4f), gap: 2.4f, rise: 0.4f);
        land.Trail();
        land.Grab(Woodpile, gap: 1.6f, rise: 2.4f, turn: 15);
        land.Trail();
        land.Hop(Stump(2.2f, 1.4f), gap: 2.2f, rise: 0.3f, turn: 50);
        land.Trail();
        land.Leave(gap: 1.4f, rise: 2.5f, turn: 60);
        land.Trail();

        land.Set(GreatPine, Roots);
        // The trees keep between 8.5 and 11.5 from the trunk: outside the boughs at 7.6, inside
        // the floor patch of 15.
        land.Set(Wood(7, 8.5f, 11.5f, height: 3.4f), Roots);
        land.Set(Campfire, Roots + new Vector3(1, 0, -6));
        land.Strew(LonePine, new(-18, 0, 33), new(-9, 4, 50), new(8, 3, 53), new(29, 7, 27), new(22, 9, 9), new(-17, 13, 19));
        land.Weather(Roots, seed: 2);

        // Everything up here grows from the trunk or is lashed to it.
        Stop Brace(Stop stop)
        {
            // The branch leaves the trunk 3.5 below the stop, but no lower than 6: a stop at 8 is
            // braced from 6, one at 12 from 8.5. It ends 0.9 under the stop, which is the
            // thickness of a bough or stand.
            var (from, to) = (Roots with { Y = Math.Max(6, stop.Position.Y - 3.5f) }, stop.Position + (Vector3.Down * 0.9f));
            land.Dress(kit => kit.Tube(Curve.Bow(from, to, Vector3.Down * 0.8f, 4), 0.55f, Bark.Topped(Snow), sides: 5, endRadius: 0.22f));
            return stop;
        }
    }

    /// <summary>
    /// Needs a height over 0.82, or the side's profile would double back on itself. Of the patches
    /// on top, radii shrink by 0.62, 0.48 and 0.16 while their height grows by 0.01, so the smaller
    /// ones show as rings.
    /// </summary>
    private static Foothold Stump(float radius, float height) => Foothold.Round("Stump", radius, height, kit => kit
        .Lathe([(radius - 0.12f, 0), (radius, -0.12f), (radius, 0.7f - height), (radius * 1.15f, -height)], Bark.Topped(Sawn).Varied(0.13f))
        .Row(3, Vector3.Up * 0.01f, Vector3.Up * 0.03f, ring =>
            kit.Patch(Outline.Circle(radius * (0.62f - (0.05f * ring) - (0.09f * ring * ring)), 10), ring == 1 ? Sawn : Timber))
        .Around(3, radius * 0.95f, _ =>
            kit.At(0, -kit.Between(0.5f, height - 0.3f), 0).Dome(0.4f, Ochre.Topped(Snow), height: 0.2f, sides: 5))
        .At(0, -height, 0).Footing(radius * 1.2f));

    /// <summary>
    /// The side beams follow the size and end at 0.87 below the top, within the slab's 0.9. The
    /// bunting hangs 0.2 further out so that the beams do not cover it.
    /// </summary>
    private static Foothold Stand(float size) => Foothold.Slab("Stand", size, size, 0.9f, kit => kit
        .Planks(size, size)
        .Around(4, (size / 2) - 0.15f, _ => kit
            .At(0, -0.62f, 0).Box(size - 0.1f, 0.5f, 0.2f, Bark)
            .Bunting(new(-size / 2, -0.25f, 0.2f), new(size / 2, -0.25f, 0.2f), size: 0.45f)));
}
