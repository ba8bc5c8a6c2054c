namespace Cloudstep.Engine;

/// <summary>How a surface is drawn, over and above the colours in its mesh. Its properties can also be reached by name.</summary>
public sealed class Material : EngineObject
{
    /// <summary>The name of <see cref="Tint"/>.</summary>
    public const string BaseColor = "_BaseColor";

    /// <summary>The name of <see cref="Picture"/>; of a sky, the picture that is faded from.</summary>
    public const string FirstPicture = "_Tex";

    /// <summary>The sky picture that is faded to.</summary>
    public const string SecondPicture = "_Tex2";

    /// <summary>How far a sky has faded: 0 shows the first picture, 1 the second.</summary>
    public const string SkyBlend = "_BlendCubemaps";

    private Dictionary<string, Color>? colors;
    private Dictionary<string, float>? numbers;
    private Dictionary<string, Picture?>? pictures;

    /// <summary>Multiplies the mesh's colours. With an alpha below 1, even an opaque material is seen through.</summary>
    public Color Tint { get; set; } = Color.White;

    public Blending Blending { get; set; }

    /// <summary>From 0, lit by sun and sky, to 1, showing its own colour whatever the light.</summary>
    public float Glow { get; set; }

    /// <summary>Multiplies the colours too. It is laid on each face from the nearest axis, and runs along a line.</summary>
    public Picture? Picture { get; set; }

    /// <summary>How far the picture has slid, in whole pictures.</summary>
    public Vector2 PictureOffset { get; set; }

    /// <summary>The length that one repeat of the picture covers, in the mesh's units.</summary>
    public float PictureSpan { get; set; } = 1;

    /// <summary>Shows colours as they are, lit and opaque. It is shared by all, and never changed.</summary>
    internal static Material Plain { get; } = new();

    internal bool IsSolid => Blending == Blending.Opaque && Tint.A >= 1;

    public static Material Transparent(Color tint, float glow = 0) => new() { Tint = tint, Blending = Blending.Transparent, Glow = glow };

    public static Material Additive(Color tint) => new() { Tint = tint, Blending = Blending.Additive, Glow = 1 };

    /// <summary>A material for <see cref="Atmosphere.Sky"/> that shows one picture until it is told to fade to another.</summary>
    public static Material Sky(Picture picture) => new() { Picture = picture };

    public Color ColorOf(string name) => name == BaseColor ? Tint : colors?.GetValueOrDefault(name) ?? default;

    public float NumberOf(string name) => numbers?.GetValueOrDefault(name) ?? 0;

    public Picture? PictureOf(string name) => name == FirstPicture ? Picture : pictures?.GetValueOrDefault(name);

    public void Set(string name, Color value)
    {
        if (name == BaseColor)
        {
            Tint = value;
        }
        else
        {
            (colors ??= [])[name] = value;
        }
    }

    public void Set(string name, float value) => (numbers ??= [])[name] = value;

    public void Set(string name, Picture? value)
    {
        if (name == FirstPicture)
        {
            Picture = value;
        }
        else
        {
            (pictures ??= [])[name] = value;
        }
    }

    public Material Copy() => new()
    {
        Tint = Tint,
        Blending = Blending,
        Glow = Glow,
        Picture = Picture,
        PictureOffset = PictureOffset,
        PictureSpan = PictureSpan,
        colors = colors is null ? null : new(colors),
        numbers = numbers is null ? null : new(numbers),
        pictures = pictures is null ? null : new(pictures),
    };
}

/// <summary>How a surface is combined with what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Seen through, by the alpha of its tint and of its vertices.</summary>
    Transparent,

    /// <summary>Adds light: beams, halos, flames.</summary>
    Additive,
}
