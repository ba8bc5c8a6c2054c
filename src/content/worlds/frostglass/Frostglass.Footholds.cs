namespace Cloudstep.Content;

// The footholds that several lands share.
public static partial class Frostglass
{
    /// <summary>How far below the first foothold a land's snowfield lies, unless it says: a step down, and not a ledge.</summary>
    private const float FloorStep = 0.15f;

    /// <summary>Snow over slate, with drifts, stones and dry grass on it and icicles under its rim.</summary>
    internal static Foothold Island(float radius, int seed = 1, float? depth = null)
    {
        var island = Islands.Of(radius, SnowCap, Stone, seed, depth);
        return island.Dressed(kit => kit
            .At(0, -0.5f, 0).Icicles(island.Top.Corners.Inset(0.15f), 1 + (radius * 0.1f), spacing: 2)
            .Scatter((int)radius - 1, radius * 0.72f, innerRadius: radius * 0.4f, build: i =>
                kit.At(0, 0.008f + (0.001f * i), 0).Scaled(1.4f, 1, 0.8f).Patch(Outline.Blob(0.3f + (radius * 0.09f), 10, 0.1f, i), Powder))
            .Scatter((int)(radius * 0.7f), radius * 0.86f, innerRadius: radius * 0.66f, build: i => _ = i % 2 == 0
                ? kit.Scaled(1.3f, 0.9f, 1).Rock(0.3f, Granite.Varied())
                : kit.Around(3, 0.06f, _ => kit.Turned(pitch: 20).Cone(0.06f, 0.4f, Sawn.Swaying(), sides: 3))));
    }

    /// <summary>A tooth of slate with a cap of snow; a tall one is a wall to be grabbed.</summary>
    internal static Foothold Crag(float radius = 1.6f, float height = 1.2f, int seed = 1)
    {
        var outline = new Footprint(Outline.Blob(radius, 7, 0.08f, seed)).Corners;
        var keel = 0.8f + (radius * 0.6f);
        return Foothold.Shaped("Crag", outline, height, kit => kit
            .Loft([outline.Ring(-0.2f, 0.97f), outline.Ring(-height * 0.55f), outline.Ring(-height, 0.9f),
                outline.Ring(-height - (keel * 0.5f), 0.55f), outline.Ring(-height - keel, 0)], Stone, jitter: 0.13f)
            .Cap(outline)
            .At(0, -0.28f, 0).Icicles(outline, 0.8f, spacing: 1.6f)) with
        { Keel = keel };
    }

    /// <summary>A block of old blue ice with a snowy lip, bearded with icicles.</summary>
    internal static Foothold IceLedge(float width = 3, float length = 3, float height = 2.4f)
    {
        var outline = Outline.Rectangle(width, length, 0.45f);
        return Foothold.Shaped("Ice ledge", outline, height, kit => kit
            .Loft([outline.Ring(-0.2f, 0.97f), outline.Ring(-height * 0.5f), outline.Ring(-height, 0.9f)], SolidIce, jitter: 0.1f)
            .Cap(outline)
            .At(0, -height, 0).Scatter(5, Math.Min(width, length) * 0.33f, _ =>
                kit.Cone(0.5f, -kit.Between(1, 2.2f), Ice.FadingTo(Rime).Glowing(0.3f), sides: 4))
            .At(0, -0.28f, 0).Icicles(outline, 1, spacing: 1.4f));
    }

    /// <summary>Planks across two red bearers.</summary>
    internal static Foothold Boardwalk(float width, float length) =>
        Foothold.Slab("Boardwalk", width, length, 0.45f, kit => kit.Planks(width, length));

    /// <summary>A boardwalk on a braced trestle, on a rock of its own.</summary>
    internal static Foothold Trestle(float size = 3, float height = 2.6f) => Foothold.Slab("Trestle", size, size, height, kit =>
    {
        var half = (size / 2) - 0.25f;
        kit.Planks(size, size)
            .Around(4, half, _ => kit
                .At(half, -0.2f, 0).Block(0.3f, 0.2f - height, 0.3f, Bark)
                .Mirrored(() => kit.Tube(new(-half, -0.5f, 0), new(half, 0.2f - height, 0), 0.11f, Timber, sides: 3)))
            .At(0, -height, 0).Footing(size * 0.72f);
    });

