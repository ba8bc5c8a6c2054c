using Silk.NET.OpenGL;

namespace Cloudstep.Desktop;

/// <summary>Draws the frames of one run with OpenGL.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GL gl;
    private readonly MeshCache meshCache;
    private readonly PictureCache pictureCache;
    private readonly MeshPass meshes;
    private readonly SkyPass sky;
    private readonly EffectPass effects;
    private readonly ModelSheets models;
    private readonly FlatPass flat;
    private readonly ShadowMap? shadowMap;
    private readonly SmoothTarget? smoothTarget;
    private int hiddenFrames;

    public Renderer(GL gl, bool antialiasing, bool sunShadows)
    {
        this.gl = gl;
        (meshCache, pictureCache) = (new(gl), new(gl));
        (meshes, sky, effects) = (new(gl, meshCache, pictureCache), new(gl, meshCache, pictureCache), new(gl, pictureCache));
        models = new(gl, meshes);
        flat = new(gl, models);
        shadowMap = sunShadows ? new(gl) : null;
        smoothTarget = antialiasing ? new(gl) : null;
        DrawList = new() { ShadowMapSize = sunShadows ? ShadowMap.Size : 0, MakesLevelsAside = true };
    }

    /// <summary>The world as it was drawn last.</summary>
    public DrawList DrawList { get; }

    /// <summary>
    /// Draws the run's latest frame into a framebuffer of the screen's size with one sample, and with depth and stencil unless
    /// anti-aliasing is on; 0 is the window's.
    /// </summary>
    public void Draw(Runtime runtime, uint framebuffer = 0)
    {
        runtime.CanvasDrawing.Build();
        if (runtime.CanvasDrawing.HidesWorld)
        {
            Rehearse(runtime.CanvasDrawing, framebuffer);
            DrawList.BuildHidden();
            foreach (var mesh in DrawList.Awaiting)
            {
                meshCache.Bind(mesh);
            }

            meshCache.MakeRoom();
            pictureCache.MakeRoom();
        }
        else
        {
            DrawList.Build();
        }

        Redraw(runtime, framebuffer);
    }

    /// <summary>Draws the lists of the last <see cref="Draw"/> again, without looking at the scene.</summary>
    public void Redraw(Runtime runtime, uint framebuffer = 0)
    {
        var (size, canvases) = (App.ScreenSize, runtime.CanvasDrawing);
        flat.Upload(canvases);
        models.Draw(canvases.Screen);
        if (DrawList.View is { } view)
        {
            DrawWorld(view, canvases.World, canvases.WorldOver, framebuffer, size);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Wipe(size, DrawList.Light.Horizon);
        }

        flat.DrawScreen(canvases.Screen, size);
        models.EndFrame();
        meshCache.EndFrame();
        pictureCache.EndFrame();
    }

    /// <summary>
    /// Frees the copies on the card of the meshes, pictures and models that the last frame did not draw, which could otherwise stay
    /// for a minute. For a moment when an opaque screen hides the world, as when the world is being replaced.
    /// </summary>
    public void FreeUnused()
    {
        meshCache.FreeUnused();
        pictureCache.FreeUnused();
        models.FreeUnused();
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable?[] { smoothTarget, shadowMap, flat, models, effects, sky, meshes, pictureCache, meshCache })
        {
            part?.Dispose();
        }
    }

    /// <summary>
    /// A driver compiles a shader when it first draws with it, which can take a tenth of a second. So each is drawn with once behind
    /// the loading screen, a few to a frame and none in the first.
    /// </summary>
    private void Rehearse(CanvasDrawing canvases, uint framebuffer)
    {
        if (hiddenFrames++ is > 0 and <= DrawList.SampleCount and var sample)
        {
            DrawList.BuildSample(sample);
            flat.Upload(canvases);
            models.Draw(canvases.Screen);
            if (sample == DrawList.SampleCount)
            {
                models.Rehearse(DrawList.Meshes);
            }

            DrawWorld(DrawList.View!.Value, canvases.Screen, canvases.Screen, framebuffer, App.ScreenSize);
        }
    }

    private void DrawWorld(in Viewpoint view, FlatBatch flatPieces, FlatBatch flatPiecesOver, uint framebuffer, Vector2 size)
    {
        if (DrawList.SunView is { } sun)
        {
            shadowMap?.Draw(DrawList, sun, meshes);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        smoothTarget?.Bind((int)size.X, (int)size.Y);
        gl.Wipe(size, DrawList.Light.Horizon);
        meshes.Begin(DrawList.Meshes, new(view.ToClip, view.Position, DrawList.Light, DrawList.Time, DrawList.SunView?.ToClip));
        meshes.DrawSolid(DrawList.Meshes);

        // A software renderer then fills these on its other threads, while this one works out the corners of the rest.
        gl.Flush();
        sky.Draw(DrawList, view);
        meshes.DrawSeeThrough(DrawList.Meshes);
        effects.Draw(DrawList, view);
        flat.DrawWorld(flatPieces, view.ToClip);
        flat.DrawOverWorld(flatPiecesOver, view.ToClip);
        smoothTarget?.ResolveInto(framebuffer);
    }
}
