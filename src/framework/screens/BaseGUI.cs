using OrinExtension.Animation;

namespace OrinExtension.GUI;

/// <summary>
/// A screen. It is made once and reused, so its fields keep their values between openings.
/// Its object also carries a <see cref="Canvas"/>, an <see cref="ElementGroup"/> and a <see cref="GUIAnim"/>.
/// </summary>
public abstract class BaseGUI : Component
{
    /// <summary>Set after opening; runs once, at the start of the next <see cref="Close"/>.</summary>
    public Action? CloseCallback;

    protected GUIAnim anim = null!;

    private Canvas? mainCanvas;

    public Canvas MainCanvas => mainCanvas.IsAlive ? mainCanvas : mainCanvas = Need<Canvas>();

    public string GuiName => GetType().Name;

    public virtual void Open()
    {
        SceneObject.Active = true;
        anim.PlayAnim(GraphicState.Visible, OnOpened);
    }

    public virtual void Close()
    {
        CloseCallback?.Invoke();
        CloseCallback = null;

        // A screen that is stored inactive can be closed before it has ever been set up.
        anim ??= Need<GUIAnim>();
        anim.PlayAnim(GraphicState.Hidden, () =>
        {
            SceneObject.Active = false;
            OnClosed();
        });
    }

    public void OnClose(Action? callback) => CloseCallback = callback;

    protected override void OnCreate() => SetUp();

    protected virtual void SetUp() => anim = Need<GUIAnim>();

    /// <summary>Runs when the show animation ends; never, if the screen is closed before that.</summary>
    protected virtual void OnOpened() { }

    /// <summary>Runs when the hide animation ends; never, if the screen is opened again before that.</summary>
    protected virtual void OnClosed() => SceneObject.Active = false;
}
