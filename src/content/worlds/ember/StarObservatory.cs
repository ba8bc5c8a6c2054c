/*
 * Builds the Star Observatory land, a long climb that ends on a wide summit. Lay takes the LandKit
 * through three stretches of route, mixing planets, bombs, shuttles, glass and wind, and two
 * Circle calls bend the later hops round Centre. The last hop lays the summit plaza, and Summit
 * must follow at once, because it places the finish and the telescope relative to the foothold the
 * walk stands on. Only then does Lay build the orrery below, with the sun and its turning arms on
 * a shared axis, and the far backdrop.
 */
using static Cloudstep.Content.Ember;

namespace Cloudstep.Content;

/// <summary>Everything at once: from planet to planet round the orrery, up to the telescope at the top of the sky.</summary>
internal static class StarObservatory
{
    /// <summary>
    /// Shared by the ball and its halo. The arms have heights of their own in Lay, chosen to bring
    /// their planets near this level, so adjust those as well.
    /// </summary>
    private const float SunHeight = 8;

    private static readonly Vector3 Centre = new(0, -Sunk, 26);

    public static LandDesign Design => new("Star Observatory", Skies.Ember(7), Lay) { IsBig = true, Landmark = ["Observatory"] };

    /// <summary>
    /// The ball and both rings are in one Group so that they share the raised centre. The solid
    /// tops out at 10.6, which is SunHeight plus the ball's radius of 2.6; the rings lie outside
    /// it.
    /// </summary>
    private static Scenery Sun => new Scenery("Sun", kit => kit
        .Lathe([(3.4f, 0), (3.4f, 0.6f), (2.2f, 1), (1, 2.2f), (0.6f, 3.6f), (1.1f, 4), (0.5f, 4.6f), (0.5f, 6)],
            Verdigris.Banded(Brass).Glowing(0.35f))
        .At(0, SunHeight, 0).Group(() =>
            kit.Ball(2.6f, Color.Mix(Lamplight, Color.White, 0.4f).FadingTo(Molten).Glowing().Varied(0.04f), sides: 14)
            .Turned(pitch: 65, yaw: 30).Torus(3.7f, 0.12f, Burnished(Brass), sides: 20, tubeSides: 4)
            .Turned(pitch: -60, yaw: -20).Torus(4.1f, 0.12f, Burnished(Copper), sides: 20, tubeSides: 4)))
            .SolidAs((2.6f, 0), (2.6f, 9), (0.5f, 10.6f));

    /// <summary>
    /// The solid covers the drum and dome, whose top is at 3.35 + 3.6 = 6.95. The telescope leans
    /// far out past it and is not included.
    /// </summary>
    private static Scenery Observatory => new Scenery("Observatory", kit =>
    {
        // The windows sit at 4.15 because a twelve-sided drum of radius 4.3 is only 4.3 × cos 15 =
        // 4.15 from its axis at the middle of a side. The slit's round arc is squashed by 0.84 to
        // follow the dome, which is 3.6 high for a radius of 4.3. The telescope's collars widen
        // from 1.15 to 1.59 to stay outside the tube as it thickens, and the lens rests on the end
        // of the last.
        kit.Cylinder(4.7f, 0.5f, Slate, sides: 12).Cylinder(4.3f, 3, Ivory.Grounded().Glowing(0.6f), sides: 12)
            .Around(12, 4.15f, _ => kit.At(0, 0.9f, 0).Group(() => Window(kit, 0.9f, 1.6f)))
            .At(0, 3, 0).Cylinder(4.65f, 0.35f, Burnished(Brass), sides: 12)
            .At(0, 3.35f, 0).Dome(4.3f, Verdigris.Striped(Color.Mix(Verdigris, Mint, 0.4f)).Glowing(0.4f), height: 3.6f, sides: 16)
            .At(0, 3.35f, 0).Scaled(1, 0.84f, 1).Sweep(Curve.Arc(4.25f, 80, 178, 6), Outline.Rectangle(2.4f, 0.3f), Fire)
            .At(0, 3.7f, 0).Turned(roll: 69).Group(() => kit
                .Lathe([(0.8f, 0), (0.8f, 5.2f), (1.05f, 5.3f), (1.05f, 7.8f), (1.3f, 7.9f), (1.3f, 10)], Gilt.Varied().Glowing(0.75f),
                    sides: 12)
                .Row(3, new(0, 5, 0), new(0, 9.8f, 0), i => kit.Cylinder(1.15f + (0.22f * i), 0.55f, Burnished(Midnight), sides: 12))
                .At(0, 10.35f, 0).Dome(1.35f, Starlight.Glowing(), height: 0.45f)
                .At(1.5f, 5.6f, 0).Cylinder(0.25f, 2.6f, Burnished(Copper), sides: 6));
    }).SolidAs((4.4f, 0), (4.4f, 3.4f), (3, 6), (0.5f, 7));

