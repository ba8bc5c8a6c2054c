namespace Cloudstep.Engine;

/// <summary>
/// A picture of the whole sky, once round from left to right and from overhead down to straight below, with the light that it sheds.
/// The pixels hold only the soft colours; whatever has an edge is a mesh, and so stays crisp at any size of window.
/// </summary>
/// <param name="colorToward">The sky's colour in a direction of length 1. It may be asked on any thread.</param>
public sealed class SkyPicture(Daylight light, Func<Vector3, Color> colorToward)
    : Picture(Side, Side, picture => Paint(picture, colorToward))
{
    private const int Side = 64;

    public Daylight Light => light;

    /// <summary>Sun, moon, stars and the like, about the viewer: unlit, seen through by their alpha, and drawn in order.</summary>
    public Mesh? Ornaments { get; init; }

    /// <summary>
    /// Solid clouds about the viewer, in front of the ornaments. They take their colours from the light: a vertex's red
    /// runs from shaded to lit, and its green from clear to lost in the haze.
    /// </summary>
    public Mesh? Clouds { get; init; }

    internal Func<Vector3, Color> ColorToward { get; } = colorToward;

    /// <summary>The same sky under another light.</summary>
    public SkyPicture Relit(Daylight other) => new(other, ColorToward) { Repeats = Repeats, Ornaments = Ornaments, Clouds = Clouds };

    internal override void Prepare()
    {
        base.Prepare();
        Ornaments?.Prepare();
        Clouds?.Prepare();
    }

    private static void Paint(Picture picture, Func<Vector3, Color> colorToward)
    {
        var pixels = picture.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Side);
            var facing = Quaternion.FromAngles((180 * (row + 0.5f) / Side) - 90, 360 * (column + 0.5f) / Side, 0);
            pixels[i] = colorToward(facing * Vector3.Forward).Packed;
        }
    }
}
