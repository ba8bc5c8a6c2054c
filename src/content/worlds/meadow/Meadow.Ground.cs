/*
 * Builds the meadow's islands, the rock beneath them and the water, tracks and turf that lie on
 * top, mostly as Scenery whose look is drawn through a MeshKit callback. Isle makes a dressed
 * foothold, and ArriveOnPasture moves such an isle away from the start point to open a land. Flat
 * patches are stacked at multiples of Layer, from the turf at 1 and 2 through tracks at 3, sand at
 * 4 and water up to 7 to lily pads at 8, so a new patch needs a height that its neighbours do not
 * use. Spilling sizes a Waterfall to its island, and Upon sizes a support to the height below a
 * stop.
 */
namespace Cloudstep.Content;

// Islands, and what lies flat on them.
public static partial class Meadow
{
    /// <summary>The step between things painted on the ground, so that they never flicker through one another.</summary>
    private const float Layer = 0.008f;

    private static Paint FallingWater =>
        Brook.Striped(Pale(Brook, 0.3f)).FadingTo(Pale(Brook, 0.8f)).Glowing(0.65f).Swaying(0.08f, SwayRoot.Top);

    /// <summary>A grassy island with flowers on top and roots beneath.</summary>
    internal static Foothold Isle(float radius, int seed = 1, Color? lawn = null, float? depth = null)
    {
        // The lawn colour is used twice, for the turf of the island and for the Sward on it, so
        // both change together.
        var top = lawn ?? Lawn;
        var island = Islands.Of(radius, Color.Mix(top, Grass, 0.7f).Shaded(0.95f).Topped(top), Earth, seed, depth);
        return island.Dressed(kit =>
        {
            // The grass stops at 0.88 of the radius, which leaves a margin to the uneven rim.
            Sward(kit, radius * 0.88f, top);
            // A radius of 4.5 gives 5 strands, and 7 is the limit from radius 6 on. The longest
            // strand grows with the radius too, from 2.2 at radius 4 to a limit of 3 at radius 8.
            // They start half a unit below the turf, so they hang down the flank.
            kit.Around(Math.Min(1 + (int)radius, 7), radius * 0.86f, _ =>
                kit.At(0, -0.5f, 0).Plant(Ivy(kit.Between(1, Math.Min(1.4f + (radius * 0.2f), 3)))));
        });
    }

    /// <summary>Begins a land on a broad island whose middle lies so far to the right and forward of the start point.</summary>
    /// <param name="doorstep">What lies round the start point, which tells this land from the others.</param>
    internal static Stop ArriveOnPasture(this LandKit land, Action<MeshKit> doorstep, float radius, float right, float forward,
        int seed, Color? lawn = null, float turn = 0)
    {
        // Depth grows with the radius, so a radius of 10 reaches 5.2 down. The shift holds right
        // as X and forward as Y, because outlines are flat.
        var (depth, shift) = (3 + (radius * 0.22f), new Vector2(right, forward));
        var isle = Isle(radius, seed, lawn, depth);
        // The foothold keeps the start point as its origin, so its corners are moved instead. The
        // look on the next line is drawn at the same offset; if the two differ, the walkable shape
        // no longer matches what is seen.
        Vector2[] outline = [.. isle.Top.Corners.Select(corner => corner + shift)];
        var pasture = Foothold.Shaped("Pasture", outline, isle.Thickness, kit => kit.At(right, 0, forward).Group(() => isle.Look!(kit)));
        // The solid under the turf is a hull from the underside rim, drawn in by 0.4, down to a
        // single point at the full depth. It is built about the isle's own middle, and so must be
        // set at right and forward below.
        var rock = new Scenery("Rock")
        {
            Solids = () =>
            [Collider.Hull([.. isle.Top.Rim(-isle.Thickness, inset: 0.4f), Vector3.Down * depth])]
        };
        var first = land.Arrive(pasture, turn);
        // Looking from the start point against the entry direction finds the rim behind the
        // arrival. The track runs from 0.96 of that distance, just inside the rim, to the start
        // point.
        var entry = first.Top.EdgeFrom(default, -land.Plan.Entry.Forward);
        return first.Set(rock, right, forward).Set(Track(2, new Vector2(entry.X, entry.Z) * 0.96f, default))
            .Dress(doorstep);
    }

    /// <summary>Carries a foothold on something that reaches down to the ground, made to the height that it needs.</summary>
    internal static Stop Upon(this Stop stop, Func<float, Scenery> support, float ground = 0) =>
        stop.Set(support(stop.Position.Y - ground), up: ground - stop.Position.Y);

