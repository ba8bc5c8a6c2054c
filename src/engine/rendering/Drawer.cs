namespace Cloudstep.Engine;

/// <summary>A component that shows something in a material, for as long as it is running.</summary>
public abstract class Drawer(Material? material) : Component
{
    private bool ownsMaterial;

    /// <summary>The material, which others may share; none shows the colours as they are, lit and opaque.</summary>
    public Material? Material
    {
        get => material;
        set
        {
            (material, ownsMaterial) = (value, false);
            OnLookChanged();
        }
    }

    /// <summary>A material that can be changed without touching any other drawer: the first use makes a copy of the shared one.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial)
            {
                Material = Look.Copy();
                ownsMaterial = true;
            }

            return Look;
        }
    }

    internal Material Look => material ?? Material.Plain;

    private protected bool OwnsMaterial => ownsMaterial;

    private protected virtual void OnLookChanged() { }
}
