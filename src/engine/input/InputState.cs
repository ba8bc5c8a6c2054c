namespace Cloudstep.Engine;

/// <summary>The state behind <see cref="Input"/>, built from events so that a press shorter than a frame still counts.</summary>
internal sealed class InputState
{
    /// <summary>
    /// More keys, fingers or events than a frame brings, which each set and list has room for from the start, so that the first
    /// key or touch of a run does not grow it.
    /// </summary>
    public const int Room = 16;

    private bool wasFocused = true;

    // The comparer is named so that it is made with the sets, not when a key is first let go.
    public HashSet<Key> Held { get; } = new(Room, EqualityComparer<Key>.Default);
    public HashSet<Key> WentDown { get; } = new(Room, EqualityComparer<Key>.Default);
    public List<Touch> Touches { get; } = new(Room);

    /// <summary>This frame's touch events in order. Every finger's run is a press, moves, then a release or a cancel.</summary>
    public List<TouchEvent> TouchEvents { get; } = new(Room);

    public Vector2 MousePosition { get; private set; }
    public float Wheel { get; private set; }

    public void Take(InputSnapshot snapshot)
    {
        WentDown.Clear();
        TouchEvents.Clear();
        foreach (var (key, isDown) in snapshot.KeyEvents)
        {
            if (!isDown)
            {
                Held.Remove(key);
            }
            else if (Held.Add(key))
            {
                WentDown.Add(key);
            }
        }

        foreach (var touchEvent in snapshot.TouchEvents)
        {
            Apply(touchEvent);
        }

        if (wasFocused && !snapshot.IsFocused)
        {
            ReleaseEverything();
        }

        (wasFocused, MousePosition, Wheel) = (snapshot.IsFocused, snapshot.MousePosition, snapshot.Wheel);
        snapshot.KeyEvents.Clear();
        snapshot.TouchEvents.Clear();
        snapshot.Wheel = 0;
    }

    private void Apply(TouchEvent touchEvent)
    {
        var index = Touches.Count - 1;
        while (index >= 0 && Touches[index].FingerId != touchEvent.FingerId)
        {
            index--;
        }

        var touch = new Touch(touchEvent.FingerId, touchEvent.Position, IsDown: true);
        switch (touchEvent.Change)
        {
            case TouchChange.Pressed when index < 0:
                Touches.Add(touch);
                break;
            case TouchChange.Moved when index >= 0:
                Touches[index] = touch;
                break;
            case TouchChange.Released or TouchChange.Cancelled when index >= 0:
                Touches.RemoveAt(index);
                break;
            default:
                return;
        }

        TouchEvents.Add(touchEvent);
    }

    private void ReleaseEverything()
    {
        Held.Clear();
        foreach (var touch in Touches)
        {
            TouchEvents.Add(new(TouchChange.Cancelled, touch.FingerId, touch.Position));
        }

        Touches.Clear();
    }
}
