using Cloudstep.Content;
using Cloudstep.Game;
using OrinExtension.GUI;

namespace Cloudstep.Tools;

/// <summary>Opens and closes, one after another, the screens that a plain climb does not come to.</summary>
internal static class ScreenTour
{
    private static GUIController Screens => GUIController.Ins;

    public static void Take(SteppedGame game)
    {
        var land = LandManagerZel.Ins.StandingLand;
        Action[] openings =
        [
            () => Screens.Open<SettingGUIZel>(),
            () => Screens.Open<RestartGameGUIZel>(),
            () => Screens.Open<SkinGUIZel>(),
            () => Screens.Open<ShopGUIZel>(),
            () => Screens.Open<MapGUIZel>(),
            () => Screens.Open<GoBackGUIZel>()!.SetLand(land),
            () => Screens.Open<CompleteGameGUIZel>(),
            () => Screens.Open<DownloadGUIZel>(),
            () => Screens.Open<RateGUI>(),
            () => BoosterManagerZel.Ins.ShowGetVehicle(Vehicles.Jetpack),
        ];
        foreach (var open in openings)
        {
            // Posted, so that the opening is part of a frame, as it is when a button asks for it.
            var before = Scene.Current.FindAll<BaseGUI>();
            game.Runtime.Post(open);
            game.Play(0.8f);
            game.Runtime.Post(() => Scene.Current.FindAll<BaseGUI>().Except(before).ToList().ForEach(screen => screen.Close()));
            game.Play(0.3f);
        }
    }
}
