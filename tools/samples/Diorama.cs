/*
 * Builds two sample scenes out of mesh kit calls: a grid with one shape in each cell, and a
 * floating homestead with effects around it. Both return the root object of a new scene tree. The
 * helpers at the end draw into the kit they are given, at whatever place the caller has set, which
 * lets the same flag, flower and tree serve in both scenes. The island helper draws random numbers
 * from the kit, so islands differ in outline and planting.
 */
namespace Cloudstep.Tools;

/// <summary>Sample scenery that shows what the mesh kit and the effects can do, and how they are written.</summary>
internal static class Diorama
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so these colours must stay above the tree,
    /// whose mesh is built from them at once. Below it, they would still be default values when it
    /// reads them.
    /// </summary>
    private static readonly Color Grass = Color.Hex(0x7CCB4E);
    private static readonly Color Leaves = Color.Hex(0x48AE5A);
    private static readonly Color Soil = Color.Hex(0xC48F62);
    private static readonly Color DeepRock = Color.Hex(0x77608A);
    private static readonly Color Wood = Color.Hex(0xA86B41);
    private static readonly Color Cream = Color.Hex(0xFBEFD5);
    private static readonly Color Coral = Color.Hex(0xEE6352);
    private static readonly Color Teal = Color.Hex(0x39B8C4);
    private static readonly Color Gold = Color.Hex(0xFFCB47);

    private static readonly Mesh Tree = Mesh.Of(kit => kit
        .Tube(Curve.Bow(default, new(0.2f, 2, 0), new(0.15f, 0, 0), steps: 3), 0.25f, Wood.Grounded(), endRadius: 0.14f)
        .At(0.2f, 2.7f, 0).Rock(1.2f, Leaves.Topped(Grass).Grounded().Swaying(0.08f, SwayRoot.None), 0.08f, isFine: true)
        .At(-0.6f, 2.1f, -0.4f).Rock(0.7f, Leaves.Topped(Grass).Grounded().Swaying(0.1f, SwayRoot.None)));

    /// <summary>Every shape of the kit, in rows.</summary>
    public static SceneObject Shapes() => new SceneObject("Shapes").Add(new MeshDrawer(Mesh.Of(kit =>
    {
        // These are only stored here and run one by one in the loop below, each inside its own
        // group, so that an entry can place its parts as if its cell were the origin.
        Action[] shapes =
        [
            () => kit.At(0, 0.6f, 0).Box(1.2f, 1.2f, 1.2f, Coral, bevel: 0.12f),
            () => kit.Block(1.4f, 1, 1.2f, Soil.Topped(Grass).Lipped(Cream), bevel: 0.12f),
            () => kit.Block(1.3f, 1.4f, 1.3f, Gold, taper: 0),
            () => kit.Wedge(1.2f, 1, 1.4f, Teal),
            () => kit.Gable(1.4f, 1, 1.4f, Coral, bevel: 0.06f),
            () => kit.Extrude(Outline.Gear(0.8f, 0.6f, 8), 0.4f, Gold, bevel: 0.04f),
            () => kit.At(0, 0.8f, 0).Plate(Outline.Star(0.8f, 0.4f), 0.3f, Gold.Glowing(0.4f), bevel: 0.08f),
            () => kit.Cylinder(0.6f, 1.2f, Teal.Topped(Cream), bevel: 0.1f),
            () => kit.Cone(0.7f, 1.5f, Coral.Striped(Cream), sides: 10),
            () => kit.At(0, 0.7f, 0).Ball(0.7f, Teal.Checkered(Cream), sides: 12),
            () => kit.At(0, 0.7f, 0).Ball(0.7f, Coral.Smooth(), sides: 16),
            () => kit.Dome(0.8f, Gold.FadingTo(Coral)),
            () => kit.At(0, 0.8f, 0).Capsule(0.4f, 1.6f, Teal),
            () => kit.At(0, 0.25f, 0).Torus(0.6f, 0.22f, Coral.Striped(Cream)),
            () => kit.Pipe(0.7f, 0.5f, 0.8f, Soil.Varied()),
            () => kit.Lathe([(0.3f, 0), (0.65f, 0.5f), (0.55f, 0.9f), (0.2f, 1.2f), (0.35f, 1.5f)], Teal.Banded(Cream)),
            () => kit.Tube(Curve.Coil(0.5f, 1.3f, 3), 0.1f, Coral),
            () => kit.Sweep(Curve.Arc(0.8f), Outline.Rectangle(0.5f, 0.25f), Soil.Banded(Wood)),
            () => kit.Mirrored(() => kit.Beam(new(0.7f, 0, 0), new(0, 1.5f, 0), 0.2f, Wood)),
            () => kit.At(0, 0.5f, 0).Rock(0.7f, DeepRock.Varied()),
            () => kit.At(0, 0.6f, 0).Rock(0.75f, Leaves.Topped(Grass), 0.1f, isFine: true),
            () => kit.Around(4, 0.25f, i => kit.Turned(pitch: 20).Crystal(0.22f, 1 + (0.2f * i), Cream.FadingTo(Teal).Glowing(0.4f))),
            () => kit.At(0, 1.6f, 0).Crag(Outline.Blob(0.8f), 1.5f, Soil.Topped(Grass).FadingTo(DeepRock)),
            () => Flag(kit),
            () => kit.At(0, 0.02f, 0).Patch(Outline.Blob(0.8f), Teal).Triangle(new(-0.4f, 0, 0), new(0.4f, 0, 0), new(0, 1.2f, 0), Cream),
            () => kit.Scaled(0.6f).Add(Tree),
            () => kit.Scatter(9, 0.8f, _ => Flower(kit)),
            () => kit.Row(4, new(-0.7f, 0, 0), new(0.7f, 0, 0), i => kit.Block(0.4f, 0.3f * (i + 1), 1, Cream.Grounded())),
        ];
        // The height is negative, so the slab reaches down from zero and the shapes stand on its
        // top.
        kit.Block(19, -1, 12, Soil.Topped(Cream.Shaded(0.85f)), bevel: 0.2f);
        for (var i = 0; i < shapes.Length; i++)
        {
            // Seven columns, 2.5 apart and centred on zero, with the integer division giving the
            // row. Entry 0 lands at (-7.5, -4.2) and entry 27, the last, at (7.5, 4.2). The 28
            // entries fill four rows; a 29th would open a fifth at z 7, and the slab and the 1.5
            // that centres the rows would have to change with it.
            kit.At(((i % 7) - 3) * 2.5f, 0, ((i / 7) - 1.5f) * 2.8f).Group(shapes[i]);
        }
    }))).SceneObject;

    /// <summary>A homestead on a floating island, with more islands above and beyond it.</summary>
    public static SceneObject Islands(int farIslands = 14)
    {
        var root = new SceneObject("Diorama");
        root.Add(new StillScenery());
        root.Add(new MeshDrawer(Mesh.Of(kit =>
        {
            Island(kit, 6.5f);
            // The group keeps the house's own moves relative to this spot and turn. The smoke and
            // the line further down repeat positions worked out from here, so they must be moved
            // along with the house and the flag.
            kit.At(2.5f, 0, 2.5f).Turned(yaw: 25).Group(() => House(kit)).At(-1.5f, 0, 3).Scaled(2).Group(() => Flag(kit));
            kit.At(8, 1.5f, -2).Group(() => Island(kit, 1.6f)).At(11, 3.5f, 2).Group(() => Island(kit, 2.2f));
            // A ring of radius 42 whose centre lies 25 ahead; each island is then shifted at
            // random in height and depth, so the ring does not show.
            kit.At(0, 0, 25).Around(farIslands, 42, _ =>
                kit.At(0, kit.Between(-15, 35), kit.Between(-8, 40)).Group(() => Island(kit, kit.Between(3, 8))));
        })));

        // The glass and the beam are objects of their own because they need other materials than
        // the opaque mesh above.
        root.AddChild("Glass", new(-7.5f, 1, -2)).Add(
            new MeshDrawer(Mesh.Of(kit => kit.Box(2.5f, 0.25f, 2.5f, Color.White, 0.06f)),
                Material.Transparent(Color.Hex(0xA8ECFF).WithAlpha(0.55f))));
        // Starts at height 3 and runs down by 3, so the beam ends at the ground.
        root.AddChild("Beam", new(-3, 0, -2)).Add(
            new MeshDrawer(Mesh.Of(kit => kit.At(0, 3, 0).Cylinder(0.6f, -3, Color.Clear.FadingTo(Gold))), Material.Additive(Color.White)));
        root.AddChild("Sparkles", new(-3, 0.5f, -2)).Add(
            new ParticleEmitter
            {
                rate = 10,
                speck = Speck.Sparkle,
                colors = [Cream, Gold],
                size = 0.5f,
                spread = 20,
                life = 2,
                area = Vector3.One
            });
        // Just over the chimney. Its offset of (0.8, 0.3) in the house, turned by 25 degrees, is
        // about (0.85, -0.07), which added to the house's (2.5, 2.5) gives (3.35, 2.43). The
        // chimney ends at 3.8, a little below the smoke.
        root.AddChild("Smoke", new(3.3f, 4, 2.4f)).Add(
            new ParticleEmitter
            {
                rate = 3,
                colors = [Color.White.WithAlpha(0.8f)],
                size = 0.35f,
                growth = 3,
                spread = 10,
                life = 3,
                wander = 0.1f
            });
        root.AddChild("Confetti", new(0, 5, -2)).Add(
            new ParticleEmitter { rate = 12, speck = Speck.Confetti, colors = [Coral, Teal, Gold], gravity = 1.5f, spin = 400, life = 2 });
        // Hangs from the flagpole, which is 1.8 high at double scale and so reaches 3.6, across to
        // the house, sagging in between.
        root.Add(new LineDrawer
        {
            Points = [.. Curve.Bow(new(-1.5f, 3, 3), new(2, 3.2f, 1.2f), new(0, -0.6f, 0))],
            Width = 0.05f,
            Color = Cream
        });

        // Half a unit down and one unit thick, so its top is at zero, level with the grass. It
        // reaches under the ball, whose round shadow needs a ground to fall on.
        root.AddChild("Ground", new(-4, -0.5f, -2)).Add(Collider.Box(new(8, 1, 8)));
        var ball = root.AddChild("Ball", new(-2.5f, 1.6f, -4.5f));
        // The ball's cast shadow is off, as the round one below takes its place.
        ball.Add(new MeshDrawer(Mesh.Of(kit => kit.Ball(0.4f, Coral.Striped(Cream), 12))) { CastsShadow = false });
        ball.Add(new RoundShadow { ground = LayerSet.All });
        return root;
    }

    private static void Island(MeshKit kit, float radius)
    {
        // A larger island gets more corners: 14 for a radius of 6.5, but 9 for 1.6.
        var outline = Outline.Blob(radius, 8 + (int)radius, 0.08f, seed: (int)kit.Between(0, 1000));
        // The crag begins at -0.55 while the turf reaches down to -0.6, an overlap that leaves no
        // gap. Flowers grow with the area and trees with the radius, both rounded down: 6.5 gives
        // 33 flowers and 3 trees, 1.6 gives 2 flowers and no tree. Trees keep between 0.7 and 0.8
        // of the radius, which leaves the middle free for the house.
        kit.Extrude(outline, -0.6f, Leaves.Topped(Grass).Lipped(Grass.Shaded(1.12f)), bevel: 0.15f)
            .At(0, -0.55f, 0).Crag(outline.Inset(0.25f), radius * 1.3f, Soil.FadingTo(DeepRock).Varied())
            .Scatter((int)(radius * radius * 0.8f), radius * 0.85f, _ => Flower(kit))
            .Scatter((int)(radius / 2), radius * 0.8f, _ => kit.Add(Tree), innerRadius: radius * 0.7f);
    }

    /// <summary>
    /// The head sits at the stem's full height of 0.3 and has the same sway of 0.05; change one and
    /// the two may come apart.
    /// </summary>
    private static void Flower(MeshKit kit) => kit
        .Cone(0.04f, 0.3f, Leaves.Swaying(0.05f), sides: 3)
        .At(0, 0.3f, 0).Ball(0.09f, kit.OneOf(Cream, Coral, Gold).Swaying(0.05f, SwayRoot.None), sides: 5);

    /// <summary>
    /// With u running from the pole to the tip, the cloth is 0.5 high at u = 0 and narrows to a
    /// point at u = 1. The ripple is a sine of u, so it is zero at the pole and the cloth stays
    /// attached there.
    /// </summary>
    private static void Flag(MeshKit kit) => kit
        .Cylinder(0.04f, 1.8f, Cream, sides: 5)
        .At(0, 1.5f, 0).Cloth(4, 1, (u, v) =>
            new(u * 0.8f, (v - 0.5f) * 0.5f * (1 - u), MathF.Sin(u * 5) * 0.06f), Coral.Swaying(0.2f, SwayRoot.Origin));

    /// <summary>
    /// The roof starts at 2, where the walls end, and overhangs them by 0.4 at the sides. The door
    /// and windows are centred on z -1.3, half the depth of 2.6, so half their thickness stands out
    /// of the wall.
    /// </summary>
    private static void House(MeshKit kit) => kit
        .Block(3, 2, 2.6f, Cream.Grounded(0.15f), bevel: 0.08f)
        .At(0, 2, 0).Gable(3.8f, 1.5f, 3.1f, Coral, bevel: 0.08f)
        .At(0.8f, 2.4f, 0.3f).Block(0.5f, 1.4f, 0.5f, Soil, bevel: 0.05f)
        .At(0, 0, -1.3f).Block(0.7f, 1.3f, 0.15f, Teal, bevel: 0.04f)
        .Mirrored(() => kit.At(0.9f, 1.15f, -1.3f).Box(0.5f, 0.55f, 0.1f, Gold.Glowing()));
}
