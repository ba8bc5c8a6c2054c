namespace Cloudstep.Content;

public enum FootholdKind
{
    Solid,

    /// <summary>A spring or a bomb, which throws the climber on.</summary>
    Spring,

    Glass,

    /// <summary>A column of wind, which carries the climber to its top.</summary>
    Updraft,
}

/// <summary>Something for a route to lead over. Its origin is the middle of its top, and +Z is the way onward.</summary>
public sealed record Foothold(string Name, Footprint Top, float Thickness)
{
    public FootholdKind Kind { get; init; }

    /// <summary>How it looks. What stands above its top is only seen; solid things are set on it as <see cref="Scenery"/>.</summary>
    public Action<MeshKit>? Look { get; init; }

    /// <summary>Adds the parts of its look that move, such as propellers.</summary>
    public Action<SceneObject>? Life { get; init; }

    /// <summary>Builds the whole of a foothold that acts, colliders included, in place of a plain solid.</summary>
    public Func<SceneObject>? Prop { get; init; }

    /// <summary>Whether its edge is a ledge. One that moves never is.</summary>
    public bool CanBeGrabbed { get; init; } = true;

    /// <summary>How far below its thickness it stays solid, tapering to a point, as an island does.</summary>
    public float Keel { get; init; }

    /// <summary>The upward speed that a spring gives, or the height that an updraft carries.</summary>
    public float Power { get; init; }

    /// <summary>A foothold of any convex shape, from a level figure of (x, z) points.</summary>
    public static Foothold Shaped(string name, Vector2[] outline, float thickness, Action<MeshKit> look) =>
        new(name, new(outline), thickness) { Look = look };

    /// <summary>A round one, the shape of the mesh kit's cylinder with as many sides.</summary>
    public static Foothold Round(string name, float radius, float thickness, Action<MeshKit> look, int sides = 10) =>
        Shaped(name, Outline.Circle(radius, sides), thickness, look);

    /// <summary>A rectangular one, its length along the way.</summary>
    public static Foothold Slab(string name, float width, float length, float thickness, Action<MeshKit> look) =>
        Shaped(name, Outline.Rectangle(width, length), thickness, look);

    /// <summary>The same foothold as a ramp, its far edge so much higher than its near one. Its look is sheared with it.</summary>
    public Foothold Rising(float height)
    {
        var slope = height / Top.Size.Y;
        var look = Look;
        return this with
        {
            Top = new(Top.Corners, slope),
            Look = kit => kit.Placed(Matrix4x4.Identity with { M32 = slope }).Group(() => look?.Invoke(kit))
        };
    }

    /// <summary>The same foothold with more to look at.</summary>
    public Foothold Dressed(Action<MeshKit> more) => this with { Look = Look + more };

    internal Collider Solid() =>
        Keel > 0 ? Collider.Hull([.. Top.Rim(), .. Top.Rim(-Thickness), Vector3.Down * (Thickness + Keel)]) : Top.Prism(-Thickness, 0);
}
