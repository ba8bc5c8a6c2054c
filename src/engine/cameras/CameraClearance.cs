namespace Cloudstep.Engine;

/// <summary>
/// Keeps a virtual camera out of solids and its look target in sight. It leaves a wall at once, closes in on a hidden target
/// quickly but not so quickly that a passing platform makes it jump, and eases back out. Where that would bring it right up to
/// the target, as with a slope or a trunk at the target's back, it swings up over what is in the way, or round it, and looks at
/// the target from there instead.
/// </summary>
public sealed class CameraClearance : Component
{
    /// <summary>The steepest that a swing up leaves the camera, in degrees above level.</summary>
    private const float SteepestLift = 80;

    /// <summary>
    /// The swings that it tries, up and round, in degrees, the ones that it prefers first: up to a steep look down, then a little
    /// round, and only then straight down or far round. The keys run the way that the camera faces, so a swing round turns a
    /// player who holds a key off their line; a swing up leaves them on it. The swing down toward level is for a low roof such as
    /// a cap or an arch over the target.
    /// </summary>
    private static readonly (float Up, float About)[] Swings = SwingsByPreference();

    /// <summary>Faster than this across, in metres a second, the target counts as moving, and the camera is not swung round.</summary>
    private const float MovingSpeed = 1;

    /// <summary>Faster than this, in degrees a second, the wanted view is being turned, by a drag, and it is not swung round either.</summary>
    private const float TurningSpeed = 20;

    /// <summary>
    /// For this long after the target last moved or the view was last turned, in real seconds, the camera still counts as
    /// steered: a drag comes in bursts and a climber stops between hops, and the facing should not change in the pauses.
    /// </summary>
    private const float SteeredHold = 0.5f;

    private float share = 1;
    private float sinceSteered = SteeredHold;
    private float lift;
    private float round;
    private (float Up, float About) chosen;
    private Vector3? lastTarget;
    private Vector3? lastArm;

    public required LayerSet Obstacles { get; init; }

    /// <summary>
    /// Those of its obstacles that it passes through while the player steers, rather than turn the keys to go round them, such as
    /// leaves; it still comes to rest clear of them.
    /// </summary>
    public LayerSet Screens { get; init; }

    /// <summary>The room kept around the camera; more than the corners of its near plane reach.</summary>
    public float Radius { get; init; } = 0.3f;

    /// <summary>The real seconds in which it covers about two thirds of the way in.</summary>
    public float CloseInTime { get; init; } = 0.18f;

    /// <summary>The real seconds in which it covers about two thirds of the way back out.</summary>
    public float BackOutTime { get; init; } = 0.4f;

    /// <summary>Closer to the target than this, the camera would see little but what blocks it, and it swings up instead.</summary>
    public float LeastReach { get; init; } = 1.8f;

    /// <summary>Whether it has swung away from where the follow put it.</summary>
    public bool IsSwung => lift != 0 || round != 0;

    /// <summary>How far its swing up has gone: from 0, none or down, to 1, the steepest.</summary>
    public float Steepness => Math.Max(0, lift) / SteepestLift;

    /// <summary>
    /// Advances by a frame, and picks the camera's place on the line from the target to where it wants to be, or on that line swung
    /// up about the target.
    /// </summary>
    internal Vector3 Place(Vector3 target, Vector3 wanted)
    {
        var arm = wanted - target;
        var length = arm.Length();
        if (length <= Radius)
        {
            return wanted;
        }

        // Once swung, it comes back only when the straight arm has clearly room again, so that it does not flick to and fro. The
        // keys run the way that the camera faces, so while the target moves, or the player turns the view, and for a moment
        // after, the camera keeps its facing, swinging only up, closing in, or passing through screens, unless nothing of that
        // keeps the target in sight.
        var isSteeredNow = Clock.RealFrameTime > 0 && ((lastTarget is { } last
            && (target - last).Level.Length() > MovingSpeed * Clock.RealFrameTime)
            || (lastArm is { } before && DegreesBetween(before, arm) > TurningSpeed * Clock.RealFrameTime));
        sinceSteered = isSteeredNow ? 0 : sinceSteered + Clock.RealFrameTime;
        var isSteered = sinceSteered < SteeredHold;
        (lastTarget, lastArm) = (target, arm);
        var layers = isSteered ? Obstacles.Without(Screens) : Obstacles;
        var straight = ClearLength(target, arm, length, layers);
        var unswung = chosen == default ? LeastReach : LeastReach * 1.3f;
        float? about = isSteered ? chosen.About : null;
        chosen = straight >= Math.Min(unswung, length) && about is null or 0 ? default : SwingFor(target, arm, length, about, layers);
        var (wantedLift, wantedRound) = chosen;
        var isLeaving = Math.Abs(wantedLift) > Math.Abs(lift) || Math.Abs(wantedRound) > Math.Abs(round);

        // Swinging clear of what hides the target is more urgent than closing in on it, so it goes twice as fast.
        var step = 1 - MathF.Exp(-Clock.RealFrameTime / (isLeaving ? CloseInTime / 2 : BackOutTime));
        (lift, round) = (lift.Toward(wantedLift, step), round.Toward(wantedRound, step));
        (lift, round) = wantedLift == 0 && wantedRound == 0 && Math.Abs(lift) < 0.5f && Math.Abs(round) < 0.5f ? (0, 0) : (lift, round);
        arm = Swung(arm, lift, round);
        var clear = (IsSwung ? ClearLength(target, arm, length, layers) : straight) / length;
        share = share.Toward(clear, 1 - MathF.Exp(-Clock.RealFrameTime / (clear < share ? CloseInTime : BackOutTime)));
        var eased = target + (arm * share);
        if (share > clear && Casts.Overlap(eased, eased, Radius, layers))
        {
            share = clear;
        }

        return target + (arm * share);
    }

