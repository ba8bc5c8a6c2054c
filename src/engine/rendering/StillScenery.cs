namespace Cloudstep.Engine;

/// <summary>
/// Marks the meshes on and below this object as scenery that never moves. When it is first drawn, the opaque ones are merged into
/// chunks that are culled and simplified each by itself. One that moves, changes or is switched off after all is taken out again.
/// </summary>
public sealed class StillScenery : Component
{
    /// <summary>Smaller chunks cull more closely, and cost a batch each.</summary>
    private const int MostChunkTriangles = 3000;

    private const float LeastMove = 1e-3f;

    private readonly List<(MeshDrawer Drawer, Matrix4x4 Place)> members = [];
    private readonly List<(Mesh Mesh, bool CastsShadow)> chunks = [];
    private readonly Action noteMove;
    private bool isUpToDate;
    private bool mayHaveMoved;

    public StillScenery() => noteMove = () => mayHaveMoved = true;

    /// <summary>The merged meshes, in this object's space.</summary>
    internal List<(Mesh Mesh, bool CastsShadow)> Chunks => chunks;

    internal void MarkOutOfDate() => isUpToDate = false;

    internal void BringUpToDate()
    {
        if (mayHaveMoved)
        {
            mayHaveMoved = false;
            StirMovedMembers();
        }

        if (!isUpToDate)
        {
            Dissolve();
            Merge();
            isUpToDate = true;
        }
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
        foreach (var (drawer, place, piece, _) in parts)
        {
            writer.AddPiece(drawer.Mesh.Data, piece, place, drawer.Look.Tint, drawer.Look.Glow);
        }

        var mesh = new Mesh(writer.ToData());
        mesh.PrepareForDistance();
        return mesh;
    }

    private void Merge()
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

        var lots = members
            .SelectMany(member => member.Drawer.Mesh.Data.Pieces.Select(
                piece => new Part(member.Drawer, member.Place, piece, Vector3.Transform(piece.Extent.Centre, member.Place))))
            .GroupBy(part => part.Drawer.CastsShadow)
            .SelectMany(group => Divide([.. group]))
            .ToArray();
        chunks.AddRange(lots.AsParallel().AsOrdered().Select(lot => (Join(lot), lot[0].Drawer.CastsShadow)));
    }

    private void Dissolve()
    {
        foreach (var (drawer, _) in members)
        {
            drawer.Transform.Moved -= noteMove;
            drawer.Unmerge();
        }

        members.Clear();
        chunks.ForEach(chunk => chunk.Mesh.Discard());
        chunks.Clear();
        isUpToDate = false;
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

    private sealed record Part(MeshDrawer Drawer, Matrix4x4 Place, MeshPiece Piece, Vector3 Centre);
}
