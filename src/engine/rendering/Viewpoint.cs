namespace Cloudstep.Engine;

/// <summary>A place to look from and a lens, worked out for drawing and culling.</summary>
public readonly struct Viewpoint
{
    /// <summary>The depth of something infinitely far away, on a scale of -1 to 1. The rest of the range is the sky's.</summary>
    public const float FarthestDepth = 0.98f;

    /// <summary>How far ahead an orthographic view reaches.</summary>
    public const float OrthographicReach = 1000;

    private readonly Vector3 right;
    private readonly Vector3 up;
    private readonly Vector3 forward;
    private readonly Vector2 slope;
    private readonly Vector2 halfSize;

    public Viewpoint(
        Vector3 position, Quaternion rotation, float aspect, float fieldOfView, float? orthographicSize = null, float near = 0.15f)
    {
        (Position, Rotation, Aspect, FieldOfView) = (position, rotation, aspect, fieldOfView);
        (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
        var lens = default(Matrix4x4);
        if (orthographicSize is { } size)
        {
            halfSize = new(size * aspect, size);
            (lens.M11, lens.M22, lens.M44) = (1 / halfSize.X, 1 / halfSize.Y, 1);
            (lens.M33, lens.M43) = ((1 + FarthestDepth) / OrthographicReach, -1);
        }
        else
        {
            slope = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(Math.Clamp(fieldOfView, 1, 179)) / 2);
            (lens.M11, lens.M22, lens.M34) = (1 / slope.X, 1 / slope.Y, 1);
            (lens.M33, lens.M43) = (FarthestDepth, -(1 + FarthestDepth) * near);
        }

        ToClip = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * lens;
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    public float Aspect { get; }

    public float FieldOfView { get; }

    /// <summary>Takes world points to clip space. A face that is seen from outside then runs clockwise.</summary>
    public Matrix4x4 ToClip { get; }

    /// <summary>How many world units the height of the view spans at a distance.</summary>
    public float HeightAt(float distance) => 2 * (halfSize.Y + (slope.Y * distance));

    /// <summary>False only when no part of a box can be in view.</summary>
    public bool Sees(in Extent box)
    {
        var (centre, half) = (box.Centre - Position, box.Size / 2);
        bool Within(Vector3 inward, float offset) => Vector3.Dot(centre, inward) + Vector3.Dot(half, Vector3.Abs(inward)) + offset >= 0;

        return Within(forward, 0)
            && Within((forward * slope.X) + right, halfSize.X) && Within((forward * slope.X) - right, halfSize.X)
            && Within((forward * slope.Y) + up, halfSize.Y) && Within((forward * slope.Y) - up, halfSize.Y);
    }
}
