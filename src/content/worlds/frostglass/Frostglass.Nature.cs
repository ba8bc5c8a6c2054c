namespace Cloudstep.Content;

// What grows, freezes and towers here by itself.
public static partial class Frostglass
{
    private static readonly (float Up, float Scale)[] Flanks = [(0, 1), (0.2f, 0.84f), (0.38f, 0.62f)];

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
        new("Wood", kit => kit.Scatter(pines, to, _ => kit.Fir(height), innerRadius: from));

    /// <summary>The air of a land: snow about a point, and clouds, wooded islets and floating ranges at three depths round it.</summary>
    internal static void Weather(this LandKit land, Vector3 centre, int seed, Action<MeshKit>? growth = null)
    {
        land.Surround(Backdrops.FarIsland(3.4f, SnowCap, Stone, growth ?? (kit => kit.Fir(3.6f, tiers: 2))), 5, centre, (44, 56), (2, 26), seed);
        land.Surround(Range, 5, centre, (78, 110), (-6, 16), seed + 20);
        land.Surround(Backdrops.Cloud(15), 3, centre, (52, 72), (0, 24), seed + 40);
        land.Set(Snowfall, centre + (Vector3.Up * 18));
    }

    private static Scenery Range => new("Range", kit =>
    {
        var outline = Outline.Blob(11, 8, 0.14f, (int)kit.Between(0, 999));
        kit.Extrude(outline, -0.9f, SnowCap).At(0, -0.9f, 0).Scaled(0.95f, 1, 0.95f).Crag(outline, 12, Stone)
            .At(-1.5f, 0, 1).Mountain(7.5f, kit.Between(13, 19))
            .At(5, 0, -1).Mountain(4.6f, kit.Between(7, 11))
            .Scatter(5, 9.6f, _ => kit.Cone(1.1f, 3.6f, Needles, sides: 5), innerRadius: 8.5f);
    })
    { IsBackdrop = true };

    private static Scenery Snowfall => new("Snowfall")
    {
        Life = place => place.Add(new ParticleEmitter
        {
            rate = 110,
            life = 6,
            size = 0.13f,
            speed = 0.4f,
            gravity = 0.35f,
            wander = 0.4f,
            area = new(56, 34, 56),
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
                    .Boughs(height * 0.3f * (1 - (0.68f * up)), height * (0.86f - (0.68f * up)) * (0.62f + (0.57f * up)), 8);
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

            return kit.Loft([Level(0, 0.1f, 1), Level(0.26f, 0.48f, 1.04f), Level(1, 1, 0)], Needles.Banded(Snow).Varied().Swaying(0.05f));
        }

        internal MeshKit Mountain(float radius, float height)
        {
            var outline = Outline.Blob(radius, 10, 0.13f, (int)kit.Between(0, 999));
            Vector3[] snowline = [.. outline.Select((point, i) =>
            {
                var up = (i % 2 == 0 ? 0.48f : 0.64f) + kit.Between(-0.04f, 0.04f);
                return new Vector3(point.X * (1.04f - up), up * height, point.Y * (1.04f - up));
            })];
            return kit.Loft([.. Flanks.Select(flank => outline.Ring(flank.Up * height, flank.Scale)), snowline], Stone, jitter: radius * 0.06f)
                .Loft([snowline, outline.Ring(height * 0.82f, 0.23f), outline.Ring(height, 0)], Snow.Varied(0.03f), jitter: radius * 0.04f);
        }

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
            foreach (var (step, point) in Curve.Through(through.Ring(0.03f), 4).Index())
            {
                kit.At(point + (Vector3.Up * 0.006f * (step % 3))).Patch(Outline.Blob(kit.Between(0.75f, 0.95f), 7, 0.15f, step), color);
            }
        });
    }

    internal static Paint Gleam(Color color) => Color.Mix(color, Snow, 0.45f).FadingTo(color).Varied(0.14f).Glowing(0.65f);
}
