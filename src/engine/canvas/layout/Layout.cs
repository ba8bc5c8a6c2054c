namespace Cloudstep.Engine;

/// <summary>Places the active children of its rectangle, after every frame.</summary>
public abstract class Layout : Component
{
    public Insets Padding { get; set; }

    /// <summary>
    /// Where the children sit in room that they do not fill, as fractions: (0, 1) is the top left, and the default is the centre.
    /// </summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Makes the rectangle as long as its children need.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the children now, for code that must read their places before the frame ends.</summary>
    public void Arrange()
    {
        var items = Scratch<CanvasRect>.Take();
        foreach (var child in Transform.Children)
        {
            if (child is CanvasRect { SceneObject.Active: true } item)
            {
                item.Find<Layout>()?.Arrange();
                items.Add(item);
            }
        }

        Place(items);
        Scratch<CanvasRect>.Return(items);
    }

    protected override void OnAfterFrame() => Arrange();

    private protected abstract void Place(List<CanvasRect> items);

    /// <summary>The place of a block of children of the given size, after fitting the rectangle to it along one axis.</summary>
    private protected Rectangle Block(Vector2 size, Direction2D growth)
    {
        var rect = this.Rect;
        if (FitsContent)
        {
            var needed = size + Padding.Total;
            rect.Size = growth == Direction2D.Vertical ? rect.Size with { Y = needed.Y } : rect.Size with { X = needed.X };
        }

        var room = rect.Bounds.Inset(Padding);
        var corner = room.Min + ((room.Size - size) * Alignment);
        return new(corner, corner + size);
    }

    private protected static void Put(CanvasRect item, Vector2 lowerLeft) =>
        item.LocalPosition = new(lowerLeft - item.Bounds.Min, item.LocalPosition.Z);
}
