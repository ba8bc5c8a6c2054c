namespace OrinExtension;

/// <summary>Scales the view of the camera on its object by how the screen's shape differs from the authored one.</summary>
public sealed class AutoSizeCamera : Component
{
    public Vector2 defaultScreen = new(1920, 1080);
    public AutoSizeMatchType matchType;

    private Camera mainCamera = null!;
    private float defaultOrthoSize;
    private float defaultFieldOfView;

    public void UpdateSize()
    {
        var ratio = CameraExtension.GetSizeRatioByScreen(matchType, defaultScreen);
        mainCamera.OrthographicSize = ratio * defaultOrthoSize;
        mainCamera.FieldOfView = ratio * defaultFieldOfView;
    }

    protected override void OnCreate()
    {
        mainCamera = Need<Camera>();
        (defaultOrthoSize, defaultFieldOfView) = (mainCamera.OrthographicSize, mainCamera.FieldOfView);
        UpdateSize();
    }
}
