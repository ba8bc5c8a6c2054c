namespace Cloudstep.Engine;

/// <summary>The box, square to the axes, that something fits in.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing yet; joined with anything, it gives that thing's extent.</summary>
    public static Extent Empty => new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => IsEmpty ? Vector3.Zero : Max - Min;

    public static Extent Around(Vector3 centre, float reach) => new(centre - new Vector3(reach), centre + new Vector3(reach));

    public Extent With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent With(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Max(Min, Vector3.Min(Max, point)));

    /// <summary>The extent of this box after it has been moved, turned and scaled.</summary>
    public Extent Through(in Matrix4x4 place)
    {
        if (IsEmpty)
        {
            return this;
        }

        var (centre, half) = (Vector3.Transform(Centre, place), Size / 2);
        var reach = (Vector3.Abs(place.X.AsVector3()) * half.X) + (Vector3.Abs(place.Y.AsVector3()) * half.Y)
            + (Vector3.Abs(place.Z.AsVector3()) * half.Z);
        return new(centre - reach, centre + reach);
    }
}
