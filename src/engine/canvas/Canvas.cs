namespace Cloudstep.Engine;

public enum CanvasMode
{
    /// <summary>Covers the window; its world units are screen pixels.</summary>
    Overlay,

    /// <summary>Covers the window from a place in front of its camera. Without a camera it is an overlay.</summary>
    CameraSpace,

    /// <summary>Stands in the world, where its transform puts it.</summary>
    World,
}

/// <summary>The root of a tree of flat elements, which are drawn in tree order. Its object has a <see cref="CanvasRect"/>.</summary>
public sealed class Canvas : Component, IWorldPiece
{
    private const float CameraDistance = 1;

    public CanvasMode Mode { get; set; }

    public Camera? Camera { get; set; }

    /// <summary>A higher canvas is drawn over a lower one and is asked first; of two alike, the one enabled later is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>Turns a world canvas toward the viewer as it is drawn.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>The camera through which screen points meet this canvas; none when its world units are screen pixels.</summary>
    public Camera? ViewCamera => Mode switch
    {
        CanvasMode.CameraSpace when Camera.IsAlive => Camera,
        CanvasMode.World => Camera.IsAlive ? Camera : Camera.Main,
        _ => null,
    };

    /// <summary>The screen point of a point on a canvas that is seen through the given camera, or through none.</summary>
    public static Vector2 ToScreen(Vector3 point, Camera? camera) => (camera?.ToScreen(point) ?? point).XY;

    /// <summary>Makes a canvas that covers the window fit it as it is now.</summary>
    internal void Refit()
    {
        if (Mode == CanvasMode.World)
        {
            return;
        }

        var screen = Vector2.Max(App.ScreenSize, Vector2.One);
        var rect = this.Rect;
        ScaleFactor = Find<Scaler>()?.FactorFor(screen) ?? 1;
        rect.Pivot = new(0.5f);
        rect.Size = screen / ScaleFactor;
        if (ViewCamera is not { } camera)
        {
            rect.Position = new(screen / 2, 0);
            rect.LocalScale = new(ScaleFactor);
            return;
        }

        var middle = camera.ToWorld(screen / 2, CameraDistance);
        var top = camera.ToWorld(screen with { X = screen.X / 2 }, CameraDistance);
        rect.Position = middle;
        rect.Rotation = camera.Transform.Rotation;
        rect.LocalScale = new(2 * Vector3.Distance(middle, top) / rect.Size.Y);
    }

    protected override void OnEnabled()
    {
        Refit();
        Runtime.Current.Canvases.Add(this);
    }

    protected override void OnDisabled() => Runtime.Current.Canvases.Remove(this);
}
