namespace Cloudstep.Engine;

/// <summary>Scene objects as parts of a canvas.</summary>
public static class CanvasObjects
{
    extension(SceneObject element)
    {
        /// <summary>The object's rectangle, where its having none is a fault of the template.</summary>
        public CanvasRect Rect => element.Transform as CanvasRect ?? element.Need<CanvasRect>();

        /// <summary>Adds a new, empty child with a rectangle, centred on this one, and returns it.</summary>
        public SceneObject AddRect(string name, Vector2 size = default, Vector2 at = default) =>
            element.AddChild(new SceneObject(name, new CanvasRect { SizeDelta = size, AnchoredPosition = at }));
    }

    extension(Component component)
    {
        /// <summary>The rectangle of the component's object, where its having none is a fault of the template.</summary>
        public CanvasRect Rect => component.SceneObject.Rect;
    }
}
