namespace Cloudstep.Engine;

/// <summary>
/// Keeps a virtual camera out of solids and its look target in sight. It leaves a wall at once, closes in on a hidden target
/// quickly but not so quickly that a passing platform makes it jump, and eases back out.
/// </summary>
public sealed class CameraClearance : Component
{
    private float share = 1;

    public required LayerSet Obstacles { get; init; }

    /// <summary>The room kept around the camera; more than the corners of its near plane reach.</summary>
    public float Radius { get; init; } = 0.3f;

    /// <summary>The real seconds in which it covers about two thirds of the way in.</summary>
    public float CloseInTime { get; init; } = 0.18f;

    /// <summary>The real seconds in which it covers about two thirds of the way back out.</summary>
    public float BackOutTime { get; init; } = 0.4f;

    /// <summary>Advances by a frame, and picks the camera's place on the line from the target to where it wants to be.</summary>
    internal Vector3 Place(Vector3 target, Vector3 wanted)
    {
        var arm = wanted - target;
        var length = arm.Length();
        if (length <= Radius)
        {
            return wanted;
        }

        var clear = ClearLength(target, arm, length) / length;
        share = share.Toward(clear, 1 - MathF.Exp(-Clock.RealFrameTime / (clear < share ? CloseInTime : BackOutTime)));
        var eased = target + (arm * share);
        if (share > clear && Casts.Overlap(eased, eased, Radius, Obstacles))
        {
            share = clear;
        }

        return target + (arm * share);
    }

    protected override void OnEnabled() => share = 1;

    private float ClearLength(Vector3 target, Vector3 arm, float length)
    {
        if (Casts.Sphere(target, Radius, arm, length, Obstacles, out var hit))
        {
            length = hit.Distance;
        }

        // The sphere passes through a wall that the target is pressed against; a ray does not.
        return Casts.Ray(target, arm, length + Radius, Obstacles, out hit) ? Math.Max(0, hit.Distance - Radius) : length;
    }
}
