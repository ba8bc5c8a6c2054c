/*
 * Builds the Powder Yard land, a climb in which bombs do the heavy lifting. Lay lays the route
 * piece by piece, and the place where the walk stands is carried in the LandKit from call to call.
 * A bomb is always followed by a Bounce, which places the landing its throw must reach, so the two
 * are tuned and moved as a pair. The footholds come from Keg and Skyrocket as well as shared
 * pieces. The yard with the great rocket is set around Centre once the route is done.
 */
using static Cloudstep.Content.Ember;

namespace Cloudstep.Content;

/// <summary>Bombs: from store to store round the great rocket, with fireworks going off on every side.</summary>
internal static class PowderYard
{
    /// <summary>
    /// The circle in the later part of the route, the yard and the surroundings all use this point.
    /// The hops before the circle do not, so moving it shifts the scenery against them.
    /// </summary>
    private static readonly Vector3 Centre = new(0, -Sunk, 26);

    public static LandDesign Design => new("Powder Yard", Skies.Ember(1), Lay) { Landmark = ["Great rocket"] };

    /// <summary>
    /// The solid follows the body and nose as pairs of radius and height. The fins reach 4.4 out
    /// and the fuse further still, both beyond its 2.7.
    /// </summary>
    private static Scenery GreatRocket => new Scenery("Great rocket", kit =>
    {
        // At and Turned hold for the next shape only, so heights stay absolute: the brass ring
        // fills 12 to 12.45 and the nose begins at 12.45. The 45 degree turn therefore affects the
        // fins alone, and the four emblems sit between them.
        kit.Cylinder(4.2f, 0.25f, Iron.Striped(Brass), sides: 16)
            .At(0, 1.4f, 0).Cylinder(1.7f, 1.2f, Iron, endRadius: 1.1f)
            .At(0, 0.25f, 0).Cylinder(0.5f, 1.2f, Fire, sides: 6, endRadius: 1.3f)
            .Lathe([(1.6f, 2.5f), (2.3f, 4), (2.6f, 5.5f), (2.7f, 8.5f), (2.55f, 10), (2.2f, 12)], Scarlet.Banded(Ivory).Glowing(0.35f),
                sides: 14)
            .At(0, 12, 0).Cylinder(2.6f, 0.45f, Burnished(Brass), sides: 14)
            .Lathe([(2.4f, 12.45f), (1.6f, 14.6f), (0.15f, 17)], Burnished(Verdigris), sides: 14)
            .At(0, 17.6f, 0).Plate(Outline.Star(1, 0.45f), 0.3f, Lit)
            .Turned(yaw: 45).Around(4, 0, _ => kit
                .Plate([new(2, 6), new(4.2f, 3.2f), new(4.4f, 0.2f), new(3.5f, 0.2f), new(3, 2.2f), new(1.6f, 3)], 0.45f,
                    Burnished(Verdigris), bevel: 0.1f))
            .Around(4, 2.6f, _ => kit.At(0, 7, 0).Group(() =>
            {
                kit.Plate(Outline.Circle(1.1f, 10), 0.4f, Burnished(Brass));
                // The two stencils stand 0.23 and 0.27 proud, so that they do not share a plane
                // and flicker.
                Stencil(kit, Outline.Circle(0.9f, 10), Midnight, proud: 0.23f);
                Stencil(kit, Outline.Star(0.8f, 0.35f), Lit, proud: 0.27f);
            }))
            .Tube(Curve.Through([new(0, 1, -1), new(0, 0.4f, -3.5f), new(3, 0.15f, -5), new(2.6f, 0.15f, -7), new(5, 0.5f, -9)]), 0.13f,
                Ivory.Banded(Timber), sides: 4);
    }).SolidAs((2.7f, 0), (2.7f, 12.4f), (0.2f, 17));

    /// <summary>
    /// The four rockets fan out with rolls of 15, 5, -5 and -15 degrees. Their size is drawn from a
    /// range for each one, and the colours alternate.
    /// </summary>
    private static Scenery RocketRack => new Scenery("Rocket rack", kit => kit
        .Block(1.9f, 0.6f, 0.8f, Timber, bevel: 0.06f)
        .Row(4, new(-0.65f, 0.5f, 0), new(0.65f, 0.5f, 0), i => kit.Turned(roll: 15 - (10 * i)).Group(() => kit
            .Cylinder(0.04f, 0.6f, Ivory, sides: 3).At(0, 0.5f, 0).Scaled(kit.Between(0.15f, 0.21f))
            .Group(() => Rocket(kit, i % 2 == 0 ? Scarlet : Verdigris, sides: 5)))))
        .Solid(1.9f, 1.6f, 0.8f);

