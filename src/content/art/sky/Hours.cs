/*
 * Holds the key styles between which Skies blends, each built once, with its light made by Lit.
 * Skies takes them four to a world and spreads eight lands over the three gaps, so land n stands
 * at hour n × 3/7 and only the first and last lands show a style unmixed. SkyStyle.Mix blends
 * numbers in a straight line, so styles that follow each other in a world must suit each other,
 * bearings above all. What a style leaves out keeps SkyStyle's default: 14 clouds and no stars,
 * aurora or moon.
 */
namespace Cloudstep.Content;

/// <summary>The times of day that the skies are mixed from. Even at night the light is kept bright enough to read the course by.</summary>
public static class Hours
{
    /// <summary>
    /// Goes to the hub as it stands, without mixing, so its Seed stays 0. The sun is above the 42
    /// degrees that ToPicture sets as the lowest light, so disc and light agree.
    /// </summary>
    public static SkyStyle FairDay { get; } = new()
    {
        Light = Lit(sun: new(0.4f, 0.34f, 0.18f), above: new(0.74f, 0.79f, 0.9f), below: new(0.7f, 0.69f, 0.81f),
            air: (0x2F86EA, 0xC6EDFB, 0x5FA8EE), clouds: (0xFFFFFF, 0xB9D6F7)),
        SunBearing = -125,
        SunHeight = 48,
        SunColor = Color.Hex(0xFFFBE0),
        Glow = Color.Hex(0xFFF6D8).WithAlpha(0.55f),
        Belt = Color.Hex(0x6CC4F7).WithAlpha(0.3f),
    };

    /// <summary>
    /// The disc is drawn at 7 degrees, but ToPicture lifts the light to 42. The stars thin out
    /// toward Sunrise: 0.2 in land 0, about 0.11 in land 1 and 0.03 in land 2.
    /// </summary>
    public static SkyStyle Dawn { get; } = new()
    {
        Light = Lit(sun: new(0.43f, 0.31f, 0.15f), above: new(0.73f, 0.73f, 0.88f), below: new(0.74f, 0.66f, 0.79f),
            air: (0x5B7FDB, 0xFFD9B8, 0x9A92DC), clouds: (0xFFF0E2, 0xE3AFCB)),
        SunBearing = 35,
        SunHeight = 7,
        SunColor = Color.Hex(0xFFF4CF),
        Glow = Color.Hex(0xFFD98F).WithAlpha(0.85f),
        Belt = Color.Hex(0xF7A8B8).WithAlpha(0.6f),
        Stars = 0.2f,
    };

    /// <summary>
    /// Having no stars, it ends them for its world: from land 3 on both styles in the mix have 0,
    /// and SkyOrnaments skips them.
    /// </summary>
    public static SkyStyle Sunrise { get; } = new()
    {
        Light = Lit(sun: new(0.44f, 0.34f, 0.15f), above: new(0.73f, 0.76f, 0.88f), below: new(0.73f, 0.68f, 0.78f),
            air: (0x4F94E6, 0xFFEBC4, 0x86ACE8), clouds: (0xFFF9EC, 0xD3C6E6)),
        SunBearing = 70,
        SunHeight = 16,
        SunColor = Color.Hex(0xFFF9DC),
        Glow = Color.Hex(0xFFE9A8).WithAlpha(0.8f),
        Belt = Color.Hex(0xA9D6EE).WithAlpha(0.5f),
    };

    /// <summary>
    /// No land falls right on this hour, and Mix cuts fractions off, so 18 clouds are never shown:
    /// lands 4 and 5, on either side, get 16 and 17.
    /// </summary>
    public static SkyStyle Morning { get; } = new()
    {
        Light = Lit(sun: new(0.42f, 0.35f, 0.17f), above: new(0.73f, 0.78f, 0.89f), below: new(0.7f, 0.7f, 0.78f),
            air: (0x389AEA, 0xDDF6EE, 0x68B8EA), clouds: (0xFFFFFF, 0xBCDDF0)),
        SunBearing = 110,
        SunHeight = 34,
        SunColor = Color.Hex(0xFFFCE6),
        Glow = Color.Hex(0xFFF7D0).WithAlpha(0.6f),
        Belt = Color.Hex(0x7FD6F2).WithAlpha(0.4f),
        Clouds = 18,
    };

