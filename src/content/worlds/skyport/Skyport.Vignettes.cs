/*
 * Gives each of three worlds a corner of props to stand by its gate and an isle to be seen in the
 * distance. The corners and isles are properties that compose small drawing methods such as Pine,
 * Chimney and Peak into one mesh, while sails, cogs and particles are added in Life because they
 * move. Drawing methods bring no solids, so each corner lists its own colliders, with positions
 * that repeat those in its mesh. When a prop is moved, its collider and any smoke must be moved
 * with it.
 */
using OrinExtension.Animation;

namespace Cloudstep.Content;

// A taste of each world: a corner of it round its gate, and an isle of it beyond.
public static partial class Skyport
{
    private static readonly Color Snow = Color.Hex(0xF4FAFF);
    private static readonly Color Ice = Color.Hex(0x7FDBFF);
    private static readonly Color Slate = Color.Hex(0x7C8CC8);
    private static readonly Color Fir = Color.Hex(0x2A8F86);
    private static readonly Color Brick = Color.Hex(0xC2583F);
    private static readonly Color Iron = Color.Hex(0x5A4670);
    private static readonly Color Copper = Color.Hex(0xF5A04A);
    /// <summary>
    /// Static fields are set in the order they are written, so these two must stay below Slate,
    /// Brick and Iron, which they read.
    /// </summary>
    private static readonly Paint FrostRock = Slate.Paler(0.2f).FadingTo(Slate).Varied();
    private static readonly Paint EmberRock = Brick.FadingTo(Iron).Varied();

    /// <summary>
    /// Drawn lying flat and then pitched upright, which makes the hub point along Z, the axis
    /// WindmillIsle spins it on. Each arm is 3.4 long and centred 1.7 out, so it reaches from the
    /// hub's middle to the tip.
    /// </summary>
    private static readonly Mesh Sails = Mesh.Of(kit => kit.Turned(pitch: -90).Group(() => kit
        .Cone(0.35f, 0.5f, Coral, sides: 6)
        .Around(4, 1.7f, _ => kit.Box(0.12f, 0.12f, 3.4f, Wood).At(0.45f, 0, 0.35f).Box(0.85f, 0.05f, 2.5f, Color.White.Glowing(0.5f)))));

    /// <summary>
    /// Thickness grows from 0.22 at the teeth to 0.4 at the hub, so each layer shows on both faces.
    /// The two spokes differ by 0.02 so that their faces do not coincide where they cross.
    /// </summary>
    private static readonly Mesh Cog = Mesh.Of(kit => kit
        .Plate(Outline.Gear(1, 0.8f, 8), 0.22f, Copper.Glowing(0.3f))
        .Plate(Outline.Circle(0.6f, 8), 0.26f, Iron)
        .Box(1.2f, 0.2f, 0.3f, Copper.Glowing(0.3f)).Box(0.2f, 1.2f, 0.32f, Copper.Glowing(0.3f))
        .Plate(Outline.Circle(0.22f, 6), 0.4f, Gold));

    private static Scenery MeadowCorner => new("Meadow corner", kit => kit
        .At(-3.3f, 0, 2.4f).Scaled(1.05f).Group(() => Tree(kit, Blossom))
        .At(3.3f, 0, 2.4f).Scaled(1.05f).Group(() => Tree(kit, Leaves))
        .Mirrored(() => kit
            .At(3.2f, 0.3f, 0.2f).Rock(0.7f, Leaves.Topped(Grass), 0.1f)
            .At(2.9f, 0, -1.3f).Scaled(1.3f).Scatter(5, 0.7f, _ => Flower(kit)))
        .At(0, 1.7f, -0.42f).Group(() => Garland(kit))
        .At(-3.9f, 0, -0.6f).Group(() => Toadstool(kit))
        .At(3.9f, 0, -0.7f).Scaled(0.75f).Group(() => Toadstool(kit)))
    {
        // One cylinder for each trunk, centred at half its height: 2.4 / 2 = 1.2. The x and z
        // repeat the trees' places above.
        Solids = () => [Collider.Cylinder(0.35f, 2.4f, new(-3.3f, 1.2f, 2.4f)), Collider.Cylinder(0.35f, 2.4f, new(3.3f, 1.2f, 2.4f))],
        Life = place => place.AddChild("Petals", new(-2, 4, 0)).Add(new ParticleEmitter
        {
            rate = 4,
            speck = Speck.Leaf,
            colors = [Blossom, Color.White],
            area = new(5, 1, 4),
            life = 4,
            speed = 0.2f,
            gravity = 0.45f,
            wander = 0.3f,
            spin = 120,
        }),
    };

