/*
 * Lays a climb over beams that starts on a plaza, winds round a blast furnace and ends high above
 * open air. Design hands Lay to the world, and Lay does the rest in two parts. First it lays the
 * route, one foothold after another, where each call goes on from the last, so their order is the
 * route itself. Then it sets the gate, furnace and runnels on grounds placed from Centre, which do
 * not depend on the route's end. The footholds and scenery above Lay are only recipes until it
 * uses them.
 */
using static Cloudstep.Content.Ember;

namespace Cloudstep.Content;

/// <summary>Beams: in at the gate, round the blast furnace, and away up the jib of its crane.</summary>
internal static class FoundryGate
{
    private static readonly Vector3 Centre = new(0, 0, 31);
    /// <summary>
    /// Lay sets the furnace 2 forward of Centre, and 31 + 2 gives this 33. The first circle of
    /// beams goes round this spot, so the two have to move together.
    /// </summary>
    private static readonly Vector3 Hearth = new(0, 0, 33);

    public static LandDesign Design => new("Foundry Gate", Skies.Ember(0), Lay) { Landmark = ["Furnace"] };

    /// <summary>
    /// Each of two layers has three bars, and 90 * layer lays the second across the first. Bars
    /// stand 0.3 high on -0.3 and -0.6, so the upper layer ends at 0, right under the plate, with
    /// no gap between layers.
    /// </summary>
    private static Foothold Ingots => Plated("Ingots", 2.4f, 2.4f, 0.85f, Peach, kit => kit.Group(() => Boards(kit, 2.4f, 2.4f, Ivory))
        .Row(2, new(0, -0.3f, 0), new(0, -0.6f, 0), layer => kit.Turned(yaw: 90 * layer)
            .Row(3, new(-0.8f, 0, 0), new(0.8f, 0, 0), _ => kit.Block(0.75f, 0.3f, 2.5f, Burnished(Brass), taper: 0.85f))));

    /// <summary>
    /// Each pair is a depth below the top and a share of the 2 by 2.7 outline. At 0.9 down the
    /// share is 0.45, which makes the waist 0.9 by about 1.2 before it widens again to the foot.
    /// The cone, rolled by 80 degrees, lies almost level as the horn.
    /// </summary>
    private static Foothold Anvil => Plated("Anvil", 2.1f, 2.8f, 2, Lilac, kit => kit
        .Loft([.. new (float Down, float Size)[] { (0, 1), (0.5f, 0.9f), (0.9f, 0.45f), (1.3f, 0.5f), (1.6f, 0.95f), (1.8f, 0.95f) }
            .Select(step => Outline.Rectangle(2, 2.7f).Ring(-step.Down, step.Size))], Iron.Topped(Slate).Glowing(0.2f))
        .At(0.8f, -0.35f, 0).Turned(roll: -80).Cone(0.45f, 1.4f, Slate, sides: 6));

    /// <summary>
    /// Negative heights build downward, which keeps the glow and the drips below the rim. The pot
    /// ends at -0.3 - 1.35 = -1.65, so a burner hung at -1.6 overlaps it by 0.05 and leaves no gap.
    /// </summary>
    private static Foothold Ladle => Capped("Ladle", 1.35f, 1.8f, Peach, kit => kit
        .Cylinder(1.2f, -0.3f, Fire)
        .At(0, -0.3f, 0).Lathe([(1.4f, 0), (1.4f, -0.2f), (1.25f, -0.25f), (1.1f, -1), (0.7f, -1.35f)], Iron.Glowing(0.2f))
        .Around(5, 1.36f, _ => kit.At(0, -0.25f, 0).Cone(0.2f, -kit.Between(0.6f, 1.2f), Fire, sides: 4))
        .At(0, -1.6f, 0).Group(() => Burner(kit, 0.55f)));

    private static Scenery Crucible => new Scenery("Crucible", kit => kit
        .Lathe([(0.7f, 0.2f), (1.1f, 0.7f), (1.15f, 1.3f), (1.28f, 1.35f), (1.28f, 1.5f)], Iron.Glowing(0.2f), sides: 8)
        .At(0, 1.5f, 0).Dome(1.05f, Fire, height: 0.25f, sides: 8)
        .Around(3, 0.8f, _ => kit.Block(0.3f, 0.7f, 0.3f, Burnished(Brass)))).Solid(1.2f, 1.6f);

