namespace Cloudstep.Engine;

/// <summary>
/// Makes a mesh fit for a distance. Shapes too small to see are left out; in the others, corners that lie close together become one,
/// which takes away bevels and fine facets. Each shape is treated by itself, so that none sinks into its neighbour.
/// </summary>
internal sealed class Simplifier(MeshData source, float tolerance)
{
    private const float SmallestShape = 2;

    /// <summary>A shape as long as this may be a foothold, and is left out only if it is also very thin.</summary>
    private const float FootholdLength = 1.6f;

    /// <summary>A shape with less surface than this many squares of the tolerance, such as a far rope, fills no pixel.</summary>
    private const float LeastSurface = 3;

    private const float LeastAreaKept = 0.7f;

    /// <summary>Finding neighbours takes time by the square of this, so a shape with more is kept as it is.</summary>
    private const int MostVertices = 4000;

    private readonly MeshWriter writer = new();
    private readonly List<(Vector3 First, Extent Extent)> clusters = [];

    public static MeshData Simplify(MeshData source, float tolerance)
    {
        var simplifier = new Simplifier(source, tolerance);
        foreach (var piece in source.Pieces)
        {
            simplifier.Add(piece);
        }

        return simplifier.writer.ToData();
    }

    private void Add(in MeshPiece piece)
    {
        var size = piece.Extent.Size;
        if (Math.Max(size.X, Math.Max(size.Y, size.Z)) < Math.Min(tolerance * SmallestShape, FootholdLength)
            || SurfaceOf(piece) < tolerance * tolerance * LeastSurface)
        {
            return;
        }

        // Opposite sides never meet, so a thin slab keeps its thickness; a slanting rope that would vanish is kept whole.
        var reach = Vector3.Min(new(tolerance), size * 0.45f);
        if (piece.VertexCount > MostVertices || !(TryWeld(piece, reach) || TryWeld(piece, reach / 3)))
        {
            writer.AddPiece(source, piece, Matrix4x4.Identity, Color.White);
        }
    }

    private float SurfaceOf(in MeshPiece piece)
    {
        var (vertices, indices, surface) = (source.Vertices, source.Indices, 0f);
        for (var i = piece.FirstIndex; i < piece.FirstIndex + piece.IndexCount; i += 3)
        {
            var corner = vertices[indices[i]].Position;
            surface += Vector3.Cross(vertices[indices[i + 1]].Position - corner, vertices[indices[i + 2]].Position - corner).Length() / 2;
        }

        return surface;
    }

    private bool TryWeld(in MeshPiece piece, Vector3 reach)
    {
        var vertices = source.Vertices.AsSpan(piece.FirstVertex, piece.VertexCount);
        Span<Vector3> welded = stackalloc Vector3[vertices.Length];
        Weld(vertices, welded, reach, piece.Extent.Centre);

        var indices = source.Indices.AsSpan(piece.FirstIndex, piece.IndexCount);
        var area = 0f;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i] - piece.FirstVertex, indices[i + 1] - piece.FirstVertex, indices[i + 2] - piece.FirstVertex);
            area += Vector3.Cross(welded[b] - welded[a], welded[c] - welded[a]).Length() / 2;
        }

        if (area < SurfaceOf(piece) * LeastAreaKept)
        {
            return false;
        }

        Span<int> written = stackalloc int[vertices.Length];
        written.Fill(-1);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i] - piece.FirstVertex, indices[i + 1] - piece.FirstVertex, indices[i + 2] - piece.FirstVertex);
            if (welded[a] == welded[b] || welded[b] == welded[c] || welded[c] == welded[a])
            {
                continue;
            }

            foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
            {
                written[corner] = written[corner] < 0 ? writer.Add(vertices[corner] with { Position = welded[corner] }) : written[corner];
            }

            writer.AddTriangle(written[a], written[b], written[c]);
        }

        writer.EndPiece();
        return true;
    }

    /// <summary>Moves each cluster of corners to its outermost one, so that the shape keeps its size and a top its height.</summary>
    private void Weld(ReadOnlySpan<MeshVertex> vertices, Span<Vector3> welded, Vector3 reach, Vector3 centre)
    {
        Span<int> clusterOf = stackalloc int[vertices.Length];
        clusters.Clear();
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = vertices[i].Position;
            var found = 0;
            while (found < clusters.Count && !Vector3.LessThanOrEqualAll(Vector3.Abs(point - clusters[found].First), reach))
            {
                found++;
            }

            if (found == clusters.Count)
            {
                clusters.Add((point, Extent.Empty));
            }

            clusters[found] = (clusters[found].First, clusters[found].Extent.With(point));
            clusterOf[i] = found;
        }

        for (var i = 0; i < vertices.Length; i++)
        {
            var (low, high) = clusters[clusterOf[i]].Extent;
            welded[i] = Vector3.ConditionalSelect(Vector3.GreaterThan(low + high, centre * 2), high, low);
        }
    }
}
