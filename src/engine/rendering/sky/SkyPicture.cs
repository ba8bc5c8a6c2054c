namespace Cloudstep.Engine;

/// <summary>
/// A picture of the whole sky, once round from left to right and from overhead down to straight below, with the light that it sheds.
/// The pixels hold only the soft colours; whatever has an edge is a mesh, and so stays crisp at any size of window.
/// </summary>
public sealed class SkyPicture(Daylight light, int width, int height, Action<Picture> paint) : Picture(width, height, paint)
{
    public Daylight Light => light;

    /// <summary>Sun, moon, stars and the like, about the viewer: unlit, seen through by their alpha, and drawn in order.</summary>
    public Mesh? Ornaments { get; init; }

    /// <summary>
    /// Solid clouds about the viewer, in front of the ornaments. They take their colours from the light: a vertex's red
    /// runs from shaded to lit, and its green from clear to lost in the haze.
    /// </summary>
    public Mesh? Clouds { get; init; }
}
