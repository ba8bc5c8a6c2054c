using Silk.NET.OpenGL;

namespace Cloudstep.Desktop;

/// <summary>Draws the frames of one run with OpenGL.</summary>
public sealed class Renderer(GL gl, bool antialiasing, bool sunShadows) : IDisposable
{
    private readonly FlatPass flat = new(gl);

    public bool Antialiasing => antialiasing;

    public bool SunShadows => sunShadows;

    /// <summary>Draws the run's latest frame into a framebuffer of the screen's size, with depth and stencil and one sample; 0 is the window's.</summary>
    public void Draw(Runtime runtime, uint framebuffer = 0)
    {
        var size = App.ScreenSize;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.ClearColor(0.53f, 0.76f, 0.96f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        var canvases = runtime.CanvasDrawing;
        canvases.Build();
        flat.Upload(canvases);
        if (Camera.Main is { } camera)
        {
            flat.DrawWorld(canvases.World, camera.Viewpoint.ToClip);
        }

        flat.DrawScreen(canvases.Screen, size);
    }

    public void Dispose() => flat.Dispose();
}
