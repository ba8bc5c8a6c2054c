/*
 * Assembles the controls and displays that lie over play, and returns a PlayGUIZel wired to the
 * parts it has to reach. Build calls a helper for each area; most add their part to the root and
 * return the handle that Build passes on. Parts with a component of their own, such as the height,
 * the time and slow motion, are wired where they are made and are not passed on.
 */
using Cloudstep.Game;
using OrinExtension.GUI;

namespace Cloudstep.Content;

/// <summary>The screen that lies over play. Everything on it keeps to the edges, and nothing painted covers much of the view.</summary>
public static class PlayScreen
{
    private const float SmallButton = 62;

    private const string Figures = "0123456789";
    /// <summary>
    /// Covers plain English names with spaces and apostrophes. A land name with another character,
    /// such as a hyphen or an accented letter, needs it added here to be foretold.
    /// </summary>
    private const string Letters = " 'ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    public static PlayGUIZel Build()
    {
        var root = Frames.Screen(nameof(PlayGUIZel), ScreenLayer.Play);
        root.Add(new ToggleAlphaGroup());
        // The drag panel and the stick zone cover wide areas, so they come before the buttons,
        // which then lie above them and can take their own presses.
        root.DragPanel();
        root.StickZone();
        var (walking, flying) = (WalkingControls(root), FlyingControls(root));
        var (moveHint, lookHint) = (Hints.Move(root), Hints.Look(root));
        Hints.FirstStartPanel(root);
        BoosterButtons.Build(root);

        var landName = Progress(root);
        var places = root.Column(30, width: 76).At(Anchor.TopLeft, Theme.Margin, 88);
        var map = Captioned(places.RoundButton("Map", Icons.Map, Tone.Green));
        var skins = Captioned(places.RoundButton("Skins", Icons.Shirt, Tone.Violet));

        var settings = root.RoundButton("Settings", Icons.Gear, Tone.Blue).At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        var fade = Beside(root.RoundButton("Fade", Icons.Eye, Tone.Slate, SmallButton), place: 2);
        var slow = Beside(root.RoundButton("Slow motion", Icons.SlowMotion, Tone.Slate, SmallButton), place: 1);
        slow.SceneObject.Add(
            new SlomoButtonZel { graphicImage = slow.Need<Image>(), activeSprite = Tone.Gold.Disc, disableSprite = Tone.Slate.Disc });

        // The group comes back hidden and is handed on as cheatGroup.
        var testTools = TestTools.Build(root);
        root.Purse();

        return root.Add(new PlayGUIZel
        {
            stageText = landName,
            pauseButton = settings,
            shopButton = skins,
            mapButton = map,
            toggleAlphaButton = fade,
            cheatGroup = testTools,
            flyGroup = flying,
            normalGroup = walking,
            moveTutorial = moveHint,
            rotateTutorial = lookHint,
        });
    }

    /// <summary>The land's name, which it returns, over the height and the time.</summary>
    /// <remarks>Their letters are rasterised while the loading screen is up, so that a new figure or name does not hold up play.</remarks>
    private static Label Progress(SceneObject root)
    {
        var figures = root.Row(18, 38).At(Anchor.Top, 0, 82);
        var height = figures.Pill("0m", Icons.Mountain, 128, 38).Named("Height");
        height.Add(new PlayerHeightDisplayZel { heightText = height.Caption });
        height.Caption.Foretold = Figures + "m";
        var time = figures.Pill("00:00", Icons.Clock, 128, 38).Named("Time");
        time.Add(new TimeDisplayZel { timeText = time.Caption });
        time.Caption.Foretold = Figures + ":";
        var name = root.Label("", Theme.TitleSize, width: 380).Named("Land name").At(Anchor.Top, 0, 26);
        name.Foretold = Figures + Letters;
        return name;
    }

    private static SceneObject WalkingControls(SceneObject root)
    {
        var group = root.Group("Walking");
        group.JumpButton().SceneObject.KeyCap("Space", 34).At(Anchor.Bottom, 0, -16);
        return group;
    }

    private static SceneObject FlyingControls(SceneObject root)
    {
        // Hidden from the start, so that the walking controls show first. Both groups have a
        // "Space" key cap, so only one of them should be visible at a time.
        var group = root.Group("Flying").Hidden();
        group.UpButton().SceneObject.KeyCap("Space", 30).At(Anchor.Top, 0, -16);
        group.DownButton().SceneObject.Label("Right click", 19).At(Anchor.Top, -10, -16);
        return group;
    }

    private static ButtonScale Captioned(ButtonScale button)
    {
        // The caption is the object's own name, so the name given to the button is also what the
        // player reads. It hangs 18 below the button's edge, which the spacing of the column has
        // to leave free.
        button.SceneObject.Label(button.SceneObject.Name, 20, width: 100).At(Anchor.Bottom, 0, -18);
        return button;
    }

    /// <summary>Lines a small button up with the settings button: to its left, or below it in an upright window.</summary>
    private static ButtonScale Beside(ButtonScale button, int place) => button.Reflowing((it, upright) =>
    {
        // Each place lies 74 further along, the button's 62 and a gap of 12: slow motion sits 88
        // past the margin and fade 162. An upright window swaps the two offsets, which turns the
        // row into a column.
        var (along, across) = (Theme.Margin + 14 + (place * (SmallButton + 12)), Theme.Margin + 7);
        it.At(Anchor.TopRight, upright ? across : along, upright ? along : across);
    });
}
