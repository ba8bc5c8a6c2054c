namespace Cloudstep.Engine;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends) { }

    public Vector2 Lower => new(Left, Bottom);

    public Vector2 Upper => new(Right, Top);

    public Vector2 Total => Lower + Upper;
}
