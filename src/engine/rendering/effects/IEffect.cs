namespace Cloudstep.Engine;

/// <summary>Something whose triangles are made anew for every frame that is drawn.</summary>
internal interface IEffect
{
    void Draw(EffectList list);

    /// <summary>Takes, while a screen hides the world, the memory that drawing it will need, so that play allocates none.</summary>
    void Prepare()
    {
    }
}
