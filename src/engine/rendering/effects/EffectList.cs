using System.Runtime.InteropServices;

namespace Cloudstep.Engine;

/// <summary>
/// A corner of an unlit, see-through triangle. Its colour is multiplied by its alpha; with no alpha left it only adds light.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct EffectVertex(Vector3 Position, uint Color, Vector2 InPicture);

/// <summary>A run of effect vertices, three to a triangle, that share a picture.</summary>
public readonly record struct EffectBatch(Picture Picture, int First, int Count);

/// <summary>One frame's particles, lines, round shadows and debug shapes, in world space.</summary>
public sealed class EffectList
{
    private readonly List<EffectVertex> vertices = [];
    private readonly List<EffectBatch> batches = [];
    private Viewpoint view;

    public ReadOnlySpan<EffectVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<EffectBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal ref readonly Viewpoint View => ref view;

    internal static uint Pack(Color color, bool isAdditive = false) => color.Premultiplied.WithAlpha(isAdditive ? 0 : color.A).Packed;

    internal void Begin(in Viewpoint from)
    {
        view = from;
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Takes the memory for this many vertices, so that a frame that needs no more allocates nothing.</summary>
    internal void Reserve(int count) => vertices.EnsureCapacity(count);

    internal void AddTriangle(Picture picture, in EffectVertex a, in EffectVertex b, in EffectVertex c)
    {
        if (batches is not [.., var last] || last.Picture != picture)
        {
            batches.Add(last = new(picture, vertices.Count, 0));
        }

        vertices.AddRange(a, b, c);
        batches[^1] = last with { Count = last.Count + 3 };
    }

    internal void AddQuad(Picture picture, in EffectVertex a, in EffectVertex b, in EffectVertex c, in EffectVertex d)
    {
        AddTriangle(picture, a, b, c);
        AddTriangle(picture, a, c, d);
    }

    /// <summary>Adds a speck that reaches from its centre by two half axes.</summary>
    internal void AddSpeck(Speck speck, Vector3 centre, Vector3 right, Vector3 up, uint color) => AddQuad(
        SpeckSheet.Picture,
        new(centre - right + up, color, SpeckSheet.Locate(speck, new(-1, -1))),
        new(centre + right + up, color, SpeckSheet.Locate(speck, new(1, -1))),
        new(centre + right - up, color, SpeckSheet.Locate(speck, new(1, 1))),
        new(centre - right - up, color, SpeckSheet.Locate(speck, new(-1, 1))));

    /// <summary>The direction across a line, as it is seen from the viewpoint.</summary>
    internal Vector3 Across(Vector3 point, Vector3 along) => Vector3.Cross(along.Direction, (point - View.Position).Direction).Direction;
}
