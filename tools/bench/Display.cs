using Cloudstep.Desktop;

namespace Cloudstep.Tools;

/// <summary>The real window at 1280x720 and its renderer, with nothing to cap the frame rate.</summary>
internal sealed class Display : IDisposable
{
    /// <param name="withDefaults">Whether to draw as a player without settings gets it, or without anti-aliasing and sun shadows.</param>
    public Display(bool withDefaults)
    {
        Renderer = new(Window.Gl, antialiasing: withDefaults, sunShadows: withDefaults && !Window.IsSoftwareRenderer);
        Prefix = withDefaults ? "defaults_" : "";
        Window.WaitForDisplay(false);
        Window.Show();
    }

    public Window Window { get; } = new(Product.Name, new(1280, 720));

    public Renderer Renderer { get; }

    /// <summary>What the keys of the figures that are measured on it begin with.</summary>
    public string Prefix { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }
}
