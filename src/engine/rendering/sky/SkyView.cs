namespace Cloudstep.Engine;

/// <summary>A sky at one moment of its cross-fade.</summary>
public readonly record struct SkyView(Picture? From, Picture? To, float Blend)
{
    public Daylight Light => Daylight.Mix(LightOf(From), LightOf(To), Blend);

    /// <summary>Reads a sky material. Where one of its pictures is missing, the other shows alone.</summary>
    public static SkyView Of(Material? sky)
    {
        var (from, to) = (sky?.Picture, sky?.PictureOf(Material.SecondPicture));
        var blend = Math.Clamp(sky?.NumberOf(Material.SkyBlend) ?? 0, 0, 1);
        return from is null || to is null || from == to || blend is 0 or 1
            ? Alone(blend == 0 ? from ?? to : to ?? from)
            : new(from, to, blend);
    }

    public static SkyView Alone(Picture? picture) => new(picture, picture, 0);

    private static Daylight LightOf(Picture? picture) => (picture as SkyPicture)?.Light ?? Daylight.Noon;
}
