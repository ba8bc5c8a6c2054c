using OrinExtension;
using OrinExtension.Audio;

namespace Cloudstep.Game;

/// <summary>The player: a capsule steered relative to the camera, under a gravity of its own.</summary>
public sealed partial class PlayerZel : Component
{
    /// <summary>The tag by which triggers know the player's collider.</summary>
    public const string Tag = "Player";

    /// <summary>Tells the player's height in every frame.</summary>
    public static event Action<float>? OnUpdateHeight;

    /// <summary>Raised in every frame in which the stick is deflected.</summary>
    public static event Action? OnMove;

    /// <summary>Raised on a hard landing.</summary>
    public static event Action? OnDead;

    public required PlayerMoveConfigsZel moveConfigs;
    public required CharacterSoundConfigZel soundConfigs;

    /// <summary>Paces the footsteps.</summary>
    public required DelayCaller walkCaller;

    /// <summary>The camera whose yaw says which way is forward.</summary>
    public required Camera _mcamera;

    public required CharacterGraphicZel graphic;

    /// <summary>Shown while running on the ground.</summary>
    public required ParticleEmitter groundParticle;

    private const float MovingSquaredDeflection = 0.01f;

    private int jumpCount;
    private float flyVelocity;
    private float targetFlyVelocity;
    private bool isMoving;
    private CapsuleMover controller = null!;
    private Vector3 charVelocity;
    private Vector3 envForce;

    public bool HighJumpOn { get; set; }

    public bool DoubleJumpOn { get; set; }

    /// <summary>The player obeys gravity and input only while this is set.</summary>
    public bool IsActivated { get; set; }

    /// <summary>A jump or a launch is under way, and no ground has been touched since.</summary>
    public bool IsJumping { get; private set; }

    public CameraControllerZel CamFollow { get; private set; } = null!;

    public CharacterGraphicZel Graphic => graphic;

    public float targetMoveSpeed => moveConfigs.BaseMoveSpeed + (graphic.HasVehicle ? moveConfigs.VehicleBoostSpeed : 0);

    public int maxJumpCount => DoubleJumpOn ? 2 : 1;

    /// <summary>Its own velocity together with what wind and edges add.</summary>
    public Vector3 Velocity => charVelocity + envForce;

    public bool IsFlying => graphic.HasVehicle && graphic.CurrentVehicle.IsFly;

    /// <inheritdoc cref="CapsuleMover.SetsOffTriggers"/>
    public bool SetsOffTriggers
    {
        get => controller.SetsOffTriggers;
        set => controller.SetsOffTriggers = value;
    }

    private CharacterAnimatorZel Animator => graphic.CurrentModel.animator;

    /// <summary>Teleports, and swings the camera in behind.</summary>
    public void SetPosition(Transform point)
    {
        CamFollow.Refocus();
        SetPosition(point.Position, point.Rotation);
    }

    /// <summary>Teleports, which ends a fall, a climb or a ride.</summary>
    public void SetPosition(Vector3 position, Quaternion rotation)
    {
        if (IsClimbing)
        {
            Animator.CancelClimb();
            EndClimb();
        }

        // A moving zone hears of the exit only in the next physics step; until then its turning would swing a distant player about.
        LeaveCarrier();
        minVelY = 0;
        charVelocity = Vector3.Zero;
        controller.Enabled = false;
        Transform.Position = position;
        Transform.Rotation = rotation;
        Transform.SetLocalEulerAngleX(0);
        Transform.SetLocalEulerAngleZ(0);
        graphic.SetTargetRotation(Transform.Rotation);
        controller.Enabled = true;
    }

    /// <summary>Goes back under the gameplay manager from whatever was carrying it.</summary>
    public void LeaveCarrier() => Transform.SetParent(GameplayManagerZel.Ins.Transform);

    public void PlayNewGame(Transform startPoint)
    {
        graphic.RemoveVehicle();
        SetPosition(startPoint);
        SceneObject.Active = true;
    }

    public void Revive(Transform startPoint)
    {
        SetPosition(startPoint);
        CamFollow.Refocus();
    }

    /// <summary>The launch from a spring.</summary>
    public void SupperJump(float force)
    {
        AudioManager.Ins.PlaySFX(soundConfigs.SupperJump);
        Jump(force);
    }

    public void Jump(float force)
    {
        charVelocity.Y = force;
        IsJumping = true;
        UpdateCharacter();
    }

    public void AddEnvForce(Vector3 force) => envForce += force;

    public void RemoveGravity() => charVelocity.Y = 0;

