/*
 * Checks how screens are loaded, opened, closed and counted, and how they hold game time, along
 * with the rating popup and the tabbed screen. Register stores a template under the screen's type
 * name, GUIController loads it from there on first use, and the Menu and Wardrobe classes write
 * their events into the list that the test owns. Most assertions depend on the timing set in
 * Register: opening takes 0.7 s, and clicks made before its end are ignored. Time scale, opening
 * count and player data are static, so they are read without going through the screen.
 */
using OrinExtension;
using OrinExtension.Animation;
using OrinExtension.GUI;
using static Cloudstep.Framework.Tests.CanvasGame;

namespace Cloudstep.Framework.Tests;

public sealed class ScreenTests : IDisposable
{
    private readonly CanvasGame game = new();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_screen_is_loaded_once_and_holds_time_from_opening_until_it_starts_to_close(bool storedActive)
    {
        Register(root => new Menu(calls) { closeButtons = [ButtonOn(root.AddRect("Close", new(100)))] }, storedActive: storedActive);
        var menu = GUIController.Ins.Open<Menu>()!;
        // The callback notes the time scale at its call. The 0 expected below shows that it runs
        // before the closing screen lets go of time.
        menu.CloseCallback = () => calls.Add($"callback at {Clock.TimeScale}");
        var group = menu.Need<ElementGroup>();
        // The object is named after its type, not after the template's "Screen". Time already
        // stands still while the screen is fully transparent.
        Assert.Equal(("Menu", 0, 0, true), (menu.SceneObject.Name, Clock.TimeScale, group.Alpha, BasePopupGUI.HasOpeningPopup));

        // This click falls into the opening and must do nothing, or the list would start with the
        // callback and not with "opened".
        game.Click(menu.closeButtons[0]);
        // The scale ends last: 0.2 s of delay and 0.5 s of motion.
        Assert.Equal(0.7, game.PlayUntil(() => calls.Count > 0), 0.04);
        // The first child is the panel, as Register adds it before it builds the screen. It has
        // slid from 300 below to its place.
        Assert.Equal((1, Vector2.Zero), (group.Alpha, menu.Transform.Children[0].Rect.AnchoredPosition));

        game.Click(menu.closeButtons[0]);
        // Time runs again as soon as closing starts, while the object stays active for its hiding
        // animation.
        Assert.Equal((1, true), (Clock.TimeScale, menu.SceneObject.Active));
        // Closing again during the animation must not repeat the callback or the closed event.
        menu.Close();
        game.Play(1);
        Assert.Equal(["opened", "callback at 0", "closed"], calls);
        Assert.Equal((false, 0), (menu.SceneObject.Active, BasePopupGUI.OpeningCount));

        Assert.Same(menu, GUIController.Ins.Open("Menu"));
        // The screen is already open, so this must not take a second hold on time; otherwise one
        // Close and one UnPause could not bring the scale back to 1.
        menu.Open();
        OrinEManager.Ins.Pause();
        menu.Close();
        // The separate pause still holds time after the menu has let go, so the two holds are
        // independent.
        Assert.Equal(0, Clock.TimeScale);
        OrinEManager.Ins.UnPause();
        Assert.Equal(1, Clock.TimeScale);
        Assert.Empty(game.Lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_closed_while_it_shows_is_never_opened(bool skipClose)
    {
        Register(_ => new Menu(calls), anim => anim.skipCloseAnim = skipClose);
        var menu = GUIController.Ins.Open<Menu>()!;
        game.Play(0.3f);
        menu.Close();
        // Without a closing animation the object is off at once; with one it stays active while it
        // hides.
        Assert.Equal(!skipClose, menu.SceneObject.Active);

        // 1 s is longer than the whole opening, so an "opened" event left over from the
        // interrupted animation would have shown up by now.
        game.Play(1);
        Assert.Equal(["closed"], calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_opened_while_it_hides_stays_up_and_usable(bool skipOpen)
    {
        Register(_ => new Menu(calls), anim => anim.skipOpenAnim = skipOpen);
        // Close loads the screen if it has not been used yet and returns it, which gives a screen
        // in the middle of hiding without opening it first.
        var menu = GUIController.Ins.Close<Menu>()!;
        game.Play(0.3f);
        menu.Open();
        game.Play(1);

        Assert.Equal(["opened"], calls);
        // The interrupted hiding must leave nothing behind: not an inactive object, a partly faded
        // group or a locked one.
        Assert.Equal((true, 1, true), (menu.SceneObject.Active, menu.Need<ElementGroup>().Alpha, menu.Need<ElementGroup>().Interactable));
    }

    [Fact]
    public void A_screen_does_not_wait_for_a_scale_that_it_need_not_wait_for()
    {
        Register(_ => new Menu(calls), anim => anim.SceneObject.FindBelow<GraphicScale>()!.mustWait = false);
        GUIController.Ins.Open<Menu>();
        // The screen now waits just for the fade and the slide, 0.5 s and not 0.7 s.
        Assert.Equal(0.5, game.PlayUntil(() => calls.Count > 0), 0.02);
        // The scale ends during this time and must not announce the opening again.
        game.Play(1);
        Assert.Equal(["opened"], calls);
    }

    [Fact]
    public void A_missing_template_is_reported_and_looked_for_again()
    {
        Assert.Null(GUIController.Ins.Open<Menu>());
        Assert.Equal(["[GuiController] Cant find Menu. Please check path and prefab name to instantiate this GUI."], game.TakeErrors());

        Register(_ => new Menu(calls), storedActive: false);
        // The earlier failure is not remembered, so a template registered later is found. It is
        // stored inactive, which must not hinder loading.
        Assert.NotNull(GUIController.Ins.Close<Menu>());
    }

    /// <summary>
    /// Four stars are the threshold. With 5 and no store address the app still counts as rated, but
    /// no page is opened.
    /// </summary>
    [Theory]
    [InlineData(4, "https://store.test/", "https://store.test/store/apps/details?id=game.cloudstep")]
    [InlineData(3, "https://store.test/", null)]
    [InlineData(5, "", null)]
    public void A_high_rating_leads_to_the_store_if_there_is_one(int rating, string store, string? opened)
    {
        game.Settings["storeUrl"] = store;
        RegisterRating();
        var popup = GUIController.Ins.Open<RateGUI>()!;
        game.Pause();
        // The popup has to finish opening before its stars accept clicks, and it does so while
        // game time is paused.
        game.Play(1);
        game.Click(popup.stars[rating - 1]);
        // The first choice is final, so a later click on the first star must change nothing.
        game.Click(popup.stars[0]);
        game.Play(0.4f);
        // Counts the lit stars from the left up to the first unlit one. The popup is still up at
        // this moment and the rating is not stored yet.
        Assert.Equal(rating, popup.stars.TakeWhile(star => star.starImage.Sprite == popup.activeSprite).Count());
        Assert.False(PlayerDatas.IsRatedApp);

        game.PlayUntil(() => !popup.SceneObject.Active);
        // SingleOrDefault throws if more than one page was opened, so this also checks that the
        // store is opened at most once.
        Assert.Equal((rating >= 4, opened), (PlayerDatas.IsRatedApp, game.Device.Opened.SingleOrDefault()?.ToString()));
    }

    [Theory]
    [InlineData(false, new[] { 1, 5 })]
    [InlineData(true, new[] { 1 })]
    public void A_rating_is_asked_for_at_the_first_and_fifth_chance_until_one_is_given(bool rates, int[] expected)
    {
        RegisterRating();
        // The query is lazy and each pass makes six more calls to RateApp, so it must be
        // enumerated just once, by ToArray below. No frame runs between the chances: calls are
        // counted, not time.
        var asked = Enumerable.Range(1, 6).Where(_ =>
        {
            var before = BasePopupGUI.OpeningCount;
            GameExtensions.RateApp();
            // Set after the chance, so even with rates true the first one is still asked for, and
            // the fifth is not.
            PlayerDatas.IsRatedApp = rates;
            return BasePopupGUI.OpeningCount > before;
        });
        Assert.Equal(expected, asked.ToArray());
    }

    [Fact]
    public void A_group_displays_a_tab_when_it_becomes_the_selected_one()
    {
        var tab = Template.Of(() =>
        {
            var root = ButtonOn(Rect("Tab")).SceneObject;
            var title = root.AddRect("Title").Add(new Label());
            return root.Add(new BaseTab<string>
            {
                titleText = title, bgImage = root.Need<Image>(), selectedSprite = Picture(),
                unselectedSprite = Picture()
            });
        });
        Register(root =>
            new Wardrobe(calls) { tabPrefab = tab, tabsParent = root.AddRect("Tabs", new(400)).Add(new LineLayout()).Transform });
        var wardrobe = GUIController.Ins.Open<Wardrobe>()!;
        var tabs = wardrobe.SceneObject.FindAllBelow<BaseTab<string>>();
        game.Play(1);
        // An underscore in a title becomes a line break, as in the speech bubble.
        Assert.Equal(["Hats", "Sun\nglasses"], tabs.Select(each => each.titleText.Text));

        // The first tab was displayed on opening. Selecting it again, or clicking the second tab
        // twice, must not display its data another time.
        wardrobe.SetTab(0);
        game.Click(tabs[1]);
        game.Click(tabs[1]);
        Assert.Equal(["hats", "glasses"], calls);
        Assert.Equal([tabs[0].unselectedSprite, tabs[1].selectedSprite], tabs.Select(each => each.bgImage.Sprite));
        // The names include the private screens nested in this class and leave out the base
        // classes. A new screen class among the tests would probably have to be added here.
        Assert.Equal(["Menu", "RateGUI", "Wardrobe"], BaseGUIExtension.AllImplements().Order());
    }

    /// <summary>
    /// The popup takes its rating from a star's place in this list. The stars stand 50 units apart
    /// so that each can be clicked by itself.
    /// </summary>
    private static void RegisterRating() => Register(root => new RateGUI
    {
        activeSprite = Picture(),
        deactiveSprite = Picture(),
        stars = [.. Enumerable.Range(0, 5).Select(i => ButtonOn(root.AddRect("Star", at: new(i * 50, 0))))
            .Select(button => button.SceneObject.Add(new RateStar { starImage = button.Need<Image>() }))],
    });

    /// <summary>A screen that is locked while it fades and slides for 0.5 s, and scales for 0.5 s from 0.2 s on.</summary>
    private static void Register<T>(Func<SceneObject, T> screen, Action<GUIAnim>? adjust = null, bool storedActive = true)
        where T : BaseGUI => Assets.Register("GUI/" + typeof(T).Name, () =>
    {
        var root = Rect("Screen");
        root.Active = storedActive;
        var panel = root.AddRect("Panel");
        panel.Add(new GraphicMove { visibleConfigs = new(), hiddenConfigs = new() { AnchorPosition = new(0, -300) } });
        // The delay makes this the last motion to end, which lets a test tell a screen that waits
        // for it from one that does not.
        panel.Add(new GraphicScale { delayPlay = 0.2f, visibleConfigs = new() { Scale = Vector3.One }, hiddenConfigs = new() });
        root.Add(screen(root));
        root.Add(new Canvas());
        root.Add(new ElementGroup());
        root.Add(new GraphicFade { visibleConfigs = new() { Alpha = 1 }, hiddenConfigs = new() });
        var anim = root.Add(new GUIAnim { animatingInteractable = false });
        // Runs last, when the panel's motions exist, so that a test can reach them from the
        // animation's object.
        adjust?.Invoke(anim);
        return root;
    });

    /// <summary>
    /// Writes its events into the test's own list, where they stand in order with those of the
    /// close callback.
    /// </summary>
    private sealed class Menu(List<string> calls) : BasePauseGUI
    {
        protected override void OnOpened() => calls.Add("opened");

        protected override void OnClosed()
        {
            base.OnClosed();
            calls.Add("closed");
        }
    }

    /// <summary>
    /// Data and titles belong together by position, so both lists need the same length and order.
    /// </summary>
    private sealed class Wardrobe(List<string> displayed) : GroupGUI<string>
    {
        protected override List<string> Datas => ["hats", "glasses"];

        protected override List<string> Titles => ["Hats", "Sun_glasses"];

        protected override void Display(string data) => displayed.Add(data);
    }
}
