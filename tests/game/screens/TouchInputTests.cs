/*
 * Feeds fingers and keys to the on-screen controls and checks the movement, camera turns and
 * button states that come out. The constructor puts the controls on a canvas and listens to the
 * stick and panel events, which fill move and turns, while record holds the button states. xUnit
 * makes a new instance for each test case, so these start fresh every time.
 */
using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Tests;

public sealed class TouchInputTests : IDisposable
{
    private static readonly Vector2 InZone = new(200, 200);
    private static readonly Vector2 OnPanel = new(700, 400);

    private readonly SteppedGame game = new();
    private readonly List<Vector2> turns = [];
    private readonly InputManagerZel record;
    private readonly UITouchPanelZel panel;
    private readonly ControlPositionJoyStick zone;
    private readonly InputButtonZel jump;
    private readonly InputButtonZel up;
    /// <summary>
    /// Null until the stick first reports, which tells silence apart from a report of zero.
    /// </summary>
    private Vector2? move;

    public TouchInputTests()
    {
        var screen = Frames.Canvas("Controls", ScreenLayer.Play);
        (panel, zone, jump, up) = (screen.DragPanel(), screen.StickZone(), screen.JumpButton(), screen.UpButton().At(0, -200));
        Scene.Current.Add(screen);
        record = game.Add(new InputManagerZel());
        ControlPositionJoyStick.OnChangeMoveInput += push => move = push;
        UITouchPanelZel.OnChangeInput += turns.Add;
    }

    private Joystick Stick => zone._mJoyStick;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Three_fingers_work_the_stick_the_panel_and_the_jump_button_at_once()
    {
        game.Finger(TouchChange.Pressed, InZone, finger: 0);
        game.Finger(TouchChange.Pressed, OnPanel, finger: 1);
        // The first move only begins the drag, so its 10 units are not reported. The next one goes
        // from 10 to 15 and reports 5.
        game.Finger(TouchChange.Moved, OnPanel + new Vector2(10, 0), finger: 1);
        Assert.Empty(turns);

        game.Input.Touch(TouchChange.Moved, 0, InZone + new Vector2(0, 400));
        game.Input.Touch(TouchChange.Moved, 1, OnPanel + new Vector2(15, 0));
        game.Finger(TouchChange.Pressed, jump.OnScreen, finger: 2);
        Assert.Equal((Vector2.UnitY, true), (move, record.IsPressedJump));
        Assert.Equal([new Vector2(5, 0)], turns);

        game.Finger(TouchChange.Released, InZone, finger: 0);
        // The jump press lasts a single frame, and the finger resting on the panel adds no further
        // turn.
        Assert.Equal((Vector2.Zero, false, 1), (move, record.IsPressedJump, turns.Count));
    }

    /// <summary>
    /// The stick's reach is 90, so 45 gives 0.5, and 8 lies in the dead zone. A push of length 500
    /// is cut to length 1 and keeps its direction. With snapping, each axis becomes 0 or a full 1:
    /// (40, 69) counts as a diagonal, while (14, 79) is close enough to straight up to lose its X.
    /// </summary>
    [Theory]
    [InlineData(0, 8, false, 0, 0)]
    [InlineData(45, 0, false, 0.5f, 0)]
    [InlineData(300, -400, false, 0.6f, -0.8f)]
    [InlineData(40, 69, true, 1, 1)]
    [InlineData(14, 79, true, 0, 1)]
    [InlineData(-79, 14, true, -1, 0)]
    public void The_stick_has_a_dead_zone_a_limit_and_snapping(float dx, float dy, bool snaps, float x, float y)
    {
        (Stick.SnapX, Stick.SnapY) = (snaps, snaps);
        game.Finger(TouchChange.Pressed, InZone);
        game.Finger(TouchChange.Moved, InZone + new Vector2(dx, dy));
        Assert.True(Vector2.Distance(new(x, y), move!.Value) < 1e-4f, $"{move}");
    }

