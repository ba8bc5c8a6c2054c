/*
 * Builds the Comet Rail land, in which bombs, carriages and halts climb past a great ring with a
 * comet running inside it. Lay drives it all: it moves a LandKit along the route step by step,
 * then hangs a rail under the stops it has laid, and last sets the grounds, the ring and the far
 * scenery. Its steps depend on their order, since gaps, rises and turns count from the stop
 * before, and the stops kept as first, halt and last place things later on. The properties build a
 * new piece at every read, while Centre and LoopRadius tie the separate pieces together.
 */
using static Cloudstep.Content.Ember;

namespace Cloudstep.Content;

/// <summary>Bomb chains: along a railway of starlight, through the loop that the comet runs round.</summary>
internal static class CometRail
{
    /// <summary>
    /// Sizes the gilt rings, the stones round them, the comet's path and the lift that Lay gives
    /// both. The feet take only their depth from it; their 7.6 to either side is fixed and needs
    /// adjusting by hand.
    /// </summary>
    private const float LoopRadius = 8.5f;

    private static readonly Vector3 Centre = new(0, -Sunk, 26);

    public static LandDesign Design => new("Comet Rail", Skies.Ember(6), Lay) { Landmark = ["Loop"] };

    private static Scenery Loop => new("Loop", kit => kit
        .Row(2, new(0, 0, -0.7f), new(0, 0, 0.7f), _ =>
            kit.Turned(pitch: 90).Torus(LoopRadius, 0.22f, Gilt.Glowing(0.85f), sides: 28, tubeSides: 4))
        .Turned(pitch: 90).Around(28, LoopRadius + 0.2f, i => kit.Box(0.35f, 2, 0.2f, Burnished(Copper)).Group(() =>
        {
            // Every second stone carries a star, and the tint alternates among those: 0, 4, 8 are
            // Starlight and 2, 6, 10 are Lamplight, so the 28 stones bear seven of each.
            if (i % 2 == 0)
            {
                kit.At(0, 0, 0.75f).Turned(pitch: 90).Plate(Outline.Star(0.6f, 0.2f, 4), 0.15f,
                    (i % 4 == 0 ? Starlight : Lamplight).Glowing());
            }
        }))
        .Mirrored(() => kit.At(7.6f, -LoopRadius - 0.5f, 0).Group(() => kit.Block(2.2f, 0.7f, 2.2f, Slate, bevel: 0.12f)
            .Group(() => Lattice(kit, 1.2f, 4.6f, Verdigris)))));

    private static Scenery Comet
    {
        get
        {
            // Modelled off centre, at 8.5 - 1.2 = 7.3 from the origin, so that spinning the model
            // about its origin carries the comet round the ring. The tails are arcs about that
            // same origin and so stay on the path; the two thin ones run at radii 6.7 and 7.7,
            // either side of it.
            var body = Mesh.Of(kit => kit
                .At(LoopRadius - 1.2f, 0, 0).Rock(1.3f, Color.White.FadingTo(Starlight).Varied(0.08f).Glowing(), roughness: 0.08f,
                    isFine: true)
                .Tube(Curve.Arc(LoopRadius - 1.2f, -3, -85, 9), 1.1f, Starlight.Banded(Color.Mix(Starlight, Lilac, 0.4f)).Glowing(),
                    endRadius: 0.02f)
                .Row(2, new(0, 0, -0.9f), new(0, 0, 0.9f), i =>
                    kit.Tube(Curve.Arc(LoopRadius - 1.8f + i, -5, -55, 5), 0.4f, Lit, sides: 4, endRadius: 0.02f)));
            return new("Comet")
            {
                Life = place =>
                {
                    // The emitters hang on a child of the spinning model, so they travel with it.
                    // The child's offset has to equal that of the rock in the mesh, or the
                    // sparkles would part from the head.
                    var head = place.AddModel(body).Spinning(6, AnimAxis.Z).AddChild("Head", Vector3.Right * (LoopRadius - 1.2f));
                    head.Add(new ParticleEmitter
                    {
                        rate = 22, speck = Speck.Sparkle, colors = [Starlight, Ivory], life = 2, size = 0.8f,
                        speed = 1.2f, area = Vector3.One
                    });
                    head.Add(new ParticleEmitter
                    {
                        rate = 9, speck = Speck.Glow, colors = [Starlight.WithAlpha(0.4f)], isAdditive = true,
                        life = 0.45f, size = 6, speed = 0
                    });
                },
            };
        }
    }

