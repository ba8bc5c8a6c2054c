/*
 * Lays out a land of updrafts, glass panes and pipes around a giant glowing kettle. Design hands
 * Lay over as the callback that does the building, and Lay strings the route together stop by
 * stop, so the order of its calls is the order of the climb. Circle bends the stops that follow
 * round a point until the next Circle or Straighten. Vent adds an updraft together with its
 * funnel, smoke and feed pipe, and the floor with its kettle, yards and stairs is placed once the
 * route is finished.
 */
using static Cloudstep.Content.Ember;

namespace Cloudstep.Content;

/// <summary>Updrafts and glass: from vent to vent of the great kettle, over the skylights of its pump houses.</summary>
internal static class SteamVents
{
    /// <summary>
    /// The floor plaza and the long outer run are both centred here, while the middle run and the
    /// feed pipes of the vents use Stove.
    /// </summary>
    private static readonly Vector3 Centre = new(0, -Sunk, 26);
    /// <summary>
    /// This is where the kettle stands: Lay sets it 3 forward on the plaza at Centre, and 26 + 3 =
    /// 29. Move one without the other and the pipes that Vent draws will miss the copper.
    /// </summary>
    private static readonly Vector3 Stove = new(0, -Sunk, 29);

    public static LandDesign Design => new("Steam Vents", Skies.Ember(4), Lay) { Landmark = ["Kettle"] };

    /// <summary>
    /// The solid is a coarse profile of radius and height pairs that follows the belly, 5.7 wide at
    /// 5.8 up and 4 at 9.3. Spout and handle stick out of it, so they are only drawn.
    /// </summary>
    private static Scenery Kettle => new Scenery("Kettle", kit =>
    {
        kit.Cylinder(4.6f, 2.6f, Brick.Varied().Glowing(0.15f), sides: 12).At(0, 2.4f, 0).Cylinder(5, 0.4f, Iron, sides: 12)
            .Around(12, 4.45f, _ => kit.At(0, 0.3f, 0).Group(() => Stencil(kit, Archway(1.2f, 1.8f), Molten.FadingTo(Lamplight).Glowing())))
            .Lathe([(4.2f, 2.8f), (5.4f, 4), (5.7f, 5.8f), (5.2f, 7.8f), (4, 9.3f), (2.8f, 10)], Burnished(Copper).Glowing(0.45f),
                sides: 16)
            .At(0, 4.1f, 0).Cylinder(5.55f, 0.4f, Burnished(Brass), sides: 16, endRadius: 5.62f)
            .Around(16, 5.2f, _ => kit.At(0, 7.6f, 0).Ball(0.22f, Lit, sides: 4))
            .Lathe([(3.1f, 9.9f), (3.1f, 10.3f), (2.2f, 11), (0.5f, 11.4f), (0.4f, 11.9f)], Burnished(Verdigris), sides: 12)
            .At(0, 12.3f, 0).Ball(0.75f, Lit)
            .At(0, 9.4f, 0).Tube(Curve.Arc(4.2f, steps: 9).Select(point => point with { Y = point.Y * 1.4f })
                .ToArray(), 0.38f, Iron.Banded(Brass).Glowing(0.2f))
            .Tube(Curve.Through([new(4.6f, 5, 0), new(7, 5.8f, 0), new(7.8f, 8.4f, 0), new(9, 9.8f, 0)]), 1.25f, Burnished(Copper),
                sides: 8, endRadius: 0.55f)
            .Around(2, 5.55f, _ => kit.At(0, 6.2f, 0).Group(() => Gauge(kit, 1.5f)));
    }).SolidAs((4.6f, 0), (5.7f, 5.8f), (4, 9.3f), (0.5f, 11.4f));

    /// <summary>
    /// The pipes shorten by 1.1 for each place away from the middle: 3.3, 4.4, 5.5, 4.4, 3.3. They
    /// stand on a base 1 high, so the tallest ends at 6.5, just under the smoke that Lay sets at
    /// 6.6 over one of these. The solid is only 4.4 high, and the taller pipes reach out of its
    /// top.
    /// </summary>
    private static Scenery Whistles => new Scenery("Whistles", kit => kit
        .Block(4.8f, 1, 1.4f, Iron, bevel: 0.1f)
        .Row(5, new(-1.8f, 1, 0), new(1.8f, 1, 0), i => kit
            .Lathe([(0.15f, 0), (0.38f, 0.7f), (0.38f, 5.5f - (1.1f * Math.Abs(i - 2)))], Burnished(i % 2 == 0 ? Brass : Verdigris),
                sides: 6)
            .At(0, 1.1f, 0).Box(0.34f, 0.4f, 0.8f, Lit))).Solid(4.8f, 4.4f, 1.2f);

