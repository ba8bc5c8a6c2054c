namespace Cloudstep.Engine;

/// <summary>
/// A soft round shadow on whatever lies straight below its object. It ends at the edge of that ground, so a landing can be judged
/// by it.
/// </summary>
public sealed class RoundShadow : Component, IEffect
{
    /// <summary>The layers that it falls on.</summary>
    public required LayerSet ground;

    public float radius = 0.58f;

    /// <summary>
    /// How far its owner can stand out over an edge, so that the shadow is on a foothold exactly when a landing would hold.
    /// </summary>
    public float footing = 0.25f;

    /// <summary>How far down it is looked for.</summary>
    public float reach = 60;

    public Color color = new(0.05f, 0.06f, 0.2f, 0.5f);

    private const int Spokes = 20;
    private const int EdgeSearchSteps = 5;

    /// <summary>Ground within this much of the middle's plane is the same ground.</summary>
    private const float Unevenness = 0.2f;

    /// <summary>Lifts it clear of the ground and of what is painted there.</summary>
    private const float Lift = 0.07f;

    /// <summary>The share of the radius that is fully dark.</summary>
    private const float Core = 0.6f;

    /// <summary>From this height on it is as small and as pale as it gets.</summary>
    private const float FullHeight = 6;

    void IEffect.Draw(EffectList list)
    {
        if (!TryFindGround(out var middle, out var normal))
        {
            return;
        }

        var height = Math.Clamp((Transform.Position.Y - middle.Y) / FullHeight, 0, 1);
        var (size, darkness) = (radius * float.Lerp(1, 0.8f, height), color.A * float.Lerp(1, 0.75f, height));
        var tilt = Quaternion.Between(Vector3.Up, normal);
        EffectVertex Corner(Vector3 spoke, float share) => new(
            middle + (spoke * share) + (normal * Lift),
            EffectList.Pack(color.WithAlpha(darkness * Math.Min(1, (1 - share) / (1 - Core)))),
            SpeckSheet.Solid);

        var (centre, inner, outer) = (Corner(default, 0), default(EffectVertex), default(EffectVertex));
        for (var i = 0; i <= Spokes; i++)
        {
            var spoke = tilt * Quaternion.About(Vector3.Up, 360f * i / Spokes) * new Vector3(0, 0, size);
            var share = ShareOnGround(middle, spoke);
            var (lastInner, lastOuter) = (inner, outer);
            (inner, outer) = (Corner(spoke, Math.Min(share, Core)), Corner(spoke, share));
            if (i > 0)
            {
                list.AddTriangle(SpeckSheet.Picture, centre, lastInner, inner);
                list.AddQuad(SpeckSheet.Picture, lastInner, lastOuter, outer, inner);
            }
        }
    }

    // First among the effects, so that dust is drawn over it.
    protected override void OnEnabled() => Runtime.Current.Stage.Effects.Insert(0, this);

    protected override void OnDisabled() => Runtime.Current.Stage.Effects.Remove(this);

    private bool TryFindGround(out Vector3 middle, out Vector3 normal)
    {
        var found = Casts.Sphere(Transform.Position + (Vector3.Up * 2 * footing), footing, Vector3.Down, reach, ground, out var hit);
        (middle, normal) = (hit.Point, Vector3.Up);

        // On an edge the probe's own normal leans outward, so the surface is felt a little further in.
        var inside = hit.Point - (hit.Normal.Level.Direction * 0.1f) + (Vector3.Up * Unevenness);
        if (found && Casts.Ray(inside, Vector3.Down, 2 * Unevenness, ground, out var top) && top.Normal.Y > 0.5f)
        {
            normal = top.Normal;
        }

        return found;
    }

    /// <summary>How much of a spoke has ground under it.</summary>
    private float ShareOnGround(Vector3 middle, Vector3 spoke)
    {
        if (IsOnGround(middle + spoke))
        {
            return 1;
        }

        var (on, off) = (0f, 1f);
        for (var step = 0; step < EdgeSearchSteps; step++)
        {
            var share = (on + off) / 2;
            (on, off) = IsOnGround(middle + (spoke * share)) ? (share, off) : (on, share);
        }

        return on;
    }

    private bool IsOnGround(Vector3 point) => Casts.Ray(point + (Vector3.Up * Unevenness), Vector3.Down, 2 * Unevenness, ground, out _);
}
