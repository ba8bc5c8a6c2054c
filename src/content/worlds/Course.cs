using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>The hub and the three worlds, in the order that their portals lead through them.</summary>
public static class Course
{
    // Laying out every land takes a moment, which is better spent behind the loading screen than before it.
    public static IReadOnlyList<World> Worlds =>
        field ??= [.. new[] { Skyport.World, Meadow.World, Frostglass.World, Ember.World }.Select((design, index) =>
            new World(design, index))];

    public static IEnumerable<Land> Lands => Worlds.SelectMany(world => world.Lands);

    /// <summary>Registers the catalog of worlds. The templates of its lands are registered when it is loaded.</summary>
    public static void Register() => Assets.Register("Datas/_List/Worlds", () =>
    {
        foreach (var land in Lands)
        {
            Assets.Register("Lands/" + land.Data.AssetName, () => LandTemplate.Build(land));
        }

        return new ListWorldDataZel { ID = "worlds", Datas = [.. Worlds.Select(world => world.Data)] };
    });

    /// <summary>What a land or a world is stored under. Renaming one therefore makes it a new one to every saved game.</summary>
    internal static string IdOf(string name) => name.ToLowerInvariant().Replace(' ', '_');
}
