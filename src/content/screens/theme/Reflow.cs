namespace Cloudstep.Content;

/// <summary>Rearranges part of a screen when the window turns from lying to upright or back.</summary>
public sealed class Reflow : Component
{
    public required Action<bool> arrange;

    private bool wasUpright;

    private static bool IsUpright => App.ScreenSize.Y > App.ScreenSize.X;

    protected override void OnEnabled() => arrange(wasUpright = IsUpright);

    protected override void OnFrame()
    {
        if (wasUpright != IsUpright)
        {
            arrange(wasUpright = IsUpright);
        }
    }
}
