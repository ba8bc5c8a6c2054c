namespace Cloudstep.Tests;

/// <summary>A run with one overlay canvas, on which a unit is a pixel at 1280x720.</summary>
public sealed class Board : SteppedGame
{
    public Board() => Root = AddCanvas(0);

    public SceneObject Root { get; }

    public static SceneObject AddCanvas(int sortOrder, bool isOverlay = false)
    {
        var root = new SceneObject("Canvas", new CanvasRect()) { IsOverlay = isOverlay };
        root.Add(new Scaler { ReferenceSize = new(1280, 720) });
        root.Add(new Canvas { SortOrder = sortOrder });
        return Scene.Current.Add(root);
    }

    public static Spy AddSpy(SceneObject parent, Vector2 at = default) =>
        parent.AddRect("Spy", new(100), at).Add(new Image()).SceneObject.Add(new Spy());

    /// <summary>A 200 by 300 view, in the middle of the screen, of content that hangs from its top.</summary>
    public ScrollArea AddScrollArea(float contentHeight)
    {
        var view = Root.AddRect("View", new(200, 300));
        view.Add(new HitArea());
        view.Add(new Clip());
        return view.Add(new ScrollArea { content = view.AddRect("Content", new(200, contentHeight)).Rect.Pin(new(0.5f, 1)) });
    }

    public CanvasDrawing Draw()
    {
        Runtime.CanvasDrawing.Build();
        return Runtime.CanvasDrawing;
    }

    /// <summary>The box around all that is drawn on the screen.</summary>
    public Rectangle Inked()
    {
        var points = Draw().Screen.Vertices.ToArray().Select(vertex => vertex.Position.XY).ToArray();
        return new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>A button that keeps a record of what it hears.</summary>
    public sealed class Spy : Button
    {
        public Spy() => Clicked += () => Heard += "click ";

        public string Heard { get; private set; } = "";

        public override void OnPressed(PointerEvent touch) => Heard += "down ";

        public override void OnReleased(PointerEvent touch) => Heard += "up ";
    }
}
