using Silk.NET.OpenGL;

namespace Cloudstep.Desktop;

/// <summary>Draws the canvases, world text and billboards of a frame: blended triangles, in order, from atlas pages.</summary>
internal sealed unsafe class FlatPass : IDisposable
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        uniform mat4 toClip;
        out vec2 place;
        flat out vec4 tint;
        void main() { gl_Position = toClip * vec4(position, 1.0); place = uv; tint = color; }
        """;

    private const string PagedSource = """
        uniform sampler2D page;
        in vec2 place;
        flat in vec4 tint;
        out vec4 pixel;
        void main() { pixel = texture(page, place) * tint; }
        """;

    // A dimmed backdrop covers the whole window, and a software renderer pays for every texel that it looks up.
    private const string PlainSource = """
        flat in vec4 tint;
        out vec4 pixel;
        void main() { pixel = tint; }
        """;

    private static readonly int[] WhiteAtCoverage = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red];

    private readonly GL gl;
    private readonly ModelSheets models;
    private readonly ShaderProgram paged;
    private readonly ShaderProgram plain;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly Dictionary<AtlasPage, uint> textures = [];

    public FlatPass(GL gl, ModelSheets models)
    {
        (this.gl, this.models) = (gl, models);
        (paged, plain) = (new(gl, VertexSource, PagedSource), new(gl, VertexSource, PlainSource));
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.Feed(0, 3, VertexAttribPointerType.Float, sizeof(FlatVertex), 0);
        gl.Feed(1, 2, VertexAttribPointerType.Float, sizeof(FlatVertex), 12);
        gl.Feed(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(FlatVertex), 20);
        gl.BindVertexArray(0);
    }

    /// <summary>Brings the card's copies of the pages up to date. Once a frame, before either batch is drawn.</summary>
    public void Upload(CanvasDrawing drawing)
    {
        var pages = drawing.Pages;
        foreach (var (page, texture) in textures)
        {
            if (!pages.Contains(page))
            {
                gl.DeleteTexture(texture);
                textures.Remove(page);
            }
        }

        gl.ActiveTexture(TextureUnit.Texture0);
        for (var i = 0; i < pages.Count; i++)
        {
            Upload(pages[i]);
        }
    }

    /// <summary>Draws what stands in the world, hidden by whatever the bound depth buffer has in front of it.</summary>
    public void DrawWorld(FlatBatch batch, in Matrix4x4 toClip)
    {
        gl.Enable(EnableCap.DepthTest);
        Draw(batch, toClip);
    }

    /// <summary>Draws what stands in the world over all that the bound framebuffer holds.</summary>
    public void DrawOverWorld(FlatBatch batch, in Matrix4x4 toClip)
    {
        gl.Disable(EnableCap.DepthTest);
        Draw(batch, toClip);
    }

    /// <summary>Draws what lies on the screen over all that the bound framebuffer holds.</summary>
    public void DrawScreen(FlatBatch batch, Vector2 screenSize)
    {
        gl.Disable(EnableCap.DepthTest);
        Draw(batch, Matrix4x4.CreateScale(new Vector3(new Vector2(2) / screenSize, 0)) * Matrix4x4.CreateTranslation(-1, -1, 0));
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
        {
            gl.DeleteTexture(texture);
        }

        paged.Dispose();
        plain.Dispose();
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(layout);
    }

    private void Draw(FlatBatch batch, Matrix4x4 toClip)
    {
        if (batch.Commands.IsEmpty)
        {
            return;
        }

        gl.Disable(EnableCap.CullFace);
        gl.SetBlending(true);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        foreach (var command in batch.Commands)
        {
            var texture = command.Model is { } model ? models.TextureOf(model) : command.Page is { } page ? textures[page] : 0;
            var shader = texture == 0 ? plain : paged;
            shader.Use();
            shader.Set("toClip", toClip);
            gl.BindTexture(TextureTarget.Texture2D, texture);
            ClipTo(command.Clip);
            gl.DrawArrays(PrimitiveType.Triangles, command.FirstVertex, (uint)command.VertexCount);
        }

        ClipTo(null);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(0);
    }

    private void ClipTo(Rectangle? clip)
    {
        if (clip is not { } window)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }

        var corner = Vector2.Round(window.Min);
        var size = Vector2.Max(Vector2.Round(window.Max) - corner, Vector2.Zero);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }

    private void Upload(AtlasPage page)
    {
        var (inner, outer) = page.IsCoverage ? (InternalFormat.R8, PixelFormat.Red) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        if (!textures.TryGetValue(page, out var texture))
        {
            textures[page] = texture = gl.NewTexture();
            gl.TexImage2D(TextureTarget.Texture2D, 0, inner, (uint)page.Width, (uint)page.Height, 0, outer, PixelType.UnsignedByte, null);
            if (page.IsCoverage)
            {
                // White at the coverage's alpha, premultiplied, as the shader expects of every page.
                gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, WhiteAtCoverage);
            }
        }

        // A row of coverage is as many bytes as it is wide, so it need not start on a word.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, page.IsCoverage ? 1 : 4);
        while (page.NewPieces.TryDequeue(out var piece))
        {
            gl.BindTexture(TextureTarget.Texture2D, texture);
            if (page.IsCoverage)
            {
                gl.TexSubImage2D(TextureTarget.Texture2D, 0, piece.Left, piece.Top, (uint)piece.Width, (uint)piece.Height, outer,
                    PixelType.UnsignedByte, in piece.Coverage[0]);
            }
            else
            {
                gl.TexSubImage2D(TextureTarget.Texture2D, 0, piece.Left, piece.Top, (uint)piece.Width, (uint)piece.Height, outer,
                    PixelType.UnsignedByte, in piece.Pixels[0]);
            }
        }

        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
    }
}