    protected override void OnEnabled() =>
        (share, lift, round, chosen, lastTarget, lastArm, sinceSteered) = (1, 0, 0, default, null, null, SteeredHold);

    /// <summary>The degrees between two arms' level directions.</summary>
    private static float DegreesBetween(Vector3 from, Vector3 to) =>
        from.Level.LengthSquared() < 1e-6f || to.Level.LengthSquared() < 1e-6f ? 0
            : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(from.Level.Direction, to.Level.Direction), -1, 1)));

    /// <summary>The same arm, turned round the target and raised toward the vertical, by degrees.</summary>
    private static Vector3 Swung(Vector3 arm, float up, float about)
    {
        var level = arm.Level;
        if ((up == 0 && about == 0) || level.LengthSquared() < 1e-6f)
        {
            return arm;
        }

        var length = arm.Length();
        var rise = float.RadiansToDegrees(MathF.Atan2(arm.Y, level.Length()));
        var steeper = float.DegreesToRadians(up < 0 ? Math.Max(Math.Min(rise, 0), rise + up) : Math.Max(rise, Math.Min(SteepestLift, rise + up)));
        var turned = Quaternion.About(Vector3.Up, about) * level.Direction;
        return (turned * (MathF.Cos(steeper) * length)) + (Vector3.Up * (MathF.Sin(steeper) * length));
    }

    /// <summary>
    /// For an arm without room enough: the swing that it has, while that still gives it half its length; else the first by
    /// preference that does, or failing that the one with the most room. Given a turn round to keep, it looks among those that
    /// keep it, and is content with less room.
    /// </summary>
    /// <param name="about">The turn round that the swing must keep, if any.</param>
    private (float Up, float About) SwingFor(Vector3 target, Vector3 arm, float length, float? about, LayerSet layers)
    {
        var least = Math.Min(LeastReach, length);
        var enough = about is null ? Math.Max(least, length / 2) : least / 2;
        if (chosen != default && ClearLength(target, Swung(arm, chosen.Up, chosen.About), length, layers) >= enough)
        {
            return chosen;
        }

        var (best, bestReach) = ((0f, 0f), 0f);
        foreach (var swing in Swings)
        {
            if (about is { } kept && swing.About != kept)
            {
                continue;
            }

            var reach = ClearLength(target, Swung(arm, swing.Up, swing.About), length, layers);
            if (reach >= enough)
            {
                return swing;
            }

            (best, bestReach) = reach > bestReach ? (swing, reach) : (best, bestReach);
        }

        // Nothing that keeps the facing has room: turning the keys is better than losing sight of the target.
        return about is null ? best : SwingFor(target, arm, length, null, layers);
    }

    private static (float Up, float About)[] SwingsByPreference()
    {
        float[] rounds = [0, 45, -45, 90, -90, 135, -135, 180];
        (float Up, float Cost)[] lifts = [(0, 0), (20, 0.4f), (40, 0.8f), (60, 1.2f), (SteepestLift, 2.4f), (-20, 2)];
        return [.. rounds.SelectMany(about => lifts.Select(up => (up.Up, About: about, Cost: up.Cost + (Math.Abs(about) / 30))))
            .Where(swing => swing.Up != 0 || swing.About != 0)
            .OrderBy(swing => swing.Cost)
            .Select(swing => (swing.Up, swing.About))];
    }

    private float ClearLength(Vector3 target, Vector3 arm, float length, LayerSet layers)
    {
        if (Casts.Sphere(target, Radius, arm, length, layers, out var hit))
        {
            length = hit.Distance;
        }

        // The sphere passes through a wall that the target is pressed against; a ray does not.
        return Casts.Ray(target, arm, length + Radius, layers, out hit) ? Math.Max(0, hit.Distance - Radius) : length;
    }
}