    public void StopMove() => charVelocity = Vector3.Zero;

    /// <summary>Turns a direction as seen from the camera into a level one in the world.</summary>
    public Vector3 ConvertDirection(Vector3 direction) => (Quaternion.FromAngles(0, _mcamera.Transform.Angles.Y, 0) * direction).Level;

    protected override void OnCreate()
    {
        controller = Need<CapsuleMover>();
        CamFollow = SceneObject.FindBelow<CameraControllerZel>()!;
        ControlPositionJoyStick.OnChangeMoveInput += OnChangeMovementInput;
        isGrounded = true;
        MakeClimbMoves();
    }

    protected override void OnDestroyed() => ControlPositionJoyStick.OnChangeMoveInput -= OnChangeMovementInput;

    protected override void OnFrame()
    {
        if (!graphic.IsAlive)
        {
            return;
        }

        groundParticle.SceneObject.Active = isGrounded && isMoving;
        OnUpdateHeight?.Invoke(Transform.Position.Y);
        graphic.CurrentModel.ActiveVehicle(!IsClimbing && !Animator.IsLanding);
        UpdateEnvForce();
        if (IsClimbing || !IsActivated)
        {
            return;
        }

        CheckClimb();
        graphic.UpdateRotation();
        UpdateCharacter();
        GroundCheck();
        GetActionInput();
        UpdateFlyVelocity();
    }

    protected override void OnDebugDraw()
    {
        DrawClimbProbes();
        DrawGroundProbe();
    }

    private static void PlayAny(List<SoundClip> clips) => AudioManager.Ins.PlaySFX(clips.RandomElement());

    private void OnChangeMovementInput(Vector2 input)
    {
        if (Animator.IsLanding)
        {
            return;
        }

        graphic.SetSpeed(1);
        var direction = GetMoveDirection(input);
        charVelocity = (direction * targetMoveSpeed) with { Y = charVelocity.Y };
        isMoving = input.LengthSquared() > MovingSquaredDeflection;
        if (isMoving)
        {
            OnMove?.Invoke();
            CheckFootStep();
            graphic.SetTargetRotation(Quaternion.Facing(direction));
        }

        ChangeGroundAnimation(isMoving);
    }

    private Vector3 GetMoveDirection(Vector2 input) => ConvertDirection(new(input.X, 0, input.Y));

    private void ChangeGroundAnimation(bool moving)
    {
        if (!IsJumping && !IsClimbing && IsGrounded && !Animator.IsLanding)
        {
            Animator.ChangeState(moving ? AnimationState.Move : AnimationState.Idle);
        }
    }

    private void CheckFootStep()
    {
        if (graphic.HasVehicle || !IsGrounded || IsClimbing)
        {
            walkCaller.ResetNextTime();
        }
        else if (walkCaller.Call())
        {
            PlayAny(soundConfigs.footStepRunSounds);
        }
    }

    private void UpdateEnvForce() => envForce = envForce.Toward(Vector3.Zero, Clock.FrameTime * moveConfigs.EnvReduceSpeed);

    private void UpdateCharacter()
    {
        if (!controller.Enabled)
        {
            return;
        }

        if (!IsFlying)
        {
            charVelocity.Y = Math.Max(charVelocity.Y - (moveConfigs.Gravity * Clock.FrameTime), moveConfigs.MinFallVelocity);
        }

        controller.Move(Velocity * Clock.FrameTime);
    }

    private void GetActionInput()
    {
        if (InputManagerZel.Ins.IsPressedJump)
        {
            NormalJump();
        }
    }

    // The ground is not asked for, so a jump pressed just after running off an edge still counts.
    private void NormalJump()
    {
        if (IsFlying || jumpCount >= maxJumpCount || IsClimbing || Animator.IsLanding)
        {
            return;
        }

        jumpCount++;
        Jump(HighJumpOn ? moveConfigs.HighJumpForce : moveConfigs.NormalJumpForce);
    }

    private void UpdateFlyVelocity()
    {
        flyVelocity = flyVelocity.Toward(targetFlyVelocity, moveConfigs.FlyVelocityUpdateSpeed * Clock.FrameTime);
        if (!IsFlying)
        {
            targetFlyVelocity = 0;
            return;
        }

        var input = InputManagerZel.Ins;
        targetFlyVelocity = input.IsPressingUp ? moveConfigs.FlyVelocity : input.IsPressingDown ? -moveConfigs.FlyVelocity : 0;
        charVelocity.Y = flyVelocity;
    }
}
