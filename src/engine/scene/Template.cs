namespace Cloudstep.Engine;

/// <summary>
/// A template is a function that builds an object tree. What a field holds is an inert first build, which remembers
/// that function; copying it builds again.
/// </summary>
public static class Template
{
    public static SceneObject Of(Func<SceneObject> build)
    {
        var root = build();
        root.Recipe = build;
        return root;
    }

    /// <summary>A template known by a component on its root.</summary>
    public static T Of<T>(Func<T> build)
        where T : Component => Of(() => build().SceneObject).Need<T>();

    /// <summary>Builds the template again and puts it in the scene, at the template's own local pose.</summary>
    public static SceneObject Copy(SceneObject template, Transform? parent = null)
    {
        var copy = Rebuild(template);
        return parent is null ? Scene.Current.Add(copy) : parent.SceneObject.AddChild(copy);
    }

    /// <inheritdoc cref="Copy(SceneObject, Transform?)"/>
    public static T Copy<T>(T template, Transform? parent = null)
        where T : Component => Copy(template.SceneObject, parent).Need<T>();

    /// <summary>Builds the template again and leaves the copy inert, to become part of a larger tree or to be looked at.</summary>
    public static SceneObject Rebuild(SceneObject template) =>
        Of(template.Recipe ?? throw new InvalidOperationException($"\"{template}\" is not the root of a template."));
}
