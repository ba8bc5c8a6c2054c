/*
 * Builds shapes as one list of points and a list of faces that index into it, ready for Write to
 * place and paint. The factories add their faces through AddFace, which drops collapsed corners
 * and splits bent quads. Corner order decides which way a face looks: Solid settles it for closed
 * skins, while Facing and TwoSided do so for open figures.
 */
namespace Cloudstep.Engine;

/// <summary>One shape as points and faces, before it is placed and painted.</summary>
internal sealed partial class Facets(List<Vector3> points)
{
    /// <summary>
    /// Compared with squared distances, so it stands for a gap of 0.00001.
    /// </summary>
    private const float SamePoint = 1e-10f;

    private readonly List<Face> faces = [];

    public static Facets Sheet(Vector3[] corners)
    {
        var sheet = new Facets([.. corners]);
        sheet.AddFace([.. Enumerable.Range(0, corners.Length)]);
        return sheet;
    }

    /// <summary>Four-cornered faces between rows of points.</summary>
    public static Facets Grid(Vector3[][] rows, bool wrapsSides, bool wrapsBands)
    {
        var width = rows[0].Length;
        if (Array.Exists(rows, row => row.Length != width))
        {
            throw new ArgumentException("Every ring needs the same number of points.", nameof(rows));
        }

        var grid = new Facets([.. rows.SelectMany(row => row)]);
        for (var band = 0; band < rows.Length - (wrapsBands ? 0 : 1); band++)
        {
            var (near, far) = (band * width, (band + 1) % rows.Length * width);
            for (var side = 0; side < width - (wrapsSides ? 0 : 1); side++)
            {
                // With rings of 4 points, side 3 of band 1 wraps back to 0 and gives corners 7, 4,
                // 8, 11.
                var after = (side + 1) % width;
                grid.AddFace([near + side, near + after, far + after, far + side], band, side);
            }
        }

        return grid;
    }

    /// <summary>A closed skin through rings, facing outward whichever way they run.</summary>
    public static Facets Solid(Vector3[][] rings, bool isLoop)
    {
        var solid = Grid(rings, wrapsSides: true, wrapsBands: isLoop);
        if (!isLoop)
        {
            var width = rings[0].Length;
            // The first cap runs backward so that its winding agrees with the walls and the other
            // cap; Outward can only flip all faces together. A ring shrunk to a point yields no
            // cap.
            solid.AddFace([.. Enumerable.Range(0, width).Reverse()]);
            solid.AddFace([.. Enumerable.Range((rings.Length - 1) * width, width)]);
        }

        return solid.Outward();
    }

    /// <summary>Twenty even triangles, or eighty, whose points on the unit sphere are then moved.</summary>
    public static Facets Globe(bool isFine, Func<Vector3, Vector3> move)
    {
        List<Vector3> corners = [Vector3.Up, Vector3.Down];
        corners.AddRange(
            Enumerable.Range(0, 10).Select(i => Quaternion.About(Vector3.Up, 36 * i) * new Vector3(0, i % 2 == 0 ? 1 : -1, 2).Direction));
        // The globe holds this same list, so midpoints added and corners moved later reach its
        // faces.
        var globe = new Facets(corners);
        var middles = new Dictionary<(int, int), int>();
        int Middle(int a, int b)
        {
            // The ordered key lets two triangles that share an edge share its midpoint too, which
            // is pushed out to the sphere.
            if (middles.TryAdd((Math.Min(a, b), Math.Max(a, b)), corners.Count))
            {
                corners.Add((corners[a] + corners[b]).Direction);
            }

            return middles[(Math.Min(a, b), Math.Max(a, b))];
        }

        // Swaps two corners where needed to face away from the centre, as the index pattern below
        // alternates its winding.
        void Add(int a, int b, int c)
        {
            (b, c) = Vector3.Dot(corners[a], Vector3.Cross(corners[b], corners[c])) > 0 ? (b, c) : (c, b);
            if (!isFine)
            {
                globe.AddFace([a, b, c]);
                return;
            }

            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            Array.ForEach<int[]>([[a, ab, ca], [b, bc, ab], [c, ca, bc], [ab, bc, ca]], face => globe.AddFace(face));
        }

        for (var i = 0; i < 10; i++)
        {
            Add(2 + i, 2 + ((i + 1) % 10), 2 + ((i + 2) % 10));
            Add(i % 2, 2 + i, 2 + ((i + 2) % 10));
        }

        // Moving comes last because midpoints, winding and AddFace's checks all rely on the unit
        // sphere.
        for (var i = 0; i < corners.Count; i++)
        {
            corners[i] = move(corners[i]);
        }

        return globe;
    }

    public Facets TwoSided()
    {
        faces.AddRange(faces.ConvertAll(face => face.Reversed()));
        return this;
    }

    public Facets Facing(Vector3 direction) => ReversedIf(faces.Sum(face => Vector3.Dot(AreaOf(face.Corners), direction)) < 0);

    /// <summary>
    /// For a closed skin this sum is six times the signed volume, so a negative one means inside
    /// out. A unit cube gives 6: three far faces of doubled area 2 at distance 1, the rest 0.
    /// </summary>
    private Facets Outward() => ReversedIf(faces.Sum(face => Vector3.Dot(AreaOf(face.Corners), points[face.Corners[0]] - points[0])) < 0);

    private Facets ReversedIf(bool isInsideOut)
    {
        for (var i = 0; isInsideOut && i < faces.Count; i++)
        {
            faces[i] = faces[i].Reversed();
        }

        return this;
    }

    /// <summary>Points along the face's normal, and is twice as long as the face is large.</summary>
    private Vector3 AreaOf(int[] corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            // Triangles at a hollow corner count against the others, so the sum holds for hollow
            // outlines too.
            area += Vector3.Cross(points[corners[i - 1]] - points[corners[0]], points[corners[i]] - points[corners[0]]);
        }

        return area;
    }

    private void AddFace(ReadOnlySpan<int> outline, int band = 0, int side = 0)
    {
        Span<int> corners = stackalloc int[outline.Length];
        var count = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            // A corner is dropped if it coincides with the next: a quad whose last two points meet
            // becomes a triangle.
            if (Vector3.DistanceSquared(points[outline[i]], points[outline[(i + 1) % outline.Length]]) > SamePoint)
            {
                corners[count++] = outline[i];
            }
        }

        if (corners[..count] is [var a, var b, var c, var d] && IsBent(a, b, c, d))
        {
            // Both halves keep the band and side, which choose the tone.
            faces.AddRange(new Face([a, b, c], band, side), new Face([a, c, d], band, side));
        }
        else if (count >= 3)
        {
            faces.Add(new([.. corners[..count]], band, side));
        }
    }

    /// <summary>
    /// True when the halves tilt apart by more than about 5.7°. The absolute value leaves a flat
    /// but hollow quad whole, as its halves may have opposite normals.
    /// </summary>
    private bool IsBent(int a, int b, int c, int d) =>
        MathF.Abs(Vector3.Dot(Vector3.Normalize(AreaOf([a, b, c])), Vector3.Normalize(AreaOf([a, c, d])))) < 0.995f;

    private readonly record struct Face(int[] Corners, int Band, int Side)
    {
        /// <summary>
        /// Keeps the first corner, so 0, 1, 2, 3 becomes 0, 3, 2, 1 and a fan still splits along
        /// the same diagonal.
        /// </summary>
        public Face Reversed() => this with { Corners = [Corners[0], .. Enumerable.Reverse(Corners[1..])] };
    }
}
