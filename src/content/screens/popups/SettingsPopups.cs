/*
 * Builds the settings popup and the popup that asks before starting over. The public methods
 * arrange a frame from Frames.Popup and add the screen's component to its root, while the private
 * helpers make the repeated wells. Settings binds its switches and sliders by adding components to
 * the objects that those helpers return.
 */
using Cloudstep.Game;
using OrinExtension.Audio;
using OrinExtension.GUI;

namespace Cloudstep.Content;

/// <summary>The settings, and the question that guards their restart.</summary>
public static class SettingsPopups
{
    /// <summary>
    /// The content width that the helpers divide among their wells; the default panel of 600 leaves
    /// 40 on either side.
    /// </summary>
    private const float Width = 520;

    public static SettingGUIZel Settings()
    {
        var (root, panel, _, close) = Frames.Popup(nameof(SettingGUIZel), "Settings", Tone.Blue, height: 560);
        var rows = panel.Column(12, Width).At(Anchor.Top, 0, 74);
        var switches = rows.Row(12, 164);
        Switch(switches, "Music", Icons.Music).Add(new AudioToggle { mixerType = AudioMixerGroupType.BgMusic });
        Switch(switches, "Sound", Icons.Sound).Add(new AudioToggle { mixerType = AudioMixerGroupType.SFX });
        Switch(switches, "Vibration", Icons.Vibration).Add(new VibrateToggler());
        // The tuple is evaluated from left to right, and each call adds a well to the column, so
        // this order is also the order on screen.
        var (width, turning) = (Gauge(rows, "View width", Icons.Camera), Gauge(rows, "Turn speed", Icons.Mouse));
        rows.Add(new SettingGroupZel { fovSetting = width, sensitiveSetting = turning });

        var answers = panel.Row(16, 84).At(Anchor.Bottom, 0, 36);
        var restart = answers.Button("Restart", Tone.Coral, Icons.Restart, width: 236);
        var resume = answers.Button("Resume", Tone.Green, Icons.Play, width: 268).Named("Close");
        return root.Add(new SettingGUIZel { closeButtons = [close, resume], restartGameButton = restart });
    }

    public static RestartGameGUIZel Restart()
    {
        var (root, panel, _, close) = Frames.Popup(nameof(RestartGameGUIZel), "Start over?", Tone.Coral, height: 440);
        var outcomes = panel.Row(12, 220).At(Anchor.Top, 0, 76);
        Outcome(outcomes, Icons.Map, Icons.Lock, "Every land is\nlocked again");
        Outcome(outcomes, Icons.Shirt, Icons.Coin, "You keep your\nskins and coins");

        var answers = panel.Row(16, 84).At(Anchor.Bottom, 0, 36);
        var keep = answers.Button("Keep going", Tone.Green, width: 232).Named("Close");
        var restart = answers.Button("Start over", Tone.Coral, Icons.Restart, width: 276);
        return root.Add(new RestartGameGUIZel { closeButtons = [close, keep], restartGameButton = restart });
    }

    private static SceneObject Switch(SceneObject row, string name, Sprite icon)
    {
        // Three wells and two gaps of 12 fill the row: (520 - 24) / 3 is about 165.3 each. A
        // fourth switch would need a new divisor and gap total.
        var well = row.Well((Width - 24) / 3, 164);
        well.Icon(icon, 52).At(0, 44);
        well.Heading(name, 22, width: 150).At(0, 2);
        // Returns the toggle's own object rather than the well, because the setting component must
        // sit beside the ToggleButton to bind it.
        return well.Toggle(name).At(Anchor.Bottom, 0, 10).SceneObject;
    }

    private static Slider Gauge(SceneObject rows, string name, Sprite icon)
    {
        var well = rows.Well(Width, 78);
        well.Icon(icon, 48).At(Anchor.Left, 16);
        // The icon ends at 16 + 48 = 64, and the heading runs from 72 to 212. The slider, 280 wide
        // by default, starts at 520 - 16 - 280 = 224.
        well.Heading(name, 22, width: 140).At(Anchor.Left, 72);
        return well.Slider(name).At(Anchor.Right, 16);
    }

    private static void Outcome(SceneObject row, Sprite icon, Sprite badge, string text)
    {
        var well = row.Well((Width - 12) / 2, 220);
        well.Icon(icon, 104).At(-8, 42).SceneObject.Icon(badge, 60).At(46, -26);
        well.Body(text, width: 230).At(Anchor.Bottom, 0, 16);
    }
}
