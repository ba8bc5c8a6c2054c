/*
 * Supplies the props of a snowy settlement, and the small building blocks they are made from, to
 * the lands that import this class. A prop pairs a mesh recipe with, where needed, a simple solid
 * and a Life callback for smoke or sparks. The recipes run in the prop's own space, while solids
 * and emitters are given separately, so a change of size has to reach all of them. The extension
 * methods on MeshKit draw the recurring details and return the kit, so they chain like its own
 * calls.
 */
namespace Cloudstep.Content;

// What mountain folk have built and left lying about. Doors face -Z.
public static partial class Frostglass
{
    /// <summary>
    /// The lamp is 0.58 high and stands at 1.55, so its top at 2.13 touches the arm at 2.15 and it
    /// seems to hang there.
    /// </summary>
    internal static Scenery Lantern => new("Lantern", kit => kit
        .Block(0.16f, 2.3f, 0.16f, Bark.Topped(Snow))
        .Beam(new(-0.1f, 2.15f, 0), new(0.6f, 2.15f, 0), 0.1f, Bark.Topped(Snow))
        .At(0.48f, 1.55f, 0).Lamp());

    /// <summary>
    /// The streamer is centred on its height: 0.5 high at 1.7, it spans 1.45 to 1.95 and stays just
    /// under the top of the pole at 2.
    /// </summary>
    internal static Scenery Flag => new("Flag", kit => kit.Cylinder(0.05f, 2, Bark, sides: 4).At(0, 1.7f, 0).Streamer(0.95f, 0.5f, Red));

    /// <summary>
    /// The stones shrink from 0.55 by 0.11 each, to 0.22 for the red one on top.
    /// </summary>
    internal static Scenery Cairn => new("Cairn", kit => kit
        .Row(4, Vector3.Up * 0.2f, Vector3.Up * 1.15f, i => kit.Scaled(1, 0.6f, 1).Rock(0.55f - (0.11f * i), i == 3 ? Red : SnowyStone)));

    /// <summary>
    /// Only the large crate is solid; the small one on top and the barrel beside it can be walked
    /// through.
    /// </summary>
    internal static Scenery Stores => new Scenery("Stores", kit => kit
        .Crate(1).At(0.1f, 1, 0).Turned(yaw: 25).Crate(0.65f)
        .At(1, 0, -0.2f).Lathe([(0.32f, 0), (0.42f, 0.3f), (0.42f, 0.6f), (0.32f, 0.9f)], Red.Banded(Linen).Topped(Snow), sides: 7))
        .Solid(1, 1, 1);

    /// <summary>
    /// Only the right eye and arm are written out, and Mirrored adds the left. The solid is slimmer
    /// than the lower ball, 0.5 against 0.6, and ends below the top of the hat.
    /// </summary>
    internal static Scenery Snowman => new Scenery("Snowman", kit => kit
        .At(0, 0.45f, 0).Ball(0.6f, SnowCap).At(0, 1.25f, 0).Ball(0.42f, SnowCap)
        .At(0, 0.9f, 0).Cylinder(0.42f, 0.16f, Red, sides: 8)
        .At(0, 1.56f, 0).Lathe([(0.42f, 0), (0.26f, 0.06f), (0.28f, 0.42f)], Iron, sides: 7)
        .At(0, 1.26f, -0.36f).Turned(pitch: -90).Cone(0.08f, 0.4f, Ochre, sides: 4)
        .Mirrored(() => kit.At(0.14f, 1.39f, -0.35f).Box(0.08f, 0.08f, 0.08f, Iron)
            .Tube(new(0.45f, 0.7f, 0), new(1.05f, 1.15f, 0), 0.04f, Bark, sides: 3))).Solid(0.5f, 1.6f);

    internal static Scenery Campfire => new("Campfire", kit => kit
        .At(0, 0.05f, 0).Patch(Outline.Blob(1.2f, 9), Bark)
        .Around(7, 0.75f, _ => kit.At(0, 0.1f, 0).Rock(0.22f, Stone))
        .Around(3, 0, _ => kit.Tube(new(0, 0.1f, 0.55f), new(0, 0.45f, -0.1f), 0.1f, Timber, sides: 4))
        .At(0, 0.15f, 0).Crystal(0.34f, 1.05f, Lamplight.FadingTo(Red).Glowing().Swaying(0.2f)))
    {
        // The flame belongs to the mesh and merely sways; the sparks need an emitter, which starts
        // 0.6 up, in the middle of the flame.
        Life = place => place.AddChild("Sparks", Vector3.Up * 0.6f).Add(new ParticleEmitter
        {
            rate = 12,
            colors = [Lamplight, Ochre],
            size = 0.3f,
            growth = 0.1f,
            speed = 1.6f,
            spread = 18,
        }),
    };

