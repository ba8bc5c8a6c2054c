namespace Cloudstep.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a kind on this object, or none.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first component of a kind on this object, where its absence is a fault of the template.</summary>
    public T Need<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" needs a {typeof(T).Name}.");

    /// <summary>The nearest component of a kind on this object or its ancestors, or none.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindAbove<T>();

    /// <summary>The first component of a kind on this object or below it, in tree order, or none.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < Transform.Children.Length; i++)
        {
            var child = Transform.Children[i].SceneObject;
            found = child.active || includeInactive ? child.FindBelow<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every component of a kind on this object and below it, in tree order.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.active || includeInactive)
            {
                child.SceneObject.Collect(found, includeInactive);
            }
        }
    }
}
