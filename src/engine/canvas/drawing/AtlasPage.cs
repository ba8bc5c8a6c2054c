namespace Cloudstep.Engine;

/// <summary>A sheet of premultiplied RGBA pixels, top row first, that sprites and glyphs are packed into, shelf by shelf.</summary>
public sealed class AtlasPage
{
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int usedRows;
    private (int Top, int Bottom) changed;

    internal AtlasPage(int width, int height)
    {
        (Width, Height) = (width, height);
        Pixels = GC.AllocateArray<uint>(width * height, pinned: true);
    }

    public int Width { get; }

    public int Height { get; }

    public uint[] Pixels { get; }

    /// <summary>The rows painted since the last call, for the one renderer that keeps a copy of the page.</summary>
    public (int Top, int Count) TakeChangedRows()
    {
        var (top, bottom) = changed;
        changed = default;
        return (top, bottom - top);
    }

    internal bool TryReserve(int width, int height, out int left, out int top)
    {
        var index = shelves.FindIndex(shelf => height <= shelf.Height && shelf.Height <= (height * 3 / 2) + 4
            && shelf.Used + width <= Width);
        if (index < 0)
        {
            if (usedRows + height > Height || width > Width)
            {
                (left, top) = (0, 0);
                return false;
            }

            index = shelves.Count;
            shelves.Add((usedRows, height, 0));
            usedRows += height;
        }

        (top, _, left) = shelves[index];
        shelves[index] = shelves[index] with { Used = left + width };
        changed = changed == default ? (top, top + height) : (Math.Min(changed.Top, top), Math.Max(changed.Bottom, top + height));
        return true;
    }

    /// <summary>Repeats a picture's outermost pixels in the ring around it, so that filtering at its edge finds no neighbour.</summary>
    internal void Pad(int left, int top, int width, int height)
    {
        for (var y = top; y < top + height; y++)
        {
            var row = Pixels.AsSpan((y * Width) + left - 1, width + 2);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        Array.Copy(Pixels, (top * Width) + left - 1, Pixels, ((top - 1) * Width) + left - 1, width + 2);
        Array.Copy(Pixels, ((top + height - 1) * Width) + left - 1, Pixels, ((top + height) * Width) + left - 1, width + 2);
    }
}
