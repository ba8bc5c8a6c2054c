using System.Runtime.InteropServices;

namespace Cloudstep.Engine;

/// <param name="Color">Premultiplied, packed as <see cref="Color.Packed"/>.</param>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>A run of a batch's triangles that share a page and a clip.</summary>
/// <param name="Page">None for plain colour.</param>
/// <param name="Model">A model whose sheet is shown in place of a page.</param>
/// <param name="Clip">In screen pixels; none for the whole window.</param>
public readonly record struct FlatCommand(AtlasPage? Page, Rectangle? Clip, int FirstVertex, int VertexCount, CanvasModel? Model = null);

/// <summary>Flat triangles, to be blended in the order of their commands.</summary>
public sealed class FlatBatch
{
    private readonly List<FlatVertex> vertices = [];
    private readonly List<FlatCommand> commands = [];

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<FlatCommand> Commands => CollectionsMarshal.AsSpan(commands);

    internal void Clear()
    {
        vertices.Clear();
        commands.Clear();
    }

    /// <summary>Takes the memory for as much as another batch holds, so that filling this one up to that allocates nothing.</summary>
    internal void Reserve(FlatBatch other)
    {
        vertices.EnsureCapacity(other.vertices.Count);
        commands.EnsureCapacity(other.commands.Count);
    }

    internal void Add(AtlasPage? page, CanvasModel? model, Rectangle? clip, params ReadOnlySpan<FlatVertex> triangles)
    {
        if (commands is [.., var last] && last.Page == page && last.Model == model && last.Clip == clip)
        {
            commands[^1] = last with { VertexCount = last.VertexCount + triangles.Length };
        }
        else
        {
            commands.Add(new(page, clip, vertices.Count, triangles.Length, model));
        }

        vertices.AddRange(triangles);
    }
}
