namespace Cloudstep.Engine;

/// <summary>
/// Lines children up at their own sizes: in a column from the top, or in a row from the left. In a row, a label that does not wrap is
/// as wide as its text.
/// </summary>
public sealed class LineLayout : Layout
{
    public Direction2D Direction { get; set; }

    public float Spacing { get; set; }

    /// <summary>Starts from the other end: a column then runs upward.</summary>
    public bool IsReversed { get; set; }

    private protected override void Place(List<CanvasRect> items)
    {
        var isColumn = Direction == Direction2D.Vertical;
        var axis = isColumn ? Vector2.UnitY : Vector2.UnitX;
        var length = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            if (!isColumn && item.Find<Label>() is { Wraps: false } label)
            {
                item.Size = item.Size with { X = label.NaturalWidth };
            }

            length += Vector2.Dot(item.Size, axis);
        }

        var next = Block(axis * length, Direction).Min;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[isColumn == IsReversed ? i : ^(i + 1)];
            Put(item, next - (item.Size * Alignment * (Vector2.One - axis)));
            next += axis * (item.Size + new Vector2(Spacing));
        }
    }
}