    private static Scenery Gate => new("Gate", kit =>
    {
        // One tower is built and mirrored. At 5.4 out and 2.8 wide, its inner face is at 4, which
        // leaves a way 8 wide below the arch.
        kit.Mirrored(() => kit.At(5.4f, 0, 0).Group(() =>
        {
            Brickwork(kit, 2.8f, 5.4f, 2.8f);
            OnWalls(kit, 2.8f, 2.8f, _ => kit.At(0, 2, 0).Group(() => Window(kit, 1.1f, 2.4f)));
            kit.Block(3.2f, 0.9f, 3.2f, Slate, bevel: 0.12f).At(0, 5.4f, 0).Block(3.4f, 0.45f, 3.4f, Ivory, bevel: 0.12f)
                .At(0, 5.85f, 0).Lathe([(1.4f, 0), (1.6f, 0.6f), (1.1f, 1.5f), (0.2f, 2.2f), (0, 3.2f)], Burnished(Verdigris), sides: 8);
        }));
        kit.At(0, 4.9f, 0).Sweep(Curve.Arc(4.3f, steps: 11), Outline.Rectangle(1.6f, 0.9f), Ivory.Banded(Brick).Glowing(0.2f));
    })
    {
        // Two boxes, one for each tower, keep the way through open; a single hull round both would
        // fill it. Each is 7 high about a middle at 3.5, so it starts at the ground. The arch
        // overhead has no solid.
        Solids = () => [Collider.Box(new(2.8f, 7, 2.8f), new(-5.4f, 3.5f, 0)), Collider.Box(new(2.8f, 7, 2.8f), new(5.4f, 3.5f, 0))],
    };

    private static Scenery Furnace => new Scenery("Furnace", kit =>
    {
        // A Turned holds for the ring that follows it. The upper portholes are turned 30 degrees,
        // half the 60 between neighbours, so they sit between the lower ones. The doors are turned
        // 60 and come at 60, 180 and 300, which points one at the gate and leaves the spaces
        // between them for the three pipes.
        kit.Lathe([(5, 0), (5, 0.8f), (4.6f, 1)], Slate, sides: 12)
            .Lathe([(4.5f, 0), (4.7f, 3), (4.6f, 5.5f), (3.9f, 8), (3, 10.5f)], Brick.Varied(0.08f).Glowing(0.2f), sides: 12)
            .At(0, 5.4f, 0).Cylinder(4.8f, 0.5f, Iron, sides: 12)
            .At(0, 10.4f, 0).Lathe([(3.4f, 0), (3.4f, 0.5f), (2.7f, 0.8f), (2.2f, 4), (2.2f, 4.4f), (2.9f, 5.4f), (2.9f, 5.8f)],
                Burnished(Copper), sides: 12)
            .At(0, 14.2f, 0).Cylinder(2.4f, 0.5f, Burnished(Verdigris), sides: 12)
            .At(0, 16.2f, 0).Dome(2.5f, Fire, height: 0.5f)
            .At(0, 16.2f, 0).Scatter(6, 1.6f, _ => kit.Crystal(0.75f, 2.6f, Fire.Swaying(0.5f)))
            .Around(6, 4.15f, _ => kit.At(0, 6.9f, 0).Turned(pitch: -15).Group(() => Porthole(kit)))
            .Turned(yaw: 30).Around(6, 2.45f, _ => kit.At(0, 12.5f, 0).Turned(pitch: -9).Scaled(0.7f).Group(() => Porthole(kit)))
            .Turned(yaw: 60).Around(3, 4.2f, _ =>
            {
                kit.Plate(Archway(4, 5), 1.6f, Ivory.Glowing(0.3f), bevel: 0.12f);
                // The door frame is 1.6 thick about its place, so its front is at 0.8. The glow at
                // 0.83 lies just ahead of it; at 0.8 or less it would flicker or vanish.
                Stencil(kit, Archway(3, 4.4f), Molten.FadingTo(Lamplight).Glowing(), proud: 0.83f);
                kit.Row(4, new(-1.05f, 2.6f, 0.9f), new(1.05f, 2.6f, 0.9f), _ => kit.Block(0.16f, 1.6f, 0.1f, Iron));
            })
            .Around(3, 0, _ => kit.Tube([new(0, 13, 2), new(0, 12.6f, 4.4f), new(0, 11, 5.4f), new(0, 0, 5.4f)], 0.5f, Burnished(Verdigris))
                .Row(3, new(0, 0.2f, 5.4f), new(0, 9.5f, 5.4f), _ => kit.Cylinder(0.68f, 0.35f, Burnished(Brass), sides: 6)));
    }).SolidAs((5, 0), (4.7f, 5.5f), (2.6f, 16.3f));