    /// <summary>
    /// The barrel is 1.08 times the cap's radius, so its staves show around the edge: 1.4 for the
    /// default 1.3. Its base is 2.2 down, where the burner also goes.
    /// </summary>
    private static Foothold Keg(Color staves, float radius = 1.3f) => Capped("Keg", radius, 2.4f, Peach, kit => kit
        .At(0, -2.2f, 0).Group(() => kit.Group(() => Barrel(kit, radius * 1.08f, 2.2f, staves, sides: 10))
            .Group(() => Burner(kit, 0.55f))));

    /// <summary>A rocket on its side, with a plank along it.</summary>
    private static Foothold Skyrocket(Color color) => Plated("Skyrocket", 1.4f, 4.8f, 1.7f, Timber, kit => kit
        .Group(() => Boards(kit, 1.4f, 4.8f))
        .At(0, -0.85f, -2.6f).Turned(pitch: 90).Group(() => kit
            .Scaled(0.85f).Group(() => Rocket(kit, color, sides: 8))
            .Cone(0.6f, -1.3f, Fire.Swaying(0.1f, SwayRoot.None), sides: 5)
            .Mirrored(() => kit.Plate([new(0.7f, 1.5f), new(1.7f, 0.2f), new(1.7f, -0.5f), new(0.7f, 0)], 0.14f, Burnished(Brass)))));

    /// <summary>
    /// The wheel is built lying flat and then pitched upright, which lays its axle along Z. The
    /// axis passed at the end has to match that turn.
    /// </summary>
    private static Scenery CatherineWheel => Turning("Catherine wheel", kit => kit.Turned(pitch: 90).Group(() => kit
        .Cylinder(0.9f, 0.2f, Scarlet.Striped(Ivory), sides: 8, endRadius: 0.1f)
        .Around(6, 0.8f, i => kit.Tube(Curve.Bow(default, new(1.4f, 0, 0.6f), new(-0.2f, 0, 0.4f), 3), 0.2f,
            (i % 2 == 0 ? Lamplight : Molten).Glowing(), sides: 3, endRadius: 0.02f))),
        2, AnimAxis.Z);

