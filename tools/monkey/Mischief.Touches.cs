/*
 * Makes the pranks that use fingers and the mouse wheel: taps, several touches at once, drags and
 * scrolling. Each is an iterator that writes to the shared input and yields the seconds until it
 * goes on. Act resumes them frame by frame, and a prank may start further touches through Start.
 * What follows a yield must lift the finger, as CalmDown runs pranks to their end for that.
 */
namespace Cloudstep.Tools;

internal sealed partial class Mischief
{
    // Clear of the autopilot's fingers.
    private int lastFinger = 10;

    /// <summary>
    /// Up to 5% beyond each edge of the screen, so that some touches fall outside it.
    /// </summary>
    private Vector2 Anywhere() => App.ScreenSize * new Vector2(chance.Between(-0.05f, 1.05f), chance.Between(-0.05f, 1.05f));

    /// <summary>Where some control is. Mostly one that works now, but also one that is locked, covered or on its way out.</summary>
    private Vector2 OnAControl()
    {
        var controls = Scene.Current.FindAll<Control>();
        // Five times in six only controls that respond and can be reached stay in the draw. If
        // that leaves none, the touch goes anywhere.
        if (!chance.OneIn(6))
        {
            controls.RemoveAll(control => !control.Responds || !control.IsReachable);
        }

        if (controls.Count == 0)
        {
            return Anywhere();
        }

        var chosen = chance.Pick(controls);
        note($"aims at \"{chosen.SceneObject.Name}\" on {chosen.SceneObject.FindAbove<Canvas>()?.SceneObject.Name}");
        return chosen.OnScreen;
    }

    private IEnumerable<float> TapControl()
    {
        var at = OnAControl();
        // The spot is chosen once, so later taps land there even if the control has moved. Each
        // tap is a prank of its own, so a long one may still be down when the next begins.
        for (var taps = chance.Pick([1, 1, 1, 2, 4]); taps > 0; taps--)
        {
            Start(Touch(at, chance.Pick([-1, -1, 0, 0.1f, 0.8f])));
            yield return chance.Pick([0, 0, 0.1f, 0.3f]);
        }
    }

    private IEnumerable<float> TapSeveralAtOnce()
    {
        var (first, seconds) = (OnAControl(), chance.Pick([-1, 0, 0.2f]));
        Start(Touch(first, seconds));
        // One to three more fingers, as the upper bound is excluded: two to four in all, held
        // equally long.
        for (var more = chance.Next(1, 4); more > 0; more--)
        {
            Start(Touch(chance.OneIn(3) ? first : OnAControl(), seconds));
        }

        yield break;
    }

    /// <summary>A negative time lifts the finger within the frame in which it came down.</summary>
    private IEnumerable<float> Touch(Vector2 at, float seconds)
    {
        // A new number for each touch keeps overlapping touches apart.
        var finger = ++lastFinger;
        input.Touch(TouchChange.Pressed, finger, at);
        if (seconds >= 0)
        {
            yield return seconds;
        }

        input.Touch(chance.OneIn(20) ? TouchChange.Cancelled : TouchChange.Released, finger, at);
    }

    private IEnumerable<float> Drag()
    {
        var (finger, from, to) = (++lastFinger, chance.OneIn(3) ? OnAControl() : Anywhere(), Anywhere());
        var frames = chance.Next(1, 40);
        input.Touch(TouchChange.Pressed, finger, from);
        // The last step has a share of exactly 1, so the finger arrives at its goal before it is
        // lifted there.
        for (var frame = 1; frame <= frames; frame++)
        {
            yield return 0;
            input.Touch(TouchChange.Moved, finger, Vector2.Lerp(from, to, (float)frame / frames));
        }

        input.Touch(TouchChange.Released, finger, to);
    }

    private IEnumerable<float> Scroll()
    {
        (input.MousePosition, input.Wheel) = (App.ScreenSize / 2, chance.Between(-20, 20));
        yield break;
    }
}
