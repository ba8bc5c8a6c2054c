using Cloudstep.Desktop;

namespace Cloudstep.Tools;

/// <summary>The real window, at 1280x720 unless told otherwise, and its renderer, with nothing to cap the frame rate.</summary>
internal sealed class Display : IDisposable
{
    /// <param name="withDefaults">Whether to draw as a player without settings gets it, or without anti-aliasing and sun shadows.</param>
    /// <param name="size">The window's size in pixels.</param>
    public Display(bool withDefaults, WindowSize? size = null)
    {
        Window = new(Product.Name, size ?? new(1280, 720), withDepth: !withDefaults);
        Renderer = new(Window.Gl, antialiasing: withDefaults, sunShadows: withDefaults && !Window.IsSoftwareRenderer);
        Prefix = withDefaults ? "" : "plain_";
        Window.WaitForDisplay(false);
        Window.Show();
    }

    public Window Window { get; }

    public Renderer Renderer { get; }

    /// <summary>What the keys of the figures that are measured on it begin with: nothing for what a player gets.</summary>
    public string Prefix { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }
}
