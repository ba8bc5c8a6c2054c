/*
 * Builds a big land that winds round and up a single tree to the goal on its crown. Design carries
 * Lay, which lays the route in order with relative gaps and rises, using Circle to bend it round
 * the trunk and HeadFor to bring it in at the top. Only then is the trunk made, since its height
 * comes from where the crown ended up. The private builders supply the footholds, the trunk, its
 * roots and boughs, and the leaves, some with simpler solids than their drawings.
 */
using static Cloudstep.Content.Meadow;

namespace Cloudstep.Content;

/// <summary>
/// The oak at the top of the world: up its roots, through its tree house and out onto its crown, by every move learnt below.
/// </summary>
internal static class GreatOak
{
    /// <summary>
    /// The trunk's outline, its solid, its windows and the boughs under the stops are all sized
    /// from this, so they stay joined when it changes.
    /// </summary>
    private const float Girth = 5.5f;

    private static readonly Vector3 Oak = new(3, 0, 23);

    /// <summary>
    /// The landmarks repeat the scenery names given in Bole and Canopy; rename them together.
    /// </summary>
    public static LandDesign Design => new("Great Oak", Skies.Meadow(7), Lay) { IsBig = true, Landmark = ["Oak", "Canopy"] };

    private static void Lay(LandKit land)
    {
        var lawn = land.ArriveOnPasture(RootBed, radius: 23, right: 2, forward: 17, seed: 4);
        Stop Held(Stop stop) => stop.OnBough(Oak, Girth, thickness: 1.15f);

        // The roots, and what grows and falls among them.
        land.SetOffFrom(-1, 6.5f);
        land.Hop(Stump(1.5f, 0.9f), gap: 0.9f, rise: 0.9f, turn: -22);
        land.Hop(Trunk(5).Rising(1.4f), gap: 1.8f, rise: 0.4f, turn: -5);
        // From here the main route's hops carry no turn of their own. Circle bends the path round
        // the trunk, at 12, then 15, then 17 as it works outward, until HeadFor(Oak) points it in.
        land.Circle(Oak, 12, clockwise: true);
        land.Hop(Toadstool(1.6f, Honey), gap: 2.2f, rise: 0.7f).Rooted(Oak, 12, 0.45f, Plaster);
        land.Hop(Props.Spring(16), gap: 2.1f, rise: -0.4f).Rooted(Oak, 12, 0.45f, Plaster);
        Held(land.Bounce(Nest(), gap: 2.3f, rise: 3.3f));
        land.Trail();
        Held(land.Hop(Acorn(), gap: 2.4f, rise: 0.7f));
        Held(land.Grab(Staging(3.4f, 3.4f), gap: 1.4f, rise: 2.3f)).Set(Lamp(), -1.4f, 0);

        // The hoist to the tree house, and its walks.
        land.Hop(Props.Deck(), gap: 1.3f);
        land.Lift(up: 4.5f);
        Held(land.Hop(Porch(), gap: 2.1f)).Set(TreeHouse(), 4.9f, -0.4f, yaw: 40);
        land.Aside(() =>
        {
            land.Hop(Leaf(Straw), gap: 2.4f, turn: -70);
            land.Hop(Nest(), gap: 2.4f, rise: 0.5f).Set(Leafage(3, Lawn), up: -3);
            land.SkinPoint(Skins.Knight, 0, 0.3f);
        });
        // A negative gap tucks the bridge's end into the stop before it, so there is no seam to
        // fall through when walking.
        land.Walk(Footbridge(5, rise: 1.5f), gap: -0.5f);
        Held(land.Walk(Staging(3.2f, 3.2f), gap: -0.3f));
        land.Hop(Props.Deck(), gap: 1.3f);
        land.Shuttle(seconds: 3, forward: 5, up: 2);

        // Out along the boughs, among the leaves, and up through them.
        land.Circle(Oak, 15, clockwise: true);
        Held(land.Hop(Nest(), gap: 1.4f));
        land.Hop(Leaf(Lime), gap: 2.4f, rise: 0.7f);
        land.Hop(Leaf(Honey), gap: 2.5f, rise: 0.7f);
        Held(land.Grab(Acorn(), gap: 1.4f, rise: 2.3f));
        land.Hop(Props.Updraft(4.5f), gap: 1.6f);
        land.Circle(Oak, 17, clockwise: true);
        Held(land.Hop(Trunk(5).Rising(1), gap: 1.4f, rise: -0.3f));
        Held(land.Hop(Props.Spring(16), gap: 2.3f));
        Held(land.Bounce(Staging(4, 4), gap: 2.3f, rise: 3.3f)).Set(Lamp(), -1.7f, 1.7f);
        land.Trail();
        // Half the staging, the bridge and the crown's radius, less the overlaps, come to 2 + 6.4
        // + 9 - 0.9 = 16.5, near the circle's 17. That is what brings the crown out over the
        // trunk, so change these lengths together.
        land.HeadFor(Oak);
        land.Walk(Footbridge(6.4f, rise: 2.4f, width: 2.6f), gap: -0.5f);
        var crown = land.Walk(CrownDeck(), gap: -0.4f);
        land.EndPoint(0, -5.5f);
        land.Goal(0, 0);
        land.PortalOnward(0, 6.5f);

        // Must follow the crown's Walk: the trunk takes its height from there, so a rise added
        // anywhere along the route lengthens the tree to match.
        land.Set(Bole(crown.Position.Y), Oak);
        land.Set(SwingBough(), Oak, yaw: 140);
        // The float in 360f keeps the seven roots evenly spread, 51.43 degrees apart; whole-number
        // division would give 51 and leave a wider last gap.
        for (var i = 0; i < 7; i++)
        {
            land.Set(Root(), Oak, yaw: i * 360f / 7);
        }

        crown.Set(Canopy()).Set(Rainbow(), 0, 50, up: -19).Set(Garland(6), -6.4f, 3.4f, yaw: -62).Set(Garland(6), 6.4f, 3.4f, yaw: 62)
            .Set(Lamp(), -2.2f, -7.8f).Set(Lamp(), 2.2f, -7.8f).Set(Sheep(), 5, -2.5f, yaw: 240).Set(Bush(Blossom), -6.5f, -3);
        lawn.Set(Track(2, new(0, 1), new(-0.8f, 5), new(-1.5f, 7.5f))).Set(Track(1.5f, new(0, 3), new(2.5f, 9), new(3, 16)))
            .Set(Pond(3.2f), 9.5f, 8).Set(Flock(2, 2), -9, 8).Set(Lamp(), 4.6f, 13)
            .Set(Fence(5), -5, 4.5f, yaw: -50).Set(Bush(Blossom), 4.6f, 4)
            .Set(Tree(Blossom), -15, 13).Set(Crop(3.3f, 4, Heather), -14, 24).Set(Sapling(Lime), -11, 32).Spilling(19, 20, yaw: 90);
        land.Set(Drift(Speck.Leaf, 0.32f, Lime, Lawn, Straw), Oak + (Vector3.Up * 20));
        land.Countryside(Oak + (Vector3.Up * 6), seed: 8, FarCottage(Heather));
    }

