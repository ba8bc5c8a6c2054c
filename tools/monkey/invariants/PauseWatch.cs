using Cloudstep.Game;
using OrinExtension.GUI;

namespace Cloudstep.Tools;

/// <summary>Game time stands still while a pause screen is open, unless a developer chord has set it going.</summary>
internal sealed class PauseWatch
{
    private List<BaseGUI> shown = [];
    private bool isOverridden;

    public string? Check()
    {
        var before = shown;
        shown = ShownScreens.All().FindAll(screen => screen is BasePauseGUI or SettingGUIZel);
        var isChord = Input.IsHeld(Key.F) && (Input.WentDown(Key.Digit1) || Input.WentDown(Key.Digit2));
        isOverridden = Clock.TimeScale > 0 && shown.Count > 0 && (isOverridden || isChord);

        // A screen gives its pause back as it starts to hide, and is locked from then on; it is also locked on its way in.
        var open = shown.Find(screen => !before.Contains(screen) || screen.Need<ElementGroup>().Interactable);
        return open is not null && Clock.TimeScale > 0 && !isOverridden ? $"Game time runs under {open.GuiName}." : null;
    }
}
