namespace Cloudstep.Engine;

/// <summary>
/// The third-person follow of a virtual camera: behind its target, turning with it at once and catching up with its moves softly.
/// </summary>
public sealed class TrailingFollow : Component
{
    private Vector3? anchor;

    /// <summary>How far behind the target the camera stands. At 0 it sits on the target, with no lag and no rise.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>How far above the target the view is centred.</summary>
    public float Rise { get; init; }

    /// <summary>The seconds of game time that the camera runs behind a level move.</summary>
    public float LevelLag { get; init; }

    /// <summary>The seconds of game time that the camera runs behind a rise.</summary>
    public float RiseLag { get; init; }

    /// <summary>The same for a fall, where lag hides the ground that is being aimed for.</summary>
    public float FallLag { get; init; }

    /// <summary>The lag never exceeds this length, so that a long fall stays in view.</summary>
    public float Leash { get; init; } = 1;

    /// <summary>Forgets the lag.</summary>
    internal void CatchUp() => anchor = null;

    /// <summary>Advances by a frame, and tells how far from the target the point that the camera circles now lies.</summary>
    internal Vector3 Drift(Transform target)
    {
        var lag = (anchor ?? target.Position) - target.Position;
        lag *= new Vector3(Kept(LevelLag), Kept(lag.Y > 0 ? FallLag : RiseLag), Kept(LevelLag));
        lag = lag.Length() > Leash ? lag.Direction * Leash : lag;
        anchor = target.Position + lag;
        return (lag + (Vector3.Up * Rise)) * Math.Min(1, Distance);
    }

    // This form keeps the same distance behind a steady mover at any frame time, so uneven frames do not shake the target.
    private static float Kept(float seconds) => seconds > 0 ? seconds / (seconds + Clock.FrameTime) : 0;
}
