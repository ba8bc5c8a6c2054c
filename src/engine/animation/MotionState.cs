namespace Cloudstep.Engine;

/// <summary>One thing that an animator can be doing: a clip, and the terms on which it is played.</summary>
public sealed class MotionState(MotionClip clip)
{
    public MotionClip Clip => clip;

    /// <summary>Seconds over which the pose before blends into this state.</summary>
    public float FadeIn { get; init; } = 0.15f;

    /// <summary>Seconds from its start during which only an urgent transition leaves the state. Other triggers wait their turn.</summary>
    public float HoldsFor { get; init; }

    /// <summary>How fast the clip runs, usually read from a parameter; 1 if not given.</summary>
    public Func<Animator, float>? Pace { get; init; }

    /// <summary>Chooses the state that follows when the clip is over. Without it, the clip's last pose is kept.</summary>
    public Func<Animator, MotionState>? Then { get; init; }
}
