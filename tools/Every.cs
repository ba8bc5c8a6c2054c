namespace Cloudstep.Tools;

/// <summary>Finds the tools' classes by what they implement, so that adding one takes a file and no list.</summary>
internal static class Every
{
    /// <summary>A new instance of each such class, in the order of their names.</summary>
    public static IEnumerable<T> Implementing<T>() => typeof(Every).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
