using Cloudstep.Content;

namespace Cloudstep.Tools;

internal sealed partial class Autopilot
{
    /// <summary>Within this distance of where it wants to be, it eases off the stick.</summary>
    private const float Braking = 0.6f;

    /// <summary>How far before the edge it means to jump.</summary>
    private const float JumpLead = 0.4f;

    private const float TimingError = 0.05f;
    private const float AimError = 4;

    /// <summary>About how long after deciding to go it comes down on the other side.</summary>
    private const float Crossing = 0.55f;

    /// <summary>How long it tries for the next place of a detour before it thinks again.</summary>
    private const float DetourPatience = 1;

    /// <summary>How long it stands still after a miss before it climbs on.</summary>
    private const float SettlingTime = 0.5f;

    private Queue<Vector3> detour = [];
    private float settledFor;
    private float detourUntil;
    private float lastOnRoute;
    private bool isCommitted;
    private bool hasLeftGround;
    private float jumpLead;
    private float aimError;
    private float lastMisfit;
    private float lastVerticalSpeed;
    private float blockedFor;
    private float sidestepUntil;
    private float sidestep;
    private Vector3 lastFeet;
    private float heldAt;
    private Vector3 veersAlong;

    private static float RunSpeed => Player.targetMoveSpeed;

    private void StartLeg(Leg? next)
    {
        (leg, isCommitted, hasLeftGround) = (next, false, false);
        jumpLead = JumpLead + (RunSpeed * Between(-TimingError, TimingError) * Clumsiness);
        aimError = next is not null && next.Move == Misses && Veer != 0 ? Veer : Between(-AimError, AimError) * Clumsiness;
        lastMisfit = next?.Misfit ?? 0;
    }

    private void Climb()
    {
        if (perches is not [{ Body.IsAlive: true }, ..])
        {
            perches = Tools.Perch.InScene();
        }

        var wasThrown = Player.Velocity.Y - lastVerticalSpeed > 11 && Player.Velocity.Y > 11;
        var isStanding = Player.IsGrounded && !Player.IsJumping;
        lastVerticalSpeed = Player.Velocity.Y;
        if (IsMissing)
        {
            Drop(isStanding);
            return;
        }

        if (Player.IsClimbing || Player.Graphic.CurrentModel.animator.IsLanding)
        {
            hands.Run(default);
            return;
        }

        var here = Locate(isStanding, wasThrown);
        if (here is not null && (here != perch || (hasLeftGround && (isStanding || wasThrown)) || (leg is null && strolls.Count == 0)))
        {
            PlanFrom(here);
        }

        hasLeftGround |= !isStanding;
        if (!isStanding)
        {
            detourUntil = Player.Velocity.Y < -4 ? 0 : detourUntil;
            if (!FollowDetour())
            {
                Fly();
            }
        }
        else if (!FollowDetour())
        {
            GoOnFrom(here);
        }

        lastFeet = Feet;
    }

    private void GoOnFrom(Perch? here)
    {
        if (here is null)
        {
            GetDownFromScenery();
            return;
        }

        lastOnRoute = Clock.GameTime;
        Cross(here);
        if (blockedFor > 0.15f)
        {
            GoRound(here);
        }
    }

