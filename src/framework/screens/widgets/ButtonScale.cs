using OrinExtension.Audio;

namespace OrinExtension.GUI;

/// <summary>The standard button: it shrinks while it is held, and clicks audibly.</summary>
public class ButtonScale : Button
{
    private const float zoomInScale = 0.9f;

    /// <summary>The share of the remaining way that each frame covers, however long it lasts.</summary>
    private const float zoomSpeed = 0.5f;

    /// <summary>Raised with the object's name for every click on any such button, a locked one too.</summary>
    public static Action<string>? OnClickButtonCallback;

    /// <summary>Raised for a press that the button accepts.</summary>
    public Action? OnPointerDownCallback;

    protected bool isPressed;

    public override void OnPressed(PointerEvent touch)
    {
        base.OnPressed(touch);
        if (Interactable)
        {
            OnPointerDownCallback?.Invoke();
            isPressed = true;
        }
    }

    public override void OnReleased(PointerEvent touch)
    {
        base.OnReleased(touch);
        isPressed = false;
    }

    public override void OnClicked(PointerEvent touch)
    {
        base.OnClicked(touch);
        OnClickButtonCallback?.Invoke(SceneObject.Name);
        if (AudioManager.Ins.IsAlive)
        {
            AudioManager.Ins.PlayButtonClickSFX();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        isPressed = false;
    }

    protected override void OnAfterFrame()
    {
        var scaled = Transition == ButtonTransition.ColorTint ? TargetGraphic?.Transform : Transform;
        scaled?.LocalScale = scaled.LocalScale.Toward(new(isPressed ? zoomInScale : 1), zoomSpeed);
    }
}
