/*
 * Turns tagged text into lines of placed letters, measured in ems. Set has Read strip the colour
 * tags and measure the letters once, then has Break and EndLine rebuild the lines at one font size
 * after another until they fit or may shrink no more. The lines, Extent and each letter's X belong
 * to the last size tried.
 */
using System.Runtime.InteropServices;

namespace Cloudstep.Engine;

/// <summary>Everything besides the text itself that decides where its lines break.</summary>
internal readonly record struct TextFrame(Vector2 Room, float FontSize, TypeWeight Weight, bool Wraps, bool ShrinksToFit);

/// <summary>A text broken into lines. Its measures are in ems of <see cref="FontSize"/>.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.94f;
    /// <summary>
    /// Checked only after a size is laid out, so the final size can fall just below this share:
    /// from 100, twenty steps end near 29.
    /// </summary>
    private const float SmallestShare = 0.3f;
    private const float Slack = 1e-3f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly Stack<Color> colors = [];
    private bool brokeWord;

    public float FontSize { get; private set; }

    public Vector2 Extent { get; private set; }

    /// <summary>
    /// The span looks into the list itself, so it holds only until the next Set.
    /// </summary>
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public ReadOnlySpan<Letter> LettersOf(Line line) => CollectionsMarshal.AsSpan(letters)[line.Start..line.End];

    /// <summary>Makes room for a text of this many characters, so that laying one out does not grow the lists.</summary>
    public void Reserve(int characters) => letters.EnsureCapacity(characters);

    public void Set(ReadOnlySpan<char> text, TextFrame frame)
    {
        Read(text, Typeface.Of(frame.Weight));
        for (FontSize = frame.FontSize; ; FontSize *= ShrinkStep)
        {
            // Shrinking the font widens the room in ems: 200 pixels are 10 ems at size 20. The
            // slack keeps rounding from wrapping a line that just fits.
            var room = (frame.Room / FontSize) + new Vector2(Slack);
            Break(frame.Wraps ? room.X : float.PositiveInfinity);
            var fits = !brokeWord && Extent.X <= room.X && Extent.Y <= room.Y;
            if (fits || !frame.ShrinksToFit || FontSize <= frame.FontSize * SmallestShare)
            {
                return;
            }
        }
    }

    private void Read(ReadOnlySpan<char> text, Typeface face)
    {
        letters.Clear();
        colors.Clear();
        while (!text.IsEmpty)
        {
            var tag = ColorTags.Read(text, out var opened);
            if (tag == 0)
            {
                // A control character borrows the space's glyph and advance but keeps its own
                // Character, so Break still sees a newline.
                var (glyph, advance) = face.Look(char.IsControl(text[0]) ? ' ' : text[0]);
                letters.Add(new(text[0], glyph, advance, colors.Count > 0 ? colors.Peek() : null));
            }
            else if (opened is { } color)
            {
                colors.Push(color);
            }
            else
            {
                colors.TryPop(out _);
            }

            text = text[Math.Max(tag, 1)..];
        }
    }

    private void Break(float width)
    {
        lines.Clear();
        (brokeWord, Extent) = (false, Vector2.Zero);
        var all = CollectionsMarshal.AsSpan(letters);
        var (start, lastSpace, x) = (0, -1, 0f);
        for (var i = 0; i < all.Length; i++)
        {
            all[i].X = x;
            x += all[i].Advance;
            if (all[i].Character == ' ')
            {
                // A space never starts a wrap, even beyond the width; EndLine trims it.
                lastSpace = i;
            }
            else if (all[i].Character == '\n')
            {
                EndLine(start, i);
                (start, x) = (i + 1, 0);
            }
            else if (x > width && i > start)
            {
                // lastSpace may be left from an earlier line, so it counts only beyond start; a
                // space at start itself would yield an empty line.
                var atSpace = lastSpace > start;
                brokeWord |= !atSpace;
                EndLine(start, atSpace ? lastSpace : i);
                // Letters after the space need new positions, so the loop goes back: when "ab cd"
                // wraps at d, start becomes 3 and i 2, then 3.
                start = atSpace ? lastSpace + 1 : i;
                (i, x) = (start - 1, 0);
            }
        }

        // Runs for empty text too, which therefore has one line.
        EndLine(start, all.Length);
    }

    private void EndLine(int start, int end)
    {
        while (end > start && letters[end - 1].Character == ' ')
        {
            end--;
        }

        var width = end > start ? letters[end - 1].X + letters[end - 1].Advance : 0;
        lines.Add(new(start, end, width, Extent.Y + Typeface.Ascent));
        Extent = new(Math.Max(Extent.X, width), Extent.Y + Typeface.LineHeight);
    }

    public record struct Letter(char Character, ushort Glyph, float Advance, Color? Color)
    {
        public float X { get; set; }
    }

    /// <param name="Baseline">Measured down from the top of the text.</param>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