    private static Foothold Valve => Capped("Valve", 1.4f, 0.7f, Ivory, kit => kit
        .At(0, -0.15f, 0).Torus(1.4f, 0.22f, Burnished(Scarlet), sides: 10, tubeSides: 4)
        .Lathe([(0.3f, 0), (0.3f, -0.9f), (0.8f, -1.1f), (0.8f, -1.7f), (0.5f, -1.9f)], Burnished(Brass), sides: 6)
        .At(0, -1.9f, 0).Group(() => Burner(kit, 0.5f)));

    /// <summary>
    /// The end collars sit 0.15 in from the ends whatever the length: for 8 they are at -3.85, 0
    /// and 3.85.
    /// </summary>
    private static Foothold Main(float length) => Plated("Main", 1.1f, length, 1.3f, Mint, kit => kit
        .Group(() => Boards(kit, 1.1f, length, Ivory))
        .At(0, -0.6f, 0).Plate(Outline.Circle(0.62f, 8), length, Burnished(Verdigris))
        .Row(3, new(0, -0.65f, 0.15f - (length / 2)), new(0, -0.65f, (length / 2) - 0.15f), _ =>
            kit.Plate(Outline.Circle(0.8f, 8), 0.34f, Burnished(Brass))));

    private static void Lay(LandKit land)
    {
        Threshold(land, Lilac, turn: -100, inlay: kit => kit
            .Patch(Outline.Circle(0.9f, 10), Iron.Glowing(0.3f))
            .Row(3, new(0, 0.015f, -0.45f), new(0, 0.015f, 0.45f), _ => kit.Patch(Outline.Rectangle(1.3f, 0.16f), Fire))).Set(Standpipe, 4.2f, 2.2f, yaw: 55).Set(Whistles, 4.6f, -1, yaw: 100, scale: 0.5f)
            .Set(Standpipe, -4.3f, 2.8f, yaw: -55, scale: 0.8f);

        // A pane and a vent, each by itself and over the floor.
        land.Walk(Main(8)).OnBurners();
        Overlook(land, Verdigris, stairsBearing: 45);
        land.Hop(Props.Glass(2.8f, 2.8f), gap: 1.4f, rise: 0.9f, turn: -45);
        land.Hop(Valve, gap: 1.8f, rise: 0.9f, turn: -10);
        Vent(land, 5, turn: 10);
        land.Hop(Workshop(4.6f, 4.6f), gap: 1.4f, turn: 30).Set(Standpipe, -1.5f, 0.6f, yaw: -90, scale: 0.8f);

        // Glass that leads straight into the steam, and steam that sets down on glass.
        land.Circle(Stove, 15, clockwise: true);
        land.Hop(Props.Glass(), gap: 2.2f, rise: 0.5f);
        land.Hop(Props.Glass(), gap: 2.3f, rise: 0.5f);
        Vent(land, 5.5f);
        land.Hop(Tank(), gap: 1.5f);
        land.Hop(Valve, gap: 2.3f, rise: 0.9f);
        Vent(land, 4.5f);
        // Ends the circle round Stove, so that the pane and the plaza lead off straight before the
        // wider circle round Centre begins.
        land.Straighten();
        land.Hop(Props.Glass(2.8f, 2.8f), gap: 1.4f);
        land.Hop(Plaza(3.6f, Lilac, -60), gap: 2.2f, rise: 0.4f).Set(Whistles, -2.4f, -0.6f, yaw: -100, scale: 0.45f);

        // The long run: pipe, panes and two vents, with hardly a place to stand.
        land.Circle(Centre, 21.5f, clockwise: true);
        land.Hop(Main(5).Rising(1), gap: 2.2f, rise: 0.5f).OnBurners();
        land.Hop(Props.Glass(2.2f, 2.2f), gap: 2.3f, rise: 0.5f);
        Vent(land, 3.5f);
        land.Hop(Props.Glass(2.6f, 2.6f), gap: 1.4f);
        Vent(land, 3.5f);
        land.Hop(Valve, gap: 1.5f);
        land.Hop(Pier(), gap: 2.4f, rise: 0.9f);
        land.Leave(gap: 1.2f, rise: 2.7f, turn: 15);

        // Yards of the pump houses round the kettle's floor, and a terrace above it with stairs down, under the runs from vent to vent,
        // end a fall by the stairs back up.
        SiteAt(land, Centre, Plaza(12.5f, Slate, 150, 95, -80, 0))
            .Set(Yard(12, 15, Slate, Lilac), -10, 11.5f).Set(Yard(13, 28, Slate, Lilac), 17.5f, 0, up: Sunk)
            .Set(Stairs, 11, -8, yaw: -90, up: Sunk).Set(Yard(12, 9, Slate, Lilac), 12, -17.5f, up: Sunk)
            .Set(Kettle, 0, 3).Set(Smoke(1.6f, Color.White), 9.2f, 3, up: 10.2f).Set(Halo(8, Molten), 0, -2.4f, up: 1.2f)
            .Set(Whistles, 9.4f, -1.6f, yaw: 60).Set(Smoke(0.7f, Color.White), 9.4f, -1.6f, up: 6.6f).Set(Whistles, -6.4f, 8, yaw: -40)
            .Set(Standpipe, -4.4f, -9, yaw: -20, scale: 1.3f).Set(Cottage(3, 2.6f, 3.6f), 7.6f, 7, yaw: 45).Set(Kegs, -9.4f, 2);
        Environs(land, Centre, Boiler, night: 0.6f, seed: 5);
    }

