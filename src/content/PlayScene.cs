using OrinExtension;

namespace Cloudstep.Content;

/// <summary>The one scene that the game is played in.</summary>
public static class PlayScene
{
    /// <summary>Builds the whole scene and brings it to life in the current run.</summary>
    public static void Start()
    {
        Screens.Register();
        Scene.Current.Add(new SceneObject("Play"));
        GameExtensions.OnGameStart();
    }
}