    private static Foothold Porch() =>
        Staging(4.8f, 5).Dressed(kit => kit.At(-2.3f, 0, 1.5f).Turned(yaw: 90).Plant(Fence(1.6f))) with { Name = "Porch" };

    private static Foothold Nest() => Foothold.Round("Nest", 2.1f, 1, kit => kit
        .Lathe([(1.9f, 0), (2.2f, -0.4f), (1.3f, -1.2f)], Timber.Topped(Sand).Varied(0.12f))
        .At(0, -0.08f, 0).Torus(2, 0.24f, Sunny(Straw).Varied(0.15f), sides: 10, tubeSides: 4)
        .Around(9, 2.15f, _ =>
            kit.At(0, -0.35f, 0).Turned(roll: kit.Between(-20, 20)).Tube(Vector3.Left, Vector3.Right, 0.07f, Pine, sides: 3))
        .Row(2, new(-1.3f, 0.25f, 0), new(-1.1f, 0.25f, 0.65f), _ => kit.Scaled(1, 1.3f, 1).Ball(0.3f, Sunny(Pale(Brook)), sides: 6)));

    /// <summary>
    /// The nut starts at -0.8 with radius 1.35, just inside the cup's lower rim of 1.45 at -0.85,
    /// so no gap shows between them.
    /// </summary>
    private static Foothold Acorn() => Foothold.Round("Acorn", 1.5f, 2.2f, kit => kit
        .Lathe([(1.35f, 0), (1.6f, -0.25f), (1.62f, -0.55f), (1.45f, -0.85f)], Timber.Checkered(Bark).Glowing(0.15f))
        .At(0, 0.005f, 0).Patch(Outline.Circle(1.35f, 10), Pine).At(0, 0.005f, 0).Group(() => GrowthRings(kit, 1.35f))
        .Lathe([(1.35f, -0.8f), (1.3f, -1.6f), (0.8f, -2.4f), (0, -2.8f)], Sunny(Honey)));

