using Silk.NET.OpenGL;

namespace Cloudstep.Desktop;

/// <summary>Draws the canvases, world text and billboards of a frame: blended triangles, in order, from atlas pages.</summary>
internal sealed unsafe class FlatPass : IDisposable
{
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        uniform mat4 toClip;
        out vec2 place;
        flat out vec4 tint;
        void main() { gl_Position = toClip * vec4(position, 1.0); place = uv; tint = color; }
        """;

    private const string PagedSource = """
        #version 330 core
        uniform sampler2D page;
        in vec2 place;
        flat in vec4 tint;
        out vec4 pixel;
        void main() { pixel = texture(page, place) * tint; }
        """;

    // A dimmed backdrop covers the whole window, and a software renderer pays for every texel that it looks up.
    private const string PlainSource = """
        #version 330 core
        flat in vec4 tint;
        out vec4 pixel;
        void main() { pixel = tint; }
        """;

    private readonly GL gl;
    private readonly (uint Program, int ToClip) paged;
    private readonly (uint Program, int ToClip) plain;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly Dictionary<AtlasPage, uint> textures = [];

    public FlatPass(GL gl)
    {
        this.gl = gl;
        (paged, plain) = (Link(PagedSource), Link(PlainSource));
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 2, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 20);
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
        gl.DepthMask(false);
        Draw(batch, toClip);
        gl.DepthMask(true);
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

        gl.DeleteProgram(paged.Program);
        gl.DeleteProgram(plain.Program);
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
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        foreach (var command in batch.Commands)
        {
            var shader = command.Page is null ? plain : paged;
            gl.UseProgram(shader.Program);
            gl.UniformMatrix4(shader.ToClip, 1, false, (float*)&toClip);
            gl.BindTexture(TextureTarget.Texture2D, command.Page is null ? 0 : textures[command.Page]);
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
        if (!textures.TryGetValue(page, out var texture))
        {
            textures[page] = texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)page.Width, (uint)page.Height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, null);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        }

        if (page.TakeChangedRows() is (var top, > 0 and var count))
        {
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, top, (uint)page.Width, (uint)count, PixelFormat.Rgba, PixelType.UnsignedByte,
                in page.Pixels[top * page.Width]);
        }
    }

    private void Describe(uint index, int count, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, count, type, type != VertexAttribPointerType.Float, (uint)sizeof(FlatVertex), (void*)offset);
    }

    private (uint, int) Link(string fragmentSource)
    {
        var program = gl.CreateProgram();
        foreach (var (kind, source) in new[] { (ShaderType.VertexShader, VertexSource), (ShaderType.FragmentShader, fragmentSource) })
        {
            var shader = gl.CreateShader(kind);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }

        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? (program, gl.GetUniformLocation(program, "toClip"))
            : throw new InvalidOperationException($"The canvas shader did not build: {gl.GetProgramInfoLog(program)}");
    }
}
