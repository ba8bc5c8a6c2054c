using System.Collections.Concurrent;
using SkiaSharp;

namespace Cloudstep.Engine;

public enum TypeWeight
{
    Heavy,
    Medium,
}

/// <summary>One weight of the embedded typeface, with its measures in ems.</summary>
internal sealed class Typeface
{
    public const float LineHeight = 1.25f;

    /// <summary>From the top of a line to its baseline, chosen so that capitals and figures sit in the middle of the line.</summary>
    public const float Ascent = 0.98f;

    private const float MeasuringSize = 256;

    // Outlines eat into the gaps that the typeface leaves.
    private const float LetterRoom = 0.01f;
    private const float WordRoom = 0.06f;

    private static readonly Lazy<Typeface> Heavy = new(() => new("Heavy.ttf"));
    private static readonly Lazy<Typeface> Medium = new(() => new("Medium.ttf"));

    private readonly SKTypeface face;
    private readonly ConcurrentDictionary<char, (ushort Glyph, float Advance)> letters = new();

    private Typeface(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource);
        using var data = SKData.Create(stream);
        face = SKTypeface.FromData(data);
    }

    public static Typeface Of(TypeWeight weight) => (weight == TypeWeight.Heavy ? Heavy : Medium).Value;

    public (ushort Glyph, float Advance) Look(char character) => letters.GetOrAdd(character, static (key, self) => self.Measure(key), this);

    /// <summary>A glyph's shape about its origin on the baseline, y downward.</summary>
    public SKPath Shape(ushort glyph, float size)
    {
        using var font = FontAt(size);
        return font.GetGlyphPath(glyph) ?? new SKPath();
    }

    private SKFont FontAt(float size) => new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private (ushort, float) Measure(char character)
    {
        using var font = FontAt(MeasuringSize);
        var glyph = font.GetGlyph(character);
        return (glyph, (font.MeasureText([glyph]) / MeasuringSize) + (character == ' ' ? WordRoom : LetterRoom));
    }
}
