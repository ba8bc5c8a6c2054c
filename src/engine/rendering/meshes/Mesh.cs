namespace Cloudstep.Engine;

/// <summary>Coloured triangles that never change. Make one with a <see cref="MeshKit"/>, and share it among all that look alike.</summary>
public sealed class Mesh : EngineObject
{
    private static readonly float[] Tolerances = [0.13f, 0.3f, 0.7f];

    private readonly Lazy<MeshData> data;
    private readonly Mesh?[] plainer = new Mesh?[Tolerances.Length];
    private bool isPrepared;

    internal Mesh(MeshData data) => this.data = new(data);

    private Mesh(Func<MeshData> build) => data = new(build);

    public ReadOnlySpan<MeshVertex> Vertices => Data.Vertices;

    /// <summary>Three to a triangle, ordered so that the cross product of its first two edges points outward.</summary>
    public ReadOnlySpan<int> Indices => Data.Indices;

    public int TriangleCount => Data.Indices.Length / 3;

    public Extent Extent => Data.Extent;

    /// <summary>Set when it will never be drawn again, so that its copy on the graphics card can go at once.</summary>
    public bool IsDiscarded { get; internal set; }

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

    /// <summary>The plainest version that is wrong by no more than a length; it may have no triangles at all.</summary>
    internal Mesh Within(float error)
    {
        var level = Tolerances.Length - 1;
        while (level >= 0 && Tolerances[level] > error)
        {
            level--;
        }

        return level < 0 ? this : plainer[level] ??= new(Simplifier.Simplify(Data, Tolerances[level]));
    }

    /// <summary>Makes every plainer version now, so that none has to be made in the middle of play.</summary>
    internal void PrepareForDistance() => Array.ForEach(Tolerances, tolerance => Within(tolerance));

    /// <summary>Starts on that on another thread, once. Whoever needs the mesh sooner waits for it, or makes it first.</summary>
    internal void PrepareInBackground()
    {
        if (!isPrepared)
        {
            isPrepared = true;
            Task.Run(PrepareForDistance);
        }
    }

    internal void Discard()
    {
        IsDiscarded = true;
        Array.ForEach(plainer, mesh => mesh?.Discard());
    }
}