    private static void Lay(LandKit land)
    {
        Threshold(land, Peach, turn: 110, inlay: kit => kit
            .Patch(Outline.Circle(0.85f, 10), Iron.Glowing(0.4f)).At(0.42f, 0.015f, 0.42f).Patch(Outline.Star(0.5f, 0.2f, 6), Fire)).Set(RocketRack, -4.2f, 2.4f, yaw: -55).Set(Kegs, -4.6f, -0.6f)
            .Set(RocketRack, 4.3f, 2.9f, yaw: 55, scale: 0.7f);

        // The first bomb hangs over the yard, where a miss costs only the stairs.
        land.Walk(Boardwalk(2.6f, 8.5f));
        Overlook(land, Scarlet, stairsBearing: -45);
        // The bomb's number and the rise of its Bounce go together: on this route 15 serves rises
        // up to 3.1, 16 serves 3.8 and 17 serves 4.3. Plain hops here rise 1 at most.
        land.Hop(Props.Bomb(15), gap: 1.4f, rise: 1, turn: 55);
        land.Bounce(Workshop(4.6f, 4.6f, 4.2f), gap: 1.8f, rise: 3.1f);
        land.Trail();
        land.Hop(Keg(Timber), gap: 2, rise: 0.9f, turn: -10);
        land.Hop(Keg(Scarlet), gap: 2.2f, rise: 1, turn: -25);

        // Now over the edge, from battery to battery.
        land.Hop(Props.Bomb(16), gap: 2.2f, rise: -0.3f, turn: -25);
        land.Bounce(Plaza(3.8f, Peach, 60), gap: 2.4f, rise: 3.8f, turn: -10).Set(RocketRack, 1.2f, 2.7f, yaw: 20).Set(Kegs, 2.6f, -0.8f);
        land.Trail();
        land.Hop(Skyrocket(Scarlet).Rising(1.2f), gap: 2.2f, rise: 0.5f, turn: -60);
        land.Hop(Crate(), gap: 2.2f, rise: 0.9f, turn: -10);
        land.Hop(Props.Bomb(17), gap: 2.4f, turn: -15);
        land.Bounce(Workshop(5, 5), gap: 2.6f, rise: 4.3f, turn: -15).Set(Lamp, 1.9f, -1.9f);
        land.Trail();
        land.Aside(() =>
        {
            land.Hop(Keg(Scarlet), gap: 2.2f, rise: 0.5f, turn: 60);
            land.Hop(Plaza(3.4f, Copper, -50, 50), gap: 2.4f, rise: 0.5f).Set(Kegs, 2.2f, -0.6f).Set(RocketRack, 0, 2.5f);
            land.SkinPoint(Skins.Dragon, 0, 0.5f);
        });

        // Bombs that must throw true, onto narrow rockets; and at the last, two in a row.
        land.Circle(Centre, 21, clockwise: false);
        land.Hop(Crate(), gap: 2.2f, rise: 0.8f);
        land.Hop(Props.Bomb(15), gap: 2.3f);
        // The landing is a plank 1.4 wide, where the earlier bounces came down on pieces at least
        // 3.8 across.
        land.Bounce(Skyrocket(Verdigris).Rising(1), gap: 2.6f, rise: 3);
        land.Hop(Keg(Timber), gap: 2.3f, rise: 0.9f);
        land.Hop(Keg(Scarlet, 1.15f), gap: 2.5f, rise: 0.7f);
        land.Hop(Skyrocket(Midnight).Rising(1), gap: 2.3f, rise: 0.4f);
        land.Hop(Props.Bomb(15), gap: 2.3f);
        // This bomb is both the landing of the first throw and the start of the second, so its
        // place bears on two flights.
        land.Bounce(Props.Bomb(15), gap: 2.8f, rise: 2.4f);
        land.Trail();
        land.Bounce(Pier(3.2f), gap: 2.4f, rise: 3);
        land.Leave(gap: 1.2f, rise: 2.6f, turn: -10);

        // Offsets count from Centre. The fuse ends 5 across and -9 forward of the rocket, which
        // stands 2 forward, so the sparks go at 5, -7. The wheel hangs 0.3 in front of its post
        // and level with the top. The festoon runs from that post to a point just inside the
        // rocket's skin. Around with one copy at radius 0 moves nothing; it lets Festoon be called
        // within the chain.
        SiteAt(land, Centre, Plaza(12.5f, Peach, -150, -75, 0, 70))
            .Set(GreatRocket, 0, 2).Set(Sparks(4), 5, -7, up: 0.6f).Set(Smoke(1, Ivory), 1.6f, 0, up: 0.4f)
            .Set(Cottage(4, 3, 5.2f), -8, 1.5f, yaw: -15).Set(Kegs, -5, -9.6f).Set(Kegs, -9.4f, -3.6f, scale: 1.4f)
            .Set(Kegs, 8, 5, scale: 1.4f)
            .Set(RocketRack, 7.6f, 0.6f, yaw: 40, scale: 1.7f).Set(RocketRack, -3, 9.4f, scale: 1.7f).Set(Kegs, 4, 9)
            .Set(CatherineWheel, -8, -1.8f, yaw: -15, up: 6).Dress(kit => kit
                .At(-8, 0, -1.5f).Cylinder(0.12f, 6, Timber, sides: 4)
                .Around(1, 0, _ => Festoon(kit, new(-8, 5, -1.5f), new(-2, 9.6f, 1), 1)))
            .Set(Firework(Scarlet, 2.3f), -15, 12, up: 11).Set(Firework(Starlight, 2.9f), 14, 26, up: 14)
            .Set(Firework(Lamplight, 2.1f), -32, 4, up: 21)
            .Set(Firework(Verdigris, 2.6f), -16, -32, up: 27);
        Environs(land, Centre, Battery, night: 0.15f, seed: 5);
    }

    /// <summary>
    /// Turned is repeated because the stick uses up the first one. The rockets grow with i: 0.65,
    /// 0.85, then 1.05.
    /// </summary>
    private static void Battery(MeshKit kit) => kit.Group(() => Outcrop(kit, 3.8f)).Around(3, 1.6f, i => kit
        .Turned(pitch: 14).Cylinder(0.14f, 1.5f, Timber, sides: 3)
        .Turned(pitch: 14).At(0, 1.2f, 0).Scaled(0.65f + (0.2f * i)).Group(() => Rocket(kit, kit.OneOf(Scarlet, Verdigris, Midnight))));
}
