/*
 * Checks tweens and delays by playing exact spans of time and reading the target's transform.
 * Values between the ends follow from the easing, so most tests ask for a linear one and the rest
 * rely on the default. Callbacks write to a list or counter, which shows their order and that none
 * runs twice.
 */
namespace Cloudstep.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly SteppedGame game = new();
    /// <summary>
    /// Field initialisers run in order, so the game is built before the current scene is asked for.
    /// </summary>
    private readonly Transform target = Scene.Current.Add(new("target")).Transform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tween_reads_its_start_late_eases_out_and_runs_while_inactive()
    {
        var completions = 0;
        var tween = Tween.Move(target, new(6, 0, 0), 1).Then(() => completions++);
        // Moved after the tween was made but before it first runs, so it starts from 2. Halfway,
        // the default easing has covered 0.75 of the way: 2 + 4 * 0.75 = 5.
        target.Position = new(2, 0, 0);
        target.SceneObject.Active = false;

        game.Play(0.5f);
        Assert.Equal(5, target.Position.X, 3);
        game.Play(0.5f);
        // The tween has already ended, so completing it must not call back a second time.
        tween.Complete();
        Assert.Equal((6f, 1), (target.Position.X, completions));
    }

    [Fact]
    public void Only_real_time_tweens_run_at_time_scale_zero_and_a_destroyed_owner_hears_nothing()
    {
        List<string> heard = [];
        var doomed = Scene.Current.Add(new("doomed"));
        Delay.Seconds(target, 0.1f, () => heard.Add("game"));
        Delay.Seconds(target, 0.1f, () => heard.Add("physics")).InPhysicsStep();
        Delay.RealSeconds(target, 0.1f, () => heard.Add("real"));
        Delay.RealSeconds(doomed, 0.1f, () => heard.Add("doomed"));
        doomed.Destroy();

        Clock.TimeScale = 0;
        // With game time stopped, only the real-time delay can fall due. Once time runs, both
        // others are due after 0.1, and the physics step comes earlier in the frame.
        game.Play(1);
        Clock.TimeScale = 1;
        game.Play(1);

        Assert.Equal(["real", "physics", "game"], heard);
    }

    [Fact]
    public void A_callback_may_kill_and_complete_other_tweens()
    {
        // Declared first so that the callback can capture it; it is assigned long before the
        // callback runs at 0.5.
        Tween? later = null;
        Delay.Seconds(target, 0.5f, () =>
        {
            Tween.KillTagged("grow");
            later!.Complete();
        });
        Tween.Scale(target, new(9), 1).Tagged("grow").Then(() => Assert.Fail("killed"));
        later = Tween.Move(target, Vector3.Up, 10);

        game.Play(2);

        // Killed halfway from 1 to 9, the scale stays where it was, and Then is not called. The
        // move needs 10 seconds and only 2 are played, so reaching its end shows that Complete did
        // it.
        Assert.InRange(target.LocalScale.X, 2, 8);
        Assert.Equal(Vector3.Up, target.Position);
    }

    [Fact]
    public void A_looping_sequence_replays_its_steps_from_their_first_start_values()
    {
        Tween.Sequence(Tween.Move(target, new(4, 0, 0), 1).Eased(Ease.Linear), Tween.Move(target, new(2, 0, 0), 1).Eased(Ease.Linear))
            .Forever();
        // Samples fall at 0.25, 0.75, 1.25 and so on, clear of the joins. The fifth is 1 again
        // because the loop starts from the first 0, not from the 2 where the pass ended.
        foreach (var expected in new[] { 1, 3, 3.5f, 2.5f, 1, 3 })
        {
            game.Play(0.25f);
            Assert.Equal(expected, target.Position.X, 2);
            game.Play(0.25f);
        }
    }

    [Fact]
    public void A_replayed_sequence_or_path_plays_as_a_new_one_would_from_where_its_target_now_is()
    {
        var pop = Tween.Sequence(Tween.Move(target, new(4, 0, 0), 1).Eased(Ease.Linear), Tween.Move(target, new(2, 0, 0), 1).Eased(Ease.Linear));
        var walker = Scene.Current.Add(new("walker")).Transform;
        List<int> reached = [];
        var path = Tween.PathAtSpeed(walker, [new(0, 0, 0), new(1, 0, 0)], speed: 1, reached.Add).Eased(Ease.Linear);
        game.Play(3);
        Assert.True(pop.IsIdle && path.IsIdle);

        // Unlike a loop, a replay reads its start anew: 8 to 4 is at 6 after half a second, and 4
        // to 2 is at 3 a second later.
        target.Position = new(8, 0, 0);
        pop.Replay();
        path.Replay();
        Assert.False(pop.IsIdle);
        game.Play(0.5f);
        Assert.Equal(6, target.Position.X, 2);
        game.Play(1);
        Assert.Equal(3, target.Position.X, 2);
        game.Play(1);
        Assert.Equal((2f, 1f), (target.Position.X, walker.Position.X));
        Assert.Equal([0, 1, 0, 1], reached);
    }

    [Fact]
    public void A_path_keeps_its_speed_round_corners_reports_every_waypoint_and_can_run_back()
    {
        // The repeated point adds no length but is still reported as a waypoint. The path is 1 + 3
        // = 4 long, so a pass at speed 2 takes 2 seconds.
        Vector3[] points = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 0), new(1, 3, 0)];
        List<int> reached = [];
        Tween.PathAtSpeed(target, points, speed: 2, reached.Add).Eased(Ease.Linear).Repeated(2).BackAndForth();

        game.Play(1);
        Assert.Equal(1, target.Position.Y, 3);
        Assert.Equal([0, 1, 2], reached);
        game.Play(1.5f);
        // 0.5 seconds into the way back it has covered 1 of the 3 units down from the top.
        Assert.Equal(2, target.Position.Y, 3);
        game.Play(2);
        Assert.Equal(Vector3.Zero, target.Position);
    }

    [Fact]
    public void A_spin_makes_whole_turns_and_a_jump_arcs()
    {
        // 360 is an amount to turn, not an angle to reach, which would equal the start and give no
        // motion.
        Tween.Spin(target, new(0, 360, 0), 1).Eased(Ease.Linear);
        Tween.Jump(target, new(2, 0, 0), height: 3, 1).Eased(Ease.Linear);
        game.Play(0.5f);
        Assert.Equal(180, target.Angles.Y, 1);
        Assert.Equal(3, target.Position.Y, 3);
    }
}
