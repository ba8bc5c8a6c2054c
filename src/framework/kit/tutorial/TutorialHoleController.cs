/// <summary>Lets touches within its rectangle through to what lies behind; the elements below it take all others.</summary>
public sealed class TutorialHoleController : Component, IHitFilter
{
    /// <summary>Whether the touch last tested was in the hole.</summary>
    public static bool IsInTutorialZone;

    private CanvasRect m_RectTransform => field ??= this.Rect;

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera)
    {
        IsInTutorialZone = IsRunning && m_RectTransform.ContainsScreenPoint(screenPoint, eventCamera);
        return !IsInTutorialZone;
    }

    bool IHitFilter.AcceptsHit(Vector2 screenPoint, Camera? camera) => IsRaycastLocationValid(screenPoint, camera);
}
