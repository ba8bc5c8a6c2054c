namespace Cloudstep.Engine;

/// <summary>Shows a mesh at its object's place. Drawers that share a mesh and a material are drawn together, in one batch.</summary>
public sealed class MeshDrawer(Mesh mesh, Material? material = null) : Drawer(material)
{
    private bool hasStirred;

    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            OnLookChanged();
        }
    } = mesh;

    /// <summary>Whether it blocks the sun. Turn it off for clouds and far scenery.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>The still scenery that draws it, if any does.</summary>
    internal StillScenery? MergedInto { get; private set; }

    internal bool CanBeMerged => IsRunning && !hasStirred && !OwnsMaterial && Look is { IsSolid: true, Picture: null };

    /// <summary>Whether it hangs under an element of a canvas on the screen, which then shows it in place of the world.</summary>
    internal bool IsOnScreen
    {
        get
        {
            var above = Transform.Parent;
            while (above is not (null or CanvasRect))
            {
                above = above.Parent;
            }

            return above?.SceneObject.FindAbove<Canvas>() is { Mode: not CanvasMode.World };
        }
    }

    internal void MergeInto(StillScenery scenery)
    {
        MergedInto = scenery;
        Runtime.Current.Stage.Meshes.Remove(this);
    }

    /// <summary>Takes it out of its still scenery for good.</summary>
    internal void Stir()
    {
        if (MergedInto is { } scenery)
        {
            hasStirred = true;
            scenery.MarkOutOfDate();
            Unmerge();
        }
    }

    internal void Unmerge()
    {
        MergedInto = null;
        if (IsRunning)
        {
            Runtime.Current.Stage.Meshes.Add(this);
        }
    }

    protected override void OnEnabled() => Runtime.Current.Stage.Meshes.Add(this);

    protected override void OnDisabled()
    {
        Stir();
        Runtime.Current.Stage.Meshes.Remove(this);
    }

    private protected override void OnLookChanged() => Stir();
}
