namespace Cloudstep.Engine;

/// <summary>Sets children in a grid of equal cells, row by row from the top left.</summary>
public sealed class TileLayout : Layout
{
    public required Vector2 TileSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>None for as many as the width has room for.</summary>
    public int? Columns { get; set; }

    private protected override void Place(List<CanvasRect> items)
    {
        var pitch = TileSize + Spacing;
        var columns = Math.Max(1, Columns ?? (int)((this.Rect.Size.X - Padding.Total.X + Spacing.X + 0.01f) / pitch.X));
        var counts = new Vector2(Math.Min(columns, items.Count), (items.Count + columns - 1) / columns);
        var block = Block(Vector2.Max(Vector2.Zero, (counts * pitch) - Spacing), Direction2D.Vertical);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            items[i].Size = TileSize;
            Put(items[i], new(block.Min.X + (column * pitch.X), block.Max.Y - TileSize.Y - (row * pitch.Y)));
        }
    }
}
