/*
 * Fills the asset registry with builders that run when a path is loaded. Register passes each
 * screen's builder to Add, which derives the path from the builder's return type; the ads register
 * themselves, and two prefabs get literal paths.
 */
using OrinExtension.GUI;

namespace Cloudstep.Content;

/// <summary>Every screen and screen part that the game loads by path.</summary>
public static class Screens
{
    public static void Register()
    {
        Add(LoadingScreen.Build);
        Add(WorldLoadingScreen.Build);
        Add(PlayScreen.Build);
        Add(LandPopups.NewLand);
        Add(LandPopups.GoBack);
        Add(LandPopups.Completion);
        Add(GiftPopup.Build);
        Add(SettingsPopups.Settings);
        Add(SettingsPopups.Restart);
        Add(SkinScreen.Build);
        Add(ShopScreen.Build);
        Add(MapScreen.Build);
        Add(WaitingPopups.AdBreak);
        Add(WaitingPopups.Download);
        Add(RatingPopup.Build);
        AdScreens.Register();
        Assets.Register("Prefabs/JumpIcon", FlyingIcon);
        Assets.Register("Prefabs/ClickTutorial", Spotlight.Build);
    }

    private static void Add<T>(Func<T> build)
        where T : BaseGUI
    {
        // T is inferred from the builder's declared return type: WorldLoadingScreen.Build goes to
        // "GUI/LoadWorldGUIZel". Renaming that class moves the path, and two builders with one
        // return type would share it.
        var path = $"GUI/{typeof(T).Name}";
        Assets.Register(path, () => build().SceneObject);
        Runtime.Current.CanvasDrawing.Foresee(() => Assets.Load<SceneObject>(path));
    }

    private static JumpIcon FlyingIcon()
    {
        var root = new SceneObject(nameof(JumpIcon), new CanvasRect());
        return root.Add(new JumpIcon { iconImage = root.Icon(Icons.Coin) });
    }
}
