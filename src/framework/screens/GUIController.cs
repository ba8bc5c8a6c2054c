namespace OrinExtension.GUI;

/// <summary>The one way to a screen: it loads each from "GUI/" and its type's name when first asked, and keeps it for the run.</summary>
public sealed class GUIController : AutoInstantiateSingletonOrin<GUIController>
{
    private const string LogPrefix = "[GuiController] ";

    public bool showLog;
    public Camera? mainCamera;
    public string resourcePath = "GUI/";

    private readonly Dictionary<string, BaseGUI> instantiatedGUIs = [];

    /// <summary>Opens a screen and returns it, for the caller to fill; none when it has no template.</summary>
    public T? Open<T>()
        where T : BaseGUI => (T?)Open(GetGUI<T>());

    public T? Close<T>()
        where T : BaseGUI => (T?)Close(GetGUI<T>());

    public T? GetGUI<T>()
        where T : BaseGUI => GetGUI<T>(typeof(T).Name);

    public BaseGUI? Open(string guiName) => Open(GetGUI(guiName));

    public BaseGUI? Close(string guiName) => Close(GetGUI(guiName));

    public BaseGUI? GetGUI(string guiName) => GetGUI<BaseGUI>(guiName);

    public T? GetGUI<T>(string guiName)
        where T : BaseGUI
    {
        if (instantiatedGUIs.GetValueOrDefault(guiName) is T { IsAlive: true } cached)
        {
            return cached;
        }

        if (Assets.Load<T>(resourcePath + guiName) is not { } template)
        {
            LogError($"Cant find {guiName}. Please check path and prefab name to instantiate this GUI.");
            return null;
        }

        LogInfor("Instantiated GUI: " + guiName);
        var screen = Template.Copy(template, Transform);
        screen.SceneObject.Name = guiName;
        screen.MainCanvas.Camera = mainCamera;
        instantiatedGUIs[guiName] = screen;
        return screen;
    }

    /// <summary>Closes every loaded screen, whether it is open or not.</summary>
    public void HideAllGUI()
    {
        // From a copy, since a close callback may load another screen.
        foreach (var screen in instantiatedGUIs.ValueList().Where(screen => screen.IsAlive))
        {
            screen.Close();
        }
    }

    public void LogInfor(string content)
    {
        if (showLog)
        {
            Log.Info(LogPrefix + content);
        }
    }

    public void LogError(string content) => Log.Error(LogPrefix + content);

    private static BaseGUI? Open(BaseGUI? screen)
    {
        screen?.Open();
        return screen;
    }

    private static BaseGUI? Close(BaseGUI? screen)
    {
        screen?.Close();
        return screen;
    }
}
