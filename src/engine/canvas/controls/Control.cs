namespace Cloudstep.Engine;

/// <summary>Something on a canvas that the player works, and that can be locked.</summary>
public abstract class Control : Component
{
    /// <summary>The control's own switch.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnInteractableChanged();
        }
    } = true;

    /// <summary>Whether the control acts now: it is running, and neither its own switch nor a group above locks it.</summary>
    public bool Responds => IsRunning && Interactable && ElementGroup.Allow(Transform);

    private protected virtual void OnInteractableChanged() { }

    /// <summary>Where a finger is in the space of one of the control's rectangles.</summary>
    private protected bool TryLocate(PointerEvent touch, CanvasRect rect, out Vector2 local) =>
        rect.TryScreenToLocal(touch.Position, SceneObject.FindAbove<Canvas>()?.ViewCamera, out local);
}