    /// <summary>
    /// Land 7 reaches hour 3, which Skies splits into Morning and a fraction of 1, so this style
    /// comes out whole.
    /// </summary>
    public static SkyStyle Noon { get; } = new()
    {
        Light = Lit(sun: new(0.38f, 0.34f, 0.19f), above: new(0.73f, 0.78f, 0.89f), below: new(0.69f, 0.7f, 0.81f),
            air: (0x1F78E6, 0xB8E8FC, 0x4C9DEE), clouds: (0xFFFFFF, 0xAFD2F8)),
        SunBearing = 150,
        SunHeight = 58,
        SunColor = Color.Hex(0xFFFFF0),
        Glow = Color.Hex(0xFFFFFF).WithAlpha(0.5f),
        Belt = Color.Hex(0x55B8F8).WithAlpha(0.35f),
        Clouds = 16,
    };

    public static SkyStyle ColdNoon { get; } = new()
    {
        Light = Lit(sun: new(0.32f, 0.28f, 0.17f), above: new(0.73f, 0.78f, 0.89f), below: new(0.67f, 0.73f, 0.88f),
            air: (0x2A6FD0, 0xCFEAF8, 0x4E86CF), clouds: (0xEAF5FF, 0x93B6E6)),
        SunBearing = -160,
        SunHeight = 46,
        SunColor = Color.Hex(0xFFFFFF),
        Glow = Color.Hex(0xEAF8FF).WithAlpha(0.6f),
        Belt = Color.Hex(0x7DBDEE).WithAlpha(0.35f),
        Clouds = 10,
    };

    /// <summary>
    /// On the way here the sun sinks from 46 to 27 degrees. Land 1 already shows it at about 38, so
    /// from there on the light comes from higher than the disc.
    /// </summary>
    public static SkyStyle Afternoon { get; } = new()
    {
        Light = Lit(sun: new(0.37f, 0.3f, 0.15f), above: new(0.71f, 0.75f, 0.89f), below: new(0.67f, 0.7f, 0.87f),
            air: (0x3C69C8, 0xF3E6DA, 0x5C7FCB), clouds: (0xFFF4E6, 0x9FAEE0)),
        SunBearing = -115,
        SunHeight = 27,
        SunColor = Color.Hex(0xFFF8DC),
        Glow = Color.Hex(0xFFEBC0).WithAlpha(0.7f),
        Belt = Color.Hex(0x9DBCEA).WithAlpha(0.4f),
        Clouds = 12,
    };

    public static SkyStyle Alpenglow { get; } = new()
    {
        Light = Lit(sun: new(0.4f, 0.26f, 0.15f), above: new(0.67f, 0.69f, 0.89f), below: new(0.65f, 0.64f, 0.85f),
            air: (0x3D4BAE, 0xFFC6B8, 0x5D5FB8), clouds: (0xFFDDD8, 0xA08FD2)),
        SunBearing = -70,
        SunHeight = 8,
        SunColor = Color.Hex(0xFFEBC8),
        Glow = Color.Hex(0xFFC09A).WithAlpha(0.8f),
        Belt = Color.Hex(0xD695CF).WithAlpha(0.55f),
        Clouds = 10,
        Stars = 0.15f,
    };

    /// <summary>
    /// HasMoon cannot be blended, so Mix takes it from the nearer style: land 5, at 0.14 of the way
    /// from Alpenglow, still has the sun, and land 6, at 0.57, has the moon. The aurora does blend,
    /// and grows by the same fractions.
    /// </summary>
    public static SkyStyle PolarDusk { get; } = new()
    {
        Light = Lit(sun: new(0.22f, 0.27f, 0.19f), above: new(0.61f, 0.67f, 0.89f), below: new(0.56f, 0.61f, 0.83f),
            air: (0x121B55, 0x6A78C4, 0x222C74), clouds: (0x93B4E6, 0x454E9E)),
        SunBearing = -35,
        SunHeight = 24,
        SunColor = Color.Hex(0xF0FAFF),
        Glow = Color.Hex(0x6FA8DC).WithAlpha(0.4f),
        Belt = Color.Hex(0x2F4F9E).WithAlpha(0.5f),
        HasMoon = true,
        Clouds = 4,
        Stars = 0.9f,
        Aurora = 1,
    };

