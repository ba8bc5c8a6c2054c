/*
 * Lays a route that climbs by springs over a mossy bed and on past it, then dresses the ground
 * below. Meadow.World reads Design, which hands over Lay; Lay sends the whole route through one
 * LandKit, where a stop is given by its gap, rise and turn from the one before, so changing a call
 * shifts what follows. Grown roots stops in the bed, while Sprouted and Tussock hang a base of its
 * own under a stop. The remaining helpers draw props from a shared MeshKit.
 */
using static Cloudstep.Content.Meadow;

namespace Cloudstep.Content;

/// <summary>A mossy wood of toadstools, the greatest of them somebody's home. It teaches the spring.</summary>
internal static class MushroomHollow
{
    /// <summary>
    /// Kept 3 m inside the pasture's radius of 21, which is laid round the same middle.
    /// </summary>
    private const float BedRadius = 18;

    /// <summary>
    /// The pasture, the stalks, the drifting lights and the countryside share this middle and move
    /// with it; the props set on the hollow have figures of their own and do not.
    /// </summary>
    private static readonly Vector3 Bed = new(0, 0, 15);

    /// <summary>
    /// The landmark is the same text that ToadstoolHouse gives its scenery, so change the two
    /// together.
    /// </summary>
    public static LandDesign Design => new("Mushroom Hollow", Skies.Meadow(2), Lay) { Landmark = ["Toadstool house"] };

    private static Paint Stalk => Plaster.FadingTo(Sand).Glowing(0.3f);

