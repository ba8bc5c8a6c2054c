namespace Cloudstep.Engine;

/// <summary>An upright rectangle, from its lower left corner to its upper right.</summary>
public readonly record struct Rectangle(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rectangle Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

    /// <summary>The point at a fraction of the width and of the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + (Size * fraction);

    /// <summary>The part between two corners that are given as fractions.</summary>
    public Rectangle Part(Rectangle fractions) => new(At(fractions.Min), At(fractions.Max));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rectangle Inset(Insets insets) => new(Min + insets.Lower, Max - insets.Upper);

    public Rectangle Grown(Vector2 margin) => new(Min - margin, Max + margin);

    public Rectangle Overlap(Rectangle other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
