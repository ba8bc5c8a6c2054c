/*
 * Drives fingers over buttons, sliders and stacked canvases and checks who hears what. A spy
 * appends a word for each press, release and click, so one string shows both the events and their
 * order. A press is bound to what lay under it when it began, and the later release decides
 * whether it was also a click. The tests therefore change the scene between the two: they move the
 * finger, cover the button, resize the window or pause the app.
 */
namespace Cloudstep.Tests;

public sealed class PointerTests
{
    /// <summary>
    /// The centre of the 1280 by 720 screen, where a spy added without an offset lies.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// Moving 40 stays on the button, while 200 ends on the neighbour, which must hear nothing
    /// because the press was not its own. A cancelled touch gives no click even though it has not
    /// moved.
    /// </summary>
    [Theory]
    [InlineData(TouchChange.Released, 40, "down up click ")]
    [InlineData(TouchChange.Released, 200, "down up ")]
    [InlineData(TouchChange.Cancelled, 0, "down up ")]
    public void A_press_is_always_released_but_clicks_only_when_lifted_over_its_button(TouchChange end, float moved, string heard)
    {
        using var board = new Board();
        var (spy, neighbour) = (Board.AddSpy(board.Root), Board.AddSpy(board.Root, at: new(200, 0)));
        board.Finger(TouchChange.Pressed, Middle);
        board.Finger(TouchChange.Moved, Middle + new Vector2(moved, 0));
        board.Finger(end, Middle + new Vector2(moved, 0));

        Assert.Equal((heard, ""), (spy.Heard, neighbour.Heard));
    }

    [Fact]
    public void A_button_that_shrinks_from_under_the_finger_still_clicks_but_one_that_a_popup_has_covered_does_not()
    {
        using var board = new Board();
        var spy = Board.AddSpy(board.Root);
        // 48 from the centre is inside the button at full size but outside it at 0.9, so the
        // release can click only if the shrinking is not held against it.
        var edge = Middle + new Vector2(48, 0);
        board.Finger(TouchChange.Pressed, edge);
        spy.Transform.LocalScale = new(0.9f);
        board.Finger(TouchChange.Released, edge);

        board.Finger(TouchChange.Pressed, Middle);
        Board.AddCanvas(1).Add(new HitArea());
        board.Finger(TouchChange.Released, Middle);

        Assert.Equal("down up click down up ", spy.Heard);
    }

    [Fact]
    public void What_a_click_brings_up_takes_no_press_until_it_has_been_drawn_but_covers_at_once()
    {
        using var board = new Board();
        var spy = Board.AddSpy(board.Root);
        List<Board.Spy> covers = [];
        // Clicks build the cover, so its count also shows how many clicks were heard.
        spy.Clicked += () => covers.Add(Board.AddSpy(Board.AddCanvas(1)));

        // A second tap quicker than a frame was made on what the first was made on, but it is lifted over what has come up.
        board.Input.Touch(TouchChange.Pressed, 1, Middle);
        board.Input.Touch(TouchChange.Released, 1, Middle);
        board.Input.Touch(TouchChange.Pressed, 2, Middle);
        board.Input.Touch(TouchChange.Released, 2, Middle);
        // Both taps are handled in this one step. The second press still goes to the spy, as the
        // cover has not been drawn, but its release finds the cover on top and gives no click.
        board.Step();
        Assert.Equal(("down up click down up ", 1, ""), (spy.Heard, covers.Count, covers[0].Heard));

        board.Tap(Middle);
        Assert.Equal("down up click ", covers[0].Heard);
    }

    [Fact]
    public void A_finger_that_a_shrinking_window_has_left_outside_does_not_click_through_a_popup()
    {
        using var board = new Board();
        var spy = Board.AddSpy(board.Root);
        board.Finger(TouchChange.Pressed, Middle);
        Board.AddCanvas(1).Add(new HitArea());
        // The finger at (640, 360) now lies outside the screen. The release must still reach the
        // spy, but without a click.
        board.Input.ScreenSize = new(320, 240);
        board.Finger(TouchChange.Released, Middle);

        Assert.Equal("down up ", spy.Heard);
    }