    /// <summary>
    /// The lamps are 0.44 thick and their housing 0.36 deep, so they stand out from it. The lower
    /// one, i = 0, is Verdigris, the upper Scarlet.
    /// </summary>
    private static Scenery Signal => new Scenery("Signal", kit => kit
        .Lathe([(0.25f, 0), (0.09f, 0.5f), (0.09f, 2.4f)], Ivory, sides: 5).At(0, 2.2f, 0).Block(0.5f, 1, 0.36f, Iron)
        .Row(2, new(0, 2.47f, 0), new(0, 2.93f, 0), i =>
            kit.Plate(Outline.Circle(0.18f, 6), 0.44f, (i == 0 ? Verdigris : Scarlet).Glowing()))
        .At(0.6f, 2, 0).Turned(roll: 25).Box(1.2f, 0.22f, 0.06f, Scarlet.Glowing(0.5f))).Solid(0.15f, 3);

    private static Scenery Meteorites => new Scenery("Meteorites", kit => kit
        .Scaled(1, 0.6f, 1).Rock(0.9f, Iron.Topped(Slate))
        .Scatter(4, 0.5f, _ => kit.Turned(pitch: 18).Crystal(0.24f, kit.Between(1, 1.7f), Color.White.FadingTo(Starlight).Glowing(),
            sides: 4))).Solid(0.7f, 1.2f);

    private static Foothold Carriage(Color livery) => Plated("Carriage", 2.4f, 4.6f, 2, Lilac, kit =>
    {
        Boards(kit, 2.4f, 4.6f, Ivory);
        kit.Block(2.2f, -1.5f, 4.3f, livery.Glowing(0.3f)).At(0, -1.5f, 0).Block(2.4f, -0.2f, 4.6f, Burnished(Brass));
        // The number of windows follows the wall: 2.2 / 1.05 gives 2 on the ends and 4.3 / 1.05
        // gives 4 on the sides. The outer ones stay 0.6 from the corners, which spaces them about
        // a metre apart on both.
        OnWalls(kit, 2.2f, 4.3f, wall => kit.Row((int)(wall / 1.05f), new(0.6f - (wall / 2), -1.1f, 0), new((wall / 2) - 0.6f, -1.1f, 0),
            _ => Stencil(kit, Archway(0.62f, 0.85f), Fire)));
        kit.Mirrored(() => kit.Row(2, new(1, -1.85f, -1.3f), new(1, -1.85f, 1.3f), _ =>
            kit.Turned(yaw: 90).Plate(Outline.Circle(0.5f, 8), 0.3f, Burnished(Copper))));
    });

    private static Foothold Halt => Plaza(3.4f, Lilac);

    /// <summary>A tiled deck on girders, light enough to hang under the rail without a rock of its own.</summary>
    private static Foothold Siding(float width, float length, Color paving) => Plated("Siding", width, length, 0.9f, paving, kit => kit
        .Group(() => Tiles(kit, width - 0.6f, length - 0.6f, Lilac, size: 2.4f))
        .Block(width - 0.4f, -0.4f, length - 0.4f, Burnished(Brass))
        .Mirrored(() => kit.At((width / 2) - 1.4f, -0.4f, 0).Block(0.6f, -0.5f, length - 1, Verdigris.Shaded(0.7f))));

