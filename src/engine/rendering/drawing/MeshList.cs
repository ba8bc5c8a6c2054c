using System.Runtime.InteropServices;

namespace Cloudstep.Engine;

/// <summary>Copies of one mesh in one material, at a run of a <see cref="MeshList"/>'s places.</summary>
/// <param name="IsMirrored">Whether those places turn the mesh inside out, so that its faces run the other way round.</param>
/// <param name="Runs">For merged scenery, the list's runs of indices that are drawn; otherwise none, and the whole mesh is.</param>
public readonly record struct MeshBatch(Mesh Mesh, Material Material, bool IsMirrored, int FirstPlace, int Count, Range? Runs);

/// <summary>The meshes of one pass, gathered into as few batches as their order allows.</summary>
public sealed class MeshList
{
    private static readonly Comparison<Entry> AlikeTogether = static (a, b) =>
        (a.Mesh.Identity, a.Material.Identity, a.IsMirrored, a.Distance)
            .CompareTo((b.Mesh.Identity, b.Material.Identity, b.IsMirrored, b.Distance));

    private static readonly Comparison<Entry> FarFirst = static (a, b) =>
        (b.Distance, b.Mesh.Identity).CompareTo((a.Distance, a.Mesh.Identity));

    private readonly List<Entry> solid = [];
    private readonly List<Entry> seeThrough = [];
    private readonly List<Matrix4x4> added = [];
    private readonly List<Matrix4x4> places = [];
    private readonly List<float> distances = [];
    private readonly List<MeshBatch> batches = [];
    private readonly Comparison<MeshBatch> nearFirst;
    private readonly List<nint> runOffsets = [];
    private readonly List<uint> runLengths = [];
    private int solidBatches;
    private int runsTaken;

    public MeshList() => nearFirst = (a, b) => distances[a.FirstPlace].CompareTo(distances[b.FirstPlace]);

    /// <summary>From near to far, so that what is hidden is never shaded.</summary>
    public ReadOnlySpan<MeshBatch> Solid => CollectionsMarshal.AsSpan(batches)[..solidBatches];

    /// <summary>From far to near, to be blended in that order.</summary>
    public ReadOnlySpan<MeshBatch> SeeThrough => CollectionsMarshal.AsSpan(batches)[solidBatches..];

    public ReadOnlySpan<Matrix4x4> Places => CollectionsMarshal.AsSpan(places);

    /// <summary>Where each run of indices starts, in bytes.</summary>
    public ReadOnlySpan<nint> RunOffsets => CollectionsMarshal.AsSpan(runOffsets);

    /// <summary>How many indices each run has.</summary>
    public ReadOnlySpan<uint> RunLengths => CollectionsMarshal.AsSpan(runLengths);

    public int BatchCount => batches.Count;

    public int TriangleCount { get; private set; }

    internal void Clear()
    {
        solid.Clear();
        seeThrough.Clear();
        added.Clear();
        places.Clear();
        distances.Clear();
        batches.Clear();
        runOffsets.Clear();
        runLengths.Clear();
        solidBatches = runsTaken = TriangleCount = 0;
    }

    /// <summary>Takes the memory for this many meshes and runs of indices, so that adding no more allocates nothing.</summary>
    internal void Reserve(int meshes, int runs)
    {
        solid.EnsureCapacity(meshes);
        seeThrough.EnsureCapacity(meshes);
        added.EnsureCapacity(meshes);
        places.EnsureCapacity(meshes);
        distances.EnsureCapacity(meshes);
        batches.EnsureCapacity(meshes);
        runOffsets.EnsureCapacity(runs);
        runLengths.EnsureCapacity(runs);
    }

    internal void Add(Mesh mesh, Material material, in Matrix4x4 place, float distance)
    {
        if (mesh.TriangleCount > 0 && material.Tint.A > 0)
        {
            (material.IsSolid ? solid : seeThrough).Add(new(mesh, material, place.GetDeterminant() < 0, distance, added.Count));
            added.Add(place);
            TriangleCount += mesh.TriangleCount;
        }
    }

    /// <summary>Adds a run of the mesh that the next <see cref="AddRunsOf"/> names.</summary>
    internal void AddRun(IndexRun run)
    {
        TriangleCount += run.Count / 3;
        if (runOffsets.Count > runsTaken && runOffsets[^1] + (runLengths[^1] * sizeof(int)) == run.First * sizeof(int))
        {
            runLengths[^1] += (uint)run.Count;
        }
        else if (run.Count > 0)
        {
            runOffsets.Add(run.First * sizeof(int));
            runLengths.Add((uint)run.Count);
        }
    }

    /// <summary>Makes a batch of the runs added since the last one.</summary>
    internal void AddRunsOf(Mesh mesh, in Matrix4x4 place, float distance)
    {
        if (runOffsets.Count > runsTaken)
        {
            solid.Add(new(mesh, Material.Plain, place.GetDeterminant() < 0, distance, added.Count, runsTaken..runOffsets.Count));
            added.Add(place);
            runsTaken = runOffsets.Count;
        }
    }

    /// <summary>Sorts what was added into batches.</summary>
    internal void Close()
    {
        solid.Sort(AlikeTogether);
        Batch(solid);
        batches.Sort(nearFirst);
        solidBatches = batches.Count;
        seeThrough.Sort(FarFirst);
        Batch(seeThrough);
    }

    private void Batch(List<Entry> entries)
    {
        foreach (var (mesh, material, isMirrored, distance, place, runs) in entries)
        {
            if (batches is [.., var last] && last.Mesh == mesh && last.Material == material && last.IsMirrored == isMirrored)
            {
                batches[^1] = last with { Count = last.Count + 1 };
            }
            else
            {
                batches.Add(new(mesh, material, isMirrored, places.Count, 1, runs));
            }

            places.Add(added[place]);
            distances.Add(distance);
        }
    }

    private readonly record struct Entry(Mesh Mesh, Material Material, bool IsMirrored, float Distance, int Place, Range? Runs = null);
}