    private static void Lay(LandKit land)
    {
        var hollow = land.ArriveOnPasture(FairyRing, radius: 21, Bed.X, Bed.Z, seed: 8, Moss);
        // Thickens the stalk with the cap: a top 5 m wide gives 0.2 + 5 × 0.07 = 0.55. It hands
        // the stop back, so a call can wrap a hop or a bounce in place.
        Stop Grown(Stop cap) => cap.Rooted(Bed, BedRadius, 0.2f + (cap.Top.Size.X * 0.07f), Stalk);

        // A spring on the ground, with a broad cap to come down on.
        land.SetOffFrom(1.2f, 6);
        // A spring is followed directly by a Bounce here and all along the route. The rises go
        // with the spring's first figure: 1.6 to 2.2 m after a 14, 3.2 or 3.3 m after a 16, so
        // change the two together.
        land.Hop(Props.Spring(14, radius: 1.4f), gap: 0.8f, rise: 0.8f, turn: 25);
        Grown(land.Bounce(Toadstool(2.6f, Honey), gap: 1.6f, rise: 2.2f));
        land.Trail();
        Grown(land.Hop(Toadstool(1.6f, Heather), gap: 1.9f, rise: 0.6f, turn: 20));
        Grown(land.Hop(Props.Spring(16), gap: 1.9f, rise: -0.6f, turn: -20));
        Grown(land.Bounce(Toadstool(2.4f, Brook), gap: 2, rise: 3.2f, turn: -35));
        land.Trail();

        // Round the back of the great toadstool, and onto its roof.
        Grown(land.Hop(Props.Spring(16), gap: 1.9f, rise: -0.6f, turn: -60));
        // Not wrapped in Grown, since the house is this cap's stalk: Upon passes ToadstoolHouse
        // the height to build to.
        var roof = land.Bounce(Toadstool(5.4f, Poppy), gap: 2.4f, rise: 3.2f, turn: -45).Upon(ToadstoolHouse);
        land.Trail();
        roof.Set(Clump(Heather), 0.8f, 4, scale: 0.7f).Set(Snail(), -2.4f, -3, yaw: 60);
        land.FloorButton(Boosters.HighJump, 3.4f, 0.8f);
        // The cap after the roof is broad and close, each hop 0.5 m shorter so that the caps' middles stay where they were: by hand,
        // jumps taken from the roof 2.5 m short of its edge, which from the camera looks near, fell short of a smaller cap.
        Grown(land.Hop(Toadstool(2.2f, Brook), gap: 1.8f, rise: 0.7f, turn: -30));
        Grown(land.Hop(Toadstool(1.6f, Honey), gap: 1.7f, rise: 0.6f, turn: -30));

        // Spring after spring, with a ledge between.
        Tussock(land.Hop(Props.Spring(14, radius: 1.4f), gap: 2, rise: -0.3f, turn: -30));
        Tussock(land.Bounce(Props.Spring(16, radius: 1.4f), gap: 2, rise: 2, turn: -25));
        land.Trail(2);
        land.Bounce(Isle(3, seed: 2, Moss), gap: 2.2f, rise: 3.3f, turn: -25).Set(Clump(Poppy), 2, 0.6f);
        land.Trail();
        // The crag starts 2.4 m down, the stump's own second figure, and its outline of 2.4
        // reaches past the stump's 1.8. That leaves a rim, where the flowers stand 1.9 m out and
        // 0.2 m above the crag's top.
        land.Grab(Stump(1.8f, 2.4f) with { Keel = 2 }, gap: 1.2f, rise: 2.2f, turn: -30)
            .Dress(kit => kit.At(0, -2.4f, 0).Crag(Outline.Circle(2.4f, 7), 2.4f, Earth.Topped(Moss)))
            .Set(Clump(Honey), 1.9f, 0, up: -2.2f);
        land.Hop(Trunk(5).Rising(0.8f), gap: 2, rise: 0.3f, turn: -35).Set(Clump(Brook), 1.2f, 0, scale: 0.7f, up: -0.5f);
        Sprouted(land.Hop(Toadstool(1.7f, Heather), gap: 2.2f, rise: 0.5f, turn: -25));
        Sprouted(land.Hop(Toadstool(2.2f, Straw), gap: 2.2f, rise: 0.6f, turn: -30));
        Tussock(land.Hop(Props.Spring(14), gap: 2, rise: -0.3f, turn: -35));
        Tussock(land.Bounce(Props.Spring(14), gap: 2.4f, rise: 1.6f, turn: -20));
        land.Trail(2);
        Tussock(land.Bounce(Props.Spring(16), gap: 2.4f, rise: 1.8f, turn: -15));
        land.Trail(2);
        land.Bounce(Isle(2.8f, seed: 6, Moss), gap: 2.2f, rise: 3.3f, turn: -20).Set(Clump(Poppy), 1.9f, 0.4f, scale: 0.8f);
        land.Trail();
        land.Leave(gap: 0.4f, rise: 2.6f);

        // These places are counted from the start of the land, not from the middle of the bed: the
        // clump at (-12, 29) is 12 across and 14 forward of Bed, 18.4 m from it and so still on
        // the pasture.
        hollow.Set(Track(1.8f, new(0, 1), new(1, 5), new(1.8f, 7.5f))).Set(Track(1.3f, new(0, 2), new(-1.5f, 11), new(-3, 21)))
            .Set(Pond(3), -7, 8).Spilling(15, 12, yaw: 90)
            .Set(Clump(Poppy), -3, 4.5f).Set(Clump(Heather), 5.5f, 3.5f, scale: 1.2f).Set(Clump(Brook), -12, 6, scale: 1.8f)
            .Set(Clump(Honey), 11, 7, scale: 2).Set(Clump(Heather), -16, 15, scale: 2.6f).Set(Clump(Poppy), 16, 17, scale: 2.4f)
            .Set(Clump(Brook), -12, 29, scale: 2).Set(Clump(Honey), 0.8f, 16).Set(Snail(), -3.6f, 2.2f, yaw: 140).Set(Lamp(), -4, 14)
            .Dress(kit => kit.At(0, 0, 18).Scatter(12, 15, _ => kit.Scaled(0.8f).Group(() => Fern(kit)), innerRadius: 9));
        land.Set(Drift(Speck.Glow, 0.3f, Pale(Straw), Pale(Brook)), Bed + (Vector3.Up * 12));
        land.Countryside(Bed, seed: 3, new("Toadstools", kit => kit.Scaled(3.4f).Plant(Clump(kit.OneOf(Poppy, Heather, Honey)))));
    }

    private static void Tussock(Stop spring) => spring.Dress(kit => kit.At(0, -1, 0).Plant(Backdrops.FarIsland(1.6f, Moss, Earth)));

    /// <summary>Stands a cap that is too high for the ground on a tussock of its own.</summary>
    private static void Sprouted(Stop cap) => cap.Dress(kit => kit.At(0, -3.6f, 0).Group(() => kit
        .Cylinder(0.7f, 2.8f, Stalk, sides: 6, endRadius: 0.45f).Plant(Backdrops.FarIsland(1.5f, Moss, Earth))
        .At(0.6f, 0, 0).Group(() => Fern(kit))));