    /// <summary>
    /// The second At is applied within the tilt, so it slides the tube 0.7 back along its own
    /// length. The tube, 1.6 long, thus pivots near its middle on top of the tripod.
    /// </summary>
    private static Scenery Spyglass => new Scenery("Spyglass", kit => kit
        .Around(3, 0, _ => kit.Tube(new(0, 0, 0.55f), new(0, 1.4f, 0), 0.05f, Timber, sides: 3))
        .At(0, 1.5f, 0).Turned(pitch: 62).At(0, -0.7f, 0).Lathe([(0.1f, 0), (0.12f, 0.6f), (0.19f, 0.65f), (0.22f, 1.6f)], Burnished(Brass),
            sides: 6)).Solid(0.4f, 1.6f);

    private static Scenery Globe => new Scenery("Globe", kit => kit
        .Lathe([(0.55f, 0), (0.2f, 0.3f), (0.12f, 1)], Burnished(Brass), sides: 6)
        .At(0, 1.6f, 0).Group(() => kit.Ball(0.5f, Starlight.FadingTo(Midnight).Glowing())
            .Turned(pitch: 70).Torus(0.68f, 0.05f, Burnished(Brass), sides: 10, tubeSides: 3)))
        .Solid(0.5f, 2.1f);

    /// <summary>The moon in all its phases, which wheel under the rim of the summit.</summary>
    private static Scenery Moons => Turning("Moons", kit => kit.Around(8, 14.2f, i => kit
        .Plate([.. Curve.Arc(0.9f, -90, 90, 6).Select(point => point.XY), .. Curve.Arc(0.9f, 60, -60, 4)
            .Select(point => point.XY with { X = point.X * (0.6f - (i * 0.22f)) })], 0.2f, Lit)), 70);

    /// <summary>A planet with its pole planed flat.</summary>
    private static Foothold Planet(Color color, Color belt, float radius = 1.35f) =>
        Capped("Planet", radius, radius * 2, Color.Mix(color, Ivory, 0.6f), kit => kit
        .Scaled(radius).Lathe([(0.9f, 0), (1.14f, -0.35f), (1.2f, -0.7f), (1.12f, -1.1f), (0.85f, -1.55f), (0.45f, -1.82f), (0, -1.9f)],
            color.Banded(belt).Glowing(0.55f), sides: 12));

    /// <summary>
    /// At radius 1.6 the planet is 1.2 × 1.6 = 1.92 at its widest, so a ring with an inner radius
    /// of 2.3 clears it. Tilted by 16 degrees, the ring's high edge comes to about -1.5 + 2.75 ×
    /// sin 16 = -0.74, below the surface that is stood on.
    /// </summary>
    private static Foothold Ringed(Color color) => Planet(color, Ivory, 1.6f)
        .Dressed(kit => kit.At(0, -1.5f, 0).Turned(roll: 16).Pipe(2.75f, 2.3f, 0.05f, Lamplight.Glowing(0.8f), sides: 16));

    /// <summary>
    /// The outline to stand on is a pentagon of radius 1.3, while the star's points reach 1.9, so
    /// gaps should be judged from the smaller figure.
    /// </summary>
    private static Foothold FallenStar => Trodden("Star", Outline.Circle(1.3f, 5), 0.7f, Ivory, kit => kit
        .At(0, 0.05f, 0).Turned(yaw: 36)
        .Loft([Outline.Star(1.9f, 1.1f).Ring(0), Outline.Star(1.9f, 1.1f).Ring(-0.2f), Outline.Star(1.9f, 1.1f).Ring(-1.1f, 0)], Fire));

