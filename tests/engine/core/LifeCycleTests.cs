/*
 * Pins down when hooks, routines, tweens, posted answers and input take effect relative to a
 * frame. Probes and routines write to one shared list, so its order is the order of events. The
 * test framework builds a new instance for each test, which gives it a fresh game and an empty
 * list, and disposes the game afterwards. Nothing advances by itself: a test sets up its objects,
 * steps the game and then reads the list.
 */
namespace Cloudstep.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly SteppedGame game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_template_is_inert_and_its_copy_lives_from_activation_to_the_end_of_the_frame_of_its_destruction()
    {
        // The object is inactive, so its copy is too, and no hook runs until the copy is
        // activated. Create and enabled then come at once, without a step.
        var template = Template.Of(() => new SceneObject("a") { Active = false }.Add(new Probe("a", heard)));
        var copy = Template.Copy(template);
        game.Step();
        Assert.Empty(heard);

        copy.SceneObject.Active = true;
        Assert.Equal(["a create", "a enabled"], heard);
        copy.SceneObject.Destroy();
        Assert.True(copy.IsAlive);
        // Two steps are run but the frame hooks are heard once, because destruction takes effect
        // at the end of the first.
        game.Step(2);

        Assert.Equal(["a first", "a frame", "a after", "a disabled", "a destroyed"], heard[2..]);
        Assert.False(copy.IsAlive);
        Assert.True(template.IsAlive);
    }

    /// <summary>
    /// Counts builds: one for the template and two for the spares make 3, and the two copies take
    /// the spares without a build. The template's own probe is never heard, though its object is
    /// not made inactive.
    /// </summary>
    [Fact]
    public void A_template_with_spares_hands_them_out_inert_and_builds_the_used_ones_again_only_when_restocked()
    {
        var built = 0;
        var template = Template.Of(
            () =>
            {
                built++;
                var root = new SceneObject("spark");
                root.Add(new ParticleEmitter { burst = 50 });
                return root.Add(new Probe("spark", heard));
            },
            spares: 2);
        Assert.Equal(3, built);

        var copies = new[] { Template.Copy(template), Template.Copy(template) };
        Assert.Equal(3, built);
        Assert.Equal(["spark create", "spark enabled", "spark create", "spark enabled"], heard);
        Assert.NotSame(copies[0], copies[1]);
        Assert.All(copies, copy => Assert.NotSame(template, copy));

        // Once the spares are gone a copy is built as any other, and a restock builds only what was used.
        var third = Template.Copy(template);
        Assert.Equal(4, built);
        Template.Restock();
        // The second restock finds nothing used and builds nothing, so the count goes from 4 to 6
        // and no further.
        Template.Restock();
        Assert.Equal(6, built);
        Assert.Equal("spark", Template.Copy(template).SceneObject.Name);
        Assert.Equal(6, built);
        Assert.True(third.IsAlive);
    }

    [Fact]
    public void A_frame_runs_in_order_and_survives_a_hook_that_throws()
    {
        // The discard makes the conditional a valid statement, so that the lambda can throw for
        // one hook only. The probe records the hook before it throws, which is why "a frame" is
        // still in the list.
        var a = game.Add(new Probe("a", heard) { During = hook => _ = hook == "frame" ? throw new InvalidOperationException("oops") : 0 });
        game.Add(new Probe("b", heard));
        game.Add(new Probe("input", heard, runsFirst: true));
        // Switching the probe off and on must not move it behind b in the frame order.
        a.Enabled = false;
        a.Enabled = true;
        Delay.Seconds(a, 0, () => heard.Add("tween"));
        a.Run(After(Wait.NextFrame, "routine"));
        game.Runtime.Post(() => heard.Add("answer"));
        // Drops the create and enabled entries, leaving only what the step produces.
        heard.Clear();

        game.Step();

        // First-frame hooks come before posted answers, then the frame hooks with the one that
        // runs first ahead, then routines, tweens and the after hooks. The throw costs a neither
        // its routine nor its after hook.
        Assert.Equal(
            "a first, b first, input first, answer, input frame, a frame, b frame, routine, tween, input after, a after, b after",
            string.Join(", ", heard));
        Assert.Contains("oops", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void An_answer_never_arrives_in_the_frame_that_asked_for_it()
    {
        Assets.Register("thing", () => new SceneObject("thing"));
        AssetRequest<SceneObject>? request = null;
        // The request starts inside a frame hook, and ??= keeps later frames from starting
        // another.
        game.Add(new Probe("a", heard)).During = _ => request ??= Assets.LoadAsync<SceneObject>("thing");
        game.Step();
        Assert.False(request!.IsDone);
        game.Step();
        Assert.Same(Assets.Load<SceneObject>("thing"), request.Asset);
    }

    [Fact]
    public void Waits_follow_their_own_clocks_and_end_with_their_owners_activity()
    {
        var owner = game.Add(new Probe("a", []));
        var other = game.Add(new Probe("b", []));
        Clock.TimeScale = 0.5f;
        // At half speed one game second takes two real ones, so "real" is due after 1 second of
        // play and "game" 1 second later.
        owner.Run(After(Wait.Seconds(1), "game"));
        owner.Run(After(Wait.For(After(Wait.RealSeconds(1), "real")), "outer"));
        other.Run(After(Wait.NextFrame, "never"));
        // Deactivation ends the routine for good, and activating the object again does not resume
        // it.
        other.SceneObject.Active = false;
        other.SceneObject.Active = true;

        Assert.Equal(1, game.PlayUntil(() => heard.Count > 0), 3);
        Assert.Equal(1, game.PlayUntil(() => heard.Count > 2), 3);
        Assert.Equal(["real", "outer", "game"], heard);
    }

    [Fact]
    public void A_routine_handed_back_is_reused_only_once_it_has_ended_and_then_runs_as_new()
    {
        var owner = game.Add(new Probe("a", []));
        var other = game.Add(new Probe("b", []));
        var first = owner.Run(After(Wait.NextFrame, "first"));
        // The last argument offers a routine for reuse. It is refused here because it is still
        // running, and the caller gets a new one.
        var beside = owner.Run(After(Wait.NextFrame, "beside"), first);
        var foreign = other.Run(After(Wait.NextFrame, "foreign"), beside);
        Assert.Equal(3, new[] { first, beside, foreign }.Distinct().Count());
        game.Step();
        Assert.Equal(["first", "beside", "foreign"], heard);

        var again = owner.Run(After(Wait.For(After(Wait.NextFrame, "inner")), "outer"), first);
        Assert.Same(first, again);
        Assert.True(first.IsRunning);
        // The nested wait and the outer one may finish in different frames, so there are steps to
        // spare.
        game.Step(3);
        Assert.Equal(["inner", "outer"], heard[3..]);
        Assert.False(first.IsRunning);

        // One made ahead has never run, and the first steps run on it.
        var ahead = owner.Unbegun();
        Assert.False(ahead.IsRunning);
        Assert.Same(ahead, owner.Run(After(Wait.NextFrame, "ahead"), ahead));
        Assert.NotSame(ahead, owner.Run(After(Wait.NextFrame, "not on a running one"), ahead));
        game.Step();
        Assert.Equal(["ahead", "not on a running one"], heard[5..]);

        owner.SceneObject.Active = false;
        // An inactive owner still gets a routine back rather than null, but one that is not
        // running and never will add its word.
        Assert.False(owner.Run(After(Wait.NextFrame, "inactive"), first).IsRunning);
        game.Step();
        Assert.DoesNotContain("inactive", heard);
    }

    [Fact]
    public void A_paused_app_steps_only_its_overlay_and_reports_the_combined_state_once()
    {
        game.Add(new Probe("scene", heard));
        game.Runtime.Scene.Add(new SceneObject("ad") { IsOverlay = true }).Add(new Probe("ad", heard));
        game.Step();
        var gameTime = Clock.GameTime;
        heard.Clear();

        App.IsCovered = true;
        game.Step();
        // Minimised is set before the cover is lifted, so the app stays paused throughout and no
        // hook hears a second pause or a resume.
        game.Input.IsMinimised = true;
        App.IsCovered = false;
        game.StepBy(5);

        Assert.Equal("scene paused, ad paused, ad frame, ad after, ad frame, ad after", string.Join(", ", heard));
        // A step of 5 seconds counts in full towards real time, but the frame time handed out is
        // held to 0.1. Game time stands still.
        Assert.Equal((gameTime, 0.1f), (Clock.GameTime, Clock.RealFrameTime));
        Assert.True(Clock.RealTime > 5);
        game.Input.IsMinimised = false;
        game.Step();
        Assert.Contains("scene resumed", heard);
    }

    [Fact]
    public void A_press_shorter_than_a_frame_counts_and_losing_focus_releases_everything()
    {
        // The key goes down and up within one frame, yet that frame reports it as both gone down
        // and held. The next step must show it released.
        game.Tap(Key.Space);
        Assert.True(Input.WentDown(Key.Space) && Input.IsHeld(Key.Space));

        game.Input.Press(Key.A);
        game.Input.Touch(TouchChange.Pressed, 3, new(5, 5));
        game.Step();
        Assert.Equal((false, -1f, 1), (Input.IsHeld(Key.Space), Input.Axis("Horizontal"), Input.Touches.Length));

        // The key and the touch are never lifted here, so losing focus alone has to clear them.
        game.Input.IsFocused = false;
        game.Step();
        Assert.Equal((0f, 0), (Input.Axis("Horizontal"), Input.Touches.Length));
    }

    /// <summary>
    /// Being an iterator, it does nothing until a routine runs it. The word therefore marks the
    /// moment the wait ended.
    /// </summary>
    private IEnumerator<Wait> After(Wait wait, string word)
    {
        yield return wait;
        heard.Add(word);
    }
}