    /// <summary>Three pointed toadstools, plainly not for standing on.</summary>
    private static Scenery Clump(Color cap) => new("Toadstools", kit =>
    {
        // The spots lie on the cap's lowest slope, which goes from 0.72 out at 0.9 up to 0.56 out
        // at 1.3, about 68 degrees steep; a new profile needs a new distance, height and pitch for
        // them. A plain one asks Around for 0 spots and gets none.
        void One(bool isSpotted) => kit.Cylinder(0.22f, 1, Stalk, sides: 5, endRadius: 0.14f)
            .Lathe([(0.72f, 0.9f), (0.56f, 1.3f), (0.26f, 1.58f), (0, 1.66f)], Sunny(cap), sides: isSpotted ? 8 : 6)
            .Around(isSpotted ? 4 : 0, 0.605f, _ =>
                kit.At(0, 1.11f, 0).Turned(pitch: 70).Patch(Outline.Circle(0.13f, 5), Plaster.Glowing(0.5f)));

        // The scales make them about 1.7, 1 and 0.7 m tall, and the smallest goes without spots
        // and with fewer sides.
        kit.Turned(roll: 5).Group(() => One(true))
            .At(0.7f, 0, -0.3f).Turned(roll: -16).Scaled(0.6f).Group(() => One(true))
            .At(-0.5f, 0, -0.5f).Turned(roll: 14).Scaled(0.4f).Group(() => One(false));
    });

    /// <summary>
    /// One frond is a single quad from the root at the origin, widest 0.6 out, with its tip 1.5
    /// out. It sways from that origin, so the root stays put.
    /// </summary>
    private static void Fern(MeshKit kit) => kit.Around(5, 0, _ =>
        kit.Quad(default, new(0.3f, 0.8f, 0.6f), new(0, 0.9f, 1.5f), new(-0.3f, 0.8f, 0.6f),
            Sunny(Lime).FadingTo(Grass).Swaying(0.15f, SwayRoot.Origin)));

    /// <summary>
    /// Rolled by 90 degrees, the shell has its own up axis lying across the snail, so the 0.65
    /// narrows it from side to side. One horn and eye are drawn at 0.1 and mirrored.
    /// </summary>
    private static Scenery Snail() => new("Snail", kit => kit
        .Tube([new(0, 0.08f, -0.8f), new(0, 0.16f, 0.4f), new(0, 0.6f, 0.7f)], 0.08f, Sunny(Sand), sides: 5, endRadius: 0.2f)
        .At(0, 0.6f, -0.1f).Turned(roll: 90).Scaled(1, 0.65f, 1).Ball(0.5f, Sunny(Honey).Banded(Timber), sides: 10)
        .Mirrored(() => kit.At(0.1f, 0.6f, 0.68f).Cone(0.05f, 0.4f, Sand, sides: 3).At(0.1f, 1, 0.68f).Ball(0.08f, Soot, sides: 4)));

    /// <summary>
    /// The stalk narrows up to height - 1.5, so the height must be over 6.5 for that last ring to
    /// lie above the one at 5. The lower openings sit on the middles of ten flat sides, 3.5 × cos
    /// 18° = 3.33 out; numbers 2, 5 and 8 are doors. The lamps hang 5.4 out, the figure the roof's
    /// cap is made with, on strings of 1 and 2 m by turns.
    /// </summary>
    private static Scenery ToadstoolHouse(float height) => new Scenery("Toadstool house", kit => kit
        .Lathe([(3.5f, 0), (3.5f, 2.6f), (3, 5), (2.6f, height - 1.5f)], Stalk, sides: 10).Cylinder(3.65f, 0.5f, Masonry)
        .At(0, 2.7f, 0).Cylinder(4.1f, 0.7f, Sunny(Honey), endRadius: 3.3f)
        .Around(10, 3.34f, i => kit.Group(() => Opening(kit, isDoor: i % 3 == 2)))
        .Around(5, 3.45f, _ => kit.At(0, 2.9f, -0.05f).Turned(pitch: -11).Group(() => Opening(kit, isDoor: false)))
        .Around(8, 5.4f, i => kit.At(0, height - 2, 0).Group(() => kit
            .Cone(0.04f, -1 - (i % 2), Bark, sides: 3).At(0, -1.1f - (i % 2), 0).Rock(0.34f, Lamplight.Swaying(0.1f, SwayRoot.None), 0))))
        .Solid(3.3f, height - 0.8f);
}
