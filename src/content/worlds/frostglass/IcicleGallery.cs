/*
 * Strings together a land of climbs, in which Lay alternates runs of grabbed ledges with level
 * galleries and ends each of three chains on a Fall. Footholds go down in walking order, each
 * measured from the last. Arcade then dresses a finished gallery with arches, so it needs the stop
 * that the walk has just returned. Gallery, IceArch and Arcade share measurements by hand and have
 * to be changed together.
 */
using static Cloudstep.Content.Frostglass;

namespace Cloudstep.Content;

/// <summary>Ledge chains: through colonnades of ice, and up the three steps of a frozen waterfall.</summary>
internal static class IcicleGallery
{
    /// <summary>
    /// Arcade's arch positions are fixed numbers chosen within this length, from -5.5 to 5.5, and
    /// do not follow it.
    /// </summary>
    private const float GalleryLength = 11;

    /// <summary>
    /// Colonnade is no scenery of its own: Lay gives that name to a copy of IceArch, and the two
    /// have to match.
    /// </summary>
    public static LandDesign Design => new("Icicle Gallery", Skies.Frost(3), Lay) { Landmark = ["Colonnade"], LandmarkFill = 0.85f };

    /// <summary>
    /// The six diamonds lie 1.8 apart. A square of 1.2 turned by 45 degrees is about 1.7 across, so
    /// they stay just clear of one another, and the lift of 0.015 keeps them from sharing a plane
    /// with the cap.
    /// </summary>
    private static Foothold Gallery => Foothold.Slab("Gallery", 5.6f, GalleryLength, 0.8f, kit => kit
        .Cap(Outline.Rectangle(5.6f, GalleryLength, 0.2f))
        .At(0, -0.3f, 0).Block(5.5f, -0.9f, GalleryLength, SolidIce, taper: 0.9f)
        .Row(6, new(0, 0.015f, -4.5f), new(0, 0.015f, 4.5f), i =>
            kit.Turned(yaw: 45).Patch(Outline.Rectangle(1.2f, 1.2f), i % 2 == 0 ? Ice : Rime))
        .At(0, -1, 0).Icicles(Outline.Rectangle(5, 10), 2.6f));

    /// <summary>
    /// The arc's radius equals the legs' distance from the middle, so it springs from their tops.
    /// The icicles follow a smaller arc from 30 to 150 degrees, which keeps them under the crown
    /// and away from the legs.
    /// </summary>
    private static Scenery IceArch => new("Ice arch", kit => kit
        .Mirrored(() => kit.At(2.35f, 0, 0).Lathe([(0.55f, 0), (0.3f, 0.8f), (0.22f, 2.4f), (0.32f, 4.2f), (0.55f, 4.9f)], Gleam(Ice),
            sides: 6))
        .At(0, 4.8f, 0).Tube(Curve.Arc(2.35f, steps: 7), 0.42f, SolidIce.Topped(Snow), sides: 5)
        .Group(() => Array.ForEach(Curve.Arc(2.1f, 30, 150, 6), at =>
            kit.At(at + (Vector3.Up * 4.8f)).Icicle(0.16f, kit.Between(0.5f, 1.1f)))))
    {
        // Just the legs are solid. That leaves 2 * (2.35 - 0.3) = 4.1 to walk through.
        Solids = () => [Collider.Cylinder(0.3f, 5, new(-2.35f, 2.5f, 0)), Collider.Cylinder(0.3f, 5, new(2.35f, 2.5f, 0))],
    };

    /// <summary>
    /// The tunnel starts at -2.7 and runs 1.4 back into the dome. The glowing disc starts 0.02 in
    /// front of it, or the tunnel's end would hide it.
    /// </summary>
    private static Scenery Igloo => new Scenery("Igloo", kit => kit
        .Dome(2, Snow.Checkered(Rime), sides: 12)
        .At(0, 0, -2.7f).Turned(pitch: 90).Cylinder(1, 1.4f, Snow.Striped(Rime), sides: 8)
        .At(0, 0, -2.72f).Turned(pitch: 90).Cylinder(0.7f, 0.1f, Flame, sides: 8)).Solid(1.7f, 1.6f);

