using OrinExtension.Animation;

namespace Cloudstep.Content;

/// <summary>The notice that is up while the page of the connection check, if one is set, cannot be reached.</summary>
public static class ConnectionPopup
{
    public static NoInternetGUI Build()
    {
        // Below the popups: a check stands still while one of them pauses the game, so they must stay within reach.
        var root = Frames.Canvas("Connection", ScreenLayer.Notice);
        var popup = root.Group("No connection").Hidden();
        popup.Dim();
        var panel = popup.Panel(560, 380);
        panel.Ribbon("No connection", Tone.Coral, 460).At(Anchor.Top, 0, -36);
        var cloud = panel.Shape(Shapes.Cloud, 190, 86, Tone.Slate.Light).At(0, 66).SceneObject;
        cloud.Icon(Icons.Close, 44).At(0, -10).SceneObject.Add(new ScaleAnim());
        panel.Body("We lost the signal in the clouds.\nPlease check your connection.").At(0, -36);
        var waiting = panel.Label("", 28, width: 220).At(14, -116);
        waiting.Alignment = Anchor.Left;
        waiting.SceneObject.Add(new LoadingTextAnim { prefix = "Trying again", startInEnable = true });
        return root.Add(new NoInternetGUI { popup = popup });
    }
}
