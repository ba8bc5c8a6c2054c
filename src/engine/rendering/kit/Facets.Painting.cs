/*
 * Turns a shape into coloured vertices and triangles in a mesh writer. Write moves the points into
 * place first, because normals, extent and depth are all measured on placed points. It then gives
 * each face vertices of its own, so that tone and brightness can change sharply at an edge.
 * WriteTriangles relies on those vertices standing in the order of the face's corners.
 */
namespace Cloudstep.Engine;

internal sealed partial class Facets
{
    /// <summary>Places and paints the shape, and writes it as one piece. This uses the shape up.</summary>
    public void Write(MeshWriter writer, in Matrix4x4 place, in Paint paint, Random chance)
    {
        // The tiny start value keeps the sway division below from dividing by zero when all points
        // lie on the origin.
        var (extent, furthest) = (Extent.Empty, 1e-6f);
        for (var i = 0; i < points.Count; i++)
        {
            points[i] = Vector3.Transform(points[i], place);
            extent = extent.With(points[i]);
            furthest = Math.Max(furthest, Vector3.Distance(points[i], place.Translation));
        }

        // A mirroring place, such as a scale of -1 along X, turns the faces inside out, so they
        // are turned back before normals are taken.
        ReversedIf(place.GetDeterminant() < 0);
        var smoothNormals = paint.IsSmooth ? SmoothNormals() : null;
        foreach (var (corners, band, side) in faces)
        {
            var normal = Vector3.Normalize(AreaOf(corners));
            if (!float.IsFinite(normal.X))
            {
                // A face without area normalizes to NaN.
                continue;
            }

            var tone = paint.ToneOf(normal, band, side);
            // One draw per face: a variation of 0.06 gives a factor between 0.94 and 1.06.
            var brightness = 1 + (paint.Variation * ((2 * chance.NextSingle()) - 1));
            var first = writer.VertexCount;
            foreach (var corner in corners)
            {
                var point = points[corner];
                // Runs from 0 at the top to 1 at the foot, and stays 0 for a level shape.
                var depth = extent.Size.Y > 1e-5f ? (extent.Max.Y - point.Y) / extent.Size.Y : 0;
                writer.Add(new()
                {
                    Position = point,
                    Normal = smoothNormals?[point].Direction is { } smooth && smooth != Vector3.Zero ? smooth : normal,
                    Color = Color.Mix(tone, paint.Foot ?? tone, depth).Shaded(brightness * (1 - (paint.FootShade * depth))).Packed,
                    Glow = paint.Glow,
                    Sway = paint.Sway.Reach * paint.Sway.Root switch
                    {
                        SwayRoot.Foot => 1 - depth,
                        SwayRoot.Top => depth,
                        SwayRoot.Origin => Vector3.Distance(point, place.Translation) / furthest,
                        _ => 1,
                    },
                });
            }

            WriteTriangles(writer, first, corners, normal);
        }

        writer.EndPiece();
    }

    private void WriteTriangles(MeshWriter writer, int first, int[] corners, Vector3 normal)
    {
        // A fan from the first corner would spill outside a hollow outline, so only convex ones
        // take it.
        if (IsConvex(corners, normal))
        {
            for (var i = 2; i < corners.Length; i++)
            {
                writer.AddTriangle(first, first + i - 1, first + i);
            }

            return;
        }

        var flatten = Quaternion.Between(normal, Vector3.Forward);
        foreach (var (a, b, c) in Outline.Triangles(Array.ConvertAll(corners, corner => (flatten * points[corner]).XY)))
        {
            writer.AddTriangle(first + a, first + b, first + c);
        }
    }

    private bool IsConvex(int[] corners, Vector3 normal)
    {
        // A corner that turns against the normal is hollow; one on a straight line gives 0 and
        // passes.
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b, c) = (points[corners[i]], points[corners[(i + 1) % corners.Length]], points[corners[(i + 2) % corners.Length]]);
            if (Vector3.Dot(Vector3.Cross(b - a, c - b), normal) < 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Sums unit normals by exact position, so faces meet even where their point indices differ,
    /// and large faces weigh no more than small ones. The sums are not unit length.
    /// </summary>
    private Dictionary<Vector3, Vector3> SmoothNormals()
    {
        var normals = new Dictionary<Vector3, Vector3>();
        foreach (var face in faces)
        {
            var area = AreaOf(face.Corners);
            var normal = area == Vector3.Zero ? area : Vector3.Normalize(area);
            foreach (var corner in face.Corners)
            {
                normals[points[corner]] = normals.GetValueOrDefault(points[corner]) + normal;
            }
        }

        return normals;
    }
}
