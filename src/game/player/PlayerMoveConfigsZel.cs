namespace Cloudstep.Game;

/// <summary>How the player runs, jumps, falls and flies. Speeds are units a second; falling ones are negative.</summary>
public sealed class PlayerMoveConfigsZel : DataAsset
{
    public LayerSet GroundLayer;
    public float GroundCheckRadius;

    /// <summary>How far above the feet the ground check's sphere starts.</summary>
    public float GroundCheckOffset;

    public float GroundCheckDistance;
    public float BaseMoveSpeed = 5;

    /// <summary>Added to the speed while a vehicle is worn.</summary>
    public float VehicleBoostSpeed = 5;

    public float Gravity;

    /// <summary>The terminal velocity.</summary>
    public float MinFallVelocity;

    /// <summary>A fall this fast ends in a hard landing.</summary>
    public float HardLandingVelocity;

    /// <summary>A fall this fast grabs no ledge.</summary>
    public float DeadFallVelocity;

    /// <summary>The strength of the push off an edge.</summary>
    public float EdgeFallFactor;

    /// <summary>How far the player may stand out over an edge without being pushed off.</summary>
    public float NoSlipDistance;

    public float JumpBufferTime = 0.5f;
    public float NormalJumpForce = 8;
    public float HighJumpForce = 8;
    public required ClimbConfig ClimbConfig;

    /// <summary>How fast wind and edge pushes die down.</summary>
    public float EnvReduceSpeed;

    public float FlyVelocity;

    /// <summary>How fast the vertical speed of a flight follows the buttons.</summary>
    public float FlyVelocityUpdateSpeed;
}
