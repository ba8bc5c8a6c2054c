using API;
using OrinExtension;

namespace Cloudstep.Content;

/// <summary>The one scene that the game is played in.</summary>
public static class PlayScene
{
    /// <summary>Builds the whole scene and brings it to life in the current run.</summary>
    public static void Start(ServiceSdks sdks)
    {
        Screens.Register();
        var root = new SceneObject("Play");
        root.AddChild(ServiceManagers.Build(sdks));
        root.Add(new LoadingOpener());
        Scene.Current.Add(root);
        GameExtensions.OnGameStart();
    }
}