    /// <summary>
    /// The cloth ends at -1.6, and the gable, the lit opening and the pole follow at -1.62, -1.65
    /// and -1.72, each a little further out so that none is hidden by the last. The solid repeats
    /// the size of the cloth.
    /// </summary>
    internal static Scenery Tent(Color cloth) => new("Tent", kit => kit
        .Gable(3, 2.1f, 3.2f, cloth.Grounded(0.15f), bevel: 0.06f)
        .At(0, 1.5f, 0).Gable(1, 0.7f, 3.3f, Snow)
        .At(0, 0, -1.62f).Gable(1.6f, 1.45f, 0.04f, Linen)
        .At(0, 0, -1.65f).Gable(0.9f, 1.3f, 0.04f, Lamplight.FadingTo(Bark).Glowing(0.8f))
        .At(0, 0, -1.72f).Cylinder(0.05f, 2.7f, Bark, sides: 4)
        .At(0, 2.55f, -1.72f).Streamer(0.7f, 0.3f, Linen)
        .Mirrored(() => kit.Tube(new(0, 2.1f, -1.7f), new(1.2f, 0, -2.7f), 0.025f, Linen, sides: 3)))
    { Solids = () => [Roof(3, 2.1f, 3.2f, 0)] };

    /// <summary>
    /// There is one post for each whole unit of length, so 4.8 gets four, spread over the full 4.8.
    /// A length under 1 gives rails without posts. The rails run 0.15 past the outer posts at
    /// either end.
    /// </summary>
    internal static Scenery Fence(float length) => new("Fence", kit => kit
        .Row((int)length, Vector3.Left * length / 2, Vector3.Right * length / 2, _ =>
            kit.Turned(roll: kit.Between(-5, 5)).Block(0.16f, 1, 0.16f, Bark.Topped(Snow)))
        .Row(2, Vector3.Up * 0.4f, Vector3.Up * 0.78f, _ => kit.Box(length + 0.3f, 0.13f, 0.1f, Timber.Topped(Snow))));

    /// <summary>A log house with lit windows. Its walls are 0.55 and its ridge 0.95 of its width high.</summary>
    internal static Scenery Cabin(float width = 3.6f, float length = 4.2f) => new("Cabin", kit => kit.Scaled(width).Group(() =>
    {
        // The house is modelled 1 wide and scaled up by its width, so lengths along it are divided
        // by the width first: 4.2 / 3.6 = 1.17.
        var depth = length / width;
        var walls = Outline.Rectangle(1, depth);
        // Nine rings, alternately 0.96 and 1.02 of the outline, make the walls bulge and pinch
        // like stacked logs.
        kit.Loft([.. Enumerable.Range(0, 9).Select(i => walls.Ring(i * 0.55f / 8, i % 2 == 0 ? 0.96f : 1.02f))],
            Timber.Banded(Timber.Shaded(0.8f)))
            .At(0, 0.55f, 0).Gable(1, 0.33f, depth, Red)
            .Mirrored(() => kit
                .Beam(new(0.66f, 0.45f, 0), new(0, 0.87f, 0), depth + 0.2f, Bark, thickness: 0.05f)
                .Beam(new(0.62f, 0.535f, 0), new(-0.01f, 0.92f, 0), depth + 0.16f, SnowCap, thickness: 0.07f)
                .Row(5, new(0.64f, 0.45f, -depth / 2), new(0.64f, 0.45f, depth / 2), _ => kit.Icicle(0.03f, kit.Between(0.08f, 0.2f)))
                .Row(2, new(0.51f, 0.3f, -depth / 4), new(0.51f, 0.3f, depth / 4), _ => kit.Turned(yaw: 90).Window(0.19f)))
            .At(-0.18f, 0, -depth / 2).Block(0.24f, 0.42f, 0.07f, Red)
            .At(0.22f, 0.3f, -depth * 0.51f).Window(0.19f)
            .At(0, 0.3f, depth * 0.51f).Window(0.19f)
            .At(0, 0.66f, 0).Turned(roll: 45).Box(0.11f, 0.11f, depth + 0.02f, Flame)
            .At(0.33f, 0.6f, depth * 0.2f).Block(0.15f, 0.45f, 0.15f, Granite.Topped(Iron));
    }))
    {
        // These are outside the scaled mesh and so are in full units. At a width of 3.6 the box
        // reaches 1.8, where the roof takes over and rises 1.62 to the ridge at 3.42; its width of
        // 1.3 covers the eaves. The smoke starts at the chimney's top, 0.6 + 0.45 = 1.05 of the
        // width, and has to move with it.
        Solids = () => [Collider.Box(new(width, width * 0.5f, length), Vector3.Up * width / 4),
            Roof(width * 1.3f, width * 0.45f, length, width / 2)],
        Life = place => place.AddChild("Smoke", new(width * 0.33f, width * 1.05f, length * 0.2f)).Add(new ParticleEmitter
        {
            rate = 2,
            colors = [Snow.WithAlpha(0.7f)],
            life = 3,
            size = 0.4f,
            growth = 3,
            spread = 12,
            wander = 0.15f,
        }),
    };

