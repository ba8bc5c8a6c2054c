namespace Cloudstep.Content;

/// <summary>
/// One time of day: its light, and what stands in its sky. Bearings are degrees to the right of +Z, heights degrees above the
/// horizon.
/// </summary>
public sealed record SkyStyle
{
    /// <summary>However low the sun is shown, its light comes from this high, so that tops stay lighter than sides.</summary>
    private const float LowestLight = 42;

    public required Daylight Light { get; init; }

    public required float SunBearing { get; init; }

    public required float SunHeight { get; init; }

    public required Color SunColor { get; init; }

    /// <summary>The colour that the sky takes around the sun, as strongly as its alpha.</summary>
    public required Color Glow { get; init; }

    /// <summary>The colour that the sky takes a little above the horizon, as strongly as its alpha.</summary>
    public Color Belt { get; init; }

    /// <summary>Shows a crescent in the sun's place.</summary>
    public bool HasMoon { get; init; }

    /// <summary>How many clouds hang above the horizon.</summary>
    public int Clouds { get; init; } = 14;

    /// <summary>How bright the stars are, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>How bright the aurora is, from 0 to 1.</summary>
    public float Aurora { get; init; }

    /// <summary>Fixes where the clouds and stars are.</summary>
    public int Seed { get; init; }

    public static SkyStyle Mix(SkyStyle from, SkyStyle to, float fraction) => new()
    {
        Light = Daylight.Mix(from.Light, to.Light, fraction),
        SunBearing = float.Lerp(from.SunBearing, to.SunBearing, fraction),
        SunHeight = float.Lerp(from.SunHeight, to.SunHeight, fraction),
        SunColor = Color.Mix(from.SunColor, to.SunColor, fraction),
        Glow = Color.Mix(from.Glow, to.Glow, fraction),
        Belt = Color.Mix(from.Belt, to.Belt, fraction),
        HasMoon = (fraction < 0.5f ? from : to).HasMoon,
        Clouds = (int)float.Lerp(from.Clouds, to.Clouds, fraction),
        Stars = float.Lerp(from.Stars, to.Stars, fraction),
        Aurora = float.Lerp(from.Aurora, to.Aurora, fraction),
    };

    /// <summary>A picture of this sky, which costs nothing until it is first shown.</summary>
    public SkyPicture ToPicture() =>
        new(Light with { ToSun = SkyPoint.At(SunBearing, Math.Max(SunHeight, LowestLight)) }, ColorAt)
        {
            Repeats = true,
            Ornaments = Mesh.Written(writer => new SkyOrnaments(this, writer).Write()),
            Clouds = CloudSea.Mesh,
        };

    /// <summary>The sky's own colour in a direction.</summary>
    internal Color ColorAt(Vector3 direction)
    {
        // Both glows die out toward the horizon, where the sky must meet the haze on the clouds without a seam.
        var aboveHaze = Math.Clamp(direction.Y / 0.12f, 0, 1);
        var belt = aboveHaze * MathF.Exp(-MathF.Pow((direction.Y - 0.2f) / 0.22f, 2));
        var glow = aboveHaze * MathF.Exp(9 * (Vector3.Dot(direction, SkyPoint.At(SunBearing, SunHeight)) - 1));
        return Color.Mix(Color.Mix(Light.AirAt(direction.Y), Belt, Belt.A * belt), Glow, Glow.A * glow).WithAlpha(1);
    }
}
