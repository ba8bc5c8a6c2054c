using OrinExtension.GUI;

namespace OrinExtension;

public static partial class GameExtensions
{
    /// <summary>Counts a good moment to ask for a rating, and asks at the first and the fifth unless the player has rated.</summary>
    public static void RateApp()
    {
        PlayerDatas.RateCount++;
        if (CanRate() && !PlayerDatas.IsRatedApp)
        {
            GUIController.Ins.Open<RateGUI>();
        }
    }

    public static bool CanRate() => PlayerDatas.RateCount is 1 or 5;

    /// <summary>Marks the game as rated, and opens its page if a store has been set.</summary>
    public static void OpenGoogleStore()
    {
        PlayerDatas.IsRatedApp = true;
        if (App.Setting("storeUrl") is { Length: > 0 } store)
        {
            Web.Open($"{store.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(App.Identifier)}");
        }
    }
}
