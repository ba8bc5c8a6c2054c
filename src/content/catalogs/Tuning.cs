using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>The numbers that give the game its feel. Every gap and ledge of the course is laid out for them.</summary>
public static class Tuning
{
    public const float ClimberHeight = 1.8f;
    public const float ClimberRadius = 0.35f;

    public static PlayerMoveConfigsZel Movement() => new()
    {
        AssetName = "Movement",
        GroundLayer = Layers.Standable,

        // Nearly the capsule's, or a lip counts as air.
        GroundCheckRadius = 0.34f,
        GroundCheckOffset = 0.1f,

        // A fall is braked as soon as the check finds ground, so more reach makes landings float; less misses lips and crevices.
        GroundCheckDistance = 0.2f,
        BaseMoveSpeed = 6,
        VehicleBoostSpeed = 4,
        Gravity = 24,
        MinFallVelocity = -40,
        HardLandingVelocity = -24,
        DeadFallVelocity = -22,
        EdgeFallFactor = 60,
        NoSlipDistance = 0.25f,
        NormalJumpForce = 9,
        HighJumpForce = 13,
        EnvReduceSpeed = 4,
        FlyVelocity = 7,
        FlyVelocityUpdateSpeed = 4,
        ClimbConfig = new()
        {
            Layer = Layers.Climbable,
            RaycastHeight = 2,
            RaycastZ = 0.55f,
            RaycastDistance = 0.9f,
            RaycastRadius = 0.12f,
            HandDistance = 0.25f,
            ClimbStep = 0.42f,
            BeginOffset = 1.1f,
            TimeDo = 0.45f,
            DoEase = Ease.InOutSine,
        },
    };

    public static CharacterSoundConfigZel ClimberSounds() => new()
    {
        AssetName = "ClimberSounds",
        footStepRunSounds = [.. Sounds.Footsteps],
        hardLandingSounds = [.. Sounds.HardLandings],
        climbSounds = [.. Sounds.Climbs],
        SupperJump = Sounds.Spring,
    };

    public static GameConfigsZel Rules() => new() { AssetName = "Rules", SlomoSpeed = 0.45f, TeleportPrice = 1 };
}
