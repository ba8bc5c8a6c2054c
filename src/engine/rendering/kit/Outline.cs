namespace Cloudstep.Engine;

/// <summary>Closed flat figures, to extrude or to stack into a loft, and the geometry that they need.</summary>
public static class Outline
{
    /// <summary>A regular polygon with its corners at the radius and a flat side toward +Y of the figure.</summary>
    public static Vector2[] Circle(float radius, int sides = 12) => Radial(sides, _ => radius, firstStep: 0.5f);

    public static Vector2[] Star(float outerRadius, float innerRadius, int points = 5) =>
        Radial(points * 2, i => i % 2 == 0 ? outerRadius : innerRadius);

    public static Vector2[] Gear(float outerRadius, float innerRadius, int teeth = 10) =>
        Radial(teeth * 4, i => i % 4 < 2 ? outerRadius : innerRadius, firstStep: -0.5f);

    /// <summary>An uneven round figure whose corners lie up to a share of the radius nearer or further.</summary>
    public static Vector2[] Blob(float radius, int sides = 10, float roughness = 0.15f, int seed = 1)
    {
        var chance = new Random(seed);
        return Radial(sides, _ => radius * (1 + (roughness * ((2 * chance.NextSingle()) - 1))));
    }

    /// <summary>A rectangle about the origin, with its corners cut off if asked.</summary>
    public static Vector2[] Rectangle(float width, float height, float corner = 0)
    {
        var (x, y) = (width / 2, height / 2);
        return corner <= 0
            ? [new(x, y), new(x, -y), new(-x, -y), new(-x, y)]
            : [new(x - corner, y), new(x, y - corner), new(x, corner - y), new(x - corner, -y),
               new(corner - x, -y), new(-x, corner - y), new(-x, y - corner), new(corner - x, y)];
    }

    /// <summary>The figure laid level at a height, as one ring of a loft.</summary>
    public static Vector3[] Ring(this Vector2[] outline, float height, float scale = 1, Vector2 shift = default) =>
        Array.ConvertAll(outline, point => new Vector3((point.X * scale) + shift.X, height, (point.Y * scale) + shift.Y));

    /// <summary>The figure with every side moved inward.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float distance)
    {
        var inward = MathF.Sign(Area(outline)) * distance;
        var inset = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var before = (outline[i] - outline[(i + outline.Length - 1) % outline.Length]).Direction;
            var after = (outline[(i + 1) % outline.Length] - outline[i]).Direction;
            var mitre = (before + after) / Math.Max(0.25f, 1 + Vector2.Dot(before, after));
            inset[i] = outline[i] + (new Vector2(-mitre.Y, mitre.X) * inward);
        }

        return inset;
    }

    /// <summary>Cuts a figure that does not cross itself into triangles that run the same way round as it does.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] outline)
    {
        var turn = Area(outline) < 0 ? -1 : 1;
        var left = Enumerable.Range(0, outline.Length).ToList();
        float Side(int from, int to, int point) => turn * Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]);

        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            var isEar = Side(a, b, c) > 0
                && !left.Exists(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);

            // A whole round without an ear means a figure that crosses itself; cutting anyway makes the loop end.
            if (isEar || ++misses > left.Count)
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                at++;
            }
        }
    }

    private static float Area(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() / 2;

    private static Vector2[] Radial(int count, Func<int, float> radiusOf, float firstStep = 0) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + firstStep) / count);
            return new Vector2(sin, cos) * radiusOf(i);
        }),
    ];
}
