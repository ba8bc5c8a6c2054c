namespace Cloudstep.Engine;

/// <summary>
/// A template is a function that builds an object tree. What a field holds is an inert first build, which remembers
/// that function; copying it builds again.
/// </summary>
public static class Template
{
    /// <summary>The templates that keep spares, each held only as long as something else holds it.</summary>
    private static readonly List<WeakReference<SceneObject>> Stocked = [];

    private static readonly Lock StockTurn = new();

    public static SceneObject Of(Func<SceneObject> build)
    {
        var root = build();
        root.Recipe = build;
        return root;
    }

    /// <summary>A template known by a component on its root.</summary>
    public static T Of<T>(Func<T> build)
        where T : Component => Of(() => build().SceneObject).Need<T>();

    /// <summary>
    /// A template that keeps <paramref name="spares"/> copies built ahead, for one that is copied in the middle of play, the first
    /// time too, so that copying it allocates nothing there. A spare is an inert build like any other, with the memory that its
    /// effects will need already taken; those used are built again while a screen hides the world (<see cref="Restock"/>).
    /// </summary>
    public static SceneObject Of(Func<SceneObject> build, int spares)
    {
        var root = Of(build);
        root.Spares = new(spares);
        root.SparesKept = spares;
        lock (StockTurn)
        {
            Stocked.Add(new(root));
        }

        Restock(root);
        return root;
    }

    /// <inheritdoc cref="Of(Func{SceneObject}, int)"/>
    public static T Of<T>(Func<T> build, int spares)
        where T : Component => Of(() => build().SceneObject, spares).Need<T>();

    /// <summary>Builds the template again and puts it in the scene, at the template's own local pose.</summary>
    public static SceneObject Copy(SceneObject template, Transform? parent = null)
    {
        var copy = Rebuild(template);
        return parent is null ? Scene.Current.Add(copy) : parent.SceneObject.AddChild(copy);
    }

    /// <inheritdoc cref="Copy(SceneObject, Transform?)"/>
    public static T Copy<T>(T template, Transform? parent = null)
        where T : Component => Copy(template.SceneObject, parent).Need<T>();

    /// <summary>
    /// Builds the template again, or takes a spare, and leaves the copy inert, to become part of a larger tree or to be looked at.
    /// </summary>
    public static SceneObject Rebuild(SceneObject template) => template.Spares is { Count: > 0 } spares
        ? spares.Pop()
        : Of(template.Recipe ?? throw new InvalidOperationException($"\"{template}\" is not the root of a template."));

    /// <summary>Builds again the spares that have been used, of every template that keeps them and is still held.</summary>
    public static void Restock()
    {
        lock (StockTurn)
        {
            for (var i = Stocked.Count - 1; i >= 0; i--)
            {
                if (Stocked[i].TryGetTarget(out var template))
                {
                    Restock(template);
                }
                else
                {
                    Stocked.RemoveAt(i);
                }
            }
        }
    }

    private static void Restock(SceneObject template)
    {
        while (template.Spares!.Count < template.SparesKept)
        {
            var spare = Of(template.Recipe!);
            foreach (var effect in spare.FindAllBelow<IEffect>(includeInactive: true))
            {
                effect.Prepare();
            }

            template.Spares.Push(spare);
        }
    }
}
