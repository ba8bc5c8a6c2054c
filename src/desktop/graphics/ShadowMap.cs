/*
 * Renders the depth of the shadow casters, seen from the sun, into a fixed square texture. The
 * constructor hangs that texture on a framebuffer without colour, and Draw clears and refills it
 * through MeshPass. Draw leaves its framebuffer and viewport set, so whatever is drawn next must
 * set its own.
 */
using Silk.NET.OpenGL;

namespace Cloudstep.Desktop;

/// <summary>The depth of the scene as the sun sees it, kept bound to the mesh pass's unit for it.</summary>
internal sealed class ShadowMap : IDisposable
{
    public const int Size = 2048;

    private readonly GL gl;
    private readonly uint texture;
    private readonly uint framebuffer;

    public unsafe ShadowMap(GL gl)
    {
        this.gl = gl;
        // The texture is made on its own unit, and the return to unit 0 below keeps later binds
        // from displacing it.
        gl.ActiveTexture(TextureUnit.Texture0 + MeshPass.ShadowMapUnit);
        texture = gl.NewTexture();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, Size, Size, 0, PixelFormat.DepthComponent,
            PixelType.UnsignedInt, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        // Without a colour attachment, OpenGL 3.3 calls the framebuffer incomplete unless both
        // buffers are None.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Draw(DrawList list, in Viewpoint sun, MeshPass meshes)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        // Clearing depth obeys this mask, which SkyPass.Draw turns off.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes depths away from the sun, further on steep slopes, so that lit surfaces do not
        // shade themselves.
        gl.PolygonOffset(1.5f, 4);
        meshes.Begin(list.ShadowCasters, new(sun.ToClip, sun.Position, list.Light, list.Time));
        meshes.DrawDepth(list.ShadowCasters);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }
}