    [Fact]
    public void The_highest_canvas_takes_a_touch_unless_its_group_or_a_filter_lets_it_through()
    {
        using var board = new Board();
        var upper = Board.AddCanvas(5);
        var (top, under) = (Board.AddSpy(upper), Board.AddSpy(Board.AddCanvas(1)));
        // Neither zero alpha nor being barred from interaction lets a touch through: the upper spy
        // hears the press and release without a click, and the lower one hears nothing.
        var group = upper.Add(new ElementGroup { Interactable = false, Alpha = 0 });
        board.Tap(Middle);
        Assert.Equal(("down up ", ""), (top.Heard, under.Heard));

        group.TakesHits = false;
        board.Tap(Middle);
        group.TakesHits = true;
        var window = upper.AddRect("Window", new(10), at: new(300)).Add(new Clip());
        // The spy keeps its place on screen under its new parent, so it now lies wholly outside
        // the small clipping window and the tap falls through to the lower canvas.
        top.Transform.SetParent(window.Transform);
        board.Tap(Middle);
        Assert.Equal(("down up ", "down up click down up click "), (top.Heard, under.Heard));
    }

    [Fact]
    public void A_pause_releases_what_is_held_and_leaves_only_overlays_to_touch()
    {
        using var board = new Board();
        var (game, ad) = (Board.AddSpy(board.Root), Board.AddSpy(Board.AddCanvas(-1, isOverlay: true)));
        board.Finger(TouchChange.Pressed, Middle, finger: 1);
        App.IsCovered = true;
        // The step after covering ends the game's press without waiting for the finger to lift.
        // That finger's real release, after the pause, must then add nothing.
        board.Step();
        Assert.Equal("down up ", game.Heard);

        board.Tap(Middle, finger: 2);
        App.IsCovered = false;
        board.Finger(TouchChange.Released, Middle, finger: 1);
        Assert.Equal(("down up ", "down up click "), (game.Heard, ad.Heard));
    }

    [Theory]
    [InlineData(CanvasMode.CameraSpace)]
    [InlineData(CanvasMode.World)]
    public void A_canvas_that_is_seen_through_a_camera_is_touched_where_it_shows(CanvasMode mode)
    {
        using var board = new Board();
        var camera = board.Add(new Camera());
        (camera.Transform.Position, camera.Transform.Angles) = (new(500, 400, -900), new(5, 10, 0));
        var canvas = board.Root.Need<Canvas>();
        (canvas.Mode, canvas.Camera) = (mode, camera);
        var spy = Board.AddSpy(board.Root, at: new(200, -100));
        board.Step();

        // 70 to the side misses the button, so the single click heard below comes from the second
        // tap and shows that hits follow the projected shape.
        board.Tap(spy.OnScreen + new Vector2(70, 0));
        board.Tap(spy);
        Assert.Equal("down up click ", spy.Heard);
        // A canvas in camera space fills the view however the camera is turned, so the spy shows
        // where a flat canvas would put it: (640 + 200, 360 - 100).
        if (mode == CanvasMode.CameraSpace)
        {
            Assert.True(Vector2.Distance(new(840, 260), spy.OnScreen) < 1);
            Assert.True(Vector2.Distance(new(840, 260), board.Inked().Centre) < 1);
        }
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_ends_and_reports_only_changes()
    {
        using var board = new Board();
        var track = board.Root.AddRect("Track", new(200, 40)).Add(new HitArea()).SceneObject;
        var slider = track.Add(new Slider { knob = track.AddRect("Knob").Rect });
        var values = new List<float>();
        slider.Changed += values.Add;

        // The track spans x 540 to 740. The press at 590 gives 0.25 and the steps of 100 give 0.75
        // at 690, then 1 at 790, 890 and 990, of which only the first is a change. The vertical
        // part of the drag must not move the knob.
        board.Drag(Middle - new Vector2(50, 0), by: new(400, 300), frames: 4);

        Assert.Equal([0.25f, 0.75f, 1], values);
        Assert.Equal(new(740, 360), slider.knob.OnScreen);
    }
}