    private static void Lay(LandKit land)
    {
        // The sparks go 1.5 up because the crucible's molten dome starts at that height. Move one
        // and the other has to follow.
        land.Arrive(Plaza(9.5f, Peach, -22, 22, 100, -110, 180))
            .Set(Crucible, 5.6f, 5).Set(Sparks(4), 5.6f, 5, up: 1.5f).Set(Kegs, 7.6f, 2).Set(Standpipe, 7.4f, -3.5f, yaw: 110)
            .Set(Kegs, -7.4f, -1);
        land.PortalBack(-6.6f, 5, yaw: -50);

        // Through the gate, and over the first broad beams with the yard close below.
        land.Walk(Girder(7, 2.2f));
        land.Walk(Court(5, 6.4f, Copper));
        land.Hop(Ingots, gap: 1.5f, rise: 0.7f, turn: -35);
        land.Walk(Girder(6, 1.8f).Rising(1.3f), turn: -20).Trestled(2);
        // Footholds from here bend round the furnace. Its pipes reach 5.4 + 0.5 = 5.9 from the
        // middle, so 11 leaves room for the beams and for whoever walks them.
        land.Circle(Hearth, 11, clockwise: true);
        land.Hop(Anvil, gap: 1.8f, rise: 0.9f).Trestled();
        // Hops on this route rise 1 at most. Steps of 2.6 are laid with Grab, over gaps of no more
        // than 1.2, so a higher rise here calls for Grab instead.
        land.Hop(Girder(6, 1.7f).Rising(1.4f), gap: 1.6f, rise: 0.6f).Trestled(-2).Trestled(2);

        // Behind the furnace the beams narrow, between chimneys.
        land.Grab(Flue(1.6f, 7.6f), gap: 1, rise: 2.6f);
        land.Hop(Girder(5.5f, 1.5f).Rising(1.2f), gap: 1.8f, rise: 0.6f).Trestled();
        land.Hop(Ladle, gap: 2, rise: 0.9f);
        land.Hop(Girder(5, 1.5f), gap: 2, rise: 0.8f).Trestled();
        // Ends the circle round Hearth, so that the workshop and the turns after it no longer
        // follow the furnace.
        land.Straighten();
        land.Grab(Workshop(5.4f, 5.4f), gap: 1.2f, rise: 2.6f, turn: -10).Set(Lamp, -2.1f, -2.1f);
        // The side way to the scooter is laid inside Aside, so the main way goes on from the
        // workshop and not from the small plaza.
        land.Aside(() =>
        {
            land.Walk(Girder(5, 1), turn: -80).OnBurners();
            land.Hop(Plaza(3, Peach, 40), gap: 1.8f).Set(Kegs, -1.7f, 1);
            land.VehiclePoint(Vehicles.Scooter, 0, 0.4f);
        });

        // Out over nothing: ladles, the crane's long jib, and a dog-leg of beams.
        land.Hop(Ladle, gap: 2, rise: 0.9f, turn: 10);
        land.Hop(Ladle, gap: 2.2f, rise: 1, turn: 20);
        land.Grab(Pier(3.2f, 4), gap: 1.2f, rise: 2.6f, turn: 20);
        // The grounds are 15.5 in radius, so a circle of 23 about the same Centre runs 7.5 beyond
        // their edge, over open air.
        land.Circle(Centre, 23, clockwise: true);
        // Hoist is drawn to fit this length: its pot hangs at 4.6 forward, near the beam's end at
        // 11 / 2 = 5.5. Another length needs new numbers in Hoist too.
        land.Walk(Girder(11, 1.5f).Rising(3.2f)).Dress(Hoist);
        // An anvil has no burner of its own, unlike a ladle. The earlier one stands on a trestle;
        // this one hangs in the air, so it is given a burner below its foot.
        land.Hop(Anvil, gap: 2, rise: 0.8f).Set(new("Burner", kit => Burner(kit, 0.7f)), up: -2);
        land.Hop(Girder(4.5f, 1.3f), gap: 2, rise: 0.8f, turn: -20).OnBurners();
        land.Hop(Girder(4.5f, 1.3f).Rising(1), gap: 1.8f, rise: 0.7f, turn: 15).OnBurners();
        land.Hop(Ladle, gap: 2.2f, rise: 0.9f);
        // The last and narrowest beam of the main way, whose widths go from 2.2 at the gate down
        // to 1.2 here.
        land.Hop(Girder(6, 1.2f).Rising(1), gap: 2, rise: 0.6f).OnBurners();
        land.Hop(Flue(), gap: 2.2f, rise: 0.9f);
        land.Leave(gap: 1, rise: 2.6f, turn: 12);

        // Offsets are right and forward of Centre. Each runnel must be long enough to reach past
        // the edge at 15.5 before it pours: the first starts at (3.8, 4.2) and runs 10.2 at yaw
        // 60, which ends near (12.6, 9.3), about 15.7 from the middle. The halo and the small
        // sparks stand before the door that faces the gate, whose front is at 2 - 4.2 - 0.8 = -3.
        SiteAt(land, Centre, Plaza(15.5f, Slate, -140, 140, 75, -30))
            .Set(Gate, 0, -12).Set(TurningGear(1.1f, Brass), 0, -13.1f, up: 9.5f)
            .Set(Furnace, 0, 2).Set(Halo(9, Molten), 0, -4, up: 2).Set(Sparks(5), 0, -3.4f, up: 0.6f).Set(Sparks(9), 0, 2, up: 17)
            .Set(Runnel(10.2f), 3.8f, 4.2f, yaw: 60).Set(Runnel(11.4f), -3.8f, 4.2f, yaw: -75).Set(Runnel(13.4f), 1, -2.4f, yaw: 118)
            .Set(Chimney(1.2f, 9), 11.6f, -2.5f).Set(Cottage(3.6f, 2.8f, 4.4f), -9.4f, -8.6f, yaw: 45).Set(Kegs, 8.4f, -9.8f)
            .Set(Standpipe, 6.5f, -1.6f, yaw: -40);
        Environs(land, Centre, Smeltery, night: 0, seed: 9);
    }

