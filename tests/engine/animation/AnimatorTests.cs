/*
 * Plays small hand-made clips on a figure with one arm and checks the animator's state, the events
 * heard and the arm's place. Figure builds the object with an animator on the shared Graph and an
 * Ear that records events. It needs a SteppedGame made beforehand, since the figure joins
 * Scene.Current; the tests then move time on through that game.
 */
namespace Cloudstep.Engine.Tests;

public sealed class AnimatorTests
{
    private static readonly MotionState Resting = new(new MotionClip("Rest", 1, loops: true));

    /// <summary>
    /// Shifts are offsets from the joint's own place: an arm at height 2 peaks at 3 after 0.25 s
    /// and is at 1 after 0.75 s.
    /// </summary>
    private static readonly MotionState Bobbing =
        new(new MotionClip("Bob", 1, loops: true).Shift("Arm", (0, Vector3.Zero), (0.25f, Vector3.Up), (0.75f, Vector3.Down))
            .Announce(0, "beat"));

    private static readonly MotionState Reaching =
        new(new MotionClip("Reach", 0.5f).Shift("Arm", (0, Vector3.Right))
            .Announce(0.2f, "touch"))
        { HoldsFor = 0.4f, Then = _ => Resting };

    private static readonly MotionGraph Graph = new(
        [Resting, Bobbing, Reaching],
        new("Reach", _ => Reaching) { IsUrgent = true },
        new("Bob", _ => Bobbing));

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void Each_event_is_heard_once_a_pass_at_any_frame_rate(int fps)
    {
        using var game = new SteppedGame(fps);
        var (animator, _, heard) = Figure();
        animator.Fire("Reach");
        game.Play(2);
        Assert.Same(Resting, animator.State);

        // Bobbing starts its passes at 0, 1 and 2 s within these 2.5 s, hence three beats whether
        // a frame lasts 0.1 s or 0.007 s.
        animator.Fire("Bob");
        game.Play(2.5f);
        Assert.Equal(["touch", "beat", "beat", "beat"], heard);
    }

    [Fact]
    public void A_trigger_waits_out_a_hold_unless_it_is_urgent()
    {
        using var game = new SteppedGame();
        var (animator, _, heard) = Figure();
        animator.Fire("Bob");
        animator.Fire("Reach");
        game.Play(0.3f);
        // The first touch has sounded by now. Being urgent, Reach starts over, which brings a
        // second touch and a new hold of 0.4 s; Bob, waiting since the start, gets in after that.
        animator.Fire("Reach");

        Assert.InRange(game.PlayUntil(() => animator.State == Bobbing), 0.39f, 0.45f);
        Assert.Equal(["touch", "touch", "beat"], heard);
    }

    [Fact]
    public void A_joint_never_jumps_or_overshoots_through_loops_and_interrupted_fades()
    {
        using var game = new SteppedGame(fps: 200);
        var (animator, arm, _) = Figure();
        var rest = arm.LocalPosition;
        animator.Fire("Reach");
        game.Play(0.05f);
        animator.EndHold();
        animator.Fire("Bob");

        var highest = 0f;
        for (var frame = 0; frame < 500; frame++)
        {
            var before = arm.LocalPosition;
            game.Step();
            // Bobbing falls 2 units in 0.5 s, on average 0.02 a frame at 200 fps. The bound leaves
            // room for easing and fades, yet a snap by a whole unit would break it.
            Assert.InRange(Vector3.Distance(before, arm.LocalPosition), 0, 0.07f);
            highest = Math.Max(highest, arm.LocalPosition.Y - rest.Y);
        }

        Assert.Equal(1, highest, 0.001f);
        Assert.Equal(rest.X, arm.LocalPosition.X);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    public void Only_an_animator_on_real_time_or_on_a_canvas_moves_while_game_time_stands(bool usesRealTime, bool onCanvas, float rise)
    {
        using var game = new SteppedGame();
        var (animator, arm, _) = Figure();
        animator.UsesRealTime = usesRealTime;
        if (onCanvas)
        {
            Scene.Current.Add(new SceneObject("Screen", new CanvasRect()).Add(new Canvas()).SceneObject).AddChild(animator.SceneObject);
        }

        Clock.TimeScale = 0;
        animator.Fire("Bob");
        game.Play(0.25f);
        Assert.Equal(2 + rise, arm.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_figure_that_is_switched_off_and_on_forgets_its_pose_and_triggers()
    {
        using var game = new SteppedGame();
        var (animator, arm, heard) = Figure();
        animator.Fire("Reach");
        game.Play(0.1f);
        // Bob waits behind the hold here, and the touch at 0.2 s is still to come. If either
        // outlived the switch, it would be heard in the second that follows.
        animator.Fire("Bob");
        animator.SceneObject.Active = false;
        animator.SceneObject.Active = true;
        game.Play(1);

        Assert.Equal(new Vector3(0, 2, 0), arm.LocalPosition);
        Assert.Empty(heard);
    }

    private static (Animator Animator, Transform Arm, List<string> Heard) Figure()
    {
        var figure = new SceneObject("Figure");
        var arm = figure.AddChild("Arm", new(0, 2, 0));
        var animator = figure.Add(new Animator { graph = Graph });
        var ear = figure.Add(new Ear());
        Scene.Current.Add(figure);
        return (animator, arm.Transform, ear.Heard);
    }

    private sealed class Ear : Component, IClipListener
    {
        public List<string> Heard { get; } = [];

        public void OnClipEvent(string eventName) => Heard.Add(eventName);
    }
}
