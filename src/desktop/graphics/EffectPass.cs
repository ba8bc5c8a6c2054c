/*
 * Draws the frame's effect batches as blended triangles, from one vertex buffer that is refilled
 * at each draw. The constructor records the vertex layout once; Draw then uploads the list's
 * vertices, sets the view and the air, and binds each batch's picture before drawing its range. It
 * needs a current GL context throughout.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Cloudstep.Desktop;

/// <summary>Blends a frame's particles, lines, round shadows and debug shapes over the world.</summary>
internal sealed class EffectPass : IDisposable
{
    /// <summary>
    /// The air's source comes first, as GLSL wants fogAt declared before its use. Fog scales all
    /// four channels, so effects fade out instead of taking the air's colour: with the fog's start
    /// and halfway distance at least 1 apart, half is left at the latter.
    /// </summary>
    private const string Vertex = Air.Source + """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 color;
        layout(location = 2) in vec2 place;
        uniform mat4 toClip;
        uniform vec3 eye;
        out vec4 shaded;
        out vec2 inPicture;

        void main() {
            shaded = color * (1.0 - fogAt(distance(position, eye)));
            inPicture = place;
            gl_Position = toClip * vec4(position, 1.0);
        }
        """;

    private const string Fragment = """
        uniform sampler2D picture;
        in vec4 shaded;
        in vec2 inPicture;
        out vec4 pixel;

        void main() {
            pixel = shaded * texture(picture, inPicture);
        }
        """;

    private readonly GL gl;
    private readonly PictureCache pictures;
    private readonly uint layout;
    private readonly uint vertices;
    private ShaderProgram? program;

    /// <summary>
    /// The vertex array remembers the buffer bound at each Feed, so both are bound first. The
    /// offsets must match EffectVertex: 12 bytes of position, 4 of colour, then the place in the
    /// picture from byte 16.
    /// </summary>
    public EffectPass(GL gl, PictureCache pictures)
    {
        (this.gl, this.pictures, layout, vertices) = (gl, pictures, gl.GenVertexArray(), gl.GenBuffer());
        var stride = Unsafe.SizeOf<EffectVertex>();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.Feed(0, 3, VertexAttribPointerType.Float, stride, 0);
        gl.Feed(1, 4, VertexAttribPointerType.UnsignedByte, stride, 12);
        gl.Feed(2, 2, VertexAttribPointerType.Float, stride, 16);
    }

    public void Draw(DrawList list, in Viewpoint view)
    {
        if (list.Effects.Batches.IsEmpty)
        {
            // Leaves the GL state as it was, blending included.
            return;
        }

        // Compiled at the first frame that has effects, then kept until Dispose.
        program ??= new(gl, Vertex, Fragment);
        program.Use();
        program.SetAir(list.Light);
        program.Set("toClip", view.ToClip);
        program.Set("eye", view.Position);
        gl.SetBlending(true);
        gl.BindVertexArray(layout);
        // The vertex array does not restore this binding, and BufferData writes to whatever buffer
        // is bound.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Effects.Vertices, BufferUsageARB.StreamDraw);
        foreach (var (picture, first, count) in list.Effects.Batches)
        {
            pictures.Bind(picture);
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        }
    }

    /// <summary>
    /// The picture cache was handed in and is not freed here. The program is missing if nothing was
    /// ever drawn.
    /// </summary>
    public void Dispose()
    {
        program?.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
    }
}
