namespace Cloudstep.Engine;

/// <summary>What a cast met: the point touched on the collider, the way out of it there, and how far the cast had travelled.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