    private static Foothold Leaf(Color color) => Foothold.Shaped("Leaf", Outline.Rectangle(2.8f, 3.8f, 0.8f), 0.2f, kit =>
    {
        Vector2[] half = [new(0.5f, 1.95f), new(0.7f, 1.4f), new(1.4f, 1.3f), new(1.15f, 0.6f),
            new(1.65f, 0.2f), new(1.15f, -0.4f), new(1.45f, -1), new(0.5f, -1.9f)];
        // Half runs from tip to stalk on the +X side. Its mirror must run back the other way,
        // hence the Reverse, or the outline would cross itself. The lobes reach 1.65, a little
        // past the solid's 1.4.
        kit.Extrude([new(0, 2.2f), .. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })], -0.2f, Sunny(color))
            .At(0, -0.04f, -0.3f).Box(0.14f, 0.12f, 4.4f, Plaster)
            .Mirrored(() => kit.Row(3, new(0.5f, 0.01f, -1.1f), new(0.5f, 0.01f, 0.9f), _ =>
                kit.Turned(yaw: 60).Patch(Outline.Rectangle(0.07f, 1.1f), Plaster)));
    });

    /// <summary>
    /// The layers on the deck lie at rising heights, from 0.008 to 0.048, so that overlapping
    /// patches don't flicker; a new one needs a height of its own.
    /// </summary>
    private static Foothold CrownDeck() => Foothold.Round("Crown", 9, 0.8f, kit => kit
        .Cylinder(9, -0.8f, Boards, sides: 16, bevel: 0.12f)
        .At(0, 0.008f, 0).Patch(Outline.Circle(8.2f, 16), Lawn).At(0, 0.008f, 0).Group(() => Sward(kit, 8, Lawn))
        .At(0, 0.032f, 0).Patch(Outline.Rectangle(2.4f, 16), Sand).At(0, 0.04f, 0).Patch(Outline.Circle(3.6f, 16), Plaster)
        .At(0, 0.048f, 0).Patch(Outline.Star(3.3f, 2, 12), Straw), sides: 16);

    /// <summary>The leaves round the crown, parted where the bridge comes in. Those level with it bear a climber's weight.</summary>
    private static Scenery Canopy()
    {
        static Vector3 Out(float yaw, float distance, float up) => new Pose(default, yaw).ToOuter(new Vector3(0, up, distance));

        // Nine of ten places, 36 degrees apart from -144 to 144. The one left out, at 180, is
        // where the bridge arrives.
        Vector3[] rim = [.. Enumerable.Range(-4, 9).Select(i => Out(i * 36, 10.6f, -2.2f))];
        return new("Canopy", kit =>
        {
            foreach (var heap in rim)
            {
                kit.At(heap).Plant(Leafage(3.4f, kit.OneOf(Lawn, Lawn, Lime)));
            }

            for (var i = 0; i < 4; i++)
            {
                kit.At(Out((i * 34) - 85, 15, -2.6f)).Plant(Leafage(4, i % 2 == 0 ? Lime : Lawn))
                    .At(Out(i * 90, 6.5f, -3.6f)).Scaled(1, 0.6f, 1).Rock(4, Foliage(Grass), 0.1f);
            }

            // This heap fills the rim's gap from lower down, at -5 against -2.2, so it leaves the
            // bridge clear.
            kit.At(Out(180, 10.6f, -5)).Plant(Leafage(2.6f, Lawn));
        })
        {
            // Made from the same rim points as the drawn heaps, so they move together. The outer
            // and lower leaves have no solid.
            Solids = () => [.. rim.Select(heap => Collider.Cylinder(2.5f, 1.6f, heap + (Vector3.Up * 1.2f)))],
        };
    }

    /// <summary>One of the oak's roots, which runs out along +Z.</summary>
    private static Scenery Root()
    {
        Vector3[] path = [new(0, 4, 3.6f), new(0, 1.5f, 6.2f), new(0.6f, 0.3f, 8.4f), new(-0.4f, -0.2f, 10.5f)];
        // Only the first two stretches are solid. The last sinks from 0.3 to -0.2, into the
        // ground, and is left as drawing.
        return new("Root", kit => kit.Tube(path, 1.5f, Wood, endRadius: 0.3f))
        {
            Solids = () => [Limb(path[0], path[1], 1.1f), Limb(path[1], path[2], 0.7f)],
        };
    }

    /// <summary>A low bough along +Z, with a swing under its leaves.</summary>
    private static Scenery SwingBough() => new("Swing bough", kit => kit
        .Tube(Curve.Bow(new(0, 5, 4), new(0, 7, 13), Vector3.Up * 0.6f, 3), 1.1f, Wood, endRadius: 0.35f)
        .At(0, 7.4f, 13).Plant(Leafage(2.8f, Lawn)).At(-1, 7.6f, 8.5f).Plant(Leafage(2.2f, Lime))
        .Row(2, new(0, 0.9f, 9.8f), new(0, 0.9f, 11), _ => kit.Cylinder(0.04f, 5.8f, Plaster.Swaying(0.3f, SwayRoot.Top), sides: 3))
        .At(0, 0.9f, 10.4f).Box(0.6f, 0.12f, 1.6f, Sunny(Poppy).Swaying(0.3f, SwayRoot.None)));

    /// <summary>
    /// Side 5 is the door and the other seven are windows. It faces 5 * 45 = 225 degrees, plus the
    /// yaw of 40 given in Lay, so changing either turns the door relative to the porch. The roof's
    /// repeated heights, such as 3.4, make the ledges between its tiers.
    /// </summary>
    private static Scenery TreeHouse() => new Scenery("Tree house", kit => kit
        .Cylinder(2.7f, -0.4f, Boards, sides: 8)
        .Lathe([(2.1f, 0), (2.15f, 0.7f), (2.2f, 1.4f), (2.25f, 2.1f), (2.3f, 2.8f)],
            Pine.Banded(Color.Mix(Pine, Timber, 0.4f)).Glowing(0.35f), sides: 8)
        .Lathe([(3, 2.5f), (2.1f, 3.4f), (2.25f, 3.4f), (1.2f, 4.4f), (1.35f, 4.4f), (0, 6)],
            Poppy.Striped(Poppy.Shaded(0.86f)).Glowing(0.4f), sides: 12)
        .Around(8, 2.08f, side => Opening(kit, isDoor: side == 5))
        .Around(8, 2.7f, _ => Bunting(kit, new(-1.1f, 2.5f, 0), new(1.1f, 2.5f, 0)))).Solid(2.1f, 3.4f);

    private static Scenery Rainbow() => new("Rainbow", kit =>
    {
        foreach (var (i, color) in new[] { Poppy, Honey, Straw, Lawn, Brook, Heather }.Index())
        {
            // A band spans one unit of radius as across goes from 0 to 1: the first 25 to 24, the
            // next 24 to 23. They meet without gaps, and the clouds at 22 cover the middle of
            // their feet.
            Vector3 Arch(float along, float across) => Quaternion.About(Vector3.Forward, 180 * along) * Vector3.Right * (25 - i - across);
            kit.Cloth(20, 1, Arch, Pale(color, 0.25f).Glowing());
        }

        kit.Mirrored(() => kit.At(22, -1.5f, -1).Plant(Backdrops.Cloud(16)));
    })
    { IsBackdrop = true };

    /// <summary>
    /// The solid stops 0.9 below the crown's top. The deck is 0.8 thick, so the trunk ends 0.1
    /// beneath it and can't poke through underfoot.
    /// </summary>
    private static Scenery Bole(float height) => new Scenery("Oak", kit =>
    {
        var outline = Outline.Star(Girth, Girth * 0.88f, 9);
        (float Up, float Scale)[] taper =
            [(0, 1.25f), (0.07f, 1.04f), (0.25f, 0.92f), (0.5f, 0.85f), (0.72f, 0.85f), (0.88f, 1), (0.97f, 1.3f)];
        // Heights in taper are fractions of the whole, so the flare at the foot and the spread
        // under the crown keep their proportions at any height.
        var rings = Array.ConvertAll(taper, ring => outline.Ring(height * ring.Up, ring.Scale));
        kit.Loft(rings, Bark.Striped(Timber).Glowing(0.3f), jitter: 0.15f)
            .At(0, 0, -6).Block(2.4f, 2.8f, 1.8f, Plaster.Glowing(0.25f))
            .At(0, 2.8f, -5.9f).Gable(3.2f, 1.2f, 2.6f, Sunny(Poppy), bevel: 0.1f)
            .At(0, 0, -6.8f).Turned(yaw: 180).Scaled(1.2f).Group(() => Opening(kit, isDoor: true));
        for (var i = 0; i < 9; i++)
        {
            // Steps of 130 degrees bring no two of the nine windows to the same side. The heights
            // are fixed, up to 23.8 for the last tuft, and don't scale with the trunk, so the
            // crown must stay well above that.
            kit.Turned(yaw: 170 + (i * 130)).At(0, 6.5f + (i * 2.1f), Girth * 0.76f).Turned(pitch: 90).Group(() => kit
                .Cylinder(0.9f, 1, Boards, sides: 8).At(0, 1.01f, 0).Patch(Outline.Circle(0.65f, 8), Lamplight))
                .Turned(yaw: 225 + (i * 130)).At(0, 7 + (i * 2.1f), Girth * 0.9f).Plant(Leafage(1.6f, i % 2 == 0 ? Lime : Lawn));
        }
    }).Solid(Girth * 0.92f, height - 0.9f);
}
