namespace Cloudstep.Content;

// The small forms that everything in the works is put together from.
public static partial class Ember
{
    private const float TreadThickness = 0.24f;

    /// <summary>The top of a foothold. Only what can be stood on has this shining rim.</summary>
    internal static void Tread(MeshKit kit, Vector2[] outline, Color top)
    {
        kit.Loft([outline.Inset(0.11f).Ring(0), outline.Ring(-0.08f), outline.Ring(-TreadThickness)],
            Brass.Topped(top).Lipped(Lamplight).Glowing(0.7f));
    }

    /// <summary>A flat figure on a wall, which faces +Z.</summary>
    internal static void Stencil(MeshKit kit, Vector2[] figure, Paint paint, float proud = 0.03f) =>
        kit.At(0, 0, proud).Turned(pitch: -90, yaw: 180).Patch(figure, paint);

    /// <summary>Builds on each of a box's four walls, with +Z outward, given that wall's width.</summary>
    internal static void OnWalls(MeshKit kit, float width, float depth, Action<float> build) =>
        kit.Around(4, 0, side => kit.At(0, 0, (side % 2 == 0 ? depth : width) / 2).Group(() => build(side % 2 == 0 ? width : depth)));

    /// <summary>A round-headed figure that stands on the origin.</summary>
    internal static Vector2[] Archway(float width, float height) =>
        [new(-width / 2, 0), new(width / 2, 0), .. Curve.Arc(width / 2, steps: 4)
            .Select(point => new Vector2(point.X, point.Y + height - (width / 2)))];

    /// <summary>A lit window that faces +Z, with its sill at the origin.</summary>
    internal static void Window(MeshKit kit, float width, float height)
    {
        kit.At(0, -0.1f, 0).Group(() => Stencil(kit, Archway(width + 0.24f, height + 0.22f), Ivory));
        Stencil(kit, Archway(width, height), Fire, proud: 0.06f);
        kit.At(0, height / 2, 0).Group(() =>
        {
            Stencil(kit, Outline.Rectangle(width * 0.09f, height), Iron, proud: 0.09f);
            Stencil(kit, Outline.Rectangle(width, width * 0.09f), Iron, proud: 0.09f);
        });
    }

    /// <summary>A brick box that stands on its place, with some of its bricks picked out.</summary>
    internal static void Brickwork(MeshKit kit, float width, float height, float depth)
    {
        kit.Block(width, height, depth, Brick.Grounded(0.22f).Glowing(0.15f));
        OnWalls(kit, width, depth, wall =>
        {
            for (var y = 0.3f; y < height - 0.3f; y += Math.Max(0.36f, 1.5f / wall))
            {
                kit.At(kit.Between(-0.5f, 0.5f) * (wall - 0.8f), y, 0)
                    .Group(() => Stencil(kit, Outline.Rectangle(0.65f, 0.26f), kit.OneOf(Copper, Brick.Shaded(0.72f)), proud: 0.015f));
            }
        });
    }

    /// <summary>A round dial that faces +Z.</summary>
    internal static void Gauge(MeshKit kit, float radius)
    {
        kit.Plate(Outline.Circle(radius, 10), radius * 0.5f, Burnished(Brass));
        Stencil(kit, Outline.Circle(radius * 0.8f, 10), Ivory.Glowing(), proud: radius * 0.29f);
        kit.Turned(roll: kit.Between(-70, 70)).Scaled(radius)
            .Group(() => Stencil(kit, [new(-0.1f, -0.15f), new(0.1f, -0.15f), new(0, 0.7f)], Scarlet.Glowing(), proud: 0.34f));
    }

    /// <summary>A spoked gear about its centre, lying level. All have teeth of one size, so that any two mesh.</summary>
    internal static void GearWheel(MeshKit kit, float radius, Color metal, float thickness = 0.5f)
    {
        var teeth = Math.Max(7, (int)MathF.Round(radius * 3.2f));
        var (rim, paint) = (Outline.Gear(radius + 0.28f, radius - 0.28f, teeth), Burnished(metal));
        var hole = Array.ConvertAll(rim, point => point.Direction * radius * 0.64f);
        var half = thickness / 2;
        kit.Loft([rim.Ring(-half), rim.Ring(half), hole.Ring(half), hole.Ring(-half)], paint.Varied(0), isLoop: true)
            .Around(3, 0, _ => kit.Box(radius * 0.15f, thickness * 0.6f, radius * 1.35f, Burnished(metal.Shaded(0.85f))))
            .At(0, -thickness * 0.75f, 0).Cylinder(radius * 0.22f, thickness * 1.5f, Ivory.Glowing(0.5f), sides: 6);
    }