    /// <summary>A column of rock under a turf foothold, which steps in from one mossy layer to the next.</summary>
    internal static Scenery Tor(float radius, float height)
    {
        // This one outline shapes the look, the solid and the collars, so they keep the same
        // corners.
        var outline = Outline.Blob(radius, radius > 4 ? 11 : 7, 0.08f, (int)(height * 10));
        return new("Tor", kit =>
        {
            // A height of 10 gives 3 layers of 3.2, since the top 0.4 is left free. TorCollars
            // repeats this sum and the scale below, so a change here must be made there as well.
            var layers = 1 + (int)(height / 4.5f);
            var tall = (height - 0.4f) / layers;
            for (var i = 0; i < layers; i++)
            {
                // With 3 layers the scale runs through about 1.09, 0.97 and 0.86, so the column
                // narrows upward.
                var (foot, scale) = (i * tall, float.Lerp(1.2f, 0.86f, (i + 1f) / layers));
                // A layer is narrowest at its foot and bulges at half height, which leaves a
                // shadowed notch above the layer beneath.
                Vector3[][] rings = [outline.Ring(foot, scale - 0.06f), outline.Ring(foot + (tall * 0.5f), scale + 0.03f),
                    outline.Ring(foot + tall, scale)];
                kit.Loft(rings, Pale(Soil, i % 2 * 0.14f).Varied().Glowing(0.2f).Grounded(0.15f), jitter: radius * 0.06f);
                // The topmost layer gets no moss or rocks, because there is no further step above
                // it.
                if (i < layers - 1)
                {
                    var fringe = outline.Ring(foot + tall, scale + 0.07f);
                    // The drops are drawn once and kept in an array, so the ragged hem has fixed
                    // points. At radius 4 they hang between 0.1 and 1.6.
                    Vector3[] hem = [.. fringe.Select(point => point + (Vector3.Down * kit.Between(0.1f, 0.6f + (radius * 0.25f))))];
                    kit.Loft([hem, fringe, outline.Ring(foot + tall + 0.5f, scale - 0.16f)], Turf.Glowing(0.2f))
                        .Turned(yaw: 40 + (i * 25)).Around((int)radius, radius * scale, _ => kit
                            .At(0, foot + tall + 0.2f, -0.2f).Rock(0.3f + (radius * 0.14f), Foliage(kit.OneOf(Lawn, Lime, Blossom)), 0.1f));
                }
            }
        })
        {
            // The solid is one plain hull that ignores the steps, from 1.1 of the outline at the
            // foot to 0.85 near the top. What juts out of it is left to the camera screens.
            Solids = () => [Collider.Hull([.. outline.Ring(0, 1.1f), .. outline.Ring(height - 0.6f, 0.85f)])],
            Screens = () => TorCollars(outline, radius, height),
        };
    }

    /// <summary>
    /// The rocks and turf round each step of a tor stand out of its solid; a ring round each keeps the camera out of them.
    /// </summary>
    private static Collider[] TorCollars(Vector2[] outline, float radius, float height)
    {
        var layers = 1 + (int)(height / 4.5f);
        var tall = (height - 0.4f) / layers;
        // The same size as the rocks that Tor sets round its steps; both sums must agree.
        var rock = 0.3f + (radius * 0.14f);
        // There is one collar for each step between layers, so a tor lower than 4.5 has a single
        // layer and gets an empty array.
        var collars = new Collider[layers - 1];
        for (var i = 0; i < layers - 1; i++)
        {
            // The ring reaches to the outer side of the rocks, which sit 0.2 inward of the edge.
            // For radius 5 and height 10, rock is 1 and the first step lies at 3.2 with a scale of
            // about 1.25, so its collar spans 2.7 to 4.2.
            var (step, scale) = ((i + 1) * tall, float.Lerp(1.2f, 0.86f, (i + 1f) / layers) + ((rock - 0.2f) / radius));
            collars[i] = Collider.Hull([.. outline.Ring(step + 0.2f - (rock * 0.7f), scale), .. outline.Ring(step + 0.2f + (rock * 0.8f), scale)]);
        }

        return collars;
    }

