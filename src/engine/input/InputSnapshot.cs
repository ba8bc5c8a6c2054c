namespace Cloudstep.Engine;

/// <summary>What the player and the window did since the last frame. The host keeps one, fills it and hands it to each step.</summary>
public sealed class InputSnapshot
{
    /// <summary>The window's size in pixels; none leaves it as it is.</summary>
    public Vector2? ScreenSize { get; set; }

    public bool IsFocused { get; set; } = true;

    public bool IsMinimised { get; set; }

    /// <summary>Where the mouse points, whether or not a button is down.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>Notches that the wheel has turned; positive is away from the player.</summary>
    public float Wheel { get; set; }

    // Room from the start for more than a frame brings, so that the first key or touch of a run does not grow them.
    internal List<(Key Key, bool IsDown)> KeyEvents { get; } = new(InputState.Room);

    internal List<TouchEvent> TouchEvents { get; } = new(InputState.Room);

    public void Press(Key key) => KeyEvents.Add((key, true));

    public void Release(Key key) => KeyEvents.Add((key, false));

    public void Touch(TouchChange change, int fingerId, Vector2 position) => TouchEvents.Add(new(change, fingerId, position));
}
