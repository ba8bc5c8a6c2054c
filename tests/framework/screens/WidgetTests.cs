/*
 * Checks the smaller interface parts: lists, buttons, setting toggles, screen fitting, debugging
 * aids, reward icons, the transition curtain and pivots. Each test places what it needs on a fresh
 * CanvasGame, sends touches or clicks, or lets frames pass, and compares the visible state. The
 * expected numbers come from sizes, durations and frame counts set in the same test. Tests that
 * pause the game do so to show that their animation runs in real time.
 */
using OrinExtension;
using OrinExtension.Audio;
using OrinExtension.GUI;
using OrinExtension.UI;
using static Cloudstep.Framework.Tests.CanvasGame;

namespace Cloudstep.Framework.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly CanvasGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_list_reuses_its_rows_and_takes_spares_up_from_the_last()
    {
        var parent = game.Place();
        // This row is there before the list. The first Display shows four rows in all, so the list
        // must have taken it over and not added four of its own.
        parent.AddChild(NewRow().SceneObject);
        var list = parent.Add(
            new ListItemView<BaseDataView<BaseData>, BaseData> { prefab = Template.Of(NewRow), itemParent = parent.Transform });

        Assert.Equal("abcd", Display("abcd"));
        Assert.Equal("ef--", Display("ef"));
        // Rows one and two are still in use and take g and h. The hidden ones are taken from the
        // end, so i goes to the fourth row and j to the third.
        Assert.Equal("ghji", Display("ghij"));
        // An empty list hides its rows but keeps them for later.
        Assert.Equal("----", Display(""));

        // Returns one character for each row in child order: its name if it is showing, a dash if
        // it is a hidden spare.
        string Display(string names)
        {
            list.Display([.. names.Select(name => new BaseData { ID = "", Name = name.ToString() })]);
            return string.Concat(parent.FindAllBelow<BaseDataView<BaseData>>(includeInactive: true).Select(row =>
                row.IsRunning ? row.nameText.Text : "-"));
        }

        static BaseDataView<BaseData> NewRow() =>
            Rect("Row").Add(new BaseDataView<BaseData> { nameText = new(), descriptionText = new(), avatarImage = new() });
    }

    /// <summary>
    /// A button that is not interactable neither shrinks nor raises Clicked, yet the static
    /// callback still announces the click.
    /// </summary>
    [Theory]
    [InlineData(true, 0.9f, 1)]
    [InlineData(false, 1, 0)]
    public void A_button_shrinks_while_an_accepted_press_lasts_and_every_click_is_announced(bool interactable, float heldScale, int clicks)
    {
        var button = game.Place().Add(new Image()).SceneObject.Add(new ButtonScale { Interactable = interactable });
        var (clicked, announced) = (0, 0);
        button.Clicked += () => clicked++;
        ButtonScale.OnClickButtonCallback += _ => announced++;

        game.Input.Touch(TouchChange.Pressed, 1, button.Transform.Position.XY);
        // The finger slides off while still down. The press goes on, so the button stays shrunk,
        // but the touch no longer counts as over the interface.
        game.Input.Touch(TouchChange.Moved, 1, Vector2.Zero);
        game.Step(15);
        Assert.Equal(heldScale, button.Transform.LocalScale.X, 3);
        Assert.False(GestureExtension.IsTouchOverInterface());

        // The finger returns before it is lifted, because a release elsewhere would not make a
        // click.
        game.Input.Touch(TouchChange.Moved, 1, button.Transform.Position.XY);
        game.Step();
        Assert.True(GestureExtension.IsTouchOverInterface());
        game.Input.Touch(TouchChange.Released, 1, button.Transform.Position.XY);
        game.Step(15);
        Assert.Equal(1, button.Transform.LocalScale.X, 3);
        Assert.Equal((clicks, 1), (clicked, announced));
    }

    [Fact]
    public void A_tinting_button_scales_only_its_graphic_and_lets_go_when_it_is_disabled()
    {
        var button = game.Place().Add(new Image()).SceneObject.Add(new ButtonScale { Transition = ButtonTransition.ColorTint });
        game.Input.Touch(TouchChange.Pressed, 1, button.Transform.Position.XY);
        game.Step(5);
        // The graphic is exchanged in mid-press. One frame later the new one is at 0.95, halfway
        // to the 0.9 of a held press, and the button's own transform is at 1.
        button.TargetGraphic = button.SceneObject.AddRect("Face").Add(new Image());
        game.Step();
        Assert.Equal(1, button.Transform.LocalScale.X);
        Assert.Equal(0.95f, button.TargetGraphic.Transform.LocalScale.X, 3);

        // No release is sent, so disabling has to end the press by itself; otherwise the face
        // would go on shrinking after the button is enabled again.
        button.Enabled = false;
        button.Enabled = true;
        game.Step(15);
        Assert.Equal(1, button.TargetGraphic.Transform.LocalScale.X, 3);
    }

    [Theory]
    [InlineData("can_vibrate")]
    [InlineData("is_audio_on_SFX")]
    public void A_setting_toggle_stores_a_click_and_reads_the_store_whenever_it_is_shown(string key)
    {
        var element = ButtonOn(game.Place()).SceneObject;
        // The off picture has a size of 60 so that the later size check can prove that the native
        // size was applied.
        var (image, title, on, off) = (element.Need<Image>(), new Label(), Picture(), Picture(60));
        element.Add(new ToggleButton
        {
            configs = [new() { MainImage = image, ActiveSprite = on, DisableSprite = off, SetNativeSize = true, HasTitle = true,
                TitleText = title, DisableTitle = "Off" }],
        });
        element.Add<SettingToggle>(key == "can_vibrate" ? new VibrateToggler() : new AudioToggle { mixerType = AudioMixerGroupType.SFX });
        Assert.Same(on, image.Sprite);

        game.Click(image);
        // The default of -1 tells a stored 0 from a value that was never written.
        Assert.Equal((0, off, "Off", 60), (game.Store.Read(key, -1), image.Sprite, title.Text, element.Rect.Size.X));

        element.Active = false;
        // The store changes while the toggle is hidden, so showing it again must read the store
        // and not a remembered state.
        game.Store.Write(key, 1);
        element.Active = true;
        Assert.Same(on, image.Sprite);
    }

    [Fact]
    public void Nothing_vibrates_once_the_player_has_switched_it_off()
    {
        // This pulse, sent while vibration is on, shows that the device does record them. The
        // second call must add nothing.
        Vibrator.SoftVibrate();
        PlayerDatas.CanVibrate = false;
        Vibrator.SoftVibrate();
        Assert.Equal([HapticPulse.SoftBump], game.Device.Pulses);
    }

    /// <summary>
    /// The expected ratio is width over height times 0.5625: 1080 / 2340 gives 0.2596 and 2340 /
    /// 1080 gives 1.2188. The match is 0 for the screen narrower than the 720 by 1280 reference and
    /// 1 for the wider one.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 0, 0.2596f)]
    [InlineData(2340, 1080, 1, 1.2188f)]
    public void Canvas_and_camera_are_fitted_to_the_screens_shape(int width, int height, float match, float ratio)
    {
        game.Input.ScreenSize = new(width, height);
        // A frame has to pass for the new screen size to take hold before the fitting components
        // are added.
        game.Step();
        var scaler = game.Canvas.SceneObject.Add(new Scaler { ReferenceSize = new(720, 1280) });
        scaler.SceneObject.Add(new AutoMatchCanvas());
        var camera = game.Add(new Camera());
        camera.SceneObject.Add(new AutoSizeCamera()).UpdateSize();

        Assert.Equal(match, scaler.Match);
        Assert.Equal(60 * ratio, camera.FieldOfView, 0.01);
        // The view's height of 10 is scaled by the ratio, and its width is that height times the
        // screen's width over height.
        Assert.Equal(10 * ratio * width / height, camera.GetSize().X, 0.01);
    }

    /// <summary>
    /// 55 is the lowest rate shown in green; 54 is already red.
    /// </summary>
    [Theory]
    [InlineData(54, false)]
    [InlineData(55, true)]
    public void The_frame_rate_label_counts_a_second_of_frames(int frames, bool good)
    {
        var label = new Label();
        game.Add(new FpsLogger { showFps = true, fpsText = label });
        // The frames together last slightly more than a second, so rounding cannot leave the last
        // one outside the count.
        game.FrameTime = 1.001f / frames;
        game.Step(frames + 1);
        Assert.Equal(($"FPS: {frames}", good ? Color.Green : Color.Red), (label.Text, label.Color));
    }

    [Fact]
    public void The_opacity_keys_work_only_while_U_is_held()
    {
        var group = game.Place().Add(new ElementGroup());
        group.SceneObject.Add(new ToggleAlphaGroup());
        // The three presses act on the same group in turn. 1 alone leaves it visible, U with 1
        // hides it, and when both digits are down the 2 wins and shows it again.
        Assert.Equal([1, 0, 1], new Key[][] { [Key.Digit1], [Key.U, Key.Digit1], [Key.U, Key.Digit2, Key.Digit1] }.Select(keys =>
        {
            game.Tap(keys);
            return group.Alpha;
        }).ToList());
    }

    [Fact]
    public void Reward_icons_arrive_evenly_spaced_in_real_time_and_go_back_to_the_pool()
    {
        var counter = game.Place(new(400, 200)).Rect;
        var bar = game.Place().Add(new GetPointBar { destination = counter, icon = Picture() });
        game.Pause();
        // Game time is paused, so the arrivals are measured on the real clock.
        var start = Clock.RealTime;
        List<float> arrivals = [];
        var finished = 0;
        bar.Get(5, new(100, 100, 0), () => arrivals.Add(Clock.RealTime - start), () => finished++);
        var first = bar.SceneObject.FindBelow<JumpIcon>()!;
        Assert.Equal((new(100), new(40)), (first.Rect.Size, first.iconImage.Rect.Size));

        game.Play(1.1f);
        // After 1.1 s the first icon alone has arrived, at 1 s. It is already pooled and lies
        // where the counter is, which its arrival has swollen to about 1.3.
        Assert.Equal((true, counter.Position), (first.IsInPool, first.Transform.Position));
        Assert.Equal(1.3f, counter.LocalScale.X, 2);

        game.Play(1);
        // The icons follow each other at 0.15 s, so the fifth arrives at 1 + 4 * 0.15 = 1.6 s.
        Assert.Equal([1, 1.15f, 1.3f, 1.45f, 1.6f], arrivals.Select(time => MathF.Round(time, 2)));
        Assert.Equal((1, 0, Vector3.One), (finished, bar.Transform.Children.Length, counter.LocalScale));
    }

    [Fact]
    public void The_curtain_covers_the_swap_and_blocks_input_until_it_opens()
    {
        var curtain = game.Place().Add(new Image { Color = Color.Black });
        var transition = game.Add(new TransitionGUI { curtain = curtain, timeOpen = 0.5f, timeWait = 0.2f, timeClose = 0.5f });
        game.Pause();
        Assert.False(curtain.IsRunning);
        List<string> calls = [];
        // The next transition starts after 0.4 s, before this one has covered the screen at 0.5 s,
        // so its callback must never run.
        transition.ShowTransition(() => calls.Add("cut short"));
        game.Play(0.4f);

        var start = Clock.RealTime;
        // Records the name, the time since start, the curtain's alpha and whether the transition
        // is showing. It reads the variable start at the time of the call, so a later assignment
        // to start applies as well. The invariant format keeps the decimal point the same on each
        // machine.
        Action Note(string name) => () =>
            calls.Add(FormattableString.Invariant($"{name} {Clock.RealTime - start:0.0} {curtain.Color.A:0} {transition.IsShowing}"));
        transition.ShowTransition(Note("covered"), Note("opening"), Note("done"));
        game.Step();
        // The new transition begins again from a clear curtain, not from the alpha that the
        // interrupted one had reached, and it blocks input from the start.
        Assert.InRange(curtain.Color.A, 0, 0.01f);
        Assert.True(curtain.TakesHits);

        game.Play(1.3f);
        // Covering takes 0.5 s, waiting 0.2 s and opening 0.5 s, which puts the calls at 0.5, 0.7
        // and 1.2 s. The transition no longer counts as showing when the last one runs.
        Assert.Equal(["covered 0.5 1 True", "opening 0.7 1 True", "done 1.2 0 False"], calls);
        Assert.False(curtain.TakesHits || curtain.IsRunning);

        calls.Clear();
        start = Clock.RealTime;
        // A transition started from the opening callback takes over at 0.7 s and has covered the
        // screen 0.5 s later, at 1.2 s.
        transition.ShowTransition(onStartOpen: () => transition.ShowTransition(Note("covered again")));
        game.Play(1.3f);
        Assert.Equal(["covered again 1.2 1 True"], calls);
    }

    [Fact]
    public void A_new_pivot_leaves_the_rectangle_in_place_and_a_marker_rides_the_fill()
    {
        var bar = game.Place().Add(new Image { Fill = 0.75f });
        bar.Rect.Size = new(200, 100);
        var marker = bar.SceneObject.AddRect("Marker").Add(new ImageFillFollow { followImage = bar });
        bar.Rect.SetPivot(Vector2.Zero);
        game.Step();

        // Moving the pivot from the centre to the lower left corner shifts the position by half
        // the size, 100 and 50, so that the rectangle itself stays where it was.
        Assert.Equal(new(-100, -50, 0), bar.Transform.LocalPosition);
        // The fill ends 0.75 * 200 = 150 from the left edge, which is 50 to the right of the bar's
        // centre at 640. The marker must find that point with the pivot in the corner too.
        Assert.Equal(new(640 + 50, 360, 0), marker.Transform.Position);
    }
}
