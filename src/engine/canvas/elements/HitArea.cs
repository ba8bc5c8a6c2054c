namespace Cloudstep.Engine;

/// <summary>A rectangle that takes touches and shows nothing.</summary>
public sealed class HitArea : Element
{
    internal override void Paint(Painter painter) { }
}
