/*
 * Lets the player grab a ledge and climb onto it. CheckClimb probes in each active frame and, on
 * success, pins the hands and calls Climb, which disables the controller and slides the body to
 * climbStart. The callback handed to the animator then starts the path over the lip and the timed
 * release of the hands. EndClimb gives control back, both when the path finishes and when a
 * teleport cuts the climb short. MakeClimbMoves must run before any of this, as it builds the
 * tweens that are replayed.
 */
using OrinExtension;

namespace Cloudstep.Game;

public sealed partial class PlayerZel
{
    private const float SpareHeadRoom = 0.1f;
    private const float SlideToLedgeTime = 0.1f;
    private const float HandHoldShare = 0.7f;

    private static readonly Quaternion LeftHandTurn = Quaternion.FromAngles(90, -15, 0);
    private static readonly Quaternion RightHandTurn = Quaternion.FromAngles(90, 15, 0);

    /// <summary>
    /// The current position, one point under the lip, ten curve points and the ledge itself.
    /// </summary>
    private const int ClimbPathLength = 13;

    private readonly Vector3[] climbPath = new Vector3[ClimbPathLength];
    private Vector3 climbingPoint;
    private Vector3 climbStart;
    private Tween? climbTween;
    private Tween? handRelease;

    // A climb's tweens and calls are made once and replayed, so that grabbing a ledge allocates nothing.
    private Tween slideToLedge = null!;
    private Tween climbOver = null!;
    private Tween releaseHands = null!;
    private Action onClimbStep = null!;

    public bool IsClimbing { get; private set; }

    public bool IsInSpecialAction => IsClimbing;

    private ClimbConfig Ledges => moveConfigs.ClimbConfig;

    /// <summary>
    /// For a forward of (0, 0, 1) the cross product is (-1, 0, 0), which is left; callers subtract
    /// the same offset to get the right hand.
    /// </summary>
    private Vector3 ToLeftHand => Vector3.Cross(graphic.Transform.Forward, Vector3.Up).Direction * Ledges.HandDistance;

    /// <summary>Grabs the ledge ahead, if both hands find a nearly flat top with room to stand on it.</summary>
    private void CheckClimb()
    {
        // Both speeds are negative: with a limit of -20, a fall that has reached -22 grabs
        // nothing, even if it has slowed since.
        if (IsFlying || minVelY <= moveConfigs.DeadFallVelocity)
        {
            return;
        }

        var start = GetStartCheckClimPos();
        if (!ClimbRaycast(start + ToLeftHand, out var left) || !ClimbRaycast(start - ToLeftHand, out var right)
            || !IsFlat(right) || !IsFlat(left))
        {
            return;
        }

        climbingPoint = left.Point.GetMiddlePoint(right.Point);
        // Looks for a ceiling between the hands, one capsule height plus a margin up. Only the
        // ledge layer can block the climb.
        if (Casts.Ray(climbingPoint, Vector3.Up, controller.Height + SpareHeadRoom, Ledges.Layer, out _))
        {
            return;
        }

        graphic.IK.SetIK(IKType.LeftHand, left.Point, graphic.Transform.Rotation * LeftHandTurn);
        graphic.IK.SetIK(IKType.RightHand, right.Point, graphic.Transform.Rotation * RightHandTurn);
        graphic.IK.ToggleHandWeight(true);
        Climb();
    }

    private Vector3 GetStartCheckClimPos() =>
        Transform.Position + (graphic.Transform.Forward * Ledges.RaycastZ) + (Vector3.Up * Ledges.RaycastHeight);

    private bool ClimbRaycast(Vector3 position, out CastHit hit) =>
        Casts.Sphere(position, Ledges.RaycastRadius, Vector3.Down, Ledges.RaycastDistance, Ledges.Layer, out hit);

    private bool IsFlat(in CastHit hit) => hit.Normal.AngleTo(Vector3.Up) < Ledges.AngleThreshold;