    public static SkyStyle Sunset { get; } = new()
    {
        Light = Lit(sun: new(0.46f, 0.31f, 0.12f), above: new(0.74f, 0.71f, 0.83f), below: new(0.78f, 0.64f, 0.71f),
            air: (0x5A55B5, 0xFFC67E, 0xA8609E), clouds: (0xFFDFAE, 0xDE8590)),
        SunBearing = -40,
        SunHeight = 10,
        SunColor = Color.Hex(0xFFF3C4),
        Glow = Color.Hex(0xFFC860).WithAlpha(0.9f),
        Belt = Color.Hex(0xF5857A).WithAlpha(0.7f),
    };

    /// <summary>
    /// This low, the direction to the sun has a Y of about 0.044. ColorAt thins the glow below
    /// 0.12, so even at the sun's middle it reaches only about 0.31, not 0.85.
    /// </summary>
    public static SkyStyle Afterglow { get; } = new()
    {
        Light = Lit(sun: new(0.44f, 0.27f, 0.12f), above: new(0.7f, 0.66f, 0.84f), below: new(0.75f, 0.6f, 0.71f),
            air: (0x3C3690, 0xFF9A6B, 0x733F8E), clouds: (0xFFB892, 0xB35A8C)),
        SunBearing = -70,
        SunHeight = 2.5f,
        SunColor = Color.Hex(0xFFDFA0),
        Glow = Color.Hex(0xFF9A50).WithAlpha(0.85f),
        Belt = Color.Hex(0xD9588A).WithAlpha(0.7f),
        Stars = 0.2f,
    };

    /// <summary>
    /// The moon uses the sun's bearing and height, so the height climbs again from Afterglow's 2.5.
    /// The change falls between land 3, at 0.29 of the way, and land 4, at 0.71.
    /// </summary>
    public static SkyStyle Twilight { get; } = new()
    {
        Light = Lit(sun: new(0.32f, 0.25f, 0.17f), above: new(0.64f, 0.63f, 0.87f), below: new(0.69f, 0.57f, 0.73f),
            air: (0x1F1F63, 0xC4629A, 0x3D2A75), clouds: (0xD88DB8, 0x66418F)),
        SunBearing = -150,
        SunHeight = 18,
        SunColor = Color.Hex(0xFFF1DC),
        Glow = Color.Hex(0x9C6BC4).WithAlpha(0.4f),
        Belt = Color.Hex(0x6A3C9E).WithAlpha(0.6f),
        HasMoon = true,
        Clouds = 9,
        Stars = 0.7f,
    };

    /// <summary>
    /// A bearing of -200 points the same way as 160 but must not be written so: from Twilight's
    /// -150 it is a turn of 50 degrees, while 160 would send the mixed lands 310 degrees round the
    /// other way.
    /// </summary>
    public static SkyStyle Night { get; } = new()
    {
        Light = Lit(sun: new(0.26f, 0.26f, 0.2f), above: new(0.59f, 0.62f, 0.86f), below: new(0.63f, 0.56f, 0.72f),
            air: (0x090D33, 0x41408F, 0x161A52), clouds: (0x7678C4, 0x2E2E78)),
        SunBearing = -200,
        SunHeight = 27,
        SunColor = Color.Hex(0xFFF8E2),
        Glow = Color.Hex(0x4C5CB8).WithAlpha(0.45f),
        Belt = Color.Hex(0x232468).WithAlpha(0.5f),
        HasMoon = true,
        Clouds = 5,
        Stars = 1,
    };

    /// <summary>
    /// Starts from Daylight.Noon, so whatever is not replaced here carries over from it. The
    /// direction to the sun needs no argument, as ToPicture sets it from SunBearing and SunHeight.
    /// </summary>
    private static Daylight Lit(
        Color sun, Color above, Color below, (uint Zenith, uint Horizon, uint Nadir) air, (uint Lit, uint Shade) clouds) =>
        Daylight.Noon with
        {
            Sun = sun,
            FromAbove = above,
            FromBelow = below,
            Zenith = Color.Hex(air.Zenith),
            Horizon = Color.Hex(air.Horizon),
            Nadir = Color.Hex(air.Nadir),
            CloudLit = Color.Hex(clouds.Lit),
            CloudShade = Color.Hex(clouds.Shade),
        };
}
