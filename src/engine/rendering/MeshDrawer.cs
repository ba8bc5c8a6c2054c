namespace Cloudstep.Engine;

/// <summary>Shows a mesh at its object's place. Drawers that share a mesh and a material are drawn together, in one batch.</summary>
public sealed class MeshDrawer(Mesh mesh, Material? material = null) : Drawer(material)
{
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

    protected override void OnEnabled() => Runtime.Current.Stage.Meshes.Add(this);

    protected override void OnDisabled() => Runtime.Current.Stage.Meshes.Remove(this);
}
