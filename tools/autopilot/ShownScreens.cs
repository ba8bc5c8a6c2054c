using API.Ads;
using Cloudstep.Game;
using OrinExtension.GUI;

namespace Cloudstep.Tools;

/// <summary>The screens that can be seen. The popups' own count is no guide: it drifts when one is opened or closed twice.</summary>
internal static class ShownScreens
{
    /// <summary>Whether a screen is up that waits for the player to close it.</summary>
    public static bool HavePopup => Any(static screen => screen is not (PlayGUIZel or LoadingGUI or LoadWorldGUIZel));

    public static bool Any(Predicate<BaseGUI> matches)
    {
        foreach (var child in GUIController.Ins.Transform.Children)
        {
            if (child.SceneObject.Active && child.Find<BaseGUI>() is { } screen && matches(screen))
            {
                return true;
            }
        }

        return false;
    }

    public static List<BaseGUI> All() =>
        [.. GUIController.Ins.Transform.Children.ToArray().Where(child => child.SceneObject.Active).Select(child => child.Find<BaseGUI>())
            .OfType<BaseGUI>()];
}
