using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>The autopilot's only way to act: a thumb on the stick, a finger on the drag panel, the jump key and taps.</summary>
internal sealed class Hands(InputSnapshot input)
{
    private const int StickFinger = 1;
    private const int LookFinger = 2;
    private const int TapFinger = 3;

    /// <summary>Pixels dragged each second for every degree that the view is off.</summary>
    private const float LookEagerness = 9;

    private ControlPositionJoyStick? zone;
    private Vector2? stickCentre;
    private Vector2? lookFinger;

    private static Vector2 LookHome => App.ScreenSize * new Vector2(0.55f, 0.5f);

    /// <summary>Pushes the stick so as to run at a share of full speed in a direction of the world.</summary>
    public void Run(Vector3 way)
    {
        if (!zone.IsAlive && (zone = Scene.Current.Find<ControlPositionJoyStick>()) is null)
        {
            return;
        }

        // An ad takes the stick away. A new press waits until nothing covers it, or it would be a tap on whatever does.
        var stick = zone._mJoyStick;
        if (stickCentre is not { } centre || !stick.SceneObject.Active)
        {
            Lift(StickFinger, ref stickCentre);
            if (!zone.IsReachable)
            {
                return;
            }

            stickCentre = centre = zone.OnScreen;
            input.Touch(TouchChange.Pressed, StickFinger, centre);
        }

        var onScreen = Quaternion.FromAngles(0, -Camera.Main!.Transform.Angles.Y, 0) * way;
        var radius = stick.background.Size.X / 2 * stick.background.Scale.X;
        input.Touch(TouchChange.Moved, StickFinger, centre + (new Vector2(onScreen.X, onScreen.Z) * radius));
    }

    /// <summary>Drags the view a little of the way round toward a direction.</summary>
    public void Look(Vector3 way)
    {
        if (lookFinger is not { } finger || Math.Abs(finger.X - LookHome.X) > App.ScreenSize.X / 4)
        {
            Lift(LookFinger, ref lookFinger);
            lookFinger = LookHome;
            input.Touch(TouchChange.Pressed, LookFinger, LookHome);
            return;
        }

        var off = MathF.IEEERemainder(Content.Pose.YawOf(way) - Camera.Main!.Transform.Angles.Y, 360);
        lookFinger = finger + new Vector2(off * LookEagerness * Clock.FrameTime, 0);
        input.Touch(TouchChange.Moved, LookFinger, lookFinger.Value);
    }

    public void Jump()
    {
        input.Press(Key.Space);
        input.Release(Key.Space);
    }

    public void Tap(Vector2 at)
    {
        input.Touch(TouchChange.Pressed, TapFinger, at);
        input.Touch(TouchChange.Released, TapFinger, at);
    }

    public void LetGo()
    {
        Lift(StickFinger, ref stickCentre);
        Lift(LookFinger, ref lookFinger);
    }

    private void Lift(int finger, ref Vector2? place)
    {
        if (place is { } at)
        {
            input.Touch(TouchChange.Released, finger, at);
            place = null;
        }
    }
}
