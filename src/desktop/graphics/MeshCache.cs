/*
 * Copies each mesh into a vertex and an index buffer, with a vertex array that remembers how
 * shaders read them. Drawing takes two steps: Bind selects the vertex array, then DrawBound or
 * DrawRuns draws from whatever is bound. Inputs, MeshVertex and the offsets in Make describe one
 * layout and have to change together.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Cloudstep.Desktop;

/// <summary>Meshes as buffers, ready for shaders that begin with <see cref="Inputs"/>.</summary>
internal sealed class MeshCache(GL gl) : CardCache<Mesh, (uint Layout, uint Vertices, uint Indices)>
{
    public const string Inputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 color;
        layout(location = 2) in vec4 normalAndGlow;
        layout(location = 3) in float sway;

        """;

    /// <summary>The first input after those of a mesh.</summary>
    public const uint FirstFreeInput = 4;

    public void Bind(Mesh mesh) => gl.BindVertexArray(CopyOf(mesh).Layout);

    /// <summary>Draws copies of the mesh that is bound.</summary>
    public unsafe void DrawBound(Mesh mesh, int copies = 1) =>
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)copies);

    /// <summary>Draws runs of the indices of the mesh that is bound, in one call.</summary>
    public unsafe void DrawRuns(ReadOnlySpan<nint> offsets, ReadOnlySpan<uint> lengths)
    {
        // The offsets count bytes into the bound index buffer, not indices: a run that starts at
        // index 6 has offset 24. The number of runs comes from the lengths, so there must be at
        // least as many offsets.
        fixed (nint* offset = offsets)
        fixed (uint* length = lengths)
        {
            gl.MultiDrawElements(PrimitiveType.Triangles, length, DrawElementsType.UnsignedInt, (void**)offset, (uint)lengths.Length);
        }
    }

    protected override (uint, uint, uint) Make(Mesh thing)
    {
        var (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, thing.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array records this binding, which is why binding the layout alone is enough
        // to draw later.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, thing.Indices, BufferUsageARB.StaticDraw);

        // The offsets follow from the sizes before them: three floats end at 12, four colour bytes
        // at 16, four signed bytes at 20. Feed scales the bytes, so a colour byte of 255 arrives
        // as 1 and a normal byte of 127 as 1.
        var stride = Unsafe.SizeOf<MeshVertex>();
        gl.Feed(0, 3, VertexAttribPointerType.Float, stride, 0);
        gl.Feed(1, 4, VertexAttribPointerType.UnsignedByte, stride, 12);
        gl.Feed(2, 4, VertexAttribPointerType.Byte, stride, 16);
        gl.Feed(3, 1, VertexAttribPointerType.Float, stride, 20);
        // This has to follow both uploads, which read the mesh's arrays.
        if (thing.IsForRendererOnly)
        {
            thing.HandOver();
        }

        return (layout, vertices, indices);
    }

    protected override void Free((uint Layout, uint Vertices, uint Indices) copy)
    {
        gl.DeleteVertexArray(copy.Layout);
        gl.DeleteBuffer(copy.Vertices);
        gl.DeleteBuffer(copy.Indices);
    }

    /// <summary>
    /// Disuse alone does not release a mesh that is for the renderer only; it keeps its buffers
    /// until it is discarded.
    /// </summary>
    protected override bool CanGo(Mesh thing, bool isLongUnused) => thing.IsDiscarded || (isLongUnused && !thing.IsForRendererOnly);
}
