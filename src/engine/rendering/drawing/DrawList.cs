namespace Cloudstep.Engine;

/// <summary>What one frame shows, in a form that knows no graphics library. Keep one and build it again for each frame that is drawn.</summary>
public sealed partial class DrawList
{
    /// <summary>The main camera's view; none without a camera, and then nothing of the world is drawn.</summary>
    public Viewpoint? View { get; private set; }

    /// <summary>Fills the list from the current runtime.</summary>
    public void Build() => View = Camera.Main?.Viewpoint;
}
