/*
 * Lays out the theme's pieces on sheets made only for the picture, so that a change to an icon or
 * widget can be seen at a glance. Show builds a canvas, lets one of the sheet methods fill it and
 * adds it to the scene, while WorldPieces builds a small world with its own camera instead. No
 * stage here saves a picture, so each shot gives one, taken as its stage ends. The sheets do not
 * step the game either; Studio.Save runs the first frame for them.
 */
using Cloudstep.Content;
using OrinExtension.GUI;

namespace Cloudstep.Tools;

/// <summary>The screen theme's icons and widgets, the touch controls and the rating popup.</summary>
internal sealed class ThemeShots : IShots
{
    public IEnumerable<Shot> All()
    {
        yield return new("theme-icons", _ => Show(IconSheet));
        yield return new("theme-widgets", _ => Show(WidgetSheet));
        yield return new("theme-touch-controls", _ => Show(TouchControls));
        yield return new("theme-in-the-world", _ => WorldPieces());
        yield return new("screen-rating", studio =>
        {
            // The screens are registered before the popup is opened, and the empty sheet gives it
            // a backdrop.
            Screens.Register();
            Show(_ => { });
            GUIController.Ins.Open<RateGUI>();
            studio.Play(0.5f);
            studio.Tap("Star 4");
            studio.Play(0.2f);
        });
    }

    /// <summary>
    /// The sheet is filled while it is still outside the scene and added only when complete.
    /// </summary>
    private static void Show(Action<SceneObject> fill)
    {
        var screen = Frames.Canvas("Sheet", ScreenLayer.Play);
        screen.SkyBackdrop();
        fill(screen);
        Scene.Current.Add(screen);
    }

    private static void IconSheet(SceneObject screen)
    {
        // The parameter now stands for the group with the tile layout, so the icons below become
        // its children and are placed by it.
        screen = screen.Group("Icons").Add(new TileLayout { TileSize = new(96), Spacing = new(36) }).SceneObject;
        // Reflection lists the public properties, so a new icon joins the sheet without a change
        // here. Reading with a null target works only for static properties, and the cast only for
        // sprites; a public property of another kind would make the shot fail.
        foreach (var icon in typeof(Icons).GetProperties())
        {
            screen.Icon((Sprite?)icon.GetValue(null)).SceneObject.Label(icon.Name, 18).At(Anchor.Bottom, 0, -26);
        }
    }

    /// <summary>
    /// Fills two blocks, a panel and a column of rows. They stand 630 apart side by side, at x -310
    /// and 320, or 610 apart one above the other on an upright screen, at y 280 and -330.
    /// </summary>
    private static void WidgetSheet(SceneObject screen)
    {
        var panel = screen.Panel(560, 600).Reflowing((it, upright) => it.At(upright ? 0 : -310, upright ? 280 : -20));
        panel.Ribbon("Settings", Tone.Blue, 440).At(Anchor.Top, 0, -36);
        panel.Body("Wrapped type with a <color=#FF6468>coloured</color> word, long enough for a second line.").At(0, 190);
        panel.Toggle("On").At(-190, 100).SetUp(true);
        panel.Toggle("Off").At(-70, 100);
        panel.Slider("Slider", 240).At(130, 100).Value = 0.6f;
        var list = panel.Well(500, 300).At(0, -110)
            .ScrollList("List", new TileLayout { TileSize = new(140), Spacing = new(14), Padding = new(16) });
        list.Filling(top: 4);
        // Three tiles of 140 with gaps of 14 take 448 of the well's 500, and a fourth would need
        // 602. Seven tiles therefore make three rows, 448 high in a well of 300, which leaves the
        // list something to scroll.
        foreach (var icon in (Sprite[])[Icons.Gift, Icons.Trophy, Icons.Heart, Icons.Flag, Icons.Lock, Icons.Mountain, Icons.Pin])
        {
            list.content.SceneObject.BareButton("Tile", Tone.Cream.Slab, 0, 0).SceneObject.Icon(icon, 84);
        }

        var column = screen.Column(18).Reflowing((it, upright) => it.At(upright ? 0 : 320, upright ? -330 : 0));
        // Tuple elements are evaluated from left to right, so the rows enter the column in this
        // order, whatever order they are filled in below. The progress bar is added later and
        // comes last.
        var (first, second, round) = (column.Row(16, 84), column.Row(16, 84), column.Row(12, 76));
        var (pills, keys) = (column.Row(24), column.Row(6, 48));
        first.Button("Go on", Tone.Green, Icons.Check);
        first.Button("Free", Tone.Violet, Icons.Video);
        second.Button("2", Tone.Gold, Icons.Coin, 160);
        second.Button("No thanks", Tone.Slate, height: 68);
        round.RoundButton("Settings", Icons.Gear, Tone.Blue);
        round.RoundButton("Map", Icons.Map, Tone.Green);
        round.RoundButton("Skins", Icons.Shirt, Tone.Violet);
        // Switched off to show how a button looks when it cannot be used.
        round.RoundButton("Slow", Icons.SlowMotion, Tone.Blue).Interactable = false;
        round.Ring(76, Tone.Gold.Face).Fill = 0.7f;
        pills.Pill("12", Icons.Coin, 130);
        pills.Pill("148 m", Icons.Mountain, 170);
        pills.Pill("03:27", Icons.Clock, 170);
        Array.ForEach(["W", "A", "S", "D", "Space"], key => keys.KeyCap(key));
        keys.Label("to move", 24);
        column.ProgressBar(out var filling, Tone.Gold);
        filling.Fill = 0.4f;
    }

    /// <summary>
    /// The controls keep the places they give themselves, except for the jump button, which is
    /// moved to 0, 0.
    /// </summary>
    private static void TouchControls(SceneObject screen)
    {
        screen.DragPanel();
        screen.StickZone();
        screen.UpButton();
        screen.DownButton();
        screen.JumpButton().At(0, 0);
    }

    private static void WorldPieces()
    {
        var world = new SceneObject("World");
        world.AddChild("Camera", new(0, 0, -6)).Add(new Camera());
        world.AddChild("Sign", new(0, 2, 0))
            .Add(new WorldText { Text = "Meadow Isles", FontSize = 0.8f, Outline = 0.1f, OutlineColor = Theme.Ink });
        // Has the same font size as the first sign but lies 30 units ahead of the camera instead
        // of 6, which shows how text holds up at a distance.
        world.AddChild("Far sign", new(12, 3, 24))
            .Add(new WorldText { Text = "Far away", FontSize = 0.8f, Outline = 0.1f, OutlineColor = Theme.Ink });
        world.AddChild("Gift", new(-2, 0, 0)).Add(new Billboard { Sprite = Icons.Gift, Size = new(1.5f) });
        // A canvas within the world takes its layout units as world units, so the scale of 0.01
        // makes the 300 by 200 panel 3 by 2 units large. The turn of 35 degrees shows it at a
        // slant.
        var board = world.AddRect("Board", at: new(1.5f, -0.5f)).Add(new Canvas { Mode = CanvasMode.World }).SceneObject;
        (board.Transform.LocalScale, board.Transform.LocalAngles) = (new(0.01f), new(0, 35, 0));
        board.Panel(300, 200).Button("Board", Tone.Green);
        Scene.Current.Add(world);
    }
}
