namespace Cloudstep.Engine;

// Shapes with straight edges.
public sealed partial class MeshKit
{
    /// <summary>A box about its centre: 12 triangles, or 44 with a bevel.</summary>
    public MeshKit Box(float width, float height, float depth, Paint paint, float bevel = 0) =>
        Box(new(width, height, depth), paint, bevel);

    /// <inheritdoc cref="Box(float, float, float, Paint, float)"/>
    public MeshKit Box(Vector3 size, Paint paint, float bevel = 0) => At(0, -size.Y / 2, 0).Block(size.X, size.Y, size.Z, paint, bevel);

    /// <summary>A box that stands on its place. A taper below 1 narrows its far end, down to a pyramid at 0.</summary>
    public MeshKit Block(float width, float height, float depth, Paint paint, float bevel = 0, float taper = 1)
    {
        bevel = Math.Min(bevel, 0.49f * Math.Min(Math.Abs(height), Math.Min(width, depth)));
        var wall = Outline.Rectangle(width, depth, bevel);
        if (bevel <= 0)
        {
            return Loft([wall.Ring(0), wall.Ring(height, taper)], paint);
        }

        // Each corner of an end stands twice, to meet the two corners that the bevel cuts in the wall.
        Vector2[] end = [.. Outline.Rectangle(width - (2 * bevel), depth - (2 * bevel)).SelectMany(corner => new[] { corner, corner })];
        var rise = MathF.CopySign(bevel, height);
        return Loft([end.Ring(0), wall.Ring(rise), wall.Ring(height - rise, taper), end.Ring(height, taper)], paint);
    }

    /// <summary>A ramp that rises toward +Z.</summary>
    public MeshKit Wedge(float width, float height, float depth, Paint paint, float bevel = 0) =>
        Turned(yaw: -90).Plate([new(-depth / 2, 0), new(depth / 2, 0), new(depth / 2, height)], width, paint, bevel);

    /// <summary>A pitched roof with its ridge along Z.</summary>
    public MeshKit Gable(float width, float height, float depth, Paint paint, float bevel = 0) =>
        Plate([new(-width / 2, 0), new(width / 2, 0), new(0, height)], depth, paint, bevel);

    /// <summary>A level figure of (x, z) points, hollows allowed, raised to a height.</summary>
    public MeshKit Extrude(Vector2[] outline, float height, Paint paint, float bevel = 0, float taper = 1)
    {
        bevel = Math.Min(bevel, 0.49f * Math.Abs(height));
        if (bevel <= 0)
        {
            return Loft([outline.Ring(0), outline.Ring(height, taper)], paint);
        }

        var (end, rise) = (outline.Inset(bevel), MathF.CopySign(bevel, height));
        return Loft([end.Ring(0), outline.Ring(rise), outline.Ring(height - rise, taper), end.Ring(height, taper)], paint);
    }

    /// <summary>An upright figure of (x, y) points, given a thickness about its plane: a sign, a star, a gear on a wall.</summary>
    public MeshKit Plate(Vector2[] outline, float thickness, Paint paint, float bevel = 0) =>
        At(0, 0, thickness / 2).Turned(pitch: -90).Extrude(outline, thickness, paint, bevel);

    /// <summary>A squared timber between two points, as thick as it is wide unless told otherwise.</summary>
    public MeshKit Beam(Vector3 from, Vector3 to, float width, Paint paint, float? thickness = null, float bevel = 0) =>
        At((from + to) / 2).Turned(Quaternion.Facing(to - from)).Box(width, thickness ?? width, Vector3.Distance(from, to), paint, bevel);

    public MeshKit Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint) => Sheet([a, b, c], paint);

    public MeshKit Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint) => Sheet([a, b, c, d], paint);

    /// <summary>A flat figure without thickness, seen from both sides: a leaf, a pennant.</summary>
    public MeshKit Sheet(Vector3[] corners, Paint paint) => Add(Facets.Sheet(corners).TwoSided(), paint);

    /// <summary>A level figure seen from above only: a puddle, a path, a painted mark. Set it a little above the ground.</summary>
    public MeshKit Patch(Vector2[] outline, Paint paint) => Add(Facets.Sheet(outline.Ring(0)).Facing(Vector3.Up), paint);

    /// <summary>A surface seen from both sides, whose points are a function of two fractions: a sail, a flag, a waterfall.</summary>
    public MeshKit Cloth(int columns, int rows, Func<float, float, Vector3> pointAt, Paint paint)
    {
        Vector3[][] lines =
            [.. Enumerable.Range(0, rows + 1).Select(row => Curve.Of(columns, across => pointAt(across, row / (float)rows)))];
        return Add(Facets.Grid(lines, wrapsSides: false, wrapsBands: false).TwoSided(), paint);
    }
}
