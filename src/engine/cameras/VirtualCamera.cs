namespace Cloudstep.Engine;

/// <summary>
/// A viewpoint that draws nothing itself: the <see cref="CameraBrain"/> shows the one that was enabled last. A
/// <see cref="TrailingFollow"/> on its object places it, and a <see cref="CameraClearance"/> there keeps it out of walls.
/// </summary>
public sealed class VirtualCamera : Component
{
    public Transform? FollowTarget { get; set; }

    public Transform? LookTarget { get; set; }

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    internal Framing Aim()
    {
        var (position, rotation, drift) = (Transform.Position, Transform.Rotation, Vector3.Zero);
        if (FollowTarget.IsAlive && Find<TrailingFollow>() is { IsRunning: true } follow)
        {
            drift = follow.Drift(FollowTarget);
            rotation = FollowTarget.Rotation;
            position = FollowTarget.Position + drift - (FollowTarget.Forward * follow.Distance);
        }

        if (LookTarget.IsAlive)
        {
            // The aim drifts with the camera, so that a jump moves the view and does not nod it.
            var sight = LookTarget.Position + drift - position;
            rotation = sight.LengthSquared() > 0.01f ? Quaternion.Facing(sight, rotation * Vector3.Up) : rotation;
            if (Find<CameraClearance>() is { IsRunning: true } clearance)
            {
                position = clearance.Place(LookTarget.Position, position);

                // Swung off the line of sight, it looks at the target again, and nearer the target itself the steeper it looks.
                sight = LookTarget.Position + (drift * (1 - clearance.Steepness)) - position;
                rotation = clearance.IsSwung && sight.LengthSquared() > 0.01f ? Quaternion.Facing(sight, Vector3.Up) : rotation;
            }
        }

        (Transform.Position, Transform.Rotation) = (position, rotation);
        return new(position, rotation, FieldOfView);
    }

    protected override void OnEnabled()
    {
        Find<TrailingFollow>()?.CatchUp();
        Runtime.Current.VirtualCameras.Add(this);
    }

    protected override void OnDisabled() => Runtime.Current.VirtualCameras.Remove(this);
}