    private void Climb()
    {
        // Done before the slide, so that a moving carrier does not drag the body while the tweens
        // place it.
        LeaveCarrier();
        (IsClimbing, IsJumping, isGrounded, minVelY) = (true, false, true, 0);
        // UpdateCharacter still runs later in this frame, and returns early because the controller
        // is off.
        controller.Enabled = false;
        jumpCount = 0;
        charVelocity = Vector3.Zero;
        // Set before the replay, since the slide reads this field for its goal.
        climbStart = GetStartClimbPoint(climbingPoint);
        climbTween = slideToLedge.Replay();
        PlayAny(soundConfigs.climbSounds);
        Animator.Climb(onClimbStep);
    }

    private void MakeClimbMoves()
    {
        slideToLedge = Tween.MoveTo(Transform, () => climbStart, SlideToLedgeTime);
        climbOver = Tween.PathThrough(Transform, climbPath, 0).Then(EndClimb);
        releaseHands = Delay.RealSeconds(this, 0, () => graphic.IK.ToggleHandWeight(false));
        // A tween starts when it is made, so each is stopped until its first Replay. The zero
        // durations above are replaced there too.
        foreach (var move in (ReadOnlySpan<Tween>)[slideToLedge, climbOver, releaseHands])
        {
            move.Kill();
        }

        onClimbStep = OnFinishClimbStep1;
    }

    private Vector3 GetStartClimbPoint(Vector3 ledge)
    {
        var away = (Transform.Position - ledge).Level;
        // Never moves the body farther out: with a ClimbStep of 0.5, a player 0.8 away starts at
        // 0.5, and one 0.3 away stays at 0.3.
        return ledge + (away.Length() > Ledges.ClimbStep ? away.Direction * Ledges.ClimbStep : away) + (Vector3.Down * Ledges.BeginOffset);
    }

    private void OnFinishClimbStep1()
    {
        // The path tween follows the buffer that this fills.
        _ = GetClimbPath(climbingPoint);
        handRelease = releaseHands.Replay(Ledges.TimeDo * HandHoldShare);
        // The slide may still be running and would pull against the path.
        climbTween?.Kill();
        climbTween = climbOver.Replay(Ledges.TimeDo).Eased(Ledges.DoEase);
    }

    /// <summary>Straight up the wall, then a curve over the lip that gains height faster than ground.</summary>
    private Vector3[] GetClimbPath(Vector3 ledge)
    {
        const float CurveDepth = 0.6f;
        var closedEachPoint = new Vector3(0.1f, 0.2f, 0.1f);

        (climbPath[0], climbPath[1]) = (Transform.Position, Transform.Position with { Y = ledge.Y - CurveDepth });
        for (var i = 2; i < ClimbPathLength - 1; i++)
        {
            // Each step closes a tenth of the remaining ground and a fifth of the remaining
            // height: 0.6 below the ledge becomes 0.48, then 0.384.
            climbPath[i] = climbPath[i - 1] + ((ledge - climbPath[i - 1]) * closedEachPoint);
        }

        // After ten steps about 35% of the ground and 11% of the height are still left, so the end
        // is set exactly.
        climbPath[^1] = ledge;
        return climbPath;
    }

    private void EndClimb()
    {
        climbTween?.Kill();
        handRelease?.Kill();
        // Repeated here because a climb cut short kills the delayed release before it fires.
        graphic.IK.ToggleHandWeight(false);
        IsClimbing = false;
        controller.Enabled = true;
        Animator.ChangeSetState(AnimationState.Idle);
    }

    private void DrawClimbProbes()
    {
        DebugShapes.Color = Color.Yellow;
        var start = GetStartCheckClimPos();
        DebugShapes.WireSphere(start + ToLeftHand, Ledges.RaycastRadius);
        DebugShapes.WireSphere(start - ToLeftHand, Ledges.RaycastRadius);
        DebugShapes.Line(start, start + (Vector3.Down * Ledges.RaycastDistance));
        if (IsClimbing)
        {
            DebugShapes.SolidSphere(climbingPoint, 0.1f);
        }
    }
}
