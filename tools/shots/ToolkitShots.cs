/*
 * Shows toolkit widgets at work in front of a small island scene. Each shot calls Stage, which
 * sets up the world and a canvas, has the widget built on it and hands back the part that the shot
 * needs to drive. The shot then triggers the widget and plays just long enough to catch it in the
 * wanted state. Only the curtain saves pictures itself; the others are saved as their stages end.
 */
using Cloudstep.Content;
using OrinExtension;
using OrinExtension.GUI;

namespace Cloudstep.Tools;

/// <summary>The toolkit's widgets that the game itself does not use, on their sample templates.</summary>
internal sealed class ToolkitShots : IShots
{
    public IEnumerable<Shot> All() =>
    [
        new("toolkit-inventory-bars", InventoryBars),
        new("toolkit-tabs", Tabs),
        new("toolkit-curtain", Curtain),
        new("toolkit-click-tutorial", ClickTutorial),
        new("toolkit-speech-bubble", SpeechBubble),
        new("toolkit-following-label", FollowingLabel),
        new("toolkit-level-list", LevelList),
        new("toolkit-connection-popup", ConnectionPopup),
        new("toolkit-frame-rate", FrameRate),
    ];

    private static void InventoryBars(Studio studio)
    {
        var coins = new InventoryData { ID = "coin", defaultQuantity = 1250 };
        var hearts = new LimitedInventory { ID = "heart", defaultQuantity = 3, MaxQuantity = 5, TimeRefill = 300 };
        // Both counters are built, but only the coin counter is returned, as the shot drives that
        // one alone.
        var counter = Stage(screen =>
        {
            screen.HeartCounter(hearts).At(Anchor.TopLeft, 36, 30);
            return screen.CoinCounter(coins).At(Anchor.TopRight, 30, 30);
        });
        studio.Play(12);
        // Starts the gain from the middle of the screen. The coins are added only in the callback,
        // which takes the default of 1250 to 1300 when the counter calls it.
        counter.Get(new(App.ScreenSize / 2, 0), 50, () => coins.AddQuantity(50));
        studio.Play(0.8f);
    }

    private static void Tabs(Studio studio)
    {
        Stage(screen => screen);
        // The template has to be registered under the popup's class name before Open asks for it.
        Assets.Register("GUI/" + nameof(SampleTabsGUI), SampleTabsGUI.Build);
        var popup = GUIController.Ins.Open<SampleTabsGUI>()!;
        studio.Play(0.5f);
        studio.Tap(popup.tabsParent.Children[1]);
        studio.Play(0.3f);
    }

    private static void Curtain(Studio studio)
    {
        var title = Stage(screen =>
        {
            var ribbon = screen.Ribbon("Before the curtain", Tone.Blue, 560).At(Anchor.Top, 0, 60);
            screen.Curtain();
            return ribbon.Caption;
        });
        // The title changes in the callback for the end of closing, so the swap happens behind the
        // curtain. The pictures are taken 0.2 and 0.9 seconds after the start, one on each side of
        // that moment.
        TransitionGUI.Ins.ShowTransition(onEndClose: () => title.Text = "After the curtain");
        studio.Play(0.2f);
        studio.Save("closing");
        studio.Play(0.7f);
        studio.Save("opening");
    }

    private static void ClickTutorial(Studio studio)
    {
        var button = Stage(screen =>
        {
            screen.RoundButton("Settings", Icons.Gear, Tone.Blue).At(Anchor.TopRight, Theme.Margin, Theme.Margin);
            screen.Button("Map", Tone.Blue, Icons.Map).At(-150, -200);
            return screen.Button("Climb", Tone.Green, Icons.Play).At(150, -200);
        });
        // The tutorial needs the canvas that holds the button, which is found by searching upward
        // from it; the button must therefore already sit on the screen.
        OrinEManager.Ins.ShowClickTutorial(button.SceneObject.FindAbove<Canvas>()!, button);
        studio.Play(0.3f);
    }

    private static void SpeechBubble(Studio studio)
    {
        var speech = Stage(screen => screen.SpeechBubble().At(0, 220));
        speech.StartConversation(["Welcome to <color=#CC3F5C>Skyport</color>!_The top is a few hops away."], null);
        studio.Play(2);
    }

    private static void FollowingLabel(Studio studio)
    {
        Stage(screen => screen.Add(
            new TransformFollowerManager { worldFollowerParent = screen.Group("Followers").Rect, mainCavas = screen.Need<Canvas>() }));
        // Stage has put the follower manager into the scene by now, and the position is set before
        // the label is spawned.
        var poleTop = studio.Add(new BasicFP { followerPrefab = Template.Of(OverlaySamples.NameTag) });
        poleTop.Transform.Position = new(-1.5f, 3.7f, 3);
        poleTop.RespawnFollower();

        // Taken while the camera moves, so that a label that lagged behind would show.
        Tween.Move(Camera.Main!.Transform, new(-6.5f, 4, -7.5f), 0.5f);
        // Ends halfway through the half-second move, while the camera is still under way.
        studio.Play(0.25f);
    }

    private static void LevelList(Studio studio)
    {
        var list = Stage(SampleLevelRow.BuildPanel).verticalScroll;
        // One frame runs before the list's place on screen is read. The pointer has to lie over
        // the list for the wheel to reach it, and the large negative turn takes it far down.
        studio.Step();
        studio.Input.MousePosition = list.OnScreen;
        studio.Input.Wheel = -5000;
        studio.Play(0.5f);
    }

    private static void ConnectionPopup(Studio studio)
    {
        // The server is disposed at the end of this block and only its address is kept, so the
        // connection check finds nobody there. The address is set before the popup is built.
        using (var gone = LoopbackServer.Hanging())
        {
            studio.Settings["connectionCheckUrl"] = gone.Address;
        }

        // The Content prefix is needed because the plain name means this method here.
        var popup = Stage(_ => Scene.Current.Add(Content.ConnectionPopup.Build().SceneObject).Need<NoInternetGUI>()).popup;
        // The check depends on a network call, not on a known number of frames, so a frame is
        // stepped on each try until the popup shows.
        Eventually.True(() =>
        {
            studio.Step();
            return popup.Active;
        });
        studio.Play(1.6f);
    }

    private static void FrameRate(Studio studio)
    {
        Stage(screen => screen.FrameRateLabel().At(Anchor.TopLeft, Theme.Margin, Theme.Margin));
        studio.Play(1.5f);
    }

    /// <summary>Fills a screen that lies over the sample islands.</summary>
    private static T Stage<T>(Func<SceneObject, T> fill)
    {
        // Registers the screens and adds the world before fill runs, so fill may already use both.
        // The canvas itself joins the scene only after fill returns, so anything that must find
        // the sample in the scene belongs after the call to Stage.
        Screens.Register();
        Atmosphere.Sky = Material.Sky(Skies.Skyport);
        var world = Diorama.Islands();
        world.AddChild("Camera", new(-8, 5, -10)).Add(new Camera()).Transform.LocalAngles = new(10, 28, 0);
        Scene.Current.Add(world);

        var screen = Frames.Canvas("Sample", ScreenLayer.Play);
        var sample = fill(screen);
        Scene.Current.Add(screen);
        return sample;
    }
}
