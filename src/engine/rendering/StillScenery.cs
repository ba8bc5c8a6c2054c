namespace Cloudstep.Engine;

/// <summary>
/// Marks the meshes on and below this object as scenery that never moves. In its first drawn frame, hidden or not, the opaque ones
/// start to be merged on other threads. One that moves, changes or is switched off after all is taken out again.
/// </summary>
public sealed class StillScenery : Component
{
    private const float LeastMove = 1e-3f;

    private readonly List<(MeshDrawer Drawer, Matrix4x4 Place)> members = [];
    private readonly Action noteMove;
    private Task<MergedScenery>? merged;
    private bool isUpToDate;
    private bool mayHaveMoved;

    public StillScenery() => noteMove = () => mayHaveMoved = true;

    internal void MarkOutOfDate() => isUpToDate = false;

    /// <summary>The merged mesh, in this object's space, which may be still in the making.</summary>
    internal Task<MergedScenery> BringUpToDate()
    {
        if (mayHaveMoved)
        {
            mayHaveMoved = false;
            StirMovedMembers();
        }

        if (!isUpToDate || merged is null)
        {
            Dissolve();
            (merged, isUpToDate) = (StartMerging([.. TakeMembers()]), true);
        }

        return merged;
    }

    protected override void OnEnabled() => Runtime.Current.Stage.Sceneries.Add(this);

    protected override void OnDisabled()
    {
        Runtime.Current.Stage.Sceneries.Remove(this);
        Dissolve();
    }

    private static Task<MergedScenery> StartMerging(MergedScenery.Source[] sources) => Task.Run(() => new MergedScenery(sources));

    private List<MergedScenery.Source> TakeMembers()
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

        return members.ConvertAll(one =>
            new MergedScenery.Source(one.Drawer.Mesh, one.Place, one.Drawer.Look.Tint, one.Drawer.Look.Glow, one.Drawer.CastsShadow));
    }

    private void Dissolve()
    {
        foreach (var (drawer, _) in members)
        {
            drawer.Transform.Moved -= noteMove;
            drawer.Unmerge();
        }

        members.Clear();
        if (merged is { IsCompletedSuccessfully: true })
        {
            merged.Result.Mesh.Discard();
        }

        merged = null;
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
}
