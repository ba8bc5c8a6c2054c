using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>What a route may ask of a climber with no booster or vehicle, leaving room for a slow frame and a late finger.</summary>
public static class ClimberReach
{
    /// <summary>The highest top that a jump lands on.</summary>
    public const float HopRise = 1.3f;

    /// <summary>The highest ledge that a jump grabs.</summary>
    public const float GrabRise = 3.1f;

    /// <summary>The highest step that is run over.</summary>
    public const float WalkRise = 0.25f;

    /// <summary>The share of a perfect jump's length that may be asked for.</summary>
    private const float Spared = 0.8f;

    /// <summary>How far below a ledge the feet may be when the hands find it.</summary>
    private const float HandsAboveFeet = GrabRise - HopRise;

    private static readonly PlayerMoveConfigsZel Movement = Tuning.Movement();

    /// <summary>The widest gap that a move may cross at its rise; not a number when the rise itself is too much.</summary>
    /// <param name="springForce">What a bounce is thrown with.</param>
    public static float WidestGap(MoveKind kind, float rise, float springForce = 0)
    {
        if (kind == MoveKind.Walk)
        {
            return rise <= WalkRise ? 0.15f : float.NaN;
        }

        var speed = kind == MoveKind.Bounce ? springForce : Movement.NormalJumpForce;
        var feetRise = kind == MoveKind.Grab ? rise - HandsAboveFeet : rise;
        var spareHeight = (speed * speed / (2 * Movement.Gravity)) - feetRise;
        var airTime = (speed / Movement.Gravity) + MathF.Sqrt(2 * spareHeight / Movement.Gravity);
        return spareHeight < 0.35f ? float.NaN : Spared * Movement.BaseMoveSpeed * airTime;
    }
}
