/*
 * Gathers vertices and triangle indices in growing lists, where a piece is whatever was added
 * since the last EndPiece. When writing by hand, add the corners first, pass the indices that Add
 * returns to AddTriangle, and call EndPiece before ToData. AddPiece does all of this itself, so
 * loose vertices still open when it is called end up in its piece.
 */
using System.Runtime.InteropServices;

namespace Cloudstep.Engine;

/// <summary>Gathers vertices and triangles, one piece after another, into a mesh.</summary>
public sealed class MeshWriter
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<MeshPiece> pieces = [];
    private int pieceFirstVertex;
    private int pieceFirstIndex;

    public int VertexCount => vertices.Count;

    public int TriangleCount => indices.Count / 3;

    public int Add(in MeshVertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => indices.AddRange(a, b, c);

    /// <summary>
    /// Without new triangles no piece is recorded, yet the starts still move on, so such vertices
    /// stay in the arrays but count toward no piece or extent.
    /// </summary>
    internal void EndPiece()
    {
        var extent = Extent.Empty;
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[pieceFirstVertex..])
        {
            extent = extent.With(vertex.Position);
        }

        if (indices.Count > pieceFirstIndex)
        {
            pieces.Add(new(pieceFirstVertex, vertices.Count - pieceFirstVertex, pieceFirstIndex, indices.Count - pieceFirstIndex, extent));
        }

        (pieceFirstVertex, pieceFirstIndex) = (vertices.Count, indices.Count);
    }

    /// <summary>Copies a piece of another mesh to a new place, tinted, and glowing at least as much as is asked.</summary>
    internal void AddPiece(MeshData source, in MeshPiece piece, in Matrix4x4 place, Color tint, float glow = 0)
    {
        // Rebases indices: a piece from vertex 40, copied when 100 are held, shifts by 60, so
        // index 42 becomes 102.
        var shift = vertices.Count - piece.FirstVertex;
        var (x, y, z) = (place.X.AsVector3(), place.Y.AsVector3(), place.Z.AsVector3());
        // A negative determinant means mirroring, as with a scale of (-1, 1, 1), which gives -1.
        var isMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;

        // Normals go through the cross products of the axes, which keeps them square to faces that are scaled unevenly.
        var (normalX, normalY, normalZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        foreach (var original in source.Vertices.AsSpan(piece.FirstVertex, piece.VertexCount))
        {
            // Mirroring also flips the cross products below, so this sign turns the normal outward
            // again.
            var (vertex, normal) = (original, original.Normal * (isMirrored ? -1 : 1));
            vertex.Position = Vector3.Transform(original.Position, place);
            vertex.Normal = Vector3.Normalize((normalX * normal.X) + (normalY * normal.Y) + (normalZ * normal.Z));
            vertex.Color = tint == Color.White ? original.Color : (Color.Unpack(original.Color) * tint).Packed;
            vertex.Glow = Math.Max(original.Glow, glow);
            vertices.Add(vertex);
        }

        for (var i = piece.FirstIndex; i < piece.FirstIndex + piece.IndexCount; i += 3)
        {
            var (a, b, c) = (source.Indices[i] + shift, source.Indices[i + 1] + shift, source.Indices[i + 2] + shift);
            // Mirroring reverses the winding; swapping two corners keeps the front outward.
            AddTriangle(a, isMirrored ? c : b, isMirrored ? b : c);
        }

        EndPiece();
    }

    internal MeshData ToData() =>
        new([.. vertices], [.. indices], [.. pieces], pieces.Aggregate(Extent.Empty, (all, piece) => all.With(piece.Extent)));
}
