namespace Cloudstep.Engine;

/// <summary>What a finger did, in screen pixels. An event with only its router stands for no finger.</summary>
public readonly record struct PointerEvent(PointerRouter Router, int FingerId = 0, Vector2 Position = default);

/// <summary>A component that takes the presses on its own element and on those below it that nothing nearer takes.</summary>
public interface IPressTarget
{
    void OnPressed(PointerEvent touch);

    /// <summary>Ends every press, wherever and however it ends, unless the component is no longer running.</summary>
    void OnReleased(PointerEvent touch);
}

public interface IClickTarget : IPressTarget
{
    /// <summary>Follows the release of a press that the player lifted over this same target.</summary>
    void OnClicked(PointerEvent touch);
}

/// <summary>
/// A target that hears its presses move. It also takes over, as a press of its own, a press below it that turns into a drag.
/// </summary>
public interface IDragTarget : IPressTarget
{
    void OnDragged(PointerEvent touch);
}

public interface IWheelTarget
{
    /// <param name="notches">Positive is away from the player.</param>
    void OnWheel(float notches);
}

/// <summary>
/// A component that can refuse a touch for its own object and everything below it. It is asked even while it is switched off.
/// </summary>
public interface IHitFilter
{
    bool AcceptsHit(Vector2 screenPoint, Camera? camera);
}
