namespace Cloudstep.Content;

/// <summary>An upright place: where a thing stands and which way it faces, in degrees to the right of +Z.</summary>
public readonly record struct Pose(Vector3 Position, float Yaw = 0)
{
    public Quaternion Rotation => Quaternion.FromAngles(0, Yaw, 0);

    public Vector3 Forward => Rotation * Vector3.Forward;

    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>A point given as (right, up, forward) from here, in the space that this pose is in.</summary>
    public Vector3 ToOuter(Vector3 local) => Position + (Rotation * local);

    public Pose ToOuter(Pose local) => new(ToOuter(local.Position), Yaw + local.Yaw);

    public Vector3 ToInner(Vector3 outer) => Quaternion.Conjugate(Rotation) * (outer - Position);

    /// <summary>Gives an object this pose within its parent, and returns it.</summary>
    public SceneObject Place(SceneObject thing)
    {
        (thing.Transform.LocalPosition, thing.Transform.LocalRotation) = (Position, Rotation);
        return thing;
    }
}
