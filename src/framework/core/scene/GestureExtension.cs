namespace OrinExtension;

/// <summary>Questions about the fingers that are down.</summary>
public static class GestureExtension
{
    /// <summary>Where the oldest finger is; zero when none is down.</summary>
    public static Vector3 TouchPosition => Input.Touches is [var first, ..] ? new(first.Position, 0) : Vector3.Zero;

    /// <summary>That finger's touch, or the empty touch when it is not down.</summary>
    public static Touch GetTouchByFingerID(int id)
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.FingerId == id)
            {
                return touch;
            }
        }

        return default;
    }

    public static bool IsTouchOverInterface()
    {
        foreach (var touch in Input.Touches)
        {
            if (PointerRouter.Current.ElementAt(touch.Position) is not null)
            {
                return true;
            }
        }

        return false;
    }
}
