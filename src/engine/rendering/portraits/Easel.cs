using System.Runtime.CompilerServices;

namespace Cloudstep.Engine;

/// <summary>
/// Paints triangles into a picture without a graphics card, at four samples to a pixel. Points run from -1 to 1 across
/// the picture and up it, a greater Z lies further away, and colours are multiplied by their alpha.
/// </summary>
internal sealed class Easel
{
    private const int Fineness = 2;

    private readonly int width;
    private readonly int height;
    private readonly uint[] colors;
    private readonly float[] depths;

    public Easel(int pictureWidth, int pictureHeight)
    {
        (width, height) = (pictureWidth * Fineness, pictureHeight * Fineness);
        (colors, depths) = (new uint[width * height], new float[width * height]);
        ForgetDepth();
    }

    /// <summary>Lets whatever is painted next cover all that is there.</summary>
    public void ForgetDepth() => Array.Fill(depths, float.MaxValue);

    /// <summary>Covers the picture with a soft colour, which is asked for at a few points only.</summary>
    public void Wash(Func<Vector2, Color> colorAt)
    {
        const int Steps = 24;
        Corner At(int column, int row)
        {
            var point = (new Vector2(column, row) * (2f / Steps)) - Vector2.One;
            return ToCorner((new(point, 0), colorAt(point)));
        }

        for (var i = 0; i < Steps * Steps; i++)
        {
            var (row, column) = Math.DivRem(i, Steps);
            var (low, high) = (At(column, row), At(column + 1, row + 1));
            Fill(low, At(column, row + 1), high, isSolid: true);
            Fill(low, high, At(column + 1, row), isSolid: true);
        }

        ForgetDepth();
    }

    /// <summary>Paints a mesh. A triangle with a corner that is not a number is left out.</summary>
    public void Paint(Mesh mesh, bool isSolid, bool seesBacks, Func<MeshVertex, (Vector3 Point, Color Color)> shade)
    {
        var corners = Array.ConvertAll(mesh.Data.Vertices, vertex => ToCorner(shade(vertex)));
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], isSolid);
            if (seesBacks)
            {
                Fill(corners[indices[i]], corners[indices[i + 2]], corners[indices[i + 1]], isSolid);
            }
        }
    }

    /// <summary>Wipes away whatever lies outside the circle that touches the picture's sides.</summary>
    public void CutRound()
    {
        for (var i = 0; i < colors.Length; i++)
        {
            var (y, x) = Math.DivRem(i, width);
            if (new Vector2(((x + 0.5f) / width) - 0.5f, ((y + 0.5f) / height) - 0.5f).Length() > 0.5f)
            {
                colors[i] = 0;
            }
        }
    }

    public Picture ToPicture()
    {
        var picture = new Picture(width / Fineness, height / Fineness);
        var pixels = picture.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            var first = (i / picture.Width * Fineness * width) + (i % picture.Width * Fineness);
            pixels[i] = Pack((Unpack(colors[first]) + Unpack(colors[first + 1]) + Unpack(colors[first + width])
                + Unpack(colors[first + width + 1])) / 4);
        }

        return picture;
    }

    private static Vector4 Unpack(uint packed) => Unsafe.BitCast<Color, Vector4>(Color.Unpack(packed));

    private static uint Pack(Vector4 color) => Unsafe.BitCast<Vector4, Color>(color).Packed;

    private Corner ToCorner((Vector3 Point, Color Color) given) => new(
        new((1 + given.Point.X) * width / 2, (1 - given.Point.Y) * height / 2), given.Point.Z, Unsafe.BitCast<Color, Vector4>(given.Color));

    /// <summary>Fills a triangle that runs clockwise.</summary>
    private void Fill(in Corner a, in Corner b, in Corner c, bool isSolid)
    {
        var area = Vector2.Cross(b.Point - a.Point, c.Point - a.Point);
        if (area is not > 0)
        {
            return;
        }

        var low = Vector2.Max(Vector2.Zero, Vector2.Min(a.Point, Vector2.Min(b.Point, c.Point)));
        var high = Vector2.Min(new(width, height), Vector2.Max(a.Point, Vector2.Max(b.Point, c.Point)));
        for (var y = (int)low.Y; y < high.Y; y++)
        {
            for (var x = (int)low.X; x < high.X; x++)
            {
                // The sample lies a little off centre, so that it falls on no edge that two triangles share.
                var sample = new Vector2(x + 0.5013f, y + 0.4979f);
                var (toA, toB, toC) = (a.Point - sample, b.Point - sample, c.Point - sample);
                var share = new Vector3(Vector2.Cross(toB, toC), Vector2.Cross(toC, toA), Vector2.Cross(toA, toB)) / area;
                var (at, depth) = ((y * width) + x, Vector3.Dot(share, new(a.Depth, b.Depth, c.Depth)));
                if (share is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < depths[at])
                {
                    var color = (a.Color * share.X) + (b.Color * share.Y) + (c.Color * share.Z);
                    colors[at] = Pack(isSolid ? color : color + (Unpack(colors[at]) * (1 - color.W)));
                    depths[at] = isSolid ? depth : depths[at];
                }
            }
        }
    }

    private readonly record struct Corner(Vector2 Point, float Depth, Vector4 Color);
}
