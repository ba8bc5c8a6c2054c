using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Cloudstep.Desktop;

/// <summary>The native window with its OpenGL 3.3 context, and the machine behind it as the engine sees it.</summary>
public sealed unsafe class Window : IDevice, IDisposable
{
    private const int UsualRefreshRate = 60;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "Software", "Basic Render"];

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    /// <summary>Makes the window, unseen until <see cref="Show"/>.</summary>
    /// <param name="title">What the window's frame shows.</param>
    /// <param name="size">Its first size in pixels.</param>
    /// <param name="withDepth">
    /// Whether its own framebuffer has depth and stencil. A renderer that anti-aliases draws the world into one of its own and
    /// needs neither here, and their 4 MB at 1280x720 are then saved.
    /// </param>
    /// <exception cref="StartException">There is no display, or it has no OpenGL 3.3.</exception>
    public Window(string title, WindowSize size, bool withDepth = true)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetAppMetadata(title, (string?)null, Product.Identifier);

        // Fingers and the mouse are each read for themselves, so neither may also pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Merely looking for Wayland where there is none makes its library print an error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Without a display SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new StartException("There is no display to open a window on. Start the game from a desktop session.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, withDepth ? 24 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, withDepth ? 8 : 0);

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        handle = SDL_CreateWindow(title, size.Width, size.Height, Flags);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            var reason = SDL_GetError();
            SDL_Quit();
            throw new StartException($"OpenGL 3.3 is not available ({reason}). Install or update the graphics driver.");
        }

        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            var properties = SDL_GetWindowProperties(handle);
            WindowSystemErrors.Watch(
                SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0),
                (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0));
        }

        SDL_SetWindowMinimumSize(handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        RendererName = Gl.GetStringS(StringName.Renderer);
    }

    public GL Gl { get; }

    public string RendererName { get; }

    /// <summary>True when the processor does the drawing, so that every pass counts.</summary>
    public bool IsSoftwareRenderer => SoftwareRenderers.Any(RendererName.Contains);

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels to each unit in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode is not null && mode->refresh_rate >= 1 ? (int)MathF.Round(mode->refresh_rate) : UsualRefreshRate;
        }
    }

    public IHaptics? Haptics => null;

    /// <summary>Asks that <see cref="Present"/> wait for the display, or that it not. Returns whether it will wait.</summary>
    public static bool WaitForDisplay(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0) && wait;

    public void Show() => SDL_ShowWindow(handle);

    public void Present() => SDL_GL_SwapWindow(handle);

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"No browser could be opened for {address.Host}.");
        }
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }
}