    private static void Lay(LandKit land)
    {
        // Each patch of the inlay lies 0.015 above the last, so that the layers do not flicker
        // through one another.
        Threshold(land, Color.Mix(Midnight, Lilac, 0.5f), turn: -100, radius: 6.5f, inlay: kit => kit
            .Patch(Outline.Circle(0.95f, 16), Midnight.Glowing(0.5f)).At(0, 0.015f, 0).Patch(Outline.Star(0.9f, 0.32f, 8), Starlight.Glowing())
            .At(0, 0.03f, 0).Patch(Outline.Circle(0.22f, 8), Lit)).Set(Globe, 4.8f, 2).Set(Spyglass, 5, -1.4f, yaw: 100)
            .Set(Globe, -4.8f, 3, scale: 0.8f);

        // The inner planets: hops, a beam and a bomb.
        land.Walk(Girder(7.4f, 1.4f)).OnBurners();
        Overlook(land, Midnight, stairsBearing: -45);
        land.Hop(Planet(Copper, Peach, 1.2f), gap: 1.8f, rise: 1.2f, turn: 55);
        land.Hop(Planet(Verdigris, Starlight), gap: 2.4f, rise: 1, turn: 5);
        land.Hop(Girder(5, 0.9f).Rising(1.2f), gap: 2.3f, rise: 0.6f, turn: -10).OnBurners();
        land.Hop(Planet(Scarlet, Copper), gap: 2.4f, rise: 0.9f, turn: -30);
        // The next hops give no turn of their own and follow this circle; the second Circle widens
        // it from 20 to 23.
        land.Circle(Centre, 20, clockwise: false);
        land.Hop(Props.Bomb(16), gap: 2.5f);
        land.Bounce(Plaza(3.4f, Lilac, 90), gap: 2.8f, rise: 3.4f).Set(Spyglass, -2.2f, 0, yaw: -90);
        land.Trail();

        // The outer ones: shuttles that meet, glass into steam, and a wind between the stars.
        land.Hop(Props.Deck(2.6f, 2.6f), gap: 1.4f);
        OnTrack(land, 2, forward: 3, up: 1.2f);
        land.Hop(Props.Deck(2.6f, 2.6f), gap: 1.5f);
        OnTrack(land, 2, forward: 3, up: 1.2f);
        land.Hop(Ringed(Copper), gap: 1.6f, rise: 0.5f);
        land.Hop(Props.Glass(2.2f, 2.2f), gap: 2.6f, rise: 0.4f);
        land.Hop(Props.Updraft(4.5f), gap: 1.5f);
        land.Hop(FallenStar, gap: 1.5f);
        land.Hop(Ringed(Midnight), gap: 2.6f, rise: 0.4f);
        land.Crosswind(1.5f);
        land.Grab(Plaza(3.4f, Lilac, 90), gap: 1.8f, rise: 2.7f).Set(Globe, -2.3f, 0);

        // The last ascent: a chain of bombs, a stair of stars, and a lift that rises over the rim to show the telescope.
        land.Circle(Centre, 23, clockwise: false);
        land.Hop(Props.Bomb(15), gap: 2.4f);
        // A bomb thrown onto a bomb: the rises of 2 and 2.2 add up to 4.2 with no firm ground
        // between.
        land.Bounce(Props.Bomb(15), gap: 3.2f, rise: 2);
        land.Trail(2);
        land.Bounce(FallenStar, gap: 2.8f, rise: 2.2f);
        land.Hop(Props.Glass(2.2f, 2.2f), gap: 2.6f, rise: 0.4f);
        land.Hop(Planet(Starlight, Lilac, 1.5f), gap: 2.6f, rise: 0.5f);
        land.Hop(Props.Deck(), gap: 1.5f, turn: -20);
        // Acts on the deck laid just above. The lift's 6.5 and the two hops after it, 0.6 and 0.8,
        // put the summit 7.9 above that deck, so a change here moves the whole summit.
        land.Lift(up: 6.5f).Dress(kit => kit.At(0, -0.45f, 0).Group(() => Burner(kit, 0.9f)));
        land.Straighten();
        land.Hop(FallenStar, gap: 1.6f, rise: 0.6f, turn: -35);
        land.Hop(Plaza(14, Color.Mix(Midnight, Lilac, 0.15f), -150, 150, -110, 110, -70, 70), gap: 2, rise: 0.8f, turn: -20);
        Summit(land);

        // Terraces of the orrery's floor, under the planets that circle it, end a fall by the stairs back up.
        var terrace = Color.Mix(Midnight, Lilac, 0.3f);
        // The yards meet the plaza of radius 12 and each other: the first spans 10 to 22 across,
        // the second -14 to 10. The arms share the sun's axis with bases 0.6 apart, so their
        // gears, 0.25 thick, pass clear. Each planet is 4.4 above its base, which gives 8.4, 7.8
        // and 7.2 around the sun's 8. Longer arms get more seconds and so turn more slowly.
        SiteAt(land, Centre, Plaza(12, terrace, -150, -90, 0, 90))
            .Set(Yard(12, 24, terrace, Lilac), 16, 8).Set(Yard(24, 14, terrace, Lilac), -2, 17).Set(Yard(12, 12, terrace, Lilac), -4, -18)
            .Set(Sun, 0, 3.5f).Set(Halo(13, Molten), 0, 3.5f, up: SunHeight)
            .Set(Arm(4.9f, 0.7f, Verdigris, 200, 11), 0, 3.5f, up: 4).Set(Arm(6.5f, 0.9f, Scarlet, 80, 19), 0, 3.5f, up: 3.4f)
            .Set(Arm(8.4f, 1.1f, Lilac, 290, 31), 0, 3.5f, up: 2.8f)
            .Set(Globe, 5, -8.4f, scale: 1.3f).Set(Spyglass, -9.4f, -3, yaw: -120, scale: 1.3f);
        land.Surround(new("Constellation", Constellation) { IsBackdrop = true }, 9, Centre, (48, 62), (24, 42));
        Environs(land, Centre, FarPlanet, night: 1, seed: 8);
    }