    /// <summary>A trunk hewn flat on top.</summary>
    internal static Foothold Log(float length, float width = 1.1f) => Foothold.Slab("Log", width, length, width * 0.9f, kit => kit
        .At(0, -width * 0.52f, -length / 2).Turned(pitch: 90).Group(() => kit
            .Cylinder(width * 0.56f, length, Bark.Varied(0.12f), sides: 8)
            .At(0, -0.02f, 0).Cylinder(width * 0.44f, length + 0.04f, Sawn, sides: 8))
        .At(0, -0.14f, 0).Block(width * 0.84f, 0.15f, length - 0.1f, Boards)
        .Row(2, new(0, -width * 0.5f, -length * 0.36f), new(0, -width * 0.5f, length * 0.36f), _ =>
            kit.Box(width * 1.1f, width * 1.06f, 0.22f, Red, bevel: width * 0.12f))
        .At(0, -width * 0.8f, 0).Icicles(Outline.Rectangle(width * 0.6f, length * 0.9f), 0.8f, spacing: 1.6f));

    /// <summary>Slats between two ropes, with a hand line at either side.</summary>
    internal static Foothold RopeBridge(float length, float width = 1.3f) => Foothold.Slab("Rope bridge", width, length, 0.25f, kit => kit
        .Row((int)(length / 0.5f), new(0, -0.05f, 0.2f - (length / 2)), new(0, -0.05f, (length / 2) - 0.2f), _ =>
            kit.Turned(yaw: kit.Between(-4, 4)).Box(width, 0.1f, 0.4f, Boards))
        .Mirrored(() => kit.At((width / 2) + 0.05f, 0, 0).Group(() => kit
            .Beam(new(-0.15f, -0.14f, -length / 2), new(-0.15f, -0.14f, length / 2), 0.1f, Bark)
            .Tube(Curve.Bow(new(0, 0.9f, -length / 2), new(0, 0.9f, length / 2), Vector3.Down * 0.4f, 4), 0.05f, Red, sides: 3)
            .Row(2, new(0, -0.3f, -length / 2), new(0, -0.3f, length / 2), _ => kit.Block(0.16f, 1.35f, 0.16f, Bark.Topped(Snow))))));

    /// <summary>A paved drum of masonry on a rock of its own.</summary>
    internal static Foothold Bastion(float radius, float height) => Foothold.Round("Bastion", radius, height, sides: 8, look: kit => kit
        .Cylinder(radius, -0.4f, Red.Topped(Snow).Lipped(Snow), sides: 8, bevel: 0.1f)
        .At(0, 0.012f, 0).Patch(Outline.Circle(radius * 0.72f, 8), Trodden)
        .At(0, 0.024f, 0).Patch(Outline.Star(radius * 0.55f, radius * 0.2f, 4), Granite)
        .At(0, -0.4f, 0).Courses(radius * 0.94f, 0.4f - height, 8)
        .At(0, -0.4f, 0).Icicles(Outline.Circle(radius * 0.98f, 8), 0.8f, spacing: 1.8f)
        .At(0, -height, 0).Footing(radius * 1.05f));

    /// <summary>
    /// Lays a snowfield a step below the first foothold, reaching from under its edge out over circles round points of the land,
    /// as a side path. A climber who falls onto it walks back up onto the first foothold, and has lost no more than this land.
    /// </summary>
    /// <param name="circles">What it spreads over. The first is its middle.</param>
    internal static Stop Floor(this LandKit land, int seed, params (Vector3 Centre, float Radius)[] circles) =>
        land.Floor(seed, FloorStep, circles);

