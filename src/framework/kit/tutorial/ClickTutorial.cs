using System.Globalization;
using OrinExtension;

/// <summary>An overlay that points a hand at one button, and goes away when that button is clicked.</summary>
public sealed class ClickTutorial : RecylableObject
{
    public required CanvasRect root;

    /// <summary>The opening that is laid over the button.</summary>
    public required CanvasRect mask;
    public required Animator handAnim;

    private Action? onFinish;
    private Button? currentButton;

    public void Show(Button button, Action? finish)
    {
        root.LocalScale = Vector3.One;
        root.Stretch();
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Root: {root.LowerOffset}"));

        currentButton = button;
        onFinish = finish;
        button.Clicked += FinishTutorial;
        handAnim.Fire("Play");
        Log.Info($"Tutorial for {button.SceneObject.Name}: ");

        mask.SizeDelta = button.Rect.SizeDelta;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Button Position: {button.Transform.Position}"));
        mask.Position = button.Transform.Position;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Mask Position: {mask.Position}"));
    }

    public void FinishTutorial()
    {
        onFinish?.Invoke();
        Recyle();
        currentButton?.Clicked -= FinishTutorial;
    }
}