    /// <summary>
    /// The chimneys' last height is picked from 4.5 to 7, which stays above the 3.5 of the ring
    /// before it, so the profile never folds back. The molten stream starts at the door, 2 behind
    /// the middle, and runs out past the rock before it drops.
    /// </summary>
    private static void Smeltery(MeshKit kit) => kit
        .Group(() => Outcrop(kit, 4.4f))
        .Lathe([(2.2f, 0), (2.4f, 2), (1.3f, 4.4f), (1.1f, 6), (1.4f, 6.3f)], Brick.Topped(Molten).Glowing(0.2f), sides: 7)
        .At(0, 6.3f, 0).Crystal(0.9f, 1.8f, Fire.Swaying(0.4f), sides: 4)
        .Mirrored(() => kit.At(3, 0, 0.6f).Lathe([(0.7f, 0), (0.55f, 3), (0.53f, 3.5f), (0.45f, kit.Between(4.5f, 7))], Brick.Banded(Ivory),
            sides: 5))
        .At(0, 0, -2).Plate(Archway(1.6f, 2), 0.8f, Fire)
        .Sweep([new(0, 0, -2), new(0, 0, -4.3f), new(0, -1, -5), new(0, -13, -5.3f)], Outline.Rectangle(1.3f, 0.3f),
            Fire.Swaying(0.3f, SwayRoot.Top), 0.3f);

    private static void Porthole(MeshKit kit)
    {
        // The frame is 0.5 thick, so its front is at 0.25 and the glass at 0.28 shows just ahead
        // of it.
        kit.Plate(Outline.Circle(0.75f, 8), 0.5f, Burnished(Brass));
        Stencil(kit, Outline.Circle(0.55f, 8), Fire, proud: 0.28f);
    }

    /// <summary>A grated channel of molten metal, which pours off the island at its far end.</summary>
    private static Scenery Runnel(float length) => new("Runnel", kit => kit
        .At(0, 0.06f, length / 2).Patch(Outline.Rectangle(1.2f, length), Molten.Glowing())
        .At(0, 0.08f, length / 2).Patch(Outline.Rectangle(0.5f, length), Lit)
        .Mirrored(() => kit.At(0.72f, 0, length / 2).Block(0.26f, 0.18f, length, Iron))
        .Row((int)length, new(0, 0.11f, 0.5f), new(0, 0.11f, length - 0.5f), _ => kit.Patch(Outline.Rectangle(1.3f, 0.12f), Iron))
        .At(0, -0.15f, length - 0.3f).Sweep([new(0, 0, 0), new(0, -0.1f, 0.9f), new(0, -1, 1.6f), new(0, -4, 2), new(0, -16, 2.2f)],
            Outline.Rectangle(1.2f, 0.4f), Fire.Swaying(0.3f, SwayRoot.Top), taper: 0.25f));

    /// <summary>What makes a long beam a crane: a stay beneath it, and a pot that hangs from its end.</summary>
    private static void Hoist(MeshKit kit) => kit
        .Beam(new(0, -4.6f, -5.6f), new(0, 0.4f, 4), 0.35f, Burnished(Verdigris))
        .Row(3, new(0, -1.6f, -3), new(0, -0.4f, 1), i => kit.Block(0.2f, -1.6f + (i * 0.5f), 0.2f, Iron))
        .At(0, 0.3f, 4.6f).Turned(roll: 90).Group(() => GearWheel(kit, 0.7f, Brass, 0.3f))
        .Tube(new(0, 0, 4.6f), new(0, -4, 4.6f), 0.06f, Iron, sides: 3)
        .At(0, -4, 4.6f).Group(() => kit.Lathe([(1.2f, 0), (1.1f, -1), (0.6f, -1.6f)], Iron, sides: 8)
            .Dome(1, Fire, height: 0.4f, sides: 8));
}
