namespace Cloudstep.Engine;

/// <summary>Something whose triangles are made anew for every frame that is drawn.</summary>
internal interface IEffect
{
    void Draw(EffectList list);
}
