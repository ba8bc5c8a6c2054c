using System.Runtime.InteropServices;

namespace Cloudstep.Engine;

/// <summary>The keys and touches of this frame.</summary>
public static class Input
{
    /// <summary>The fingers that are down, the held left mouse button among them, oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(State.Touches);

    private static InputState State => Runtime.Current.Input;

    /// <summary>Whether the key is down, or was at any moment of this frame.</summary>
    public static bool IsHeld(Key key) => State.Held.Contains(key) || WentDown(key);

    public static bool WentDown(Key key) => State.WentDown.Contains(key);

    /// <summary>"Horizontal" or "Vertical", from WASD and the arrow keys: -1, 0 or 1.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Push(Key.D, Key.Right) - Push(Key.A, Key.Left),
        "Vertical" => Push(Key.W, Key.Up) - Push(Key.S, Key.Down),
        _ => throw new ArgumentException($"There is no input axis \"{name}\".", nameof(name)),
    };

    private static float Push(Key letter, Key arrow) => IsHeld(letter) || IsHeld(arrow) ? 1 : 0;
}
