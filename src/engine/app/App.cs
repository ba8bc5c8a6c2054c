namespace Cloudstep.Engine;

/// <summary>The program as a whole: its name, its window and its settings.</summary>
public static class App
{
    public static string ProductName => Runtime.Current.Options.ProductName;

    /// <summary>What a store knows the program by.</summary>
    public static string Identifier => Runtime.Current.Options.Identifier;

    public static IDevice Device => Runtime.Current.Options.Device;

    /// <summary>The size of the window in pixels.</summary>
    public static Vector2 ScreenSize => Runtime.Current.ScreenSize;

    /// <summary>The frames a second that the host should pace itself to.</summary>
    public static int FrameRate
    {
        get => Runtime.Current.FrameRate;
        set => Runtime.Current.FrameRate = value;
    }

    /// <summary>True while the window is minimised or the scene is covered.</summary>
    public static bool IsPaused => Runtime.Current.IsPaused;

    /// <summary>
    /// Set while a full-screen overlay stands over the scene. The pause or resume is reported on the next frame at the latest.
    /// </summary>
    public static bool IsCovered
    {
        get => Runtime.Current.IsCovered;
        set => Runtime.Current.IsCovered = value;
    }

    /// <summary>A text that a person has set for this machine; empty when there is none.</summary>
    public static string Setting(string name) => Runtime.Current.Options.Settings.GetValueOrDefault(name, "");
}
