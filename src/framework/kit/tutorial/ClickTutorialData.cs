/// <summary>Where one step of a tutorial puts its highlight.</summary>
public sealed class ClickTutorialData
{
    public Vector2 AnchoredPosition;
    public Vector2 AnchorMin;
    public Vector2 AnchorMax;
    public Vector2 SizeDelta;
}

/// <summary>The steps of a tutorial, in order.</summary>
public sealed class ListClickTutorialData
{
    public List<ClickTutorialData> Steps = [];
}
