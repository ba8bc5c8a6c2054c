namespace Cloudstep.Content;

// What grows, freezes and towers here by itself.
public static partial class Frostglass
{
    internal static Scenery Pine(float height = 4.5f) =>
        new Scenery("Pine", kit => kit.Fir(height)).Solid(height * 0.13f, height * 0.7f);

    internal static Scenery Boulder(float radius = 0.9f) => new Scenery("Boulder", kit => kit
        .At(0, radius * 0.3f, 0).Rock(radius, SnowyStone)
        .At(radius, 0.1f, -radius * 0.4f).Rock(radius * 0.45f, SnowyStone)).Solid(radius * 0.75f, radius);

    internal static Scenery Crystals(Color color, float height = 1.6f) => new("Crystals", kit => kit.Cluster(height, color));

    /// <summary>A mountain too steep to be walked up.</summary>
    internal static Scenery Peak(float radius, float height) => new("Peak", kit => kit.Mountain(radius, height))
    {
        Solids = () => [Collider.Hull([.. Outline.Circle(radius * 0.95f, 9).Ring(0), Vector3.Up * height])],
    };

    /// <summary>An island off the route, which carries a landmark and catches a fall.</summary>
    internal static Scenery Snowfield(float radius, int seed = 1, float? depth = null)
    {
        var island = Island(radius, seed, depth);
        return new("Snowfield", island.Look) { Solids = () => [island.Solid()] };
    }

    /// <summary>A ring of pines, with their origin in its middle.</summary>
    internal static Scenery Wood(int pines, float from, float to, float height = 4) =>
        new("Wood", kit => kit.Scatter(pines, to, i => kit.Fir(height, tiers: 2 + (i % 2)), innerRadius: from));

    internal static Scenery Lake(float radius) => new("Frozen lake", kit => kit
        .At(0, 0.04f, 0).Scaled(1.15f, 1, 1).Patch(Outline.Blob(radius, 14, 0.08f), Ice.Glowing(0.2f))
        .At(0.3f, 0.06f, 0).Scaled(1.15f, 1, 1).Patch(Outline.Blob(radius * 0.7f, 11, 0.16f), Color.Mix(Ice, Rime, 0.6f))
        .Scatter(4, radius * 0.7f, _ => kit.At(0, 0.08f, 0).Patch(Outline.Rectangle(radius * 0.4f, 0.08f), Snow)));

    /// <summary>A tall tree on a clod of its own, to fill the air beside a route.</summary>
    internal static Scenery LonePine => new Scenery("Lone pine", kit => kit.Footing(2.2f).Fir(10, tiers: 4)).Solid(1.2f, 6);

    /// <summary>A needle of rock with a tree at its foot, for the same purpose.</summary>
    internal static Scenery Spire => Peak(3, 9) with { Look = kit => kit.Footing(3.7f).Mountain(3, 9).At(2.4f, 0, -1.6f).Fir(3, tiers: 2) };

    /// <summary>Stands the same thing at several points, each a little different in size.</summary>
    internal static void Strew(this LandKit land, Scenery thing, params Vector3[] points)
    {
        foreach (var (i, point) in points.Index())
        {
            land.Set(thing, point, yaw: i * 77, scale: 0.85f + (0.15f * (i % 3)));
        }
    }

    /// <summary>The air of a land: snow about a point, and clouds, wooded islets and floating ranges at three depths round it.</summary>
    internal static void Weather(this LandKit land, Vector3 centre, int seed, Action<MeshKit>? growth = null)
    {
        land.Surround(Backdrops.FarIsland(3.4f, SnowCap, Stone, growth ?? (kit => kit.Fir(3.6f, tiers: 2))), 3, centre, (46, 58), (4, 24),
            seed);
        land.Surround(Range, 3, centre, (80, 110), (-4, 14), seed + 20);
        land.Surround(Backdrops.Cloud(15), 2, centre, (52, 72), (0, 24), seed + 40);
        land.Set(Snowfall, centre + (Vector3.Up * 18));
    }

    private static Scenery Range => new("Range", kit =>
    {
        var outline = Outline.Blob(11, 8, 0.14f, (int)kit.Between(0, 999));
        kit.Extrude(outline, -0.9f, SnowCap).At(0, -0.9f, 0).Scaled(0.95f, 1, 0.95f).Crag(outline, 12, Stone)
            .Turned(yaw: kit.Between(0, 360)).Around(3, 3.6f, i => kit.FarHorn(7 - (1.2f * i), kit.Between(15, 19) - (4 * i)))
            .Scatter(4, 9.6f, _ => kit.Cone(1.1f, 3.6f, Needles, sides: 5), innerRadius: 8.5f);
    })
    { IsBackdrop = true };

    private static Scenery Snowfall => new("Snowfall")
    {
        Life = place => place.Add(new ParticleEmitter
        {
            rate = 70,
            life = 6,
            size = 0.13f,
            speed = 0.4f,
            gravity = 0.35f,
            wander = 0.4f,
            area = new(50, 30, 50),
        }),
        IsBackdrop = true,
    };

    extension(MeshKit kit)
    {
        /// <summary>A snow-laden tree, in 30 triangles a tier.</summary>
        internal MeshKit Fir(float height, int tiers = 3) => kit.Group(() =>
        {
            kit.Cylinder(height * 0.05f, height * 0.2f, Bark, sides: 4);
            for (var tier = 0; tier < tiers; tier++)
            {
                var up = tier / (float)tiers;
                kit.At(0, height * (0.14f + (0.68f * up)), 0).Turned(yaw: tier * 45)
                    .Boughs(height * 0.3f * (1 - (0.68f * up)), height * (0.86f - (0.68f * up)) * (0.5f + (0.7f * up)), 8);
            }
        });

