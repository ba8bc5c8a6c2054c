using OrinExtension;

namespace Cloudstep.Framework.Tests;

/// <summary>A run with one overlay canvas, whose units are pixels, and the means to put plain elements on it and click them.</summary>
internal sealed class CanvasGame : SteppedGame
{
    public CanvasGame(int fps = 60, Vector2? screenSize = null)
        : base(fps, screenSize: screenSize)
    {
        Canvas = Scene.Current.Add(new SceneObject("Canvas", new CanvasRect())).Add(new Canvas());
        Assets.Register("Prefabs/JumpIcon", () =>
        {
            var icon = Rect("JumpIcon");
            return icon.Add(new JumpIcon { iconImage = icon.AddRect("Picture").Add(new Image { TakesHits = false }) });
        });
    }

    public Canvas Canvas { get; }

    /// <summary>An inert element, 100 units square.</summary>
    public static SceneObject Rect(string name, Vector2 at = default) => new(name, new CanvasRect { AnchoredPosition = at });

    public static Sprite Picture(float side = 40) => new(side, side, _ => { });

    /// <summary>Makes an object a button that can be hit.</summary>
    public static Button ButtonOn(SceneObject element)
    {
        element.Add(new Image());
        return element.Add(new Button());
    }

    /// <summary>Puts a new element on the canvas.</summary>
    public SceneObject Place(Vector2 at = default) => Canvas.SceneObject.AddChild(Rect("Element", at));

    /// <summary>Taps where an element is, whatever may cover it.</summary>
    public void Click(Component element) => Tap(element.Transform.Position.XY);

    /// <summary>Stops game time, as a pause screen does.</summary>
    public void Pause()
    {
        OrinEManager.Ins.Pause();
        Step();
    }
}
