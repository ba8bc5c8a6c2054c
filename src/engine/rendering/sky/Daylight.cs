namespace Cloudstep.Engine;

/// <summary>The light and the air under one sky.</summary>
public readonly record struct Daylight
{
    /// <summary>A fair day: the light where no sky says otherwise.</summary>
    public static Daylight Noon { get; } = new()
    {
        ToSun = new Vector3(-0.45f, 0.75f, -0.5f).Direction,
        Sun = new(0.4f, 0.34f, 0.19f),
        FromAbove = new(0.73f, 0.78f, 0.9f),
        FromBelow = new(0.68f, 0.67f, 0.79f),
        Zenith = Color.Hex(0x3F8FE8),
        Horizon = Color.Hex(0xCDEBFA),
        Nadir = Color.Hex(0x7DB6EE),
        CloudLit = Color.White,
        CloudShade = Color.Hex(0xB4D2F4),
        FogStart = 25,
        FogHalfway = 170,
    };

    /// <summary>For a model on show, seen along +Z: from over the viewer's left shoulder, and with no fog.</summary>
    public static Daylight Showroom { get; } =
        Noon with { ToSun = new Vector3(-0.42f, 0.62f, -0.66f).Direction, FogStart = float.MaxValue };

    /// <summary>The direction that sunlight comes from, of length 1.</summary>
    public Vector3 ToSun { get; init; }

    /// <summary>The light added to a face that looks straight at the sun.</summary>
    public Color Sun { get; init; }

    /// <summary>The sky's light on a face that looks up.</summary>
    public Color FromAbove { get; init; }

    /// <summary>The light that the clouds throw back on a face that looks down.</summary>
    public Color FromBelow { get; init; }

    /// <summary>The colour of the air overhead. Fog takes the colour of the air behind it.</summary>
    public Color Zenith { get; init; }

    public Color Horizon { get; init; }

    public Color Nadir { get; init; }

    public Color CloudLit { get; init; }

    public Color CloudShade { get; init; }

    /// <summary>The distance up to which the air is clear.</summary>
    public float FogStart { get; init; }

    /// <summary>The distance at which a thing is half lost in the fog.</summary>
    public float FogHalfway { get; init; }

    public static Daylight Mix(in Daylight from, in Daylight to, float fraction) => new()
    {
        ToSun = Vector3.Lerp(from.ToSun, to.ToSun, fraction).Direction,
        Sun = Color.Mix(from.Sun, to.Sun, fraction),
        FromAbove = Color.Mix(from.FromAbove, to.FromAbove, fraction),
        FromBelow = Color.Mix(from.FromBelow, to.FromBelow, fraction),
        Zenith = Color.Mix(from.Zenith, to.Zenith, fraction),
        Horizon = Color.Mix(from.Horizon, to.Horizon, fraction),
        Nadir = Color.Mix(from.Nadir, to.Nadir, fraction),
        CloudLit = Color.Mix(from.CloudLit, to.CloudLit, fraction),
        CloudShade = Color.Mix(from.CloudShade, to.CloudShade, fraction),
        FogStart = float.Lerp(from.FogStart, to.FogStart, fraction),
        FogHalfway = float.Lerp(from.FogHalfway, to.FogHalfway, fraction),
    };

    /// <summary>
    /// The colour of the air in a direction that rises by -1 (straight down) to 1. The shaders' fog follows the same curve.
    /// </summary>
    public Color AirAt(float rise)
    {
        var nearness = 1 - MathF.Abs(rise);
        return Color.Mix(rise > 0 ? Zenith : Nadir, Horizon, nearness * nearness * nearness);
    }

    /// <summary>The light on a vertex of a mesh, as the mesh shader works it out.</summary>
    internal Color OnFace(in MeshVertex vertex)
    {
        static Vector3 Channels(Color color) => new(color.R, color.G, color.B);

        var (facing, color) = (Vector3.Dot(vertex.Normal, ToSun), Channels(Color.Unpack(vertex.Color)));
        var hue = color / Math.Max(Math.Max(color.X, color.Y), Math.Max(color.Z, 0.01f));
        var sky = Channels(Color.Mix(FromBelow, FromAbove, (1 + vertex.Normal.Y) / 2)) * (1 + (0.12f * Math.Min(facing, 0)));
        var light = sky + Vector3.Lerp(((hue * hue) - new Vector3(0.6f)) * 0.2f, Channels(Sun), Math.Max(facing, 0));
        return new(light.X, light.Y, light.Z);
    }

    /// <summary>The colour of a vertex of <see cref="SkyPicture.Clouds"/>, as the sky shader works it out.</summary>
    internal Color OnCloud(in MeshVertex vertex)
    {
        var (lit, haze, _, _) = Color.Unpack(vertex.Color);
        return Color.Mix(Color.Mix(CloudShade, CloudLit, lit), AirAt(vertex.Position.Direction.Y), haze);
    }
}
