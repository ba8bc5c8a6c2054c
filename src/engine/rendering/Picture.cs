namespace Cloudstep.Engine;

/// <summary>
/// A rectangle of pixels, top row first, each one RGBA with the colour already multiplied by its alpha.
/// It takes no memory and is not painted until its pixels are first asked for.
/// </summary>
public class Picture(int width, int height, Action<Picture>? paint = null) : EngineObject
{
    private uint[]? pixels;

    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);

    /// <summary>Whether it tiles beyond its edges; otherwise the edge pixels go on.</summary>
    public bool Repeats { get; init; }

    /// <summary>Asks for reduced copies, which keep it clean when it is shown at less than half its size.</summary>
    public bool IsShownSmall { get; init; }

    /// <summary>Goes up with every change, so that a copy on the graphics card knows that it is out of date.</summary>
    public int Revision { get; private set; }

    /// <summary>The pixels, in the form of <see cref="Color.Packed"/>. Call <see cref="MarkChanged"/> after writing to them.</summary>
    public Span<uint> Pixels
    {
        get
        {
            if (pixels is null)
            {
                pixels = new uint[width * height];
                paint?.Invoke(this);
            }

            return pixels;
        }
    }

    public void MarkChanged() => Revision++;

    /// <summary>Paints it and whatever it is shown with, ahead of its first showing.</summary>
    internal virtual void Prepare() => _ = Pixels;
}
