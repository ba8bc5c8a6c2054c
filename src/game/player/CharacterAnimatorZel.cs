using System.Diagnostics.CodeAnalysis;
using OrinExtension;

namespace Cloudstep.Game;

/// <summary>Tells the animator on a character model what the character is doing.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The steps of a landing are disposable only because every routine's steps are; they hold nothing.")]
public sealed class CharacterAnimatorZel : Component
{
    public const string MoveSpeedParameter = "MoveSpeed";
    public const string StateParameter = "State";
    public const string VehicleTypeParameter = "VehicleType";
    public const string LandingTypeParameter = "LandingType";
    public const string ChangeStateTrigger = "ChangeState";
    public const string LandingTrigger = "Landing";
    public const string ClimbTrigger = "Climb";
    public const string HitTrigger = "Hitted";

    /// <summary>The event that the climb clip must raise for the body to start up the ledge.</summary>
    public const string ClimbEvent = "climb";

    /// <summary>The seconds that a landing lasts, by <see cref="LandingType"/>.</summary>
    public required List<float> landingTime;

    private const float changeMoveSpeed = 5;

    private readonly int moveSpeedHash = Animator.HashOf(MoveSpeedParameter);
    private readonly int climbHash = Animator.HashOf(ClimbTrigger);
    private readonly int changeStateHash = Animator.HashOf(ChangeStateTrigger);
    private readonly int stateHash = Animator.HashOf(StateParameter);
    private readonly int landingTypeHash = Animator.HashOf(LandingTypeParameter);
    private readonly int landingHash = Animator.HashOf(LandingTrigger);
    private readonly int vehicleTypeHash = Animator.HashOf(VehicleTypeParameter);

    private AnimationEventTrigger eventTrigger = null!;
    private float moveSpeed;
    private float targetMoveSpeed;
    private Action? OnClimbStep;
    private bool awaitsClimbStep;

    /// <summary>The last landing and its steps, which the next one reuses once they are over, so a hard landing allocates nothing.</summary>
    private Routine? landing;
    private LandingSteps? landingSteps;

    public bool IsLanding { get; private set; }

    public AnimationState CurrentState { get; private set; }

    /// <summary>The callback of a climb whose clip has not reached its step yet, or none.</summary>
    public Action? PendingClimbStep => awaitsClimbStep ? OnClimbStep : null;

    // Found on first use, since a model may be placed under a hidden parent and given its state before it is ever active.
    private Animator animator => field ??= Need<Animator>();

    public void SetState(AnimationState state)
    {
        CurrentState = state;
        animator.Write(stateHash, (int)state);
    }

    public void ChangeSetState(AnimationState state)
    {
        SetState(state);
        animator.Fire(changeStateHash);
    }

    public void ChangeState(AnimationState state)
    {
        if (state != CurrentState)
        {
            ChangeSetState(state);
        }
    }

    public void ChangeVehicle(VehicleType type)
    {
        animator.Write(vehicleTypeHash, (int)type);
        ChangeSetState(CurrentState);
    }

    public void Landing(LandingType type, Action? finish = null)
    {
        // A landing still under way keeps its own steps, and the next one runs beside it.
        if (landingSteps is null || landing is { IsRunning: true })
        {
            landingSteps = new(this);
        }

        landing = Run(landingSteps.Begin(type, finish), landing);
    }

    public IEnumerator<Wait> IELanding(LandingType type, Action? finish = null) => new LandingSteps(this).Begin(type, finish);

    public void Climb(Action onClimbStep)
    {
        OnClimbStep = onClimbStep;
        awaitsClimbStep = true;
        animator.Fire(climbHash);
    }

    /// <summary>Gives up a climb: a step still to come does nothing, and the next change of state is shown at once.</summary>
    public void CancelClimb()
    {
        OnClimbStep = null;
        animator.Withdraw(climbHash);
        animator.EndHold();
    }

    public void OnTriggerClimbStepEvent()
    {
        awaitsClimbStep = false;
        OnClimbStep?.Invoke();
    }

    public void SetSpeed(float speed) => targetMoveSpeed = speed;

    public void Fall(FallingType type) => ChangeState(GetFallingAnimation(type));

    public AnimationState GetFallingAnimation(FallingType type) =>
        type == FallingType.Hard ? AnimationState.HardFalling : AnimationState.Falling;

    public void GetHit() => animator.Fire(HitTrigger);

    /// <summary>Drops a landing or a climb that the model was in the middle of when it went back to the pool.</summary>
    internal void EndActions()
    {
        IsLanding = false;
        CancelClimb();
    }

    protected override void OnCreate()
    {
        eventTrigger = Need<AnimationEventTrigger>();
        eventTrigger.RegisterEvent(ClimbEvent, OnTriggerClimbStepEvent);
    }

    protected override void OnFrame()
    {
        moveSpeed = moveSpeed.Toward(targetMoveSpeed, Clock.FrameTime * changeMoveSpeed);
        animator.Write(moveSpeedHash, moveSpeed);
    }

    /// <summary>
    /// The steps of a landing: at once, the landing type and trigger, and <see cref="IsLanding"/>; then, after the landing's time of
    /// game time, the end of <see cref="IsLanding"/> and the callback. Written out by hand so that one object serves every landing.
    /// </summary>
    private sealed class LandingSteps(CharacterAnimatorZel owner) : IEnumerator<Wait>
    {
        private LandingType type;
        private Action? finish;
        private int next;

        public Wait Current { get; private set; }

        object System.Collections.IEnumerator.Current => Current;

        public LandingSteps Begin(LandingType landingType, Action? then)
        {
            (type, finish, next, Current) = (landingType, then, 0, default);
            return this;
        }

        public bool MoveNext()
        {
            switch (next++)
            {
                case 0:
                    owner.animator.Write(owner.landingTypeHash, (int)type);
                    owner.animator.Fire(owner.landingHash);
                    owner.IsLanding = true;
                    Current = Wait.Seconds(owner.landingTime[(int)type]);
                    return true;
                case 1:
                    owner.IsLanding = false;
                    finish?.Invoke();
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose()
        {
        }
    }
}
