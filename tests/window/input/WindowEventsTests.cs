/*
 * Feeds hand-made SDL events to WindowEvents and reads the touches that the game sees after a
 * step. Fingers arrive as fractions of the window and the mouse in window units, both from the top
 * left, and both must come out as pixels from the bottom left.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Cloudstep.Tests;

/// <summary>What the unseen display cannot produce: real fingers, and a dense screen.</summary>
public sealed class WindowEventsTests
{
    [Fact]
    public void Fingers_and_the_mouse_are_separate_touches_in_pixels_from_the_bottom_left()
    {
        using var game = new SteppedGame();
        var events = new WindowEvents(game.Input);
        // The size is in pixels. A finger at 0.25, 0.25 lands on 500, 750, and the mouse at 100,
        // 100 is doubled by the density and lands on 200, 800.
        events.Measure(new(2000, 1000), density: 2);
        void Finger(SDL_EventType type, ulong id, float x, float y, uint window = 1) => events.Take(new()
        {
            tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = x, y = y, windowID = (SDL_WindowID)window },
        });

        // These two IDs are the same in their low 32 bits.
        Finger(SDL_EVENT_FINGER_DOWN, 1UL << 40, 0.25f, 0.25f);
        Finger(SDL_EVENT_FINGER_DOWN, 1UL << 41, 0.5f, 1);
        // A finger of window 0 must not appear among the touches.
        Finger(SDL_EVENT_FINGER_DOWN, 5, 0.5f, 0.5f, window: 0);
        events.Take(new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true, x = 100, y = 100 } });
        game.Step();
        var mouse = new Touch(Touch.MouseFinger, new(200, 800), true);
        Assert.Equal([new(0, new(500, 750), true), new(1, new(1000, 0), true), mouse], Input.Touches.ToArray());

        // Cancelling takes the first finger away, and the second keeps its number 1 rather than
        // moving up to 0.
        Finger(SDL_EVENT_FINGER_CANCELED, 1UL << 40, 0, 0);
        Finger(SDL_EVENT_FINGER_MOTION, 1UL << 41, 1, 0);
        game.Step();
        Assert.Equal([new(1, new(2000, 1000), true), mouse], Input.Touches.ToArray());
    }
}
