namespace Cloudstep.Engine;

/// <summary>
/// A picture for a place on a page, top row first: premultiplied RGBA pixels, or on a page of letters one byte of coverage for each,
/// which stands for white at that alpha.
/// </summary>
public readonly record struct AtlasPiece(int Left, int Top, int Width, int Height, uint[] Pixels, byte[] Coverage);

/// <summary>
/// A sheet that sprites and glyphs are packed into, shelf by shelf. Only the renderer keeps its pixels: the page holds each new piece
/// until that has taken it.
/// </summary>
public sealed class AtlasPage
{
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int usedRows;

    internal AtlasPage(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }

    public int Height { get; }

    public Queue<AtlasPiece> NewPieces { get; } = [];

    /// <summary>The atlas's count of frames when something on it was last shown.</summary>
    internal long LastShown { get; set; }

    /// <summary>Whether it was made for one large sprite alone.</summary>
    internal bool HoldsOne { get; init; }

    /// <summary>
    /// Whether it holds letters, which are white and tinted where they are drawn, so that a byte of coverage is all that a pixel needs.
    /// </summary>
    public bool IsCoverage { get; init; }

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
        return true;
    }
}