    private Perch? Locate(bool isStanding, bool wasThrown)
    {
        bool Holds(Perch candidate) =>
            candidate.Kind switch { FootholdKind.Spring => wasThrown, FootholdKind.Updraft => !isStanding, _ => isStanding }
                && candidate.Holds(Feet, loosely: leg is null);

        if (leg is not null && Holds(leg.To) && strolls.Count == 0)
        {
            return leg.To;
        }

        if (perch is not null && Holds(perch))
        {
            return perch;
        }

        foreach (var candidate in perches)
        {
            if (Holds(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>On foot: past the strolls to the brink, and over it once the way is clear.</summary>
    private void Cross(Perch here)
    {
        if (strolls.TryPeek(out var stroll))
        {
            RunTo(here.ToWorld(stroll), brakes: false);
            if ((here.ToWorld(stroll) - Feet).Level.Length() < 0.5f)
            {
                strolls.Dequeue();
            }

            return;
        }

        if (leg is null)
        {
            hands.Run(default);
            return;
        }

        var toEdge = (leg.TakeOff - Feet).Level;
        var isAtBrink = toEdge.Length() < 1.4f;
        var isClear = IsClear(leg) || !here.Stop.IsRestful;
        isCommitted |= isAtBrink && isClear;
        if (!isCommitted)
        {
            RunTo(leg.Brink, brakes: !isClear);
            return;
        }

        // A wall that rises from the very edge stops it short of there.
        var isAtWall = toEdge.Length() + leg.Move.Gap < Tuning.ClimberRadius + 0.15f;
        var isAtEdge = isAtWall || toEdge.Length() < jumpLead || Vector3.Dot(toEdge, leg.Heading) < 0.05f;
        RunTo(isAtEdge || (leg.Move.Kind == MoveKind.Walk && toEdge.Length() < 0.6f) ? leg.Aim : leg.TakeOff, brakes: false);
        if (isAtEdge && leg.Move.Kind != MoveKind.Walk)
        {
            hands.Jump();
        }
    }

    /// <summary>
    /// Whether every ride will be in its place on arrival, and all glass and bombs up to the next resting place are there.
    /// </summary>
    private bool IsClear(Leg next)
    {
        var misfit = next.Misfit;
        var closing = Clock.FrameTime > 0 ? (lastMisfit - misfit) / Clock.FrameTime : 0;
        lastMisfit = misfit;

        // Stops follow one another in the list of perches as they do in their land.
        var index = perches.IndexOf(next.To);
        for (var stop = next.To.Stop; stop is { IsRestful: false }; stop = stop.Onward?.To)
        {
            if (!perches[index + stop.Number - next.To.Stop.Number].IsPresent)
            {
                return false;
            }
        }

        return closing > -0.5f && misfit < 0.3f + Math.Min(1.3f, Math.Max(0, closing) * Crossing);
    }

    private void Fly()
    {
        if (leg is null)
        {
            hands.Run(default);
            return;
        }

        var below = leg.Landing.Y - Feet.Y;
        var isRising = Player.Velocity.Y > 0;
        if (leg.Move == Misses && (Veer != 0 ? isCommitted : IsHalfwayAcross(leg)))
        {
            (Misses, IsMissing, settledFor, veersAlong) = (null, true, 0, Veer != 0 ? Askew(leg.Heading) : default);
            hands.Run(veersAlong);
        }
        else if (!isRising && Feet.Y < Math.Min(leg.Landing.Y, leg.TakeOff.Y) - 3)
        {
            Fell?.Invoke(leg.From.Land, leg.Move);
            (leg, perch) = (null, null);
        }
        else if (leg.From.Kind == FootholdKind.Updraft && below > -0.3f && leg.From.DistanceOutside(Feet) < 0)
        {
            RunTo(leg.From.Body.Position);
        }
        else if (leg.From.Stop.IsRestful && !isCommitted)
        {
            // Off the ground by a bump on the way across.
            RunTo(strolls.TryPeek(out var stroll) ? leg.From.ToWorld(stroll) : leg.Brink);
        }
        else
        {
            // Going in under the next foothold would end the flight against its underside.
            var keepsClear = isRising && leg.To.Kind != FootholdKind.Updraft
                && below > (leg.To.Stop is { Foothold.CanBeGrabbed: true, Ride: null } ? 1.9f : 0.2f);
            RunTo(leg.Aim, pace: keepsClear ? Math.Clamp((leg.To.DistanceOutside(Feet) - 0.45f) / Braking, 0.12f, 1) : 1);
        }
    }

    // Off a spring or out of a draught it is on its way the moment that the leg begins.
    private bool IsHalfwayAcross(Leg across) =>
        (isCommitted || !across.From.Stop.IsRestful) && Vector3.Dot((Feet - across.TakeOff).Level, across.Heading.Level.Direction) >= Math.Max(0, across.Move.Gap / 2);

    /// <summary>Keeps its thumb off the stick after a miss, until it has stood still for a moment.</summary>
    private void Drop(bool isStanding)
    {
        veersAlong = isStanding ? default : veersAlong;
        hands.Run(veersAlong);

        // A draught can hold it up for good, bobbing a little, and then it has come to rest as surely as on the ground.
        var isHeld = !isStanding && Math.Abs(Feet.Y - heldAt) < 0.3f;
        heldAt = isHeld ? heldAt : Feet.Y;
        settledFor = (isStanding || isHeld) && !Player.IsClimbing ? settledFor + Clock.FrameTime : 0;
        if (settledFor >= SettlingTime)
        {
            IsMissing = false;
            Forget();
        }
    }

    private void GetDownFromScenery()
    {
        if (leg is not null && isCommitted && Clock.GameTime < lastOnRoute + 1)
        {
            RunTo(leg.Aim, brakes: false);
            return;
        }

        var within = perches.FindAll(found => found.Stop is { IsRestful: true, Ride: null } && found.DistanceOutside(Feet) < 40);
        detour = Detour.From(
            Feet, place => within.Exists(found => found.Holds(place) && found.DistanceOutside(place) < -0.3f), isClimbingBack: true);
        detourUntil = Clock.GameTime + DetourPatience;
    }

    /// <summary>Goes round what stands between it and the next place on its way, if that is on this foothold.</summary>
    private void GoRound(Perch here)
    {
        if (!isCommitted && (strolls.TryPeek(out var stroll) ? here.ToWorld(stroll) : leg?.Brink) is { } wanted)
        {
            detour = Detour.From(Feet, place => Vector3.Distance(place, wanted) < 0.7f);
            detourUntil = detour.Count > 0 && Vector3.Distance(detour.Last(), wanted) < 0.7f ? Clock.GameTime + DetourPatience : 0;
        }
    }

    /// <summary>Runs along the detour, if it is on one.</summary>
    private bool FollowDetour()
    {
        while (detour.Count > 1 && (detour.Peek() - Feet).Level.Length() < 0.45f)
        {
            detour.Dequeue();
            detourUntil = Clock.GameTime + DetourPatience;
        }

        if (Clock.GameTime > detourUntil || !detour.TryPeek(out var place) || Vector3.Distance(place, Feet) < 0.45f)
        {
            detour.Clear();
            return false;
        }

        RunTo(place, brakes: false);
        return true;
    }

    private Vector3 Askew(Vector3 heading) => Quaternion.About(Vector3.Up, aimError) * heading.Level.Direction;

    private void RunTo(Vector3 target, bool brakes = true, float pace = 1)
    {
        var way = (target - Feet).Level;
        var push = way.Direction * Math.Min(pace, brakes ? way.Length() / Braking : 1);

        // Something is in the way: go round it, to the same side for as long as that helps.
        var isBlocked = Player.IsGrounded && way.Length() > 0.45f
            && (Feet - lastFeet).Level.Length() < push.Length() * RunSpeed * Clock.FrameTime * 0.3f;
        blockedFor = isBlocked ? blockedFor + Clock.FrameTime : 0;
        if (blockedFor > 0.3f)
        {
            sidestep = Clock.GameTime < sidestepUntil || sidestep == 0 ? (sidestep > 0 ? -80 : 80) : sidestep;
            (sidestepUntil, blockedFor) = (Clock.GameTime + Between(0.35f, 0.6f), 0);
        }

        // On foot a person sees where they drift and steers back: a clumsy one holds a line about as well as a steady one, and
        // their larger error of aim tells in the run-up to a jump and in the air. Held all the way along a beam, it would curve
        // them off its side long before they came to the edge.
        var error = isCommitted || !Player.IsGrounded ? aimError : aimError / Math.Max(1, Clumsiness);
        hands.Run(Quaternion.About(Vector3.Up, Clock.GameTime < sidestepUntil ? sidestep : error) * push);
        hands.Look(strolls.Count == 0 && leg is not null ? (2 * leg.Heading) + (leg.Aim - Feet).Level : way);
    }
}
