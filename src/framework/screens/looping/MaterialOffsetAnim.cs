using OrinExtension.Animation;

/// <summary>Slides the picture of its object's material, on game time.</summary>
public sealed class MaterialOffsetAnim : LoopingAnim
{
    /// <summary>Whole pictures a second.</summary>
    public Vector2 deltaSpeed;

    private Drawer render = null!;
    private bool isPlaying;

    public override void Play() => isPlaying = true;

    public override void Stop() => isPlaying = false;

    protected override void OnCreate() => render = Need<Drawer>();

    protected override void OnFrame()
    {
        if (isPlaying)
        {
            render.OwnMaterial.PictureOffset += deltaSpeed * Clock.FrameTime;
        }
    }
}
