/*
 * Renders canvas models into textures that FlatPass then draws like atlas pages. Draw must run
 * before a batch is shown, because TextureOf only hands out the texture and draws nothing. Each
 * model has a sheet of its own: meshes go into its multisampled target through MeshPass, and the
 * result is resolved into its texture.
 */
using Silk.NET.OpenGL;

namespace Cloudstep.Desktop;

/// <summary>Draws each model on the canvas onto a texture of its own, with smooth edges.</summary>
internal sealed class ModelSheets(GL gl, MeshPass meshes) : CardCache<CanvasModel, ModelSheets.Sheet>
{
    /// <summary>
    /// Seen from this far, the ray from the eye is nearly the same for each vertex, so fog hardly
    /// varies across a model.
    /// </summary>
    private static readonly Vector3 FarInFront = new(0, 0, -1e5f);

    public uint TextureOf(CanvasModel model) => CopyOf(model).Texture;

    /// <summary>Draws every model that a batch shows. It leaves another framebuffer bound.</summary>
    public void Draw(FlatBatch batch)
    {
        foreach (var command in batch.Commands)
        {
            if (command.Model is { } model)
            {
                // The sheet goes by reference so that a new size is stored in the cache's own
                // copy.
                Draw(model.Meshes, model.ToClip, model.SheetSize, ref CopyOf(model));
            }
        }
    }

    /// <summary>Draws meshes onto a sheet that nothing shows.</summary>
    public void Rehearse(MeshList list) => Draw(list, Matrix4x4.Identity, new(CanvasModel.SheetStep), ref CopyOf(new()));

    /// <summary>
    /// The size of zero makes the first Draw give the texture its storage.
    /// </summary>
    protected override Sheet Make(CanvasModel thing) => new(new(gl), gl.GenFramebuffer(), gl.NewTexture(), Vector2.Zero);

    protected override void Free(Sheet copy)
    {
        copy.Samples.Dispose();
        gl.DeleteFramebuffer(copy.Framebuffer);
        gl.DeleteTexture(copy.Texture);
    }

    private unsafe void Draw(MeshList list, in Matrix4x4 toClip, Vector2 size, ref Sheet sheet)
    {
        var (width, height) = ((uint)size.X, (uint)size.Y);
        // Storage is renewed only when the size changes, and under the same texture name.
        if (sheet.Size != size)
        {
            sheet = sheet with { Size = size };
            gl.BindTexture(TextureTarget.Texture2D, sheet.Texture);
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, sheet.Framebuffer);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, sheet.Texture, 0);
        }

        // Has to follow the resizing, which binds another framebuffer; MeshPass draws into
        // whichever is bound.
        sheet.Samples.Bind((int)width, (int)height);
        gl.Wipe(size, Color.Clear);
        meshes.Begin(list, new(toClip, FarInFront, Daylight.Showroom, Time: 0));
        meshes.DrawSolid(list);
        meshes.DrawSeeThrough(list);
        sheet.Samples.ResolveInto(sheet.Framebuffer);
    }

    internal readonly record struct Sheet(SmoothTarget Samples, uint Framebuffer, uint Texture, Vector2 Size);
}