    private static void Lay(LandKit land)
    {
        Threshold(land, Lilac, turn: -100, inlay: kit => kit
            .Row(3, new(-0.1f, 0, -0.75f), new(-0.1f, 0, -0.2f), i => kit.Patch(Outline.Circle(0.12f + (0.07f * i), 6), Starlight.Glowing(0.6f)))
            .At(0.1f, 0.015f, 0.35f).Patch(Outline.Star(0.55f, 0.24f, 5), Lit)).Set(Signal, 4.6f, 1.6f).Set(Meteorites, 4.2f, -1.4f).Set(Meteorites, -4.3f, 2.8f, scale: 0.7f);

        // Two bombs over the platform, and through the loop.
        land.Walk(Girder(8, 2)).OnBurners();
        Overlook(land, Midnight, stairsBearing: 45);
        // The first bomb of a chain is a hop from firm footing, and Chain adds those that are
        // reached by a bounce. Its count is therefore one less than the chain's length: 1, 2 and 4
        // here make two, three and five bombs. The carriage after each chain is a Bounce too, as
        // it is reached from a bomb.
        land.Hop(Props.Bomb(15), gap: 1.5f, rise: 1.1f);
        Chain(land, 1, gap: 2.6f, rise: 2.2f);
        var first = land.Bounce(Carriage(Scarlet), gap: 2.6f, rise: 2.4f);
        land.Trail();
        land.Hop(Carriage(Verdigris), gap: 2.2f, rise: 0.6f, turn: -15);
        // Kept because the stairs stand on it and the siding below is placed from its position, at
        // -4 - 0.14 = -4.14 in height.
        var halt = land.Hop(Halt, gap: 2.2f, rise: 0.6f, turn: -30).Set(Signal, 2, 1.6f).Set(Meteorites, 2.2f, -0.6f, scale: 0.8f);
        // Puts the stairs 3.1 out at bearing -105, just within the halt's radius of 3.4, and the
        // same bearing turns them.
        var head = new Pose(default, -105).Forward * 3.1f;
        halt.Set(Stairs, head.X, head.Z, -105);
        land.Aside(() =>
        {
            land.Hop(Cog(Verdigris, 1.2f), gap: 2.6f, rise: 0.4f, turn: 10);
            land.Hop(Plaza(3, Lilac, 50), gap: 2.6f, turn: 20).Set(Meteorites, -1.7f, 1);
            land.SkinPoint(Skins.Astronaut, 0, 0.4f);
        });

        // Three round the bend, over a siding.
        land.Hop(Props.Bomb(15), gap: 2.2f, turn: -70);
        land.Circle(Centre, 21, clockwise: false);
        Chain(land, 2, gap: 3, rise: 2);
        land.Bounce(Carriage(Midnight), gap: 2.8f, rise: 2.4f);
        land.Hop(Props.Glass(), gap: 2.3f, rise: 0.5f);
        land.Hop(Halt, gap: 2.3f, rise: 0.5f).Set(Signal, 2.4f, 0.6f);

        // The express: five that weave.
        land.Hop(Props.Bomb(15), gap: 2.3f);
        Chain(land, 4, gap: 3, rise: 1.9f, weave: 12);
        land.Bounce(Carriage(Scarlet), gap: 2.8f, rise: 2.4f);
        var last = land.Hop(Pier(), gap: 2.4f, rise: 0.9f);
        land.Leave(gap: 1.2f, rise: 2.8f, turn: -10);

        // Needs the route complete from first to last, as it follows their links. The rail passes
        // 2.65 below each stop, and the extra point in front lets it begin lower and further back
        // than the first carriage.
        Vector3[] line = [.. Walked(first, last).Select(stop => stop.At(0, -2.65f, 0))];
        land.Dress(kit => Track(kit, Curve.Through([line[0] + new Vector3(0, -1.4f, -5), .. line])));
        // Sidings off the loop's square, under the rail and the last bombs, end a fall by the stairs back up.
        var siding = Color.Mix(Midnight, Lilac, 0.4f);
        // Loop and Comet need the same place and lift to share a centre. The lift of 9 cancels the
        // -9 at which the ring's feet are modelled, so they rest on the square.
        SiteAt(land, Centre, Plaza(12, siding, -150, 150, 60, -60))
            .Set(Yard(18, 12, siding, Lilac), 1, -17).Set(Yard(13.5f, 11, siding, Lilac), -14.75f, -9.5f).Set(Yard(6.5f, 6, siding, Lilac), -11, -17.5f).Set(Yard(14, 11, siding, Lilac), -2, 14.5f)
            .Set(Loop, 0, 2, up: LoopRadius + 0.5f).Set(Comet, 0, 2, up: LoopRadius + 0.5f)
            .Set(Cottage(3.2f, 2.6f, 4.6f), -7, -4.4f, yaw: -20).Set(Luggage, -4.4f, -9)
            .Set(Meteorites, 9.2f, -2.4f, scale: 1.7f).Set(Meteorites, 5, 8, scale: 1.6f).Set(Meteorites, -6, 7.4f, scale: 1.3f);
        // A siding a storey below the halt, under the bend, ends a fall there by the stairs back up to it.
        land.Set(Grounds(Siding(13.5f, 17, siding)), halt.Pose.Position + new Vector3(-10.75f, -Sunk + GroundLevel, -12.7f));
        // A night of 0.9 gives 3 + (int)3.6 = 6 groups of sky lanterns, and being above 0.8 it
        // turns the embers to Starlight.
        Environs(land, Centre, ShootingStar, night: 0.9f, seed: 7);
    }

