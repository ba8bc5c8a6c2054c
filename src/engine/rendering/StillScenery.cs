namespace Cloudstep.Engine;

/// <summary>
/// Marks the meshes on and below this object as scenery that never moves. In its first drawn frame, hidden or not, the opaque ones
/// start to be merged on other threads, into chunks that are culled and simplified each by itself. One that moves, changes or is
/// switched off after all is taken out again.
/// </summary>
public sealed class StillScenery : Component
{
    /// <summary>Smaller chunks cull more closely, and cost a batch each.</summary>
    private const int MostChunkTriangles = 3000;

    private const float LeastMove = 1e-3f;

    private readonly List<(MeshDrawer Drawer, Matrix4x4 Place)> members = [];
    private readonly Action noteMove;
    private Task<(Mesh Mesh, bool CastsShadow)[]>? chunks;
    private bool isUpToDate;
    private bool mayHaveMoved;

    public StillScenery() => noteMove = () => mayHaveMoved = true;

    internal void MarkOutOfDate() => isUpToDate = false;

    /// <summary>The merged meshes, in this object's space, which may be still in the making.</summary>
    internal Task<(Mesh Mesh, bool CastsShadow)[]> BringUpToDate()
    {
        if (mayHaveMoved)
        {
            mayHaveMoved = false;
            StirMovedMembers();
        }

        if (!isUpToDate || chunks is null)
        {
            Dissolve();
            (chunks, isUpToDate) = (StartMerging(TakeMembers()), true);
        }

        return chunks;
    }

    protected override void OnEnabled() => Runtime.Current.Stage.Sceneries.Add(this);

    protected override void OnDisabled()
    {
        Runtime.Current.Stage.Sceneries.Remove(this);
        Dissolve();
    }

    /// <summary>Halves the parts across their longest spread until each lot is small enough.</summary>
    private static IEnumerable<Part[]> Divide(Part[] parts)
    {
        if (parts.Length == 1 || parts.Sum(part => part.Piece.IndexCount) <= MostChunkTriangles * 3)
        {
            return [parts];
        }

        var spread = parts.Aggregate(Extent.Empty, (all, part) => all.With(part.Centre)).Size;
        var axis = spread.X > Math.Max(spread.Y, spread.Z) ? 0 : spread.Y > spread.Z ? 1 : 2;
        Array.Sort(Array.ConvertAll(parts, part => part.Centre[axis]), parts);
        return Divide(parts[..(parts.Length / 2)]).Concat(Divide(parts[(parts.Length / 2)..]));
    }

    private static Mesh Join(Part[] parts)
    {
        var writer = new MeshWriter();
        foreach (var (source, piece, _) in parts)
        {
            writer.AddPiece(source.Mesh.Data, piece, source.Place, source.Tint, source.Glow);
        }

        var mesh = new Mesh(writer.ToData());
        mesh.PrepareForDistance();
        return mesh;
    }

    private static Task<(Mesh, bool)[]> StartMerging(Source[] sources) => Task.Run(() => sources
        .AsParallel().AsOrdered()
        .SelectMany(source => source.Mesh.Data.Pieces.Select(
            piece => new Part(source, piece, Vector3.Transform(piece.Extent.Centre, source.Place))))
        .AsSequential()
        .GroupBy(part => part.Source.CastsShadow)
        .SelectMany(group => Divide([.. group]))
        .ToArray()
        .AsParallel().AsOrdered()
        .Select(lot => (Join(lot), lot[0].Source.CastsShadow))
        .ToArray());

    private Source[] TakeMembers()
    {
        foreach (var drawer in SceneObject.FindAllBelow<MeshDrawer>())
        {
            if (drawer.CanBeMerged && drawer.SceneObject.FindAbove<StillScenery>() == this)
            {
                drawer.MergeInto(this);
                drawer.Transform.Moved += noteMove;
                members.Add((drawer, PlaceOf(drawer)));
            }
        }

        return
        [
            .. members.Select(one =>
                new Source(one.Drawer.Mesh, one.Place, one.Drawer.Look.Tint, one.Drawer.Look.Glow, one.Drawer.CastsShadow)),
        ];
    }

    private void Dissolve()
    {
        foreach (var (drawer, _) in members)
        {
            drawer.Transform.Moved -= noteMove;
            drawer.Unmerge();
        }

        members.Clear();
        if (chunks is { IsCompletedSuccessfully: true })
        {
            Array.ForEach(chunks.Result, chunk => chunk.Mesh.Discard());
        }

        chunks = null;
    }

    private void StirMovedMembers()
    {
        foreach (var (drawer, place) in members)
        {
            var change = PlaceOf(drawer) - place;
            if ((Vector4.Abs(change.X) + Vector4.Abs(change.Y) + Vector4.Abs(change.Z) + Vector4.Abs(change.W)).Length() > LeastMove)
            {
                drawer.Stir();
            }
        }
    }

    private Matrix4x4 PlaceOf(MeshDrawer drawer)
    {
        Matrix4x4.Invert(Transform.ToWorld, out var fromWorld);
        return drawer.Transform.ToWorld * fromWorld;
    }

    /// <summary>A member as it was when the merging began, since the scene itself belongs to the main thread.</summary>
    private sealed record Source(Mesh Mesh, Matrix4x4 Place, Color Tint, float Glow, bool CastsShadow);

    private sealed record Part(Source Source, MeshPiece Piece, Vector3 Centre);
}
