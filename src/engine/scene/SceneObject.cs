namespace Cloudstep.Engine;

/// <summary>
/// A named node of the scene tree that carries components. A new object is inert: no hook runs until its tree
/// joins the scene, through <see cref="Scene.Add"/> or by being parented under an object that is in it.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> components = [];
    private bool active = true;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
        components.Add(Transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, that a <see cref="LayerSet"/> selects this object by.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own switch. It acts only while its parents are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                RefreshActivity();
            }
        }
    }

    public bool IsActiveInTree { get; private set; }

    /// <summary>Marks a root whose tree goes on running while the app is paused, as a full-screen ad does.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>Marks a root that outlives <see cref="Scene.Clear"/>.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>The scene that this object is in; none for a template or a tree still being built.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Its components in the order they were added, the transform first.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Builds this tree again. Set on the root of a template and of its copies.</summary>
    internal Func<SceneObject>? Recipe { get; set; }

    /// <summary>Copies built ahead, on the root of a template that keeps them.</summary>
    internal Stack<SceneObject>? Spares { get; set; }

    internal int SparesKept { get; set; }

    internal override bool IsInOverlay => Transform.Root.SceneObject.IsOverlay;

    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds a new, empty child at a local position, and returns it.</summary>
    public SceneObject AddChild(string name, Vector3 at = default)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = at;
        return AddChild(child);
    }

    /// <summary>Makes an object a child, with the local pose that it has now, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => (Scene ?? Scene.Current).Doom(this);

    public override string ToString() => Name;

    /// <summary>Brings the tree in line after it changed parent or joined the scene.</summary>
    internal void Settle(Scene? scene)
    {
        if (Scene != scene)
        {
            Join(scene);
        }

        RefreshActivity();
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        Active = false;
        Transform.Detach();
        Dismantle();
    }

    private void Join(Scene? scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children)
        {
            child.SceneObject.Join(scene);
        }
    }

    private void RefreshActivity()
    {
        var shouldBeActive = active && (Transform.Parent?.SceneObject.IsActiveInTree ?? Scene is not null);
        if (shouldBeActive == IsActiveInTree)
        {
            return;
        }

        // The whole branch changes before any hook runs, and the hooks run from a list of their own, since they may rearrange it.
        var affected = Scratch<Component>.Take();
        MarkActive(shouldBeActive, affected);
        foreach (var component in affected)
        {
            component.Refresh();
        }

        Scratch<Component>.Return(affected);
    }

    private void MarkActive(bool value, List<Component> affected)
    {
        IsActiveInTree = value;
        foreach (var component in components)
        {
            affected.Add(component);
            if (!value)
            {
                component.StopRoutines();
            }
        }

        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.active)
            {
                child.SceneObject.MarkActive(value, affected);
            }
        }
    }

    private void Dismantle()
    {
        var parts = FindAllBelow<Component>(includeInactive: true);
        foreach (var part in parts)
        {
            part.RaiseDestroyed();
        }

        foreach (var part in parts)
        {
            part.IsDestroyed = part.SceneObject.IsDestroyed = true;
        }
    }
}
