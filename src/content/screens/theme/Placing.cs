namespace Cloudstep.Content;

/// <summary>The points of a rectangle that things are pinned to, as fractions of it.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Centre => new(0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>Places an object of a screen, or the object of a component, and hands it back, so that a widget is one expression.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : EngineObject
    {
        /// <summary>Puts its centre so far right of and above its parent's.</summary>
        public T At(float x, float y) => widget.At(Anchor.Centre, x, y);

        /// <summary>
        /// Puts it against a side or a corner of its parent, so far in from the edges; along a side, the other figure runs right or up.
        /// It still scales about its centre, so give it its size first.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = RectOf(widget);
            var inward = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            var grows = rect.Find<Layout>() is { FitsContent: true };
            rect.Pin(anchor, grows ? inward : inward + ((Anchor.Centre - anchor) * rect.SizeDelta));
            rect.Pivot = grows ? anchor : Anchor.Centre;
            return widget;
        }

        public T Sized(float width, float height)
        {
            RectOf(widget).Size = new(width, height);
            return widget;
        }

        /// <summary>Makes it follow all four edges of its parent.</summary>
        public T Filling(float left = 0, float bottom = 0, float right = 0, float top = 0)
        {
            RectOf(widget).Stretch(new(left, bottom, right, top));
            return widget;
        }

        public T Named(string name)
        {
            RectOf(widget).SceneObject.Name = name;
            return widget;
        }

        public T Hidden()
        {
            RectOf(widget).SceneObject.Active = false;
            return widget;
        }

        /// <summary>
        /// Arranges it whenever it is shown and whenever the window turns; the flag is true for a window that is taller than wide.
        /// </summary>
        public T Reflowing(Action<T, bool> arrange)
        {
            RectOf(widget).SceneObject.Add(new Reflow { arrange = upright => arrange(widget, upright) });
            return widget;
        }
    }

    private static CanvasRect RectOf(EngineObject widget) => (widget as SceneObject ?? ((Component)widget).SceneObject).Rect;
}
