namespace Cloudstep.Content;

/// <summary>The sky of every land. A world's eight lands, numbered from 0 at the bottom, pass through its hours of the day.</summary>
public static class Skies
{
    private const int LandsInWorld = 8;

    private static readonly SkyPicture[] MeadowSkies = Passing(100, Hours.Dawn, Hours.Sunrise, Hours.Morning, Hours.Noon);
    private static readonly SkyPicture[] FrostSkies = Passing(200, Hours.ColdNoon, Hours.Afternoon, Hours.Alpenglow, Hours.PolarDusk);
    private static readonly SkyPicture[] EmberSkies = Passing(300, Hours.Sunset, Hours.Afterglow, Hours.Twilight, Hours.Night);

    /// <summary>The hub's fair day.</summary>
    public static SkyPicture Skyport { get; } = Hours.FairDay.ToPicture();

    /// <summary>Dawn to noon.</summary>
    public static SkyPicture Meadow(int land) => MeadowSkies[land];

    /// <summary>Noon to dusk; the last has the aurora.</summary>
    public static SkyPicture Frost(int land) => FrostSkies[land];

    /// <summary>Sunset to night.</summary>
    public static SkyPicture Ember(int land) => EmberSkies[land];

    private static SkyPicture[] Passing(int seed, params SkyStyle[] hours) =>
    [
        .. Enumerable.Range(0, LandsInWorld).Select(land =>
        {
            var hour = land * (hours.Length - 1f) / (LandsInWorld - 1);
            var before = Math.Min((int)hour, hours.Length - 2);
            return (SkyStyle.Mix(hours[before], hours[before + 1], hour - before) with { Seed = seed + land }).ToPicture();
        }),
    ];
}
