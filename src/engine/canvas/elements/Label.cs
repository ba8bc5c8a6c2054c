using System.Runtime.InteropServices;

namespace Cloudstep.Engine;

/// <summary>Text in a rectangle. Between <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c> it takes that colour.</summary>
public class Label : Element
{
    private readonly List<char> characters = [];
    private readonly TextLayout layout = new();
    private string? text = "";
    private TextFrame? laidOutIn;

    public Label() => TakesHits = false;

    public string Text
    {
        get => text ??= new(Characters);
        set
        {
            Write(value);
            text = value ?? "";
        }
    }

    /// <summary>The height of the type's em square.</summary>
    public float FontSize { get; set; } = 28;

    public TypeWeight Weight { get; set; }

    /// <summary>Where the text sits, as fractions of the rectangle: (0, 1) is the top left, and the default is the centre.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wraps { get; set; } = true;

    /// <summary>Uses smaller type where the text would not fit its rectangle.</summary>
    public bool ShrinksToFit { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The thickness of the outline, as a fraction of the font size; 0 for none.</summary>
    public float Outline { get; set; }

    /// <summary>How far a second outline lies below the first, as a fraction of the font size, to make the letters stand up.</summary>
    public float Drop { get; set; }

    /// <summary>
    /// Characters that the text may come to hold, such as the figures of a count. They are rasterised at the label's size in a
    /// frame in which a screen hides the world, so that a new one does not hold up play. The label also takes room for a text as
    /// long as this, so that a longer name or figure than before does not grow its lists in play.
    /// </summary>
    public string Foretold
    {
        get;
        set
        {
            field = value;
            characters.EnsureCapacity(value.Length);
            layout.Reserve(value.Length);
        }
    } = "";

    /// <summary>The width of the longest line, before any shrinking.</summary>
    public float NaturalWidth => LaidOut().Extent.X * FontSize;

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>Sets the text without making a string, for a figure that changes every frame.</summary>
    public void Write(ReadOnlySpan<char> value)
    {
        if (!value.SequenceEqual(Characters))
        {
            characters.Clear();
            characters.AddRange(value);
            (text, laidOutIn) = (null, null);
        }
    }

    internal override void Paint(Painter painter)
    {
        // Also while it is empty or see-through, as a figure or a name often is until it is first set.
        if (painter.PaintsAhead && Foretold.Length > 0)
        {
            LaidOut();
            PaintForetold(painter);
        }

        var color = ShownColor;
        if (characters.Count == 0 || color.A <= 0)
        {
            return;
        }

        LaidOut();
        if (Outline > 0)
        {
            var ink = OutlineColor.WithAlpha(OutlineColor.A * color.A);
            if (Drop > 0)
            {
                PaintLetters(painter, Outline, Drop, ink);
            }

            PaintLetters(painter, Outline, 0, ink);
        }

        PaintLetters(painter, 0, 0, color);
    }

    private void PaintForetold(Painter painter)
    {
        var face = Typeface.Of(Weight);
        foreach (var outline in (ReadOnlySpan<float>)[0, Outline])
        {
            var type = painter.TypeOf(Weight, layout.FontSize, outline);
            foreach (var character in Foretold)
            {
                painter.LetterAhead(face.Look(character).Glyph, type);
            }
        }
    }

    private void PaintLetters(Painter painter, float outline, float drop, Color color)
    {
        var (bounds, size) = (Bounds, layout.FontSize);
        var top = bounds.Max.Y - ((bounds.Height - (layout.Extent.Y * size)) * (1 - Alignment.Y));
        var type = painter.TypeOf(Weight, size, outline);
        foreach (var line in layout.Lines)
        {
            var start = new Vector2(
                bounds.Min.X + ((bounds.Width - (line.Width * size)) * Alignment.X), top - ((line.Baseline + drop) * size));
            foreach (var letter in layout.LettersOf(line))
            {
                var shade = outline == 0 && letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
                painter.Letter(letter.Glyph, type, size, start, letter.X, shade);
            }
        }
    }

    private TextLayout LaidOut()
    {
        var frame = new TextFrame(Bounds.Size, FontSize, Weight, Wraps, ShrinksToFit);
        if (frame != laidOutIn)
        {
            laidOutIn = frame;
            layout.Set(Characters, frame);
        }

        return layout;
    }
}
