namespace Cloudstep.Engine;

/// <summary>
/// Everything in one run that can be drawn in three dimensions. It only keeps lists; a <see cref="DrawList"/> does the work.
/// </summary>
internal sealed class Stage
{
    private long lastPortraitFrame = -1;

    public List<Camera> Cameras { get; } = [];

    /// <summary>The running mesh drawers that are not merged into still scenery.</summary>
    public HashSet<MeshDrawer> Meshes { get; } = [];

    public List<StillScenery> Sceneries { get; } = [];

    public List<IEffect> Effects { get; } = [];

    public Material? Sky { get; set; }

    /// <summary>Pictures for the sky that are still to be painted. A set, since the same few come up again with every world.</summary>
    public HashSet<Picture> ForeseenSkies { get; } = [];

    /// <summary>Where debug shapes go while they are being gathered.</summary>
    public EffectList? DebugTarget { get; set; }

    public Color DebugColor { get; set; } = Color.White;

    /// <summary>True for the first to ask in a frame.</summary>
    public bool TakeTurnAtPortrait()
    {
        var isFree = lastPortraitFrame != Clock.Frame;
        lastPortraitFrame = Clock.Frame;
        return isFree;
    }
}