    /// <summary>
    /// The snow lies at 0.021, a little above the flagstones that Lane draws at 0.018.
    /// </summary>
    private static Scenery FrostCorner => new("Frost corner", kit => kit
        .At(0, 0.021f, -0.3f).Scaled(1.35f, 1, 0.68f).Patch(Outline.Blob(3, 14, 0.1f), Snow)
        .At(-3.1f, 0, 0.7f).Scaled(0.8f).Group(() => Pine(kit))
        .At(3, 0, -0.9f).Group(() => Crystals(kit))
        .At(-3.1f, 0, -1.2f).Group(() => Snowman(kit)))
    {
        // These stand for the pine and the snowman, at the same x and z as in the mesh.
        Solids = () =>
            [Collider.Cylinder(0.7f, 3, new(-3.1f, 1.5f, 0.7f)), Collider.Cylinder(0.45f, 1.4f, new(-3.1f, 0.7f, -1.2f))],
        Life = place => place.AddChild("Snowfall", Vector3.Up * 5).Add(
            new ParticleEmitter { rate = 10, area = new(7, 1, 4), life = 4, size = 0.12f, speed = 0.2f, gravity = 0.6f, wander = 0.2f }),
    };

    private static Scenery EmberCorner => new("Ember corner", kit => kit
        .At(0, 0.021f, -0.2f).Patch(Outline.Rectangle(8, 3.8f, 1.2f), Iron.Paler(0.12f))
        .At(3.3f, 0, 0.4f).Group(() => Chimney(kit, 3.2f))
        .Tube(Curve.Through([new(3.4f, 1.5f, 0.2f), new(3.4f, 1.4f, -0.7f), new(3.4f, 0.8f, -1.1f), new(3.4f, 0, -1.1f)], 2),
            0.2f, Copper.Glowing(0.2f))
        .At(-3, 0, 0.7f).Block(0.3f, 3.1f, 0.3f, Iron)
        .At(-3, 0, -1.1f).Cylinder(0.32f, 0.55f, Iron, sides: 6, endRadius: 0.5f)
        .At(-3, 0.55f, -1.1f)
        .Around(3, 0.14f, i => kit.Crystal(0.22f, 0.5f + (0.15f * i), Gold.FadingTo(Coral).Glowing().Swaying(0.12f), sides: 4)))
    {
        Solids = () => [Collider.Cylinder(0.6f, 3.2f, new(3.3f, 1.6f, 0.4f))],
        Life = place =>
        {
            // The cogs are 2.98 - 1.5 = 1.48 apart, less than their radii together (1 + 0.66), so
            // the teeth reach between each other. Both have eight teeth, so equal and opposite
            // speeds keep them in step.
            place.AddModel(Cog, new(-3, 1.5f, 0.45f)).Spinning(9, AnimAxis.Z);
            place.AddModel(Cog, new(-3, 2.98f, 0.45f)).Sized(0.66f).Spinning(-9, AnimAxis.Z);
            // Just above the chimney, which is drawn 3.2 high.
            place.AddChild("Smoke", new(3.3f, 3.3f, 0.4f)).Add(Smoke());
        },
    };

    /// <summary>
    /// The sails hang 1.7 in front of the tower's middle, which clears the roof's radius of 1.55.
    /// </summary>
    private static Scenery WindmillIsle => Isle(Islands.Of(5.5f, Turf, Rock, seed: 2), kit => kit
        .Cylinder(1.9f, 6.2f, Cream.Glowing(0.25f), sides: 8, endRadius: 1.2f)
        .At(0, 6.2f, 0).Lathe([(1.55f, 0), (1.2f, 1), (0, 1.9f)], Coral, sides: 8)
        .At(0, 0, -1.7f).Block(0.9f, 1.5f, 0.3f, Wood)
        .At(3.4f, 0, 0.5f).Group(() => Tree(kit, Leaves))) with
    {
        Life = place => place.AddModel(Sails, new(0, 6.4f, -1.7f)).Spinning(12, AnimAxis.Z),
    };