    /// <summary>A square iron mast with zigzag bracing, standing on its place.</summary>
    internal static void Lattice(MeshKit kit, float width, float height, Color color)
    {
        var (half, bays) = (width / 2, Math.Max(1, (int)(height / width / 1.3f)));
        kit.Around(4, half, _ =>
        {
            kit.At(half, 0, 0).Cylinder(width * 0.11f, height, color.Glowing(0.2f), sides: 4);
            for (var bay = 0; bay < bays; bay++)
            {
                var (from, to) = (new Vector3(bay % 2 == 0 ? half : -half, height * bay / bays, 0), height * (bay + 1) / bays);
                var thick = Vector3.Up * width * 0.17f;
                kit.Quad(from, from + thick, new(-from.X, to, 0), new Vector3(-from.X, to, 0) - thick, color.Shaded(0.85f));
            }
        });
    }

    /// <summary>A barrel that stands on its place.</summary>
    internal static void Barrel(MeshKit kit, float radius, float height, Color staves, int sides = 8) => kit
        .Scaled(radius, height, radius).Group(() => kit
            .Lathe([(0.86f, 0), (1.03f, 0.3f), (1.03f, 0.7f), (0.86f, 1)], staves.Topped(Peach).Varied(0.09f).Glowing(0.2f), sides)
            .Row(2, new(0, 0.22f, 0), new(0, 0.7f, 0), _ => kit.Cylinder(1.06f, 0.08f, Iron, sides)));

    /// <summary>A firework rocket of radius 1 and length 7, nose up.</summary>
    internal static void Rocket(MeshKit kit, Color color, int sides = 6) => kit
        .Lathe([(1, 0), (1, 1.2f), (1, 2.4f), (1, 3.6f), (1, 4.8f)], Ivory.Banded(color).Glowing(0.3f), sides)
        .At(0, 4.8f, 0).Cone(1.4f, 2.2f, Burnished(color), sides);

    /// <summary>A paper lantern about its centre.</summary>
    internal static void Lantern(MeshKit kit, float radius, Color color) =>
        kit.Lathe([(radius * 0.45f, -radius), (radius, radius * 0.3f), (radius * 0.4f, radius)], color.FadingTo(Lamplight).Glowing(),
            sides: 5);

    /// <summary>A string of coloured lights.</summary>
    internal static void Festoon(MeshKit kit, Vector3 from, Vector3 to, float sag = 0.7f)
    {
        var line = Curve.Bow(from, to, Vector3.Down * sag, steps: Math.Clamp((int)Vector3.Distance(from, to), 4, 9));
        kit.Tube(line, 0.03f, Iron, sides: 3);
        for (var i = 1; i < line.Length - 1; i++)
        {
            var color = (i % 3) switch { 0 => Starlight, 1 => Lamplight, _ => Molten };
            kit.At(line[i] + (Vector3.Down * 0.18f)).Ball(0.2f, color.Glowing(), sides: 4);
        }
    }

    /// <summary>The burner that keeps a thing in the air, hanging from its place.</summary>
    internal static void Burner(MeshKit kit, float radius) => kit.Scaled(radius).Group(() => kit
        .Lathe([(1, 0), (0.55f, -0.55f), (0.75f, -1.05f)], Iron.Banded(Copper).Glowing(0.2f), sides: 6)
        .At(0, -1.05f, 0).Lathe([(0.5f, 0), (0.6f, -0.35f), (0, -1.7f)], Fire.Swaying(0.15f, SwayRoot.Top), sides: 5));

    /// <summary>A lump of the world's rock with an ember in it, hanging from its place.</summary>
    internal static void Clinker(MeshKit kit, float radius) => kit
        .Crag(Outline.Circle(radius, 6), radius * 1.5f, Basalt.Varied(0.1f))
        .Around(3, radius * 0.5f, _ => kit.At(0, -radius * 0.4f, 0).Turned(pitch: 130).Cone(radius * 0.22f, radius * 0.7f, Fire, sides: 3));
}