    /// <summary>The same, so far below the first foothold: more than a step, and it is hopped up from.</summary>
    internal static Stop Floor(this LandKit land, int seed, float drop, params (Vector3 Centre, float Radius)[] circles)
    {
        // A step laps a little way under the first foothold, and is clear of its rock; a hop stops short of it.
        const float Lip = 3;
        var by = drop > ClimberReach.WalkRise ? MoveKind.Hop : MoveKind.Walk;
        var start = new Vector2(land.Standing.Position.X, land.Standing.Position.Z);
        var toward = (new Vector2(circles[0].Centre.X, circles[0].Centre.Z) - start).Direction;
        var lip = start + (toward * ((land.Here.Top.Size.X / 2) + Lip + (by == MoveKind.Hop ? 0.3f : -0.6f)));
        Vector2[] points =
        [
            .. Outline.Circle(Lip, 10).Select(point => point + lip),
            .. circles.SelectMany((circle, i) =>
                Outline.Blob(circle.Radius, 20, 0.05f, seed + i).Select(point => point + new Vector2(circle.Centre.X, circle.Centre.Z))),
        ];
        var top = new Footprint(points).Corners;
        var hub = top.Aggregate(Vector2.Zero, (sum, point) => sum + point) / top.Length;
        var spread = circles.Max(circle => circle.Radius);
        var floor = Islands.Of(Array.ConvertAll(top, point => point - hub), SnowCap, Stone, depth: 2.5f).Dressed(kit => kit
            .Scatter((int)spread, spread, innerRadius: spread * 0.2f, build: i => kit
                .At(0, 0.01f + (0.001f * i), 0).Scaled(1.5f, 1, 0.8f).Patch(Outline.Blob(1.2f, 10, 0.12f, i), Powder)));
        var stop = default(Stop);
        land.Aside(() => stop = land.Reach(by, floor with { Name = "Snowfield" }, new(hub.X, land.Standing.Position.Y - drop, hub.Y), 0));
        return stop!;
    }

    /// <summary>Lays a gangway from this foothold to another. It laps over both, so that no crack shows at a round rim.</summary>
    internal static Stop Cross(this LandKit land, Foothold gangway, Foothold onto, float turn = 0)
    {
        land.Walk(gangway, gap: -0.3f, rise: 0.04f, turn);
        return land.Walk(onto, gap: -0.15f, rise: -0.04f);
    }

    extension(MeshKit kit)
    {
        /// <summary>A blanket of snow, whose bevel is the bright lip of a ledge.</summary>
        internal MeshKit Cap(Vector2[] outline) =>
            kit.Loft([outline.Inset(0.12f).Ring(0), outline.Ring(-0.1f, 1.03f), outline.Ring(-0.32f, 1.03f)], SnowCap.Lipped(Color.White));

        /// <summary>The small floating rock that something built stands on.</summary>
        internal MeshKit Footing(float radius)
        {
            var outline = Outline.Blob(radius, 7, 0.08f, (int)kit.Between(0, 999));
            return kit.Group(() => kit.Extrude(outline, -0.25f, SnowCap).At(0, -0.25f, 0).Crag(outline, radius * 1.2f, Stone));
        }

        internal MeshKit Planks(float width, float length) => kit.Group(() =>
        {
            var count = (int)MathF.Round(length / 0.6f);
            var end = (length - (length / count)) / 2;
            kit.Row(count, new(0, -0.08f, -end), new(0, -0.08f, end), _ =>
                    kit.Box(width + kit.Between(-0.04f, 0.1f), 0.16f, (length / count) - 0.05f, Boards))
                .Mirrored(() => kit.At((width / 2) - 0.14f, -0.31f, 0).Box(0.24f, 0.3f, length + 0.1f, Red));
        });

        /// <summary>A round wall, laid in chequered courses about a metre high.</summary>
        internal MeshKit Courses(float radius, float height, int sides)
        {
            var courses = Math.Max(2, (int)Math.Abs(height));
            return kit.Lathe([.. Enumerable.Range(0, courses + 1).Select(course => (radius, height * course / courses))], Masonry, sides);
        }
    }
}