    /// <summary>
    /// A wedge with its base at the eaves. The ridge is a strip 0.05 wide rather than a line, so
    /// the hull keeps eight separate corners.
    /// </summary>
    private static Collider Roof(float width, float height, float length, float eaves) =>
        Collider.Hull([.. Outline.Rectangle(width, length).Ring(eaves), .. Outline.Rectangle(0.05f, length).Ring(eaves + height)]);

    extension(MeshKit kit)
    {
        // The origin is at the foot of the lamp, which is 0.58 high at size 1, so a caller that
        // hangs one must place it that much lower.
        internal MeshKit Lamp(float size = 1) => kit.Scaled(size).Group(() => kit
            .Block(0.26f, 0.36f, 0.26f, Flame, taper: 1.3f).At(0, 0.36f, 0).Block(0.5f, 0.22f, 0.5f, Red, taper: 0));

        // The shutters, the pane and the bar are 0.1, 0.2 and 0.26 deep, so each stands out from
        // the one before on both faces.
        internal MeshKit Window(float size) => kit.Scaled(size).Group(() => kit
            .Box(1.7f, 1.1f, 0.1f, Needles).Box(0.95f, 0.95f, 0.2f, Flame).Box(0.1f, 1, 0.26f, Bark));

        // The boards are 0.94 wide inside bands of 1, and the diagonal braces lie 0.47 out, right
        // on the faces of the boards.
        internal MeshKit Crate(float size) => kit.Scaled(size).Group(() => kit
            .Block(0.94f, 0.98f, 0.94f, Boards)
            .Row(2, default, Vector3.Up * 0.85f, _ => kit.Block(1, 0.12f, 1, Bark))
            .Around(4, 0.47f, _ => kit.Beam(new(-0.42f, 0.1f, 0), new(0.42f, 0.88f, 0), 0.05f, Bark, thickness: 0.12f)));

        /// <summary>A tapering flag that streams out to the right.</summary>
        internal MeshKit Streamer(float length, float height, Color color) => kit.Cloth(
            4, 1, (along, up) => new(along * length, (up - 0.5f) * height * (1 - (0.85f * along)), MathF.Sin(along * 7) * length * 0.06f),
            color.Glowing(0.25f).Swaying(length * 0.2f, SwayRoot.Origin));

        /// <summary>A sagging line of pennants.</summary>
        internal MeshKit Bunting(Vector3 from, Vector3 to, float size = 0.6f) => kit.Group(() =>
        {
            Color[] colors = [Red, Linen, Ochre, Needles, Ice];
            var length = Vector3.Distance(from, to);
            // The line dips in proportion to its span, by 7 percent: about 0.47 for the 6.73
            // between two posts of the tower's terrace.
            var sag = Vector3.Down * length * 0.07f;
            // Points are about 1.2 pennant sizes apart. That span at size 0.5 gives 6.73 / 0.5 /
            // 1.2 = 11.2, cut to 11 steps.
            var line = Curve.Bow(from, to, sag, (int)(length / size / 1.2f));
            // The cord follows the same bow in only 5 steps, as its bends hardly show behind the
            // cloth.
            kit.Tube(Curve.Bow(from, to, sag, 5), 0.03f, Iron, sides: 3);
            // Starts at 1 because each pennant hangs between a point and the one before it.
            for (var i = 1; i < line.Length; i++)
            {
                // The pennant covers four fifths of its step, and the rest is the gap before the
                // next.
                var (left, right) = (line[i - 1], Vector3.Lerp(line[i - 1], line[i], 0.8f));
                var cloth = colors[i % colors.Length].Glowing(0.3f).Swaying(size * 0.4f, SwayRoot.Top);
                kit.Triangle(left, right, ((left + right) / 2) + (Vector3.Down * size), cloth);
            }
        });
    }
}