        /// <summary>One tier of a pine: a dark skirt, under snow that hangs down it in tongues.</summary>
        internal MeshKit Boughs(float radius, float height, int sides)
        {
            var circle = Outline.Circle(radius, sides);
            Vector3[] Level(float even, float odd, float bulge) => [.. circle.Select((point, i) =>
            {
                var up = i % 2 == 0 ? even : odd;
                return new Vector3(point.X * (1 - up) * bulge, up * height, point.Y * (1 - up) * bulge);
            })];

            var paint = Needles.Banded(Snow).Varied().Swaying(0.05f);
            return kit.Loft([Level(0, 0.06f, 1), Level(0.15f, 0.34f, 1.06f), Level(1, 1, 0)], paint);
        }

        internal MeshKit Mountain(float radius, float height)
        {
            var outline = Outline.Blob(radius, radius < 4 ? 8 : 10, 0.13f, (int)kit.Between(0, 999));
            var snowline = kit.Snowline(outline, height);

            // Shelves that tilt and pinch out, so that snow lies on them in streaks and not in rings.
            Vector3[][] Shelf(float level)
            {
                var corners = Array.ConvertAll(outline, point =>
                    (Point: point, Up: level + kit.Between(-0.055f, 0.055f), Width: kit.OneOf(0, 0.05f, 0.08f)));
                Vector3[] Edge(float side) => Array.ConvertAll(corners, corner =>
                {
                    var point = corner.Point * (1.03f - corner.Up + (side * corner.Width));
                    return new Vector3(point.X, (corner.Up - (side * 0.012f)) * height, point.Y);
                });

                return [Edge(1), Edge(-1)];
            }

            Vector3[][] shelves = radius < 4 ? Shelf(0.24f) : [.. Shelf(0.16f), .. Shelf(0.33f)];
            return kit.Loft([outline.Ring(0), .. shelves, snowline], SnowyStone)
                .Loft([snowline, outline.Ring(height * 0.82f, 0.23f), outline.Ring(height, 0)], Snow.Glowing(0.15f),
                    jitter: radius * 0.04f);
        }

        /// <summary>Rock and snow in one piece, so that distance never takes the cap away.</summary>
        private MeshKit FarHorn(float radius, float height)
        {
            var outline = Outline.Blob(radius, 8, 0.16f, (int)kit.Between(0, 999));
            return kit.Loft([outline.Ring(0), kit.Snowline(outline, height), outline.Ring(height, 0)], Stone.Banded(Snow).Glowing(0.25f));
        }

        private Vector3[] Snowline(Vector2[] outline, float height) => [.. outline.Select((point, i) =>
        {
            var up = (i % 2 == 0 ? 0.46f : 0.62f) + kit.Between(-0.04f, 0.04f);
            return new Vector3(point.X * (1.04f - up), up * height, point.Y * (1.04f - up));
        })];

        internal MeshKit Icicle(float radius, float length) => kit.Cone(radius, -length, Rime.FadingTo(Snow).Glowing(0.35f), sides: 3);

        /// <summary>Icicles all round a level figure, about so many metres apart.</summary>
        internal MeshKit Icicles(Vector2[] outline, float length, float spacing = 1.1f) => kit.Group(() =>
        {
            var rim = outline.Ring(0);
            for (var side = 0; side < rim.Length; side++)
            {
                var (from, to) = (rim[side], rim[(side + 1) % rim.Length]);
                for (var along = kit.Between(0, spacing); along < Vector3.Distance(from, to); along += spacing * kit.Between(0.5f, 1.5f))
                {
                    var size = length * kit.Between(0.45f, 1.2f);
                    kit.At(from + ((to - from).Direction * along)).Icicle(0.1f + (size * 0.08f), size);
                }
            }
        });

        internal MeshKit Cluster(float height, Color color, int shards = 4) => kit.Group(() => kit
            .Crystal(height * 0.17f, height, Gleam(color))
            .Around(shards, height * 0.12f, _ =>
                kit.Turned(pitch: kit.Between(22, 42)).Crystal(height * 0.11f, height * kit.Between(0.4f, 0.7f), Gleam(color), sides: 4)));

        /// <summary>A trodden way over snow or turf, through (right, forward) points.</summary>
        internal MeshKit Track(Color color, params Vector2[] through) => kit.Group(() =>
        {
            var line = Curve.Through(through.Ring(0), 5);
            Vector2 Edge(Vector3 point, int step, float side) =>
                new(point.X + (side * (step == 0 ? 0.3f : 0.85f + (0.1f * MathF.Sin((step * 1.3f) + side)))), point.Z);

            Vector2[] sides = [.. line.Select((at, i) => Edge(at, i, 1)), .. line.Select((at, i) => Edge(at, i, -1)).Reverse()];
            kit.At(0, 0.03f, 0).Patch(sides, color);
            foreach (var (step, point) in line.Index().Skip(1).SkipLast(1))
            {
                kit.At(point + new Vector3(step % 2 == 0 ? 0.2f : -0.2f, 0.04f, 0)).Scaled(0.6f, 1, 1)
                    .Patch(Outline.Circle(0.2f, 6), color.Shaded(0.8f));
            }
        });
    }

    internal static Paint Gleam(Color color) => Color.Mix(color, Snow, 0.45f).FadingTo(color).Varied(0.14f).Glowing(0.65f);
}
