namespace OrinExtension.GUI;

/// <summary>For tools that pick a screen by its name.</summary>
public static class BaseGUIExtension
{
    /// <summary>The names of the concrete screen types in all loaded code.</summary>
    public static List<string> AllImplements()
    {
        // Only code that knows the toolkit can hold a screen, and other libraries' types need not all be loadable.
        var toolkit = typeof(BaseGUI).Assembly;
        return
        [
            .. AppDomain.CurrentDomain.GetAssemblies()
                .Where(unit => unit == toolkit || unit.GetReferencedAssemblies().Any(used => used.FullName == toolkit.FullName))
                .SelectMany(unit => unit.GetTypes())
                .Where(type => type.IsSubclassOf(typeof(BaseGUI)) && !type.IsAbstract)
                .Select(type => type.Name),
        ];
    }
}