    /// <summary>
    /// Needs the walk to be standing on the summit plaza, since every position below is an offset
    /// from it. Its radius of 14 bounds what can stand there.
    /// </summary>
    private static void Summit(LandKit land)
    {
        land.EndPoint(0, -10);
        land.Goal(0, -1);
        land.PortalOnward(9.4f, 1, yaw: 45);
        // The observatory's foot stays on the plaza: its centre is 8.4 out and its base 4.7 wide,
        // 13.1 in all. The telescope's lens ends up about 9.7 to the side and 7.4 high, near -7.1
        // across, so the halo at -7.4 and 7.5 frames it; move the two together. The moons ring the
        // plaza at 14.2, just past its edge.
        land.Here.Set(Observatory, 2.6f, 8).Set(Globe, -8.6f, -1, scale: 1.3f).Set(Spyglass, 8.6f, -6.4f, yaw: 80)
            .Set(Halo(7, Starlight), -7.4f, 8, up: 7.5f).Set(Moons, up: -2.2f).Set(Spyglass, -10, 3.4f, yaw: -70)
            .Set(Firework(Lamplight, 2.2f), -14, 22, up: 7).Set(Firework(Starlight, 2.7f), 15, 24, up: 6)
            .Set(Firework(Scarlet, 3.1f), 2, 30, up: 9)
            .Dress(kit => kit.Mirrored(() =>
            {
                // Turns a point 13.1 ahead and 2.6 up to the given bearing. The bearings 150, 110
                // and 70 are among those passed to the summit plaza in Lay, and Mirrored supplies
                // the negative ones, so keep the two lists alike.
                Vector3 LampAt(float bearing) => new Pose(default, bearing).ToOuter(new Vector3(0, 2.6f, 13.1f));
                Festoon(kit, LampAt(150), LampAt(110));
                Festoon(kit, LampAt(110), LampAt(70));
                // Mirrored makes two lines of six stars, 1.6 apart, flanking the way from the end
                // point at -10 towards the goal at -1.
                kit.Row(6, new(1.5f, 0.06f, -12), new(1.5f, 0.06f, -4), _ => kit.Patch(Outline.Star(0.42f, 0.18f), Lit));
            }));
    }

    /// <summary>One of the orrery's arms, which carries a planet level with the sun.</summary>
    private static Scenery Arm(float reach, float radius, Color color, float bearing, float seconds) =>
        Turning("Orrery arm", kit => kit.Turned(yaw: bearing).Group(() => kit
        .Extrude(Outline.Gear(reach * 0.26f, reach * 0.21f, 10), 0.25f, Burnished(Brass))
        .Tube([default, new(0, 0.4f, reach - 1), new(0, 1.4f, reach), new(0, 4.4f, reach)], 0.13f, Burnished(Brass), sides: 4)
        .At(0, 4.4f, reach).Turned(roll: 20).Ball(radius, color.Banded(Color.Mix(color, Ivory, 0.5f)).Glowing(0.7f), sides: 10)), seconds);

    /// <summary>Dim and blue, so that it is not taken for one of the planets that are stood on.</summary>
    private static void FarPlanet(MeshKit kit) => kit.Turned(pitch: -15, roll: kit.Between(-25, 25)).Group(() =>
    {
        // The colour is picked once and kept, because the lighter band is mixed from the same
        // pick.
        var color = Color.Mix(kit.OneOf(Verdigris, Scarlet, Lilac), Midnight, 0.55f);
        kit.Ball(3.2f, color.Banded(Color.Mix(color, Lilac, 0.4f)).Glowing(0.7f), sides: 14)
            .Pipe(5.8f, 4.4f, 0.05f, Lilac.Glowing(0.5f), sides: 16);
    });

    private static void Constellation(MeshKit kit)
    {
        // The heights are random, so the points are worked out once and kept: the line and the
        // stars then use the same four places, from -5.5 to 5.5 across.
        var stars = Curve.Of(4, along => new((along - 0.5f) * 11, kit.Between(-2.6f, 2.6f), 0));
        kit.Tube(stars, 0.04f, Lilac.Glowing(), sides: 3);
        // Stars are drawn flat, so each is pitched upright to face along the view and not the sky.
        Array.ForEach(stars, star => kit.At(star).Turned(pitch: 90).Sheet(Outline.Star(kit.Between(0.5f, 0.9f), 0.2f, 4).Ring(0), Lit));
    }
}
