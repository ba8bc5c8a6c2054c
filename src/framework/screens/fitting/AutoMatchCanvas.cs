namespace OrinExtension.GUI;

/// <summary>Makes the scaler beside it keep the height on a screen wider than the authored one, and otherwise the width.</summary>
public sealed class AutoMatchCanvas : Component
{
    public float defaultWidth = 720;
    public float defaultHeight = 1280;

    protected override void OnCreate() => Need<Scaler>().Match = App.ScreenSize.X / App.ScreenSize.Y > defaultWidth / defaultHeight ? 1 : 0;
}