    private static void Lay(LandKit land)
    {
        land.Arrive(Island(6, seed: 20, depth: 5))
            .Dress(kit => kit.Track(Trodden, new(0, -4.6f), new(0, -0.5f), new(-1.2f, 4.6f)))
            .Set(Crystals(Ice, 2.4f), 2.6f, 4.4f).Set(Crystals(Ice), -3.4f, -2.4f).Set(Igloo, 3.7f, 0.6f, yaw: 50, scale: 0.7f)
            .Set(Pine(), -3.7f, 2.2f).Set(Lantern, -4.6f, -1);

        // The frozen pool's shore runs under every fall and colonnade, so a slip from a chain ends in the snow at its foot.
        land.Floor(seed: 27, (new(11, 0, 15), 13), (new(-3, 0, 14), 5), (new(-3, 0, 21), 6),
            (new(3, 0, 33), 7), (new(12, 0, 4), 5));

        // A colonnade, and three ledges up the lowest fall.
        Arcade(land.Walk(Gallery, gap: -0.7f, rise: 0.05f, turn: -15), IceArch with { Name = "Colonnade" });
        // A plain jump between the level gallery and the first run of grabs.
        land.Hop(Crag(2.4f, seed: 21), gap: 2, rise: 0.2f, turn: 10);
        land.Grab(IceLedge(), gap: 1, rise: 2, turn: 30);
        land.Grab(IceLedge(), gap: 0.4f, rise: 2.2f, turn: 15);
        // The climbs so far, 0.05 + 0.2 + 2 + 2.2 + 2.3, put this table at 6.75, so a height of
        // 6.5 brings its wall down nearly to the pool's level.
        land.Grab(Fall(5, 6.5f), gap: 0.5f, rise: 2.3f, turn: -15).Set(Pine(), -2.8f, 2).Set(Pine(3), -0.6f, 3.6f).Set(Lantern, 2, 3.2f);

        // Four up the second, each a leap from the last.
        land.Hop(Shelf(4), gap: 2, turn: 75);
        land.Grab(IceLedge(), gap: 1.2f, rise: 2.5f, turn: 25);
        land.Grab(IceLedge(2.6f, 2.6f), gap: 1, rise: 2.5f, turn: 25);
        land.Grab(IceLedge(2.6f, 2.6f), gap: 1.1f, rise: 2.6f, turn: -20);
        land.Grab(Fall(5.5f, 10), gap: 1, rise: 2.6f, turn: 20).Set(Igloo, -1.8f, 2.4f, yaw: -30, scale: 0.8f).Set(Snowman, 1.6f, 3.6f);
        // This second colonnade keeps the arch's own name and so does not count as the landmark.
        Arcade(land.Walk(Gallery, gap: -0.7f, rise: 0.05f, turn: 65), IceArch);
        land.Hop(Crag(2, seed: 22), gap: 2.4f, rise: 0.2f, turn: 10).Set(Crystals(Ice, 1.1f), -1.3f, 0.3f);

        // The longest chain has a link of glass.
        land.Hop(Shelf(3), gap: 2.4f, rise: 0.2f, turn: 35);
        land.Grab(IceLedge(2.4f, 2.4f), gap: 1.3f, rise: 2.7f, turn: 30);
        land.Grab(IceLedge(2.4f, 2.2f), gap: 1.4f, rise: 2.7f, turn: 25);
        // The one step down in the chain: after two grabs the climber drops 0.3 to the glass, then
        // has to grab again from it.
        land.Hop(Props.Glass(), gap: 2.4f, rise: -0.3f, turn: 20);
        land.Grab(IceLedge(2.4f, 2.4f), gap: 1.4f, rise: 2.4f, turn: 15);
        land.Grab(IceLedge(2.4f, 2.2f), gap: 1.4f, rise: 2.7f, turn: -20);
        land.Grab(Fall(4.4f, 11), gap: 1.3f, rise: 2.7f, turn: 20).Set(Crystals(Ice, 2), -2.6f, 1.6f);
        land.Leave(gap: 1.8f, rise: 1, turn: 60);

        // The centre for lake, crystals, trees and weather. The trees begin at 6.6, clear of the
        // lake's 5. The floor patch above repeats the X and Z and has to move along with it.
        Vector3 pool = new(11, -0.15f, 15);
        land.Set(Lake(5), pool);
        land.Set(Crystals(Ice, 5), pool);
        land.Set(Wood(4, 6.6f, 7.6f, height: 3.4f), pool);
        land.Strew(Spire, new(-14, -2, 34), new(22, 2, 50), new(40, 8, 2));
        land.Weather(pool, seed: 4, kit => kit.Cluster(3, Ice, shards: 2));
    }

