/*
 * Checks the looping animations and the one-shot spring by reading a transform, colour or offset
 * at chosen moments. The main theory looks up a motion by name in a static table, attaches it to a
 * fresh element, and samples it while it runs and after Stop. Game time is paused in several tests
 * to tell motions that run in real time from those that stop with the game. The other tests cover
 * when a loop starts, the loading dots, shaking, scrolling and replaying the spring.
 */
using OrinExtension.Animation;

namespace Cloudstep.Framework.Tests;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// Attribute arguments must be constants, so the test data carries a name and this table
    /// supplies the code. Make builds the motion, after adding a drawing component where one is
    /// needed, and does not attach it; Read picks the one value that the motion changes.
    /// </summary>
    private static readonly Dictionary<string, (Func<SceneObject, LoopingAnim> Make, Func<SceneObject, float> Read)> Motions = new()
    {
        ["pulse"] = (_ => new ScaleAnim(), it => it.Transform.LocalScale.X),
        ["spin"] = (_ => new SpinningAnim { spinY = true, reverseY = true, timeDo = 2 }, it => it.Transform.LocalAngles.Y),
        ["swing"] = (_ => new ClockWiseAnimation(), it => it.Transform.LocalAngles.Z),
        ["fade"] = (it => new FadingSpriteRenderer { mainSR = it.Add(new Billboard()), timeDo = 0.5f }, it => it.Need<Billboard>().Color.A),
        ["glide"] = (_ => new YoYoAnimation { axis = AnimAxis.Z, pivot = AnimPivot.Center, reverse = true, distance = 4 }, it =>
            it.Transform.LocalPosition.Z),
        ["glide and stay"] = (_ => new YoYoAnimation
        {
            distance = 4, timeDo = 0.25f, useStay = true, timeStay1 = 0.5f, timeStay2 = 2,
            alwayUpdate = false
        }, it => it.Transform.LocalPosition.Y),
        ["colours"] = (it => Beside(it, new Image(),
            new ColoringAnim { timeDo = 1, ease = Ease.Linear, colors = [Color.Black, Color.Red] }), it => it.Need<Image>().Color.R),
        ["slide"] = (it => Beside(it, new LineDrawer(), new MaterialOffsetAnim { deltaSpeed = new(2, 0) }), it =>
            it.Need<Drawer>().OwnMaterial.PictureOffset.X),
    };

    private readonly CanvasGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The samples fall 0.5 s and 1.4 s into the motion. The reversed spin makes a turn in 2 s, so
    /// it stands at 360 - 90 = 270 and then at 360 - 252 = 108 degrees. The slide moves 2 a second
    /// and gives 1 and 2.8. "glide and stay" reaches 4 at 0.25 s, rests until 0.75 s, is back at 1
    /// s and rests there.
    /// </summary>
    [Theory]
    [InlineData("pulse", true, 0.9f, 0.91f, 1)]
    [InlineData("spin", true, 270, 108, 0)]
    [InlineData("swing", true, 345, 347.86f, 0)]
    [InlineData("fade", true, 1, 0.51f, 1)]
    [InlineData("glide", true, 0, -0.7f, -0.7f, 0.12)]
    [InlineData("glide and stay", false, 4, 0, 0)]
    [InlineData("colours", false, 0.5f, 0.4f, 0.4f)]
    [InlineData("slide", false, 1, 2.8f, 2.8f)]
    public void A_looping_motion_runs_on_its_clock_until_it_is_stopped(
        string motion, bool inRealTime, float early, float later, float stopped, double tolerance = 0.01)
    {
        var (make, read) = Motions[motion];
        var element = game.Place();
        var anim = element.Add(make(element));
        game.Pause();
        var atStart = read(element);
        if (!inRealTime)
        {
            // Game time stands still here, so a motion on the game clock must not have moved at
            // all after 0.3 s.
            game.Play(0.3f);
            Assert.Equal(atStart, read(element));
            Clock.TimeScale = 1;
            // This step and the 29 below make 30 frames of game time, or 0.5 s, before the first
            // sample.
            game.Step();
        }

        game.Step(29);
        Assert.Equal(early, read(element), tolerance);
        game.Play(0.9f);
        Assert.Equal(later, read(element), tolerance);
        anim.Stop();
        // Time goes on after Stop to expose a motion that is still running. Pulse, spin, swing and
        // fade have gone back to their resting value, while glide, colours and slide keep the
        // value they had.
        game.Play(0.7f);
        Assert.Equal(stopped, read(element), tolerance);
    }

    /// <summary>
    /// With both flags set there are two plays, not three: the automatic start does not add to the
    /// one made by enabling. With neither set, nothing starts by itself.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 2)]
    [InlineData(false, true, 2)]
    [InlineData(false, false, 0)]
    public void A_looping_motion_starts_at_its_first_frame_or_at_each_enabling(bool autoPlay, bool startInEnable, int plays)
    {
        var anim = game.Add(new Counted { autoPlay = autoPlay, startInEnable = startInEnable });
        game.Step();
        anim.Enabled = false;
        anim.Enabled = true;
        // The component goes off and on within one frame, so a step is needed before counting in
        // case the start waits for the next frame.
        game.Step();
        Assert.Equal(plays, anim.Plays);
    }

    /// <summary>
    /// A loop of 2 gives three states, none to two dots, and then starts over; -1 leaves the prefix
    /// without dots. The text moves on each 0.5 s although the game is paused.
    /// </summary>
    [Theory]
    [InlineData(2, "Wait Wait. Wait.. Wait")]
    [InlineData(-1, "Wait Wait Wait Wait")]
    public void Loading_dots_count_up_and_start_over(int loop, string shown)
    {
        var label = game.Place().Add(new Label());
        label.SceneObject.Add(new LoadingTextAnim { prefix = "Wait", loop = loop });
        game.Pause();
        Assert.Equal(shown, string.Join(' ', Enumerable.Range(0, 4).Select(_ =>
        {
            // The text is read before time moves on, so the first entry is the label's starting
            // state.
            var text = label.Text;
            game.Play(0.5f);
            return text;
        })));
    }

    [Fact]
    public void A_shake_stays_near_home_and_a_background_scrolls_by_its_height()
    {
        var shake = game.Place(new(7, 0)).Add(new ShakingAnim { timeDo = 0.4f, strength = 2 });
        var background = game.Place().Add(new BGLoop { timeMove = 2 });
        game.Play(4.5f);
        // The lower bound proves that the element is away from home, and the upper one is the
        // shake's strength. At 4.5 s, many times its timeDo of 0.4 s, it is still shaking.
        Assert.InRange(Vector3.Distance(new(7, 0, 0), shake.Transform.LocalPosition), 0.01f, 2);
        // 4.5 s at 2 s a round is two rounds and a quarter. A quarter of a height of 100 is 25,
        // downwards.
        Assert.Equal(-25, background.Rect.AnchoredPosition.Y, 1);

        shake.Stop();
        game.Step();
        Assert.Equal(new(7, 0, 0), shake.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.2f, true)]
    public void A_spring_played_again_starts_over_and_still_finishes_the_earlier_play(float after, bool finishesAtOnce)
    {
        var spring = game.Add(new SpringAnimation());
        var (first, second) = (0, 0);
        game.Pause();
        spring.Play(() => first++);
        game.Play(after);
        spring.Play(() => second++);
        // The second Play puts the scale back to one at once. The first callback has run by now if
        // 0.2 s have passed, but not after 0.05 s.
        Assert.Equal((finishesAtOnce, Vector3.One), (first == 1, spring.Transform.LocalScale));

        game.Play(0.1f);
        Assert.Equal(1.2f, spring.Transform.LocalScale.X);
        game.Play(0.2f);
        spring.Stop();
        // Each callback has run exactly once, so a replay neither loses nor repeats the earlier
        // one, even when it cut that play short.
        Assert.Equal((1, 1, Vector3.One), (first, second, spring.Transform.LocalScale));
    }

    /// <summary>
    /// Adds the component that the animation draws on and hands the animation back unattached. The
    /// test attaches it afterwards, so the animation finds its component there when it starts.
    /// </summary>
    private static LoopingAnim Beside(SceneObject element, Component needed, LoopingAnim anim)
    {
        element.Add(needed);
        return anim;
    }

    /// <summary>
    /// Play does nothing but count, so the number shows purely how often the base class starts a
    /// motion.
    /// </summary>
    private sealed class Counted : LoopingAnim
    {
        public int Plays { get; private set; }

        public override void Play() => Plays++;

        public override void Stop() { }
    }
}
