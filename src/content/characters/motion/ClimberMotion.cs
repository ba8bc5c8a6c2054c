/*
 * Chooses which clip a climber plays from the animator's parameters and triggers. Triggers lead to
 * a climb, a landing, a hit or, through Steady, to the state that fits the current movement and
 * vehicle. Passing states come back through Steady as well, so they resume whatever holds by then
 * and not what they interrupted.
 */
using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>The graph that every climber's animator follows.</summary>
internal static class ClimberMotion
{
    // The move speed eases up from 0 on a new model, and a run should not start as a crawl.
    private const float SlowestRun = 0.7f;

    private static readonly int MoveSpeed = Animator.HashOf(CharacterAnimatorZel.MoveSpeedParameter);
    private static readonly int State = Animator.HashOf(CharacterAnimatorZel.StateParameter);
    private static readonly int Vehicle = Animator.HashOf(CharacterAnimatorZel.VehicleTypeParameter);
    private static readonly int Landing = Animator.HashOf(CharacterAnimatorZel.LandingTypeParameter);

    /// <summary>
    /// Kept out of OnFoot because no AnimationState selects it: it is reached when Leap runs out.
    /// </summary>
    private static readonly MotionState Plunging = new(FootClips.Plunge) { FadeIn = 0.25f };

    /// <summary>On foot, by <see cref="AnimationState"/>.</summary>
    private static readonly MotionState[] OnFoot =
    [
        new(FootClips.Idle) { FadeIn = 0.18f },
        new(FootClips.Run) { FadeIn = 0.1f, Pace = animator => SlowestRun.Toward(1, animator.ReadFloat(MoveSpeed)) },
        new(FootClips.Fall),
        new(FootClips.Leap) { FadeIn = 0.1f, Then = _ => Plunging },
        new(FootClips.Dead),
        new(FootClips.Fly) { FadeIn = 0.3f },
    ];

    /// <summary>
    /// A vehicle type without an entry here is animated as if on foot.
    /// </summary>
    private static readonly Dictionary<VehicleType, MotionState[]> Riding = new()
    {
        [VehicleType.HoverBike] = StatesOf(RidingClips.HoverBike),
        [VehicleType.Scooter] = StatesOf(RidingClips.Scooter),
        [VehicleType.Pattin] = StatesOf(RidingClips.Skates),
        [VehicleType.Jetpack] = StatesOf(RidingClips.Jetpack),
    };

    private static readonly MotionState Climbing = Uninterrupted(FootClips.Climb);
    private static readonly MotionState LandingSoftly = Uninterrupted(FootClips.SoftLanding);
    private static readonly MotionState LandingHard = Uninterrupted(FootClips.HardLanding);
    /// <summary>
    /// Has no HoldsFor, unlike the landings and the climb, so it does not claim its full length.
    /// </summary>
    private static readonly MotionState BeingHit = new(FootClips.Hit) { FadeIn = 0.05f, Then = Steady };

    /// <summary>
    /// Must stay below the states: static initialisers run from top to bottom, and spreading OnFoot
    /// or Riding before they are set would throw. States reached only by a trigger or by Then are
    /// listed by name.
    /// </summary>
    public static MotionGraph Graph { get; } = new(
        [.. OnFoot, .. Riding.Values.SelectMany(states => states), Plunging, Climbing, LandingSoftly, LandingHard, BeingHit],
        new(CharacterAnimatorZel.ClimbTrigger, _ => Climbing) { IsUrgent = true },
        new(CharacterAnimatorZel.LandingTrigger,
            animator => (LandingType)animator.ReadInt(Landing) == LandingType.Hard ? LandingHard : LandingSoftly),
        new(CharacterAnimatorZel.ChangeStateTrigger, Steady),
        new(CharacterAnimatorZel.HitTrigger, _ => BeingHit));

    /// <summary>Plays to its end whatever is asked meanwhile: a vehicle that runs out must not cut off a climb's step.</summary>
    private static MotionState Uninterrupted(MotionClip clip) => new(clip) { FadeIn = 0.06f, HoldsFor = clip.Length, Then = Steady };

    /// <summary>
    /// Steady picks from this array by position: 0 at rest, 1 under way, 2 in the air.
    /// </summary>
    private static MotionState[] StatesOf(RidingClips clips) =>
        [new(clips.Still) { FadeIn = 0.2f }, new(clips.Moving) { FadeIn = 0.2f }, new(clips.Airborne)];

    private static MotionState Steady(Animator animator)
    {
        var state = (AnimationState)animator.ReadInt(State);
        // Death is tested first, so a climber who dies while riding gets the death clip on foot.
        if (state == AnimationState.Dead || !Riding.TryGetValue((VehicleType)animator.ReadInt(Vehicle), out var riding))
        {
            // The enum's value is the index, so OnFoot must keep the enum's order and gain an
            // entry for each new value.
            return OnFoot[(int)state];
        }

        // Flying counts as under way, while a fall or a leap drops to the last arm and plays the
        // airborne clip.
        return state switch
        {
            AnimationState.Idle => riding[0],
            AnimationState.Move or AnimationState.Fly => riding[1],
            _ => riding[2],
        };
    }
}