    /// <summary>
    /// Three arches, 3.4 apart, reaching from -3.8 to 3 along the gallery.
    /// </summary>
    private static void Arcade(Stop gallery, Scenery arch) => gallery.Set(arch, 0, -3.8f).Set(arch, 0, -0.4f).Set(arch, 0, 3);

    /// <summary>
    /// The lamp keeps to the far left corner and the footing stretches with the length: a shelf of
    /// 3 has it unstretched, one of 4 has it a third longer.
    /// </summary>
    private static Foothold Shelf(float length) => Boardwalk(2.6f, length).Dressed(kit => kit
        .At(-1.1f, 0, (length / 2) - 0.3f).Lamp(1.2f)
        .At(0, -0.45f, 0).Scaled(0.8f, 1, length / 3).Footing(1.5f)
        .At(0, -0.4f, 0).Icicles(Outline.Rectangle(2.5f, length), 1.2f));

    /// <summary>A table of slate, over whose near rim a stream has frozen on either side of the way up.</summary>
    private static Foothold Fall(float radius, float height)
    {
        // The same twelve-sided outline shapes the foothold, its cap and the rings of its wall,
        // which keeps what is seen in line with what is stood on.
        var outline = Outline.Circle(radius, 12);
        // Five rings go down the wall, then two more close it to a point. With a height of 10 the
        // first five lie at -0.3, -2.8, -5.3, -7.8 and -10.3, narrowing from 0.97 to 0.85, and the
        // last two at -12 and -14.
        var table = Foothold.Shaped("Fall", outline, height, kit => kit
            .Cap(outline)
            .Loft([.. Enumerable.Range(0, 5).Select(band => outline.Ring(-0.3f - (height * band / 4), 0.97f - (0.03f * band))),
                outline.Ring(-height - 2, 0.45f), outline.Ring(-height - 4, 0)], Stone.Banded(Granite.Shaded(0.85f)), jitter: 0.25f)
            .At(0, -0.3f, 0).Icicles(outline, 2.4f, spacing: 1.4f)
            .At(0, 0.02f, -0.5f).Patch(Outline.Blob(radius * 0.36f, 10, 0.1f), Rime)
            .Mirrored(() =>
            {
                // Turned by 46 degrees, the middle of the strands' 26 to 66, so this sheet of ice
                // lies behind them as if it fed them.
                kit.Turned(yaw: 46).At(0, 0.012f, -radius * 0.55f)
                    .Patch(Outline.Rectangle(radius * 0.5f, radius * 0.8f, 0.3f), Ice.Glowing(0.3f));
                // Strands hang at 26, 36, 46, 56 and 66 degrees, with the mirror image opposite.
                // The 52 degrees between them at the near rim stay bare, and that is where the
                // climber comes up.
                for (var strand = 0; strand < 5; strand++)
                {
                    // Drawn once per strand and used for both tube and icicle, which would come
                    // apart if each drew its own.
                    var drop = height * kit.Between(0.95f, 1.3f);
                    // The icicle begins at 0.73 of the drop, a little above the tube's end at
                    // 0.75, to hide the joint. The turn is given again because a placement holds
                    // for one shape.
                    kit.Turned(yaw: 26 + (10 * strand)).At(0, 0, -radius).Tube(
                        [new(0, -0.5f, 0.9f), new(0, -0.5f, 0), new(0, -1.6f, -0.4f), new(0, -drop * 0.45f, -0.4f),
                            new(0, -drop * 0.75f, -0.2f)],
                        0.58f, (strand % 2 == 0 ? Rime : Ice).FadingTo(Rime).Varied().Glowing(0.5f), sides: 5, endRadius: 0.5f)
                        .Turned(yaw: 26 + (10 * strand)).At(0, -drop * 0.73f, -radius - 0.2f).Icicle(0.62f, drop * 0.45f);
                }
            }));
        // The 4 is the same distance by which the wall's point lies below the table's height.
        return table with { Keel = 4 };
    }
}
