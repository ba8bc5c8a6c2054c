namespace Cloudstep.Engine;

/// <summary>Coloured triangles that never change. Make one with a <see cref="MeshKit"/>, and share it among all that look alike.</summary>
public sealed class Mesh : EngineObject, IThreadPoolWorkItem
{
    /// <summary>How wrong each level of detail may be, after level 0, which is the mesh itself.</summary>
    internal static readonly float[] Tolerances = [0.07f, 0.15f, 0.32f, 0.7f, 1.4f, 2.6f];

    private Lazy<MeshData> data;
    private readonly Func<MeshData>? build;
    private readonly Mesh?[] plainer = new Mesh?[Tolerances.Length];
    private bool isPrepared;

    internal Mesh(MeshData data) => this.data = new(data);

    private Mesh(Func<MeshData> build) => (data, this.build) = (new(build), build);

    public ReadOnlySpan<MeshVertex> Vertices => Data.Vertices;

    /// <summary>Three to a triangle, ordered so that the cross product of its first two edges points outward.</summary>
    public ReadOnlySpan<int> Indices => Data.Indices;

    public int TriangleCount => Data.Indices.Length / 3;

    public Extent Extent => Data.Extent;

    /// <summary>Set when it will never be drawn again, so that its copy on the graphics card can go at once.</summary>
    public bool IsDiscarded { get; internal set; }

    /// <summary>Set for merged scenery, which is large and which only the renderer reads: see <see cref="HandOver"/>.</summary>
    public bool IsForRendererOnly { get; internal init; }

    internal MeshData Data => data.Value;

    /// <summary>A mesh that is written vertex by vertex when it is first needed, for what the kit cannot express.</summary>
    public static Mesh Written(Action<MeshWriter> write) => new(() =>
    {
        var writer = new MeshWriter();
        write(writer);
        writer.EndPiece();
        return writer.ToData();
    });

    /// <summary>A mesh that is built when it is first needed, so that a static field costs nothing at start-up.</summary>
    public static Mesh Of(Action<MeshKit> build, int seed = 1) => new(() =>
    {
        var kit = new MeshKit(seed);
        build(kit);
        return kit.ToMesh().Data;
    });

    /// <summary>Tells it that the renderer has a copy and will keep that until it is discarded, so that its arrays can go.</summary>
    public void HandOver() => data = new(Data with { Vertices = [], Indices = [] });

    /// <summary>The plainest level of detail that is wrong by no more than a length.</summary>
    internal static int LevelWithin(float error)
    {
        var level = 0;
        while (level < Tolerances.Length && Tolerances[level] <= error)
        {
            level++;
        }

        return level;
    }

    /// <summary>Its version at a level of detail, which may have no triangles at all.</summary>
    internal Mesh AtLevel(int level) => level == 0 ? this : plainer[level - 1] ??= Simplified(level);

    /// <summary>Its arrays for one use: if they have to be built for that, they are not kept.</summary>
    internal MeshData DataInPassing() => data.IsValueCreated || build is null ? Data : build();

    /// <summary>
    /// The plainest level that is made already, up to the one asked for. Any that are not yet are then made on another thread.
    /// </summary>
    internal Mesh AtLevelIfMade(int level)
    {
        for (; level > 0; level--)
        {
            if (plainer[level - 1] is { } made)
            {
                return made;
            }

            PrepareInBackground();
        }

        return this;
    }

    /// <summary>Starts to make it and all its levels on another thread, so that none has to be made in the middle of play.</summary>
    internal void PrepareInBackground()
    {
        if (!isPrepared)
        {
            // As its own work item, which the pool takes without allocating.
            isPrepared = true;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            AtLevel(Tolerances.Length);
        }
        catch (Exception exception)
        {
            // The levels that failed stay unmade, and the finer ones are drawn. The log is written on the main thread.
            Runtime.Current.Post(() => Log.Exception(exception));
        }
    }

    internal void Discard() => IsDiscarded = true;

    /// <summary>Builds its arrays now, if it is made when first needed.</summary>
    internal void Prepare() => _ = Data;

    /// <summary>A level that saves nothing is the one before it, and so shares its batch.</summary>
    private Mesh Simplified(int level)
    {
        var (finer, plain) = (AtLevel(level - 1), Simplifier.Simplify(Data, Tolerances[level - 1]));
        return plain.Indices.Length < finer.Indices.Length ? new(plain) : finer;
    }
}
