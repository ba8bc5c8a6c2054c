namespace Cloudstep.Engine;

/// <summary>A run of a mesh's indices.</summary>
internal readonly record struct IndexRun(int First, int Count);

/// <summary>
/// Many still meshes as one, laid out in small cells that are each held at every level of detail. A frame picks a run of indices for
/// each cell in view and draws them all in one batch, so culling is close and a change of detail is small and local.
/// </summary>
internal sealed class MergedScenery
{
    private const int MostCellTriangles = 400;
    private const float WidestCell = 16;

    /// <summary>A level that keeps more than this share of the triangles of the one before is not worth its memory.</summary>
    private const float WorthKeeping = 0.8f;

    /// <summary>Merges the meshes. It takes a while, and may be done on any thread.</summary>
    public MergedScenery(Source[] sources)
    {
        var parts = sources.AsParallel().AsOrdered().SelectMany(PartsOf).ToArray();
        var lots = parts.GroupBy(part => part.Source.CastsShadow).SelectMany(group => Divide([.. group])).ToArray();
        var levels = lots.AsParallel().AsOrdered().Select(LevelsOf).ToArray();
        Cells = [.. lots.Select((lot, i) => new Cell(levels[i][0].Extent, lot[0].Source.CastsShadow, new IndexRun[levels[i].Length]))];

        var kept = levels.SelectMany(all => all.Distinct()).ToArray();
        var (vertices, indices) = (new MeshVertex[kept.Sum(data => data.Vertices.Length)], new int[kept.Sum(data => data.Indices.Length)]);
        var (vertexCount, indexCount) = (0, 0);

        // Level by level, so that the runs of neighbouring cells, which mostly show the same level, join up.
        for (var level = 0; level <= Mesh.Tolerances.Length; level++)
        {
            foreach (var (cell, all) in Cells.Zip(levels))
            {
                if (level > 0 && all[level] == all[level - 1])
                {
                    cell.Levels[level] = cell.Levels[level - 1];
                    continue;
                }

                cell.Levels[level] = new(indexCount, all[level].Indices.Length);
                foreach (var index in all[level].Indices)
                {
                    indices[indexCount++] = index + vertexCount;
                }

                all[level].Vertices.CopyTo(vertices, vertexCount);
                vertexCount += all[level].Vertices.Length;
            }
        }

        var extent = Cells.Aggregate(Extent.Empty, (all, cell) => all.With(cell.Extent));
        Mesh = new(new MeshData(vertices, indices, [], extent)) { IsForRendererOnly = true };
    }

    /// <summary>Holds every level of every cell, so it is only ever drawn in runs.</summary>
    public Mesh Mesh { get; }

    public Cell[] Cells { get; }

    private static IEnumerable<Part> PartsOf(Source source)
    {
        var data = source.Mesh.DataInPassing();
        return data.Pieces.Select(piece => new Part(source, data, piece, Vector3.Transform(piece.Extent.Centre, source.Place)));
    }

    /// <summary>Halves the space that the parts lie in across its longest side, until each lot is small enough.</summary>
    private static IEnumerable<Part[]> Divide(Part[] parts)
    {
        var space = parts.Aggregate(Extent.Empty, (all, part) => all.With(part.Centre));
        var axis = space.Size.X > Math.Max(space.Size.Y, space.Size.Z) ? 0 : space.Size.Y > space.Size.Z ? 1 : 2;
        var isSmall = space.Size[axis] <= WidestCell && parts.Sum(part => part.Piece.IndexCount) <= MostCellTriangles * 3;
        return isSmall || space.Size[axis] < 1
            ? [parts]
            : parts.GroupBy(part => part.Centre[axis] < space.Centre[axis]).SelectMany(half => Divide([.. half]));
    }

    private static MeshData[] LevelsOf(Part[] parts)
    {
        var writer = new MeshWriter();
        foreach (var (source, data, piece, _) in parts)
        {
            writer.AddPiece(data, piece, source.Place, source.Tint, source.Glow);
        }

        List<MeshData> levels = [writer.ToData()];
        foreach (var tolerance in Mesh.Tolerances)
        {
            var plainer = Simplifier.Simplify(levels[0], tolerance);
            levels.Add(plainer.Indices.Length < levels[^1].Indices.Length * WorthKeeping ? plainer : levels[^1]);
        }

        return [.. levels];
    }

    /// <summary>A mesh to merge, with what its drawer said of it: the scene itself belongs to the main thread.</summary>
    internal sealed record Source(Mesh Mesh, Matrix4x4 Place, Color Tint, float Glow, bool CastsShadow);

    /// <param name="Levels">In full, and then for each of <see cref="Mesh.Tolerances"/>.</param>
    internal sealed record Cell(Extent Extent, bool CastsShadow, IndexRun[] Levels);

    private sealed record Part(Source Source, MeshData Data, MeshPiece Piece, Vector3 Centre);
}
