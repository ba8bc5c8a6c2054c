namespace Cloudstep.Engine;

/// <summary>Something that fills its rectangle on a canvas, and may be touched there.</summary>
public abstract class Element : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a touch stops here, to be handled by this object or one above it, or passes to what lies behind.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>A control's say in the colour, kept apart from the authored one.</summary>
    internal Color StateTint { get; set; } = Color.White;

    private protected Color ShownColor => Color * StateTint;

    private protected virtual Rectangle Bounds => this.Rect.Bounds;

    internal abstract void Paint(Painter painter);
}