    /// <summary>A sandy track through level (x, z) points.</summary>
    internal static Scenery Track(float width, params Vector2[] through) => new("Track", kit =>
    {
        var line = Curve.Through(through.Ring(0), 4);
        Vector2 Edge(int i, int side)
        {
            // The direction is taken between both neighbours of a point, and the clamping lets the
            // first and last points use the one neighbour they have.
            var along = (line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]).Direction;
            // Both sides draw their own half width, so the track is between 0.88 and 1.12 of its
            // width across and its edges look worn.
            var half = side * width * kit.Between(0.44f, 0.56f);
            return new(line[i].X + (along.Z * half), line[i].Z - (along.X * half));
        }

        // The outline goes out along one side and comes back along the other in reverse order,
        // which closes it without crossing itself.
        var steps = Enumerable.Range(0, line.Length).ToList();
        kit.At(0, 3 * Layer, 0)
            .Patch([.. steps.Select(i => Edge(i, 1)), .. steps.Select(i => Edge(line.Length - 1 - i, -1))], Sand.Varied(0));
        // The end points get no pebble. The pebbles lie at 3.5 layers, above the sand of the track
        // and below the patches at 4.
        foreach (var point in line[1..^1])
        {
            kit.At(point + new Vector3(kit.Between(-0.28f, 0.28f) * width, 3.5f * Layer, 0))
                .Patch(Outline.Blob(kit.Between(0.14f, 0.3f), 5, 0.2f, (int)point.Z), kit.OneOf(Plaster, Pine));
        }
    });

    internal static Scenery Pond(float radius) => new("Pond", kit =>
    {
        // One shore is drawn at three sizes, sand at 1.13, pale shallows at 1 and deeper water at
        // 0.86, and a layer higher each time so that the inner one shows.
        var shore = Outline.Blob(radius, 12, 0.08f, 4);
        // A lily pad is a circle whose outline returns through its middle, which leaves a notch.
        // Pads stay between 0.3 and 0.75 of the radius, while rocks and reeds keep to the sand
        // between 1.05 and 1.12.
        kit.At(0, 4 * Layer, 0).Scaled(1.13f).Patch(shore, Sand)
            .At(0, 5 * Layer, 0).Patch(shore, Pale(Brook).Glowing(0.5f))
            .At(0, 6 * Layer, 0).Scaled(0.86f).Patch(shore, Brook.Glowing(0.5f))
            .Scatter(5, radius * 0.75f, _ =>
                kit.At(0, 8 * Layer, 0).Patch([.. Outline.Circle(0.42f, 7), Vector2.Zero], Grass), radius * 0.3f)
            .Scatter(6, radius * 1.12f, _ =>
                kit.Scaled(1, 0.6f, 1).Rock(0.45f, Masonry).At(0.7f, 0, 0).Group(() => Reeds(kit)), radius * 1.05f);
    });

    /// <summary>A stream that runs so far along +Z to its origin, and falls from there.</summary>
    internal static Scenery Waterfall(float height, float width = 2, float run = 3) => new("Waterfall", kit =>
    {
        // Both arguments run from 0 to 1. The drop grows with the square of down, as in free fall,
        // while the water moves steadily outward and widens by a fifth. At height 12, halfway
        // gives 2.95 below the origin and 0.75 out.
        Vector3 Flow(float across, float down) =>
            new((across - 0.5f) * width * (1 + (0.2f * down)), 0.05f - (height * down * down), 1.5f * down);
        // The stream fills Z from -run to 0 with a round spring at its far end. Its sand is 0.2
        // shorter, so it stops short of the lip.
        kit.At(0, 4 * Layer, -run / 2).Patch(Outline.Rectangle(width + 0.6f, run - 0.2f), Sand)
            .At(0, 4 * Layer, -run).Patch(Outline.Circle((width * 0.8f) + 0.3f, 9), Sand)
            .At(0, 7 * Layer, -run / 2).Patch(Outline.Rectangle(width, run), Brook.Glowing(0.5f).Varied(0))
            .At(0, 7 * Layer, -run).Patch(Outline.Circle(width * 0.8f, 9), Brook.Glowing(0.5f).Varied(0))
            .Cloth(5, 4, Flow, FallingWater)
            .Row(3, Flow(0.05f, 1), Flow(0.95f, 1), _ => kit.Rock(width * 0.34f, Color.White.Glowing(0.7f).Swaying(0.15f, SwayRoot.None)));
    })
    {
        // The life is the time of a fall under a gravity of 7, the root of 2 * height / 7, so the
        // spray lasts about as long as the drop: 2 at height 14.
        Life = place => place.AddChild("Spray", new(0, -0.6f, 1.1f)).Add(new ParticleEmitter
        {
            rate = 12,
            speck = Speck.Streak,
            size = 1.3f,
            speed = 0.1f,
            gravity = 7,
            life = MathF.Sqrt(height / 3.5f),
            area = new(width, 0, 0.9f),
        }),
    };

    /// <summary>Lets a spring rise so far to the right and forward on an island, and run to its edge and over.</summary>
    internal static Stop Spilling(this Stop isle, float right, float forward, float yaw)
    {
        var source = new Pose(new(right, 0, forward), yaw);
        // The waterfall has its origin at the lip, so it is set at the edge, and the distance back
        // to the source becomes its run. The same yaw must serve the pose and the placing, or the
        // spring would miss its spot.
        var edge = isle.Top.EdgeFrom(source.Position, source.Forward);
        return isle.Set(Waterfall(12, run: Vector3.Distance(source.Position, edge)), edge.X, edge.Z, yaw);
    }

    /// <summary>What lies round every land: other people's islands, clouds and birds.</summary>
    internal static void Countryside(this LandKit land, Vector3 centre, int seed, Scenery local)
    {
        var copse = Backdrops.FarIsland(4.5f, Turf, Earth, kit => kit.Plant(Sapling(kit.OneOf(Grass, Lime, Blossom))));
        // The seeds are 20 apart, so the groups of one land do not share a seed.
        land.Surround(Farmstead(local), 3, centre, (50, 58), (2, 15), seed);
        land.Surround(copse, 3, centre, (58, 80), (-4, 22), seed + 20);
        land.Surround(Backdrops.Cloud(12), 2, centre, (34, 42), (2, 16), seed + 40);
        land.Surround(Backdrops.DriftingCloud(9), 1, centre, (38, 42), (12, 18), seed + 60);
        land.Set(Backdrops.Birds(count: 4, radius: 34, seconds: 40), centre + (Vector3.Up * 14));
    }

    /// <summary>Petals, pollen or spores adrift over a land.</summary>
    internal static Scenery Drift(Speck speck, float size, params Color[] colors) => new("Drift")
    {
        Life = place => place.Add(new ParticleEmitter
        {
            rate = 16,
            speck = speck,
            colors = colors,
            size = size,
            life = 7,
            speed = 0.5f,
            gravity = 0.1f,
            wander = 0.8f,
            spin = 90,
            area = new(40, 28, 40),
        }),
        IsBackdrop = true,
    };

    /// <summary>
    /// The brook strip covers Z from -5.8 to -2.2, and the falling cloth begins at -5.7, so the two
    /// overlap a little and leave no gap at the edge.
    /// </summary>
    private static Scenery Farmstead(Scenery local) => new("Farmstead", kit => kit
        .Plant(Backdrops.FarIsland(6.5f, Turf, Earth))
        .At(-1.5f, 0, 0.5f).Plant(local)
        .At(3, 0, 2).Plant(Sapling(Grass)).At(3.4f, 0, -1).Scaled(0.7f).Plant(Sapling(Lime))
        .At(1.2f, 0.05f, -4).Patch(Outline.Rectangle(1.3f, 3.6f), Brook.Glowing(0.5f))
        .At(1.2f, 0.05f, -5.7f).Cloth(2, 3, (across, down) => new((across - 0.5f) * 1.3f, -11 * down * down, -1.6f * down), FallingWater))
    { IsBackdrop = true };

    internal static void Sward(MeshKit kit, float radius, Color lawn)
    {
        // Patches grow with the island up to 2.8. Their middles keep 1.3 patch sizes from the
        // border, so at radius 5 there are 4 patches of 1.8 within 2.66, and the uneven blobs stay
        // on the turf.
        var patch = Math.Min(radius * 0.36f, 2.8f);
        void Patches(int layer, Color tone) => kit.Scatter(1 + (int)(radius * 0.7f), radius - (patch * 1.3f), i =>
            kit.At(0, layer * Layer, 0).Patch(Outline.Blob(patch, 9, 0.16f, i), tone.Varied(0)));

        Patches(1, Color.Mix(lawn, Grass, 0.3f));
        Patches(2, Color.Mix(lawn, Lime, 0.5f));
        // Radius 5 gives 11 tufts and 7 groups of flowers; the limit of 40 holds the triangle
        // count down on broad islands.
        var clumps = (int)Math.Min(radius * 2.2f, 40);
        kit.Scatter(clumps, radius, _ => Tuft(kit, Color.Mix(lawn, Grass, 0.7f)), innerRadius: radius * 0.1f)
            .Scatter(clumps * 2 / 3, radius * 0.92f, _ =>
        {
            // Plaster is listed twice to make it likelier. The colour is drawn once for a group,
            // so its daisies match.
            var petals = kit.OneOf(Plaster, Plaster, Blossom, Straw, Poppy);
            kit.Scatter(radius > 5 ? 3 : 1, 0.5f, _ => Daisy(kit, petals));
        });
    }
}
