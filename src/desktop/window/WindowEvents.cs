/*
 * Drains SDL's event queue into a shared InputSnapshot once for each call of Collect. Collect
 * first measures the window, since Take turns mouse and finger places into pixels with those
 * measures, and then hands each event to Take. The left mouse button is reported as a touch beside
 * the real fingers, which get small reusable IDs from a list. Events that Take does not list are
 * passed over.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Cloudstep.Desktop;

/// <summary>Turns the window's events into the engine's input snapshot: pixels, from the bottom left.</summary>
public sealed class WindowEvents(InputSnapshot input)
{
    /// <summary>The fingers that are down. A finger's place in the list is its ID, since the system's own do not fit an int.</summary>
    private readonly List<(SDL_TouchID Screen, SDL_FingerID Finger)?> fingers = [];

    private Vector2 pixelSize;
    private float pixelDensity;

    /// <summary>
    /// Once set it stays set, as nothing here takes a request back.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    /// <summary>Takes everything that has happened since the last call.</summary>
    public unsafe void Collect(Window window)
    {
        // Pumping first lets the window's size catch up with a resize before it is measured, so
        // the events below are converted with the new size.
        SDL3.SDL_PumpEvents();
        Measure(window.PixelSize, window.PixelDensity);
        SDL_Event next;
        while (SDL3.SDL_PollEvent(&next))
        {
            Take(next);
        }
    }

    /// <summary>
    /// Must run before the first Take: until then size and density are zero, and every place would
    /// come out as (0, 0).
    /// </summary>
    public void Measure(Vector2 size, float density) => (input.ScreenSize, pixelSize, pixelDensity) = (size, size, density);

    public void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                input.IsFocused = happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                input.IsMinimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                input.IsMinimised = false;
                break;
            // The condition covers both key events. It drops the repeats of a held key, so that
            // one press counts once, and keys that KeyAt does not know.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat && KeyAt(happened.key.scancode) is { } key:
                Set(key, happened.key.down);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                TakeButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MousePosition = ToScreen(happened.motion.x, happened.motion.y);
                // Sent whether or not a button is down, so the snapshot also hears of moves
                // without a press before them.
                input.Touch(TouchChange.Moved, Touch.MouseFinger, input.MousePosition);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Adds up, since several wheel events can arrive in one frame: steps of 1 and 2
                // give 3.
                input.Wheel += happened.wheel.y;
                break;
            case SDL_EVENT_FINGER_DOWN:
                TakeFinger(TouchChange.Pressed, happened.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                TakeFinger(TouchChange.Moved, happened.tfinger);
                break;
            case SDL_EVENT_FINGER_UP:
                TakeFinger(TouchChange.Released, happened.tfinger);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                TakeFinger(TouchChange.Cancelled, happened.tfinger);
                break;
        }
    }

    /// <summary>
    /// Goes by a key's position, not its letter, so the layout does not matter. The sums need Key
    /// to list its letters and its digits 1 to 9 in unbroken order: C lies 2 after A in both. SDL
    /// puts 0 after 9, hence its own case.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode position) => position switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (position - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (position - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        _ => null,
    };

    private void Set(Key key, bool isDown)
    {
        if (isDown)
        {
            input.Press(key);
        }
        else
        {
            input.Release(key);
        }
    }

    /// <summary>
    /// Any button updates the mouse position, but only the left one becomes a touch and only the
    /// right one a key.
    /// </summary>
    private void TakeButton(in SDL_MouseButtonEvent button)
    {
        input.MousePosition = ToScreen(button.x, button.y);
        if (button.Button == SDLButton.SDL_BUTTON_LEFT)
        {
            input.Touch(button.down ? TouchChange.Pressed : TouchChange.Released, Touch.MouseFinger, input.MousePosition);
        }
        else if (button.Button == SDLButton.SDL_BUTTON_RIGHT)
        {
            Set(Key.RightMouseButton, button.down);
        }
    }

    private void TakeFinger(TouchChange change, in SDL_TouchFingerEvent finger)
    {
        // Gives -1 for a finger not in the list. Only a press on a window may add one, so a stray
        // move or release is dropped.
        var id = fingers.IndexOf((finger.touchID, finger.fingerID));
        if (id < 0)
        {
            // A touch pad reports fingers too, but they lie on no window: it moves the mouse instead.
            if (change != TouchChange.Pressed || finger.windowID == 0)
            {
                return;
            }

            // A freed place is used again before the list grows, and none is ever removed, so the
            // other fingers keep their IDs. With fingers 0 and 1 down, lifting 0 leaves 1 as it
            // is, and the next finger becomes 0.
            if (!fingers.Contains(null))
            {
                fingers.Add(null);
            }

            id = fingers.IndexOf(null);
        }

        // A release or cancel empties the place at once, yet the touch below still goes out under
        // the old ID.
        fingers[id] = change is TouchChange.Pressed or TouchChange.Moved ? (finger.touchID, finger.fingerID) : null;
        // SDL gives a finger's place as a share of the window from the top left. In a window 800
        // pixels high, a y of 0.25 becomes 0.75 * 800 = 600 from the bottom.
        input.Touch(change, id, new Vector2(finger.x, 1 - finger.y) * pixelSize);
    }

    /// <summary>
    /// Scales to pixels first, then flips y. At density 2 and 1440 pixels of height, (100, 50)
    /// becomes (200, 1340).
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new(x * pixelDensity, pixelSize.Y - (y * pixelDensity));
}
