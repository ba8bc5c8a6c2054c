namespace Cloudstep.Engine;

/// <summary>A finger on the screen, in pixels from the bottom left. The empty touch is not down.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, bool IsDown)
{
    /// <summary>The finger that the left mouse button counts as.</summary>
    public const int MouseFinger = -1;
}

public enum TouchChange
{
    Pressed,
    Moved,
    Released,

    /// <summary>The touch ended without the player lifting it, as when the window loses focus. It is no click.</summary>
    Cancelled,
}

/// <summary>One thing that a finger did.</summary>
public readonly record struct TouchEvent(TouchChange Change, int FingerId, Vector2 Position);