    /// <summary>
    /// The puffs over the chimney, which ends at 6, grow from 0.8 to 1.2 to 1.6 as they climb and
    /// drift sideways, so that they read as one plume.
    /// </summary>
    private static void Boiler(MeshKit kit) => kit
        .Group(() => Outcrop(kit, 4)).Cylinder(2, 0.8f, Fire, sides: 6)
        .Lathe([(2, 0.8f), (2.8f, 2), (2.8f, 2.5f), (2.1f, 4), (0.6f, 4.8f), (0.6f, 6)], Copper.Banded(Brass).Glowing(0.4f), sides: 8)
        .Tube([new(2.4f, 2.4f, 0), new(3.4f, 2.6f, 0), new(3.4f, 0, 0)], 0.35f, Verdigris, sides: 4)
        .Row(3, new(0, 6.7f, 0), new(1.4f, 10.4f, 0), i =>
            kit.Rock(0.8f + (0.4f * i), Ivory.Smooth().Glowing(0.6f).Swaying(0.4f, SwayRoot.None), 0.04f));

    /// <summary>Hops into an updraft that blows from a copper funnel.</summary>
    private static void Vent(LandKit land, float height, float turn = 0)
    {
        // The funnel's mouth lies 1.9 below the updraft's own origin, and all that follows is
        // measured from it.
        var mouth = land.Hop(Props.Updraft(height), gap: 1.3f, turn: turn).At(0, -1.9f, 0);
        // The pipe ends on the side of the kettle that faces this vent, 4.6 out from its axis and
        // 7 up. The copper is about 5.4 wide at that height, so the open end is buried 0.8 deep
        // inside it.
        var inlet = Stove + ((mouth - Stove).Level.Direction * 4.6f) + (Vector3.Up * 7);
        // Heights run downward from the rim at 0. The band of fire is 0.05 wider than the collar
        // it wraps, which keeps it showing outside the copper.
        land.Set(new("Funnel", kit => kit
            .Lathe([(2, 0), (1.8f, -0.35f), (0.9f, -1), (0.6f, -1.8f), (0.85f, -1.9f), (0.85f, -2.5f), (0, -2.9f)],
                Burnished(Copper).Topped(Iron))
            .At(0, -2.35f, 0).Cylinder(0.9f, 0.3f, Fire)), mouth);
        land.Set(Smoke(0.7f, Color.White), mouth);
        // Only a mouth below 14 is piped to the kettle; a higher one keeps its funnel and smoke
        // but hangs free.
        if (mouth.Y < 14)
        {
            // The pipe starts 2.6 down, inside the closed tip of the funnel, so its end is hidden.
            // Its sag drops from 2.2 to 0.5 for mouths below 3: at 2 the elbow is already at -0.6,
            // and a deep bow would carry the pipe much lower still.
            var elbow = mouth + (Vector3.Down * 2.6f);
            land.Dress(kit => kit.Tube(Curve.Bow(elbow, inlet, Vector3.Down * (mouth.Y < 3 ? 0.5f : 2.2f), 7), 0.36f,
                Verdigris.Banded(Mint).Glowing(0.25f), sides: 5));
        }
    }
}