    [Fact]
    public void The_keyboard_wins_over_the_stick_and_losing_focus_lets_go_of_both()
    {
        game.Finger(TouchChange.Pressed, InZone);
        game.Finger(TouchChange.Moved, InZone + new Vector2(45, 0));
        game.Input.Press(Key.W);
        game.Input.Press(Key.A);
        game.Step();
        // W and A give a diagonal of length 1 in place of the stick's 0.5 to the right. The stick
        // stays on the screen because its finger is still down.
        Assert.Equal((new Vector2(-1, 1).Direction, true), (move, Stick.SceneObject.Active));

        game.Input.IsFocused = false;
        // No release arrives for the keys or the finger, so losing focus alone has to clear them.
        game.Step();
        Assert.Equal((Vector2.Zero, false), (move, Stick.SceneObject.Active));
    }

    [Fact]
    public void A_floating_stick_appears_under_the_finger_and_is_pulled_along()
    {
        var area = zone.Transform.Parent!.SceneObject.Group("Floating").Add(new HitArea()).SceneObject;
        var ground = area.AddRect("Base", new(100)).Rect.Pin(Vector2.Zero);
        var stick = area.Add(new CustomDynamicJoystick { background = ground, handle = ground.SceneObject.AddRect("Knob").Rect });
        game.Finger(TouchChange.Pressed, OnPanel);
        Assert.Equal((OnPanel, true), (ground.OnScreen, ground.SceneObject.Active));

        game.Finger(TouchChange.Moved, OnPanel + new Vector2(150, 0));
        // The base is 100 wide, so the knob reaches 50 from its middle. A drag of 150 therefore
        // pulls the base along by the other 100.
        Assert.Equal((OnPanel + new Vector2(100, 0), Vector2.UnitX), (ground.OnScreen, stick.Direction));
        game.Finger(TouchChange.Released, OnPanel);
        Assert.False(ground.SceneObject.Active);
    }

    [Fact]
    public void A_finger_that_vanishes_unheard_does_not_whip_the_camera_round()
    {
        game.Finger(TouchChange.Pressed, OnPanel);
        game.Finger(TouchChange.Moved, OnPanel + Vector2.One);
        // While it is disabled, the panel does not hear the release and could go on believing that
        // the finger is down.
        panel.Enabled = false;
        game.Finger(TouchChange.Released, OnPanel);
        panel.Enabled = true;
        game.Step();

        // The same finger, down again somewhere else, is not followed either.
        game.Finger(TouchChange.Pressed, InZone);
        // Measured from the old place, the new press would be a drag of (-500, -200), enough to
        // throw the view round.
        Assert.Empty(turns);
    }

    [Fact]
    public void A_held_button_counts_from_the_frame_of_its_press_to_the_frame_of_its_release()
    {
        var more = Frames.Canvas("More controls", ScreenLayer.Play);
        var down = more.DownButton().At(300, -200);
        Scene.Current.Add(more);
        game.Finger(TouchChange.Pressed, up.OnScreen, finger: 0);
        game.Finger(TouchChange.Pressed, down.OnScreen, finger: 1);
        Assert.True(record is { IsPressingUp: true, IsPressingDown: true });

        game.Finger(TouchChange.Released, up.OnScreen, finger: 0);
        // Two fingers hold two buttons, and letting go of one must not clear the other.
        Assert.True(record is { IsPressingUp: false, IsPressingDown: true });
        game.Finger(TouchChange.Released, down.OnScreen, finger: 1);
        Assert.False(record.IsPressingDown);
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_jumps_once_and_a_held_button_that_is_hidden_lets_go()
    {
        game.Tap(jump);
        // The press and release fall within one frame, yet the jump has to be seen for that frame
        // and be gone in the next.
        Assert.True(record.IsPressedJump);
        game.Finger(TouchChange.Pressed, up.OnScreen);
        game.Step();
        Assert.Equal((false, true), (record.IsPressedJump, record.IsPressingUp));

        // A hidden button gets no release from its finger, so it has to let go by itself.
        up.SceneObject.Active = false;
        game.Step();
        Assert.False(record.IsPressingUp);

        game.Tap(Key.Space, Key.RightMouseButton);
        // Space stands for both the jump and the up button, and the right mouse button for down.
        Assert.True(record is { IsPressedJump: true, IsPressingUp: true, IsPressingDown: true });
    }
}
