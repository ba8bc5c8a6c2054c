using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>The hub and the three worlds, in the order that their portals lead through them.</summary>
public static class Course
{
    public static IReadOnlyList<World> Worlds { get; } =
        [.. new[] { Skyport.World, Meadow.World, Frostglass.World, Ember.World }.Select((design, index) => new World(design, index))];

    public static IEnumerable<Land> Lands => Worlds.SelectMany(world => world.Lands);

    /// <summary>Builds the catalog of worlds, and registers the template of every land in it.</summary>
    public static ListWorldDataZel Catalog()
    {
        foreach (var land in Lands)
        {
            Assets.Register("Lands/" + land.Data.AssetName, () => LandTemplate.Build(land));
        }

        return new() { ID = "worlds", Datas = [.. Worlds.Select(world => world.Data)] };
    }

    /// <summary>What a land or a world is stored under. Renaming one therefore makes it a new one to every saved game.</summary>
    internal static string IdOf(string name) => name.ToLowerInvariant().Replace(' ', '_');
}
