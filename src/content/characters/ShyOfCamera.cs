namespace Cloudstep.Content;

/// <summary>Hides the climber while a wall or a low roof pushes the camera into their head, whose inside would fill the view.</summary>
internal sealed class ShyOfCamera : Component
{
    private const float HeadHeight = 1.4f;
    private const float Nearest = 1.1f;

    public required Transform camera;

    private List<MeshDrawer>? hidden;

    protected override void OnAfterFrame()
    {
        var isTooNear = Vector3.Distance(camera.Position, Transform.Position + (Vector3.Up * HeadHeight)) < Nearest;
        if (isTooNear && hidden is null)
        {
            hidden = SceneObject.FindAllBelow<MeshDrawer>().FindAll(drawer => drawer.Enabled);
            hidden.ForEach(drawer => drawer.Enabled = false);
        }
        else if (!isTooNear && hidden is not null)
        {
            hidden.FindAll(drawer => drawer.IsAlive).ForEach(drawer => drawer.Enabled = true);
            hidden = null;
        }
    }
}
