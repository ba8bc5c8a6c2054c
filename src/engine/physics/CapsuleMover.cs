namespace Cloudstep.Engine;

/// <summary>
/// An upright capsule, standing on its object's position, that is moved by hand and slides along whatever is in its way.
/// It takes its place from its transform at every move, so a moving parent carries it and setting the position is a teleport.
/// </summary>
public sealed partial class CapsuleMover(float radius, float height)
    : Collider(new ConvexShape.Capsule(radius, height, Vector3.Up * height / 2))
{
    private const int MostSlides = 5;
    private const int MostPushes = 6;
    private const float NoMotion = 1e-6f;

    /// <summary>The sine of the angle below which a move counts as running along a surface and not into it.</summary>
    private const float Grazing = 0.05f;

    private Probe body;
    private bool isStanding;

    public float Radius => radius;

    public float Height => height;

    /// <summary>The middle of the capsule, from its object's position.</summary>
    public Vector3 Centre => Shape.Centre;

    /// <summary>The gap that it keeps to every solid.</summary>
    public float Skin { get; init; } = 0.01f;

    /// <summary>The layers of the colliders that it bumps into and stands on.</summary>
    public LayerSet Solids { get; init; } = LayerSet.All;

    /// <summary>The highest edge that it walks over.</summary>
    public float StepHeight { get; init; } = 0.3f;

    /// <summary>The steepest slope, in degrees, that it walks up and rests on.</summary>
    public float SlopeLimit { get; init; } = 50;

    private float Sole => body.Centre.Y - (height / 2);

    /// <summary>Moves as far as solids allow. Nothing happens while the mover is switched off.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning)
        {
            return;
        }

        var start = body = BodyNow(Skin);
        var keepsToGround = isStanding && motion.Y < 0;
        isStanding = false;
        PushOutOfSolids();
        SlideVertically(Math.Max(0, motion.Y));
        var climbed = SlideSideways(motion.Level);
        SlideVertically(Math.Min(0, motion.Y) - climbed, isMountingStep: climbed > 0);
        if (keepsToGround && !isStanding)
        {
            FollowGroundDown(motion.Level.Length());
        }

        // Standing still writes nothing, or rounding would walk a passenger across a moving deck.
        if (body.Centre != start.Centre)
        {
            Transform.Position += body.Centre - start.Centre;
        }
    }

    private Probe BodyNow(float margin) =>
        new(Transform.Position + Centre, radius + margin, Vector3.Up * Math.Max(0, (height / 2) - radius));

    private void PushOutOfSolids()
    {
        var pushed = true;
        for (var pushes = 0; pushed && pushes < MostPushes; pushes++)
        {
            pushed = false;
            var near = Runtime.Current.Physics.Colliders.Along(body, Vector3.Zero, Solids);
            foreach (var solid in near)
            {
                if (solid != this && body.GapTo(solid) is var gap && gap.Width < -Skin / 10)
                {
                    body = body.MovedBy(gap.Normal * -gap.Width);
                    pushed = true;
                }
            }

            ColliderIndex.Done(near);
        }
    }

    /// <summary>
    /// Walks up slopes and steps at full pace and slides along walls. Returns the height taken to clear steps, which is owed back.
    /// </summary>
    private float SlideSideways(Vector3 motion)
    {
        var wanted = motion;
        var climbed = 0f;
        for (var slides = 0; slides < MostSlides && Advance(ref motion, out var hit); slides++)
        {
            motion = motion.Level;
            if (IsGentle(hit.Normal))
            {
                motion.Y = -Vector3.Dot(motion, hit.Normal) / hit.Normal.Y;
                continue;
            }

            if (IsStep(hit))
            {
                var before = Sole;
                var lift = Vector3.Up * (hit.Point.Y + Skin - before);
                var isBlocked = Advance(ref lift, out _);
                climbed += Sole - before;
                if (!isBlocked)
                {
                    continue;
                }
            }

            var wall = hit.Normal.Level.Direction;
            motion -= wall * Math.Min(0, Vector3.Dot(motion, wall));

            // In a corner the second wall would send it back along the first, to and fro every frame.
            if (Vector3.Dot(motion, wanted) <= 0)
            {
                break;
            }
        }

        return climbed;
    }

    /// <summary>It rests on a steep edge only while it is walking up onto it; otherwise it would hang by its side on any lip.</summary>
    private void SlideVertically(float rise, bool isMountingStep = false)
    {
        var motion = Vector3.Up * rise;
        var lastNormal = Vector3.Zero;
        for (var slides = 0; slides < MostSlides && Advance(ref motion, out var hit); slides++)
        {
            if (rise < 0 && (IsGentle(hit.Normal) || (isMountingStep && IsStep(hit))))
            {
                isStanding = true;
                return;
            }

            motion -= hit.Normal * Vector3.Dot(motion, hit.Normal);
            if (Vector3.Dot(motion, lastNormal) < 0)
            {
                var crease = Vector3.Cross(hit.Normal, lastNormal).Direction;
                motion = crease * Vector3.Dot(motion, crease);
            }

            if (motion.Y * rise <= 0)
            {
                return;
            }

            lastNormal = hit.Normal;
        }
    }

    /// <summary>Keeps a walker on a slope that falls away faster than it sinks, so that it does not go down in hops.</summary>
    private void FollowGroundDown(float stride)
    {
        var reach = Math.Min(StepHeight, Skin + (stride * MathF.Tan(float.DegreesToRadians(SlopeLimit))));
        if (FirstSolid(Vector3.Down, reach, out var hit) && IsGentle(hit.Normal))
        {
            Travel(Vector3.Down * hit.Distance);
            isStanding = true;
        }
    }

    /// <summary>Goes straight until a solid stops it, if one does, and leaves in <paramref name="motion"/> what remains.</summary>
    private bool Advance(ref Vector3 motion, out CastHit hit)
    {
        hit = default;
        var length = motion.Length();
        if (length < NoMotion)
        {
            return false;
        }

        var isStopped = FirstSolid(motion / length, length, out hit);
        var done = isStopped ? motion * (hit.Distance / length) : motion;
        Travel(done);
        motion -= done;
        return isStopped;
    }

    private bool FirstSolid(Vector3 direction, float length, out CastHit hit)
    {
        hit = default;
        var near = Runtime.Current.Physics.Colliders.Along(body, direction * length, Solids);
        foreach (var solid in near)
        {
            if (solid != this && body.Sweep(solid, direction, length, out var met) && !OnlyGrazes(met, direction, length))
            {
                (hit, length) = (met, met.Distance);
            }
        }

        ColliderIndex.Done(near);
        return hit.Collider is not null;
    }

    /// <summary>The skin is there to be brushed: a floor or wall that it runs along, or a seam in one, does not stop the capsule.</summary>
    private bool OnlyGrazes(in CastHit hit, Vector3 direction, float length) =>
        -Vector3.Dot(hit.Normal, direction) < Grazing
        && !(body with { Radius = radius + (Skin / 2) }).Sweep(hit.Collider, direction, length, out _);

    private bool IsGentle(Vector3 normal) => normal.Y >= MathF.Cos(float.DegreesToRadians(SlopeLimit));

    /// <summary>Whether a steep contact is in truth the low edge of something that can be stood on.</summary>
    private bool IsStep(in CastHit hit)
    {
        const float Inset = 0.03f;
        const float Above = 0.1f;
        if (hit.Normal.Y <= 0 || hit.Point.Y - Sole > StepHeight)
        {
            return false;
        }

        var feeler = new Probe(hit.Point - (hit.Normal.Level.Direction * Inset) + (Vector3.Up * Above), Casts.RayRadius);
        return feeler.Sweep(hit.Collider, Vector3.Down, 2 * Above, out var top) && top.Distance > 0 && IsGentle(top.Normal);
    }

    private void Travel(Vector3 motion)
    {
        NoteTriggersAlong(motion);
        body = body.MovedBy(motion);
    }
}
