namespace Cloudstep.Engine;

/// <summary>How a button shows that it is held or locked.</summary>
public enum ButtonTransition
{
    None,
    ColorTint,
    SpriteSwap,

    /// <summary>Fires "Rest", "Held" or "Locked" on the animator of the button's object.</summary>
    Animation,
}

/// <summary>A control that reports clicks on the elements on and below its object.</summary>
public class Button : Control, IClickTarget
{
    private bool isHeld;

    public event Action? Clicked;

    public ButtonTransition Transition { get; set; }

    /// <summary>The element that is tinted, or the image whose sprite is swapped.</summary>
    public Element? TargetGraphic { get; set; }

    public Color HeldTint { get; set; } = new(0.88f, 0.88f, 0.88f);

    public Color LockedTint { get; set; } = new(0.7f, 0.7f, 0.7f, 0.6f);

    public Sprite? HeldSprite { get; set; }

    public Sprite? LockedSprite { get; set; }

    public virtual void OnPressed(PointerEvent touch) => Hold(Responds);

    public virtual void OnReleased(PointerEvent touch) => Hold(false);

    public virtual void OnClicked(PointerEvent touch)
    {
        if (Responds)
        {
            Clicked?.Invoke();
        }
    }

    protected override void OnEnabled() => Hold(false);

    protected override void OnDisabled() => Hold(false);

    private protected override void OnInteractableChanged() => Hold(isHeld && Interactable);

    // Only the button's own switch greys it: a screen's group is locked whenever it animates, and that must not flicker.
    private void Hold(bool held)
    {
        isHeld = held;
        if (Transition == ButtonTransition.ColorTint && TargetGraphic is not null)
        {
            TargetGraphic.StateTint = !Interactable ? LockedTint : held ? HeldTint : Color.White;
        }
        else if (Transition == ButtonTransition.SpriteSwap && TargetGraphic is Image image)
        {
            image.StateSprite = !Interactable ? LockedSprite : held ? HeldSprite : null;
        }
        else if (Transition == ButtonTransition.Animation && IsRunning)
        {
            Find<Animator>()?.Fire(!Interactable ? "Locked" : held ? "Held" : "Rest");
        }
    }
}
