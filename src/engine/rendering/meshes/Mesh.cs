namespace Cloudstep.Engine;

/// <summary>Coloured triangles that never change. Make one with a <see cref="MeshKit"/>, and share it among all that look alike.</summary>
public sealed partial class Mesh : EngineObject
{
    private readonly Lazy<MeshData> data;

    internal Mesh(MeshData data) => this.data = new(data);

    private Mesh(Func<MeshData> build) => data = new(build);

    public ReadOnlySpan<MeshVertex> Vertices => Data.Vertices;

    /// <summary>Three to a triangle, ordered so that the cross product of its first two edges points outward.</summary>
    public ReadOnlySpan<int> Indices => Data.Indices;

    public int TriangleCount => Data.Indices.Length / 3;

    public Extent Extent => Data.Extent;

    internal MeshData Data => data.Value;

    /// <summary>A mesh that is built when it is first needed, so that a static field costs nothing at start-up.</summary>
    public static Mesh Of(Action<MeshKit> build, int seed = 1) => new(() =>
    {
        var kit = new MeshKit(seed);
        build(kit);
        return kit.ToMesh().Data;
    });
}
