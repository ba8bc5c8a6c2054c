namespace Cloudstep.Engine;

/// <summary>The arrays behind a mesh. It remembers the shapes that it was made of, to be split and simplified shape by shape.</summary>
internal sealed record MeshData(MeshVertex[] Vertices, int[] Indices, MeshPiece[] Pieces, Extent Extent);

/// <summary>One shape's run of vertices and of indices.</summary>
internal readonly record struct MeshPiece(int FirstVertex, int VertexCount, int FirstIndex, int IndexCount, Extent Extent);