    /// <summary>
    /// The three heights also seed the outlines in Peak, so 9, 6 and 5 give three different shapes.
    /// </summary>
    private static Scenery PeakIsle => Isle(Islands.Of(5, Snow, FrostRock, seed: 6), kit => kit
        .At(0, 0, 0.8f).Group(() => Peak(kit, 3.6f, 9))
        .At(2.4f, 0, -0.6f).Group(() => Peak(kit, 2.1f, 6))
        .At(-2.4f, 0, -0.4f).Group(() => Peak(kit, 2, 5))
        .At(-0.4f, 0, -3.2f).Scaled(0.7f).Group(() => Pine(kit)));

    /// <summary>
    /// Storeys stack by plain sums: 4.4 + 2.6 = 7, and the roof adds 2.2. The clock faces sit at
    /// 4.4 + 1.3 = 5.7, half-way up the upper storey, and 1.5 out, which is half its width of 3.
    /// </summary>
    private static Scenery ClockIsle => Isle(Islands.Of(4.8f, Copper.Topped(Iron.Paler(0.2f)), EmberRock, seed: 8), kit => kit
        .Block(2.5f, 4.4f, 2.5f, Brick.Glowing(0.2f))
        .At(0, 4.4f, 0).Block(3, 2.6f, 3, Brick.Paler(0.12f).Glowing(0.2f), bevel: 0.15f)
        .At(0, 7, 0).Block(3.5f, 2.2f, 3.5f, Iron.Glowing(0.2f), taper: 0.05f)
        .At(0, 9.3f, 0).Ball(0.25f, Gold, sides: 6)
        .At(0, 5.7f, 0).Around(4, 1.5f, _ => kit
            .Plate(Outline.Circle(1.1f), 0.14f, Gold).Plate(Outline.Circle(0.92f), 0.2f, Lamplight)
            .Beam(new(0, 0, 0.12f), new(0.45f, 0.55f, 0.12f), 0.11f, Iron).Beam(new(0, 0, 0.12f), new(-0.42f, 0.25f, 0.12f), 0.13f, Iron))
        .At(2.9f, 0, 0.5f).Group(() => Chimney(kit, 5.6f))) with
    {
        Life = place => place.AddModel(Cog, new(-1.9f, 3.4f, 0)).Sized(1.7f).Spinning(-16, AnimAxis.Z),
    };

    /// <summary>Blooms round the ring of a gate.</summary>
    private static void Garland(MeshKit kit)
    {
        // The arc runs from just below one side, over the top, to just below the other, which
        // leaves the foot of the gate free to walk through.
        foreach (var (i, point) in Curve.Arc(2.2f, -10, 190, steps: 9).Index())
        {
            // The pitch stands the flat bloom upright to face the visitor, and the yaw turns each
            // one 50 degrees further so that neighbours do not look alike.
            kit.At(point).Turned(pitch: -90).Turned(yaw: i * 50).Group(() => kit
                .Patch(Outline.Star(0.46f, 0.14f, 2), Leaves.Glowing(0.4f))
                .At(0, 0.03f, 0).Patch(Outline.Star(0.3f, 0.19f), (i % 2 == 0 ? Blossom : Color.White).Glowing(0.7f))
                .Cone(0.13f, 0.12f, Gold.Glowing(0.7f), sides: 5));
        }
    }

    private static void Toadstool(MeshKit kit) => kit
        .Cylinder(0.2f, 0.55f, Cream, sides: 6, endRadius: 0.15f)
        .At(0, 0.5f, 0).Dome(0.58f, Coral, height: 0.45f, sides: 8)
        .At(0, 0.78f, 0).Around(5, 0.4f, _ => kit.Turned(pitch: 45).Cone(0.12f, 0.05f, Color.White, sides: 5));

