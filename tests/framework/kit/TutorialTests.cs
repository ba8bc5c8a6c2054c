/*
 * Checks four things on a canvas driven by simulated frames: the click tutorial's mask, the typing
 * speech bubble, the level list that recycles its rows, and two small record types. xUnit makes a
 * new instance of the class for each test, so each gets its own CanvasGame, and Dispose ends it. A
 * test builds its components on that game, moves time on with Click, Play or PlayUntil, then reads
 * the components or the static Clock.
 */
using OrinExtension;
using OrinExtension.SelectLevel;
using static Cloudstep.Framework.Tests.CanvasGame;

namespace Cloudstep.Framework.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly CanvasGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_tutorial_lets_only_its_button_be_clicked_and_then_lets_go_of_it()
    {
        // The template has to be in place before the first ShowClickTutorial. Its shade hangs
        // below the hole with a HitArea of 5000 units, large enough to catch clicks that land
        // beside the hole.
        Assets.Register("Prefabs/ClickTutorial", () =>
        {
            var root = Rect("ClickTutorial");
            var hole = root.AddRect("Hole").Add(new TutorialHoleController());
            hole.SceneObject.AddRect("Shade", new(5000)).Add(new HitArea());
            var hand = root.Add(new Animator { graph = MotionGraph.Playing(new("Tap", 1, loops: true), "Play") });
            return root.Add(new ClickTutorial { root = root.Rect, mask = hole.Rect, handAnim = hand });
        });
        var (left, right) = (ButtonOn(game.Place(new(-200, 0))), ButtonOn(game.Place(new(200, 50))));
        var clicks = "";
        left.Clicked += () => clicks += "L";
        right.Clicked += () => clicks += "R";

        OrinEManager.Ins.ShowClickTutorial(game.Canvas, left);
        // This second request comes while the first tutorial is still up. The clicks below show
        // that it does not replace the first one: right stays blocked and left is still the button
        // that ends it.
        OrinEManager.Ins.ShowClickTutorial(game.Canvas, right);
        game.Click(right);
        Assert.Equal(("", 0, "Tap"), (clicks, Clock.TimeScale, Scene.Current.Find<Animator>()!.State!.Clip.Name));
        game.Click(left);
        Assert.Equal(("L", 1, true), (clicks, Clock.TimeScale, TutorialHoleController.IsInTutorialZone));

        OrinEManager.Ins.ShowClickTutorial(game.Canvas, right);
        // OnClicked is called directly, past the hit test that the mask relies on. The handler of
        // left runs (the second L below), yet time stays at 0, because a click on another button
        // does not end this tutorial.
        left.OnClicked(new(PointerRouter.Current));
        Assert.Equal(0, Clock.TimeScale);
        game.Click(right);
        Assert.Equal(("LLR", 1), (clicks, Clock.TimeScale));
        // Inactive objects are counted too, so a single hit proves that one overlay served all the
        // requests.
        Assert.Single(Scene.Current.FindAll<ClickTutorial>(includeInactive: true));
    }

    [Fact]
    public void A_bubble_types_each_line_and_moves_on_by_itself_or_at_a_click_in_game_time()
    {
        var button = ButtonOn(game.Place());
        var label = button.SceneObject.AddRect("Text").Add(new Label());
        var speech = button.SceneObject.Add(new Speech { mainButton = button, speechText = label, timeDoText = 0.1f });
        var finished = 0;
        game.Play(2);
        speech.StartConversation(["Hello_there", "Up_we go", "Bye"], () => finished++);

        // At half speed, each of the bubble's times takes twice as long in real time.
        Clock.TimeScale = 0.5f;
        // 1.5 s at half speed is 0.75 s of game time, enough for seven characters at 0.1 s each,
        // the line break that replaces the underscore included.
        game.Play(1.5f);
        Assert.Equal("Hello\nt", label.Text);
        // The line has 11 characters and is complete at 1.1 s of game time, 0.35 s from here. It
        // then stays for 1 s, and the next line's first letter takes another 0.1 s.
        Assert.Equal(2 * (0.35 + 1.1), game.PlayUntil(() => label.Text == "U"), 0.08);

        // A click during typing completes the line. The 0.5 s of game time that follows would be
        // too short to type the seven characters left.
        game.Click(button);
        game.Play(1);
        Assert.Equal("Up\nwe go", label.Text);
        // A click on a complete line skips its wait, so what remains is 0.3 s to type "Bye" and 1
        // s to hold it. The text stays on the label after the end.
        game.Click(button);
        Assert.Equal(2 * (0.3 + 1), game.PlayUntil(() => !speech.IsRunning), 0.08);
        Assert.Equal((1, "Bye"), (finished, label.Text));
    }

    [Fact]
    public void Scrolling_through_all_levels_makes_only_a_screenful_of_rows()
    {
        var view = game.Place().Add(new HitArea()).SceneObject;
        view.Rect.Size = new(500, 600);
        var area = view.Add(new ScrollArea { content = view.AddRect("Content").Rect });
        // The var pattern matches any value, so it serves to name the new object inside an
        // expression; the row needs that object's own transform as its item parent.
        var row = Template.Of(() =>
            Rect("Row") is var root ? root.Add(new SelectLevelItemRow { selectLevelItemParent = root.Transform }).SceneObject : root);
        game.Add(new SelectLevelPanel { verticalScroll = area, referenceObject = row });
        // The pointer must rest over the view, whose HitArea gives the wheel something to land on.
        game.Input.MousePosition = view.Transform.Position.XY;

        HashSet<int> seen = [];
        game.PlayUntil(() =>
        {
            game.Input.Wheel = -3;
            // Indexes are gathered at each poll, because a row object takes on new indexes as it
            // is reused. A total of 1800 then proves that no row was skipped on the way down.
            seen.UnionWith(view.FindAllBelow<SelectLevelItemRow>().Select(each => each.Index));
            return seen.Contains(1799);
        });

        var rows = view.FindAllBelow<SelectLevelItemRow>(includeInactive: true).OrderBy(each => each.Index).ToList();
        Assert.Equal((1800, 7), (seen.Count, rows.Count));
        // Rows hold five levels and alternate in direction: row 1798 runs up from 8990 to 8994,
        // and row 1799 runs down from 8999 to 8995.
        Assert.Equal([8990, 8991, 8992, 8993, 8994, 8999, 8998, 8997, 8996, 8995], rows[^2..].SelectMany(each => each.Data!.datas)
            .Select(level => level.id));
        Assert.Equal(Enumerable.Repeat("5", 1800), game.Lines);
    }

    [Fact]
    public void The_small_records_count_and_sign_as_they_should()
    {
        var gate = new FrameDelayer { delayNumber = 2 };
        // With a delay of 2 the gate blocks two calls and passes the third, then starts over,
        // hence 3 and 6. Check changes its state, so the sequence must be run just once.
        Assert.Equal([3, 6], Enumerable.Range(1, 7).Where(_ => gate.Check()).ToList());

        // The speed booster starts at -0.5 and gains 0.25 a level; it has no plus sign at level 2
        // and gets one at level 3. The integer booster gets its sign between levels 0 and 1.
        var (speed, lives) =
            (new FloatBooster { boostValue = -0.5f, levelIncreaseValue = 0.25f }, new IntBooster { levelIncreaseValue = 1 });
        Assert.Equal(["", "+", "", "+"],
            [speed.GetDescriptionPrefix(2), speed.GetDescriptionPrefix(3), lives.GetDescriptionPrefix(0), lives.GetDescriptionPrefix(1)]);
    }
}
