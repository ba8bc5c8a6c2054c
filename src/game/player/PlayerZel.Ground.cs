/*
 * Decides in each active frame, after the move, whether the player stands, falls or flies.
 * GroundCheck casts a sphere down and passes to TouchGround or StayInAir, which keep isGrounded,
 * minVelY and the jump state up to date. Jumping, climbing and animation elsewhere in the class
 * rely on these fields.
 */
using API.LogEvent;

namespace Cloudstep.Game;

public sealed partial class PlayerZel
{
    /// <summary>This close above the ground, a fall gives way to a light press that holds the feet down.</summary>
    private const float GroundHoldHeight = 0.3f;
    private const float GroundHoldVelocity = -1;

    /// <summary>
    /// Null means that the ground has changed and its name must be converted again on the next
    /// read.
    /// </summary>
    private string? lastStandGround = "";
    private string lastGroundName = "";
    private float lastTimeInGround;
    /// <summary>
    /// The lowest vertical speed of the current fall. It judges both hard landings and whether a
    /// ledge can still be grabbed.
    /// </summary>
    private float minVelY;
    private bool isGrounded;

    public bool IsGrounded => isGrounded || IsFlying;

    public bool HasJumpBuffer => Clock.GameTime < lastTimeInGround + moveConfigs.JumpBufferTime;

    /// <summary>The name of the ground last stood on, as analytics events spell it.</summary>
    public string LastStandGroundID => lastStandGround ??= AnalyticsExtension.ToEventName(lastGroundName);

    /// <summary>
    /// Raised by the radius as well, so the sphere's bottom starts GroundCheckOffset above the
    /// feet: radius 0.3 and offset 0.1 put the centre at 0.4.
    /// </summary>
    private Vector3 GroundProbeStart => Transform.Position + (Vector3.Up * (moveConfigs.GroundCheckRadius + moveConfigs.GroundCheckOffset));

    /// <summary>
    /// Ground counts only while moving down, or the probe would end a jump in the frame it begins.
    /// </summary>
    private void GroundCheck()
    {
        if (IsFlying)
        {
            (isGrounded, IsJumping, minVelY, jumpCount) = (true, false, 0, 0);
        }
        else if (RaycastGround(out var hit) && Velocity.Y < 0)
        {
            TouchGround(hit);
        }
        else
        {
            StayInAir();
        }
    }

    private bool RaycastGround(out CastHit hit) => Casts.Sphere(
        GroundProbeStart, moveConfigs.GroundCheckRadius, Vector3.Down, moveConfigs.GroundCheckDistance, moveConfigs.GroundLayer, out hit);

    private void TouchGround(in CastHit hit)
    {
        PushOffEdge(hit.Point);
        if (hit.Collider.Tag == SpringZel.Tag)
        {
            hit.Collider.Need<SpringZel>().PlayerEnter(this);
            // A spring skips the rest, so this contact neither counts as a hard landing nor resets
            // the jumps.
            return;
        }

        if (Transform.Position.Y - hit.Point.Y < GroundHoldHeight && !IsJumping)
        {
            charVelocity.Y = GroundHoldVelocity;
        }

        lastTimeInGround = Clock.GameTime;
        if (!isGrounded)
        {
            // Must run before minVelY is overwritten below, since it judges the landing by the
            // speed of the fall.
            EnterGround();
        }

        IsJumping = false;
        jumpCount = 0;
        minVelY = Velocity.Y;
        RememberGround(hit.Collider.SceneObject.Name);
        isGrounded = true;
    }

    private void PushOffEdge(Vector3 contact)
    {
        var overhang = (Transform.Position - contact).Level;
        if ((overhang + controller.Centre.Level).Length() > moveConfigs.NoSlipDistance)
        {
            // Pushes away from the contact point, harder the farther out: an overhang of 0.4 with
            // factor 50 and a 0.02 s frame adds 0.4.
            envForce += overhang * Clock.FrameTime * moveConfigs.EdgeFallFactor;
        }
    }

    private void EnterGround()
    {
        charVelocity.X = charVelocity.Z = 0;
        if (minVelY <= moveConfigs.HardLandingVelocity)
        {
            PlayAny(soundConfigs.hardLandingSounds);
            Animator.Landing(LandingType.Hard);
            OnDead?.Invoke();
        }
    }

    // Cleaning a name makes a new text, so it waits until a report asks for it.
    private void RememberGround(string name)
    {
        if (name != lastGroundName)
        {
            (lastGroundName, lastStandGround) = (name, null);
        }
    }

    private void StayInAir()
    {
        // Keeps the fastest fall: after -12, slowing to -3 still leaves -12.
        minVelY = Math.Min(minVelY, Velocity.Y);
        // A climb can begin earlier in this same frame, and the falling state would replace its
        // animation.
        if (!Animator.IsLanding && !IsClimbing)
        {
            Animator.ChangeState(AnimationState.HardFalling);
        }

        isGrounded = false;
    }

    private void DrawGroundProbe()
    {
        DebugShapes.Color = Color.Green;
        DebugShapes.WireSphere(GroundProbeStart, moveConfigs.GroundCheckRadius);
        DebugShapes.WireSphere(GroundProbeStart + (Vector3.Down * moveConfigs.GroundCheckDistance), moveConfigs.GroundCheckRadius);
    }
}
