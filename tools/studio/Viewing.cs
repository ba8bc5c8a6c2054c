using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>The running game as a set to be photographed.</summary>
internal static class Viewing
{
    /// <summary>Starts the game and waits for the hub, with no screen over it.</summary>
    public static void StartBare(Studio studio)
    {
        PlayScene.Start(new ScriptedSdk().Bundle(false));
        studio.PlayUntil(() => Scene.Current.Find<PlayGUIZel>() is not null);
        studio.Play(2);
        HideScreens();
    }

    public static void HideScreens() => Scene.Current.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = false);

    /// <summary>Takes the main camera away from the climber.</summary>
    public static void Look(Vector3 from, Vector3 at)
    {
        var camera = Camera.Main!;
        camera.Need<CameraBrain>().Enabled = false;
        (camera.Transform.Position, camera.Transform.Rotation) = (from, Quaternion.Facing(at - from));
    }
}
