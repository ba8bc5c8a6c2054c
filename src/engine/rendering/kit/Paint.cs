namespace Cloudstep.Engine;

/// <summary>
/// How a shape is coloured, baked into its vertices. A plain <see cref="Color"/> will do for one; the methods add to it,
/// and work on a colour too: <c>bark.Topped(moss).FadingTo(soil).Varied(0.06f)</c>.
/// </summary>
/// <param name="Top">For faces that look up, once the shape is placed.</param>
/// <param name="Side">For faces that look sideways.</param>
/// <param name="Bottom">For faces that look down.</param>
public readonly record struct Paint(Color Top, Color Side, Color Bottom)
{
    internal Color? Lip { get; init; }
    internal Color? Foot { get; init; }
    internal float FootShade { get; init; }
    internal float Variation { get; init; } = 0.015f;
    internal float Glow { get; init; }
    internal bool IsSmooth { get; init; }
    internal (Color Color, bool BySide, bool ByBand)? Pattern { get; init; }
    internal (float Reach, SwayRoot Root) Sway { get; init; }

    public static implicit operator Paint(Color color) => new(color, color, color);

    /// <summary>Another colour for the faces that look up: grass, snow, a table top.</summary>
    public Paint Topped(Color top) => this with { Top = top };

    /// <summary>Another colour for the faces that slope up between top and side: the bevel of a ledge.</summary>
    public Paint Lipped(Color lip) => this with { Lip = lip };

    /// <summary>A gradient down the shape, which reaches this colour (and its alpha) at the lowest point.</summary>
    public Paint FadingTo(Color foot) => this with { Foot = foot };

    /// <summary>Darker toward the lowest point, which seats a thing on the ground.</summary>
    public Paint Grounded(float shade = 0.25f) => this with { FootShade = shade };

    /// <summary>Each face a little lighter or darker, by up to this share.</summary>
    public Paint Varied(float amount = 0.06f) => this with { Variation = amount };

    /// <summary>Shows its own colour whatever the light: lamps, embers, windows at night.</summary>
    public Paint Glowing(float amount = 1) => this with { Glow = amount };

    /// <summary>Lit as a curved surface, without facets.</summary>
    public Paint Smooth() => this with { IsSmooth = true, Variation = 0 };

    /// <summary>Every other side of a round shape in a second colour, like a parasol.</summary>
    public Paint Striped(Color other) => this with { Pattern = (other, true, false) };

    /// <summary>Every other band of a lathe, loft, ball or tube in a second colour, like a lighthouse.</summary>
    public Paint Banded(Color other) => this with { Pattern = (other, false, true) };

    public Paint Checkered(Color other) => this with { Pattern = (other, true, true) };

    /// <summary>Moved by the wind, by up to so many metres at the end furthest from its root.</summary>
    public Paint Swaying(float reach = 0.1f, SwayRoot root = SwayRoot.Foot) => this with { Sway = (reach, root) };

    internal Color ToneOf(Vector3 normal, int band, int side)
    {
        if (Pattern is var (other, bySide, byBand) && ((bySide ? side : 0) + (byBand ? band : 0)) % 2 == 1)
        {
            return other;
        }

        return normal.Y switch
        {
            > 0.3f and < 0.92f when Lip is { } lip => lip,
            > 0.55f => Top,
            < -0.55f => Bottom,
            _ => Side,
        };
    }
}

/// <summary>The part of a swaying shape that stays still.</summary>
public enum SwayRoot
{
    /// <summary>Its lowest point: grass, a tree.</summary>
    Foot,

    /// <summary>Its highest point: a vine, a banner.</summary>
    Top,

    /// <summary>The place where it was put: a flag on its pole, a leaf on its stalk.</summary>
    Origin,

    /// <summary>None; the whole shape drifts: a crown of leaves, a balloon.</summary>
    None,
}
