namespace Cloudstep.Engine;

/// <summary>
/// The meshes of one branch under a canvas element, seen straight on and without perspective. A renderer draws them on a sheet
/// of their own, which the canvas then shows in its turn like any image, so that clips and fades apply to the model as a whole.
/// </summary>
public sealed class CanvasModel
{
    /// <summary>Sheets grow in steps, so that a model that moves or swells does not need a new one in every frame.</summary>
    public const int SheetStep = 64;

    private Extent extent;

    /// <summary>Placed in screen pixels.</summary>
    public MeshList Meshes { get; } = new();

    public Vector2 SheetSize { get; private set; }

    /// <summary>Takes screen pixels to the sheet's clip space.</summary>
    public Matrix4x4 ToClip { get; private set; }

    /// <summary>Takes a branch's meshes, and gives the part of the screen that they cover; none when nothing of them shows.</summary>
    internal Rectangle? Gather(Transform root, in Matrix4x4 toPixels, Rectangle window)
    {
        extent = Extent.Empty;
        Meshes.Clear();
        Add(root, toPixels);
        Meshes.Close();
        var area = new Rectangle(Vector2.Round(extent.Min.XY - Vector2.One), Vector2.Round(extent.Max.XY + Vector2.One)).Overlap(window);
        if (extent.IsEmpty || area.IsEmpty)
        {
            return null;
        }

        SheetSize = Vector2.Max(SheetSize, Vector2.Round(area.Size / SheetStep, MidpointRounding.ToPositiveInfinity) * SheetStep);
        var reach = new Vector3(SheetSize, extent.Size.Z + 2) / 2;
        ToClip = Matrix4x4.CreateTranslation(-new Vector3(area.Min + reach.XY, extent.Centre.Z))
            * Matrix4x4.CreateScale(Vector3.One / reach);
        return area;
    }

    private void Add(Transform node, in Matrix4x4 toPixels)
    {
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshDrawer { IsRunning: true } drawer)
            {
                var place = node.ToWorld * toPixels;
                extent = extent.With(drawer.Mesh.Extent.Through(place));
                Meshes.Add(drawer.Mesh, drawer.Look, place, place.Translation.Z);
            }
        }

        foreach (var child in node.Children)
        {
            if (child is not CanvasRect && child.SceneObject.Active)
            {
                Add(child, toPixels);
            }
        }
    }
}
