using Cloudstep.Content;
using Cloudstep.Desktop;

namespace Cloudstep.Tools;

/// <summary>Finds lands by what a developer types.</summary>
internal static class CourseNames
{
    /// <summary>The lands of the world whose name holds a text, or else the first land whose name does.</summary>
    public static IReadOnlyList<Land> Find(string text) =>
        Course.Worlds.FirstOrDefault(world => world.Data.Name.Contains(text, StringComparison.OrdinalIgnoreCase))?.Lands
        ?? [Course.Lands.FirstOrDefault(land => land.Data.Name.Contains(text, StringComparison.OrdinalIgnoreCase))
            ?? throw new StartException($"No world or land is called \"{text}\".")];
}
