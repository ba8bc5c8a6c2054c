namespace Cloudstep.Engine;

/// <summary>Hides whatever lies below its object and outside its rectangle, from the eye and from touches.</summary>
public sealed class Clip : Component, IHitFilter
{
    public bool AcceptsHit(Vector2 screenPoint, Camera? camera) => !Enabled || this.Rect.ContainsScreenPoint(screenPoint, camera);
}