    /// <summary>
    /// The three tiers start at 0.7, 1.8 and 2.9 and shrink to 1, 0.78 and 0.56 of full size. Each
    /// snow cone starts at 0.72, just inside the top of its 0.8 high tier.
    /// </summary>
    private static void Pine(MeshKit kit) => kit
        .Cylinder(0.2f, 0.8f, Wood, sides: 5)
        .Row(3, Vector3.Up * 0.7f, Vector3.Up * 2.9f, i => kit.Scaled(1 - (0.22f * i)).Group(() => kit
            .Cylinder(1.35f, 0.8f, Fir, sides: 7, endRadius: 0.8f).At(0, 0.72f, 0).Cone(0.94f, 1.3f, Snow.Glowing(0.3f), sides: 7)));

    /// <summary>
    /// Taller crystals lean less: the first is 0.8 high and leans 24 degrees, the last 1.7 high and
    /// leans 9.
    /// </summary>
    private static void Crystals(MeshKit kit) =>
        kit.Around(4, 0.22f, i => kit
            .Turned(pitch: 24 - (5 * i)).Crystal(0.24f, 0.8f + (0.3f * i), Snow.FadingTo(Ice.Deeper()).Glowing(0.6f)));

    private static void Snowman(MeshKit kit) => kit
        .At(0, 0.42f, 0).Ball(0.52f, Snow.Glowing(0.3f))
        .At(0, 0.9f, 0).Torus(0.26f, 0.09f, Coral, sides: 8, tubeSides: 4)
        .At(0, 1.17f, 0).Ball(0.35f, Snow.Glowing(0.3f))
        .At(0, 1.42f, 0).Lathe([(0.36f, 0), (0.36f, 0.05f), (0.22f, 0.05f), (0.24f, 0.38f)], Navy, sides: 8)
        .At(0, 1.14f, -0.3f).Turned(pitch: -90).Cone(0.07f, 0.3f, Copper, sides: 4)
        .Mirrored(() => kit
            .At(0.13f, 1.26f, -0.29f).Box(0.07f, 0.08f, 0.06f, Navy).Tube(new(0.4f, 0.65f, 0), new(0.9f, 1, 0), 0.035f, Wood, sides: 3));

    private static void Peak(MeshKit kit, float radius, float height)
    {
        // Seeded by the whole part of the height, so peaks whose heights share it have the same
        // outline.
        var outline = Outline.Blob(radius, 8, 0.12f, seed: (int)height);
        var summit = Vector3.Up * height;
        // Alternate points lie 50% and 64% of the way to the summit, which makes the snow's edge a
        // zigzag: for a height of 9, at 4.5 and 5.76.
        Vector3[] snowline = [.. outline.Ring(0, 1.15f).Select((foot, i) => Vector3.Lerp(foot, summit, i % 2 == 0 ? 0.5f : 0.64f))];
        // Rock and snow both pass through the snowline, so they meet without a gap. Each also
        // closes to a point on the middle axis, the rock at 60% of the height and the snow at 50%,
        // which leaves neither open inside.
        kit.Loft([outline.Ring(0), snowline, outline.Ring(height * 0.6f, 0)], Slate.Varied().Glowing(0.2f))
            .Loft([outline.Ring(height * 0.5f, 0), snowline, outline.Ring(height, 0)], Snow.Glowing(0.3f));
    }

    /// <summary>
    /// The lower part scales with the height, but the flared rim takes up the last 0.4 whatever the
    /// size. The height must be over about 1.1, or the point at 63% rises above the rim's start and
    /// the outline folds back.
    /// </summary>
    private static void Chimney(MeshKit kit, float height) => kit
        .Lathe([(0.7f, 0), (0.6f, height * 0.55f), (0.58f, height * 0.63f), (0.46f, height - 0.4f),
            (0.62f, height - 0.3f), (0.62f, height)], Brick.Banded(Copper).Glowing(0.2f), sides: 8)
        .At(0, 0.4f, -0.62f).Block(0.45f, 0.55f, 0.14f, Gold.FadingTo(Coral).Glowing());
}
