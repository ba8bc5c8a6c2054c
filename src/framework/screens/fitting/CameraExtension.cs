/// <summary>Which side of the screen is measured against the other.</summary>
public enum AutoSizeMatchType
{
    Width,
    Height,
}

/// <summary>Measures of the view, and of the screen's shape against an authored one.</summary>
public static class CameraExtension
{
    /// <summary>The width and height of the world that an orthographic camera shows.</summary>
    public static Vector2 GetSize(this Camera camera) => new Vector2(camera.Aspect, 1) * (2 * camera.OrthographicSize);

    public static float GetCurrentRatio(AutoSizeMatchType matchType) => GetDefaultRatio(matchType, App.ScreenSize);

    public static float GetDefaultRatio(AutoSizeMatchType matchType, Vector2 defaultScreen) =>
        matchType == AutoSizeMatchType.Width ? defaultScreen.X / defaultScreen.Y : defaultScreen.Y / defaultScreen.X;

    public static float GetSizeRatioByScreen(AutoSizeMatchType matchType, Vector2 defaultScreen) =>
        GetCurrentRatio(matchType) / GetDefaultRatio(matchType, defaultScreen);
}