    private static void ShootingStar(MeshKit kit) => kit
        .Turned(roll: 20).Plate(Outline.Star(1.9f, 0.95f), 0.7f, Lit, bevel: 0.25f)
        .Row(3, new(0.6f, -0.7f, 0), new(0.2f, 0.8f, 0), i =>
            kit.Tube(Curve.Bow(default, new(9 + (i % 2 * 4), 3, 0), Vector3.Up * 1.1f, 5), 0.5f,
            (i == 1 ? Starlight : Lilac).Glowing(), sides: 4, endRadius: 0.02f));

    /// <summary>
    /// Expects the route to stand on a bomb already. Turns alternate from +weave, so four bombs at
    /// 12 go 12, -12, 12, -12 and keep the heading, while an odd count would leave it turned by
    /// weave.
    /// </summary>
    private static void Chain(LandKit land, int bombs, float gap, float rise, float weave = 0)
    {
        for (var i = 0; i < bombs; i++)
        {
            land.Bounce(Props.Bomb(15), gap, rise, turn: i % 2 == 0 ? weave : -weave);
            land.Trail(2);
        }
    }

    /// <summary>
    /// Lists the stops from first to last, both included, by following the onward links. The last
    /// must lie ahead of the first on that path, since nothing else ends the recursion but a
    /// missing link, which throws.
    /// </summary>
    private static IEnumerable<Stop> Walked(Stop first, Stop last) =>
        first == last ? [last] : Walked(first.Onward!.To!, last).Prepend(first);

    /// <summary>Two threads of light with a star between them now and then: plainly nothing to stand on.</summary>
    private static void Track(MeshKit kit, Vector3[] line)
    {
        // Takes the rail's direction at a point from its two neighbours, and at either end from
        // the one there is: of five points, 0 uses 0 to 1, 2 uses 1 to 3. Crossing it with up
        // gives a level offset of 0.9 sideways.
        Vector3 Across(int i) => Vector3.Cross(Vector3.Up, line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)])
            .Direction * 0.9f;

        kit.Tube([.. line.Select((point, i) => point + Across(i))], 0.09f, Starlight.Glowing(), sides: 3)
            .Tube([.. line.Select((point, i) => point - Across(i))], 0.09f, Starlight.Glowing(), sides: 3);
        foreach (var (i, point) in line.Index())
        {
            // Ties reach 0.9 * 1.2 = 1.08 to each side, 0.18 beyond the threads.
            kit.Tube(point - (Across(i) * 1.2f), point + (Across(i) * 1.2f), 0.07f, Burnished(Brass), sides: 3);
        }
    }
}
