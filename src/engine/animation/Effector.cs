namespace Cloudstep.Engine;

/// <summary>The end of an arm or leg of two bones, and the place in the world that it is drawn to.</summary>
public sealed class Effector
{
    /// <summary>The shoulder or hip.</summary>
    public required Transform upper;

    /// <summary>The elbow or knee.</summary>
    public required Transform middle;

    /// <summary>The wrist or ankle.</summary>
    public required Transform end;

    /// <summary>The way that the elbow or knee points, in the space of <see cref="upper"/>.</summary>
    public required Vector3 bendsToward;

    /// <summary>The point that meets the target, such as the palm, in the space of <see cref="end"/>.</summary>
    public Vector3 contact;

    /// <summary>How <see cref="end"/> is turned from the target's rotation when it meets it.</summary>
    public Quaternion contactTurn = Quaternion.Identity;

    private const float NoWeight = 0.001f;

    public Vector3 TargetPosition { get; set; }

    public Quaternion TargetRotation { get; set; } = Quaternion.Identity;

    /// <summary>From 0, where the clip alone places the limb, to 1, where it is on the target if it can reach.</summary>
    public float PositionWeight { get; set; }

    public float RotationWeight { get; set; }

    public Vector3 ContactPosition => end.PointToWorld(contact);

    internal void Solve()
    {
        if (PositionWeight < NoWeight && RotationWeight < NoWeight)
        {
            return;
        }

        var turn = end.Rotation.Toward(TargetRotation * contactTurn, RotationWeight);
        if (PositionWeight >= NoWeight)
        {
            Reach(end.Position.Toward(TargetPosition - (turn * (contact * end.Scale)), PositionWeight));
        }

        end.Rotation = turn;
    }

    private void Reach(Vector3 goal)
    {
        var (root, bend, tip) = (upper.Position, middle.Position, end.Position);
        var (first, second) = (Vector3.Distance(root, bend), Vector3.Distance(bend, tip));
        var along = (goal - root).Direction;
        var distance = Math.Clamp(Vector3.Distance(root, goal), MathF.Abs(first - second), first + second);
        if (along == Vector3.Zero || distance <= 0)
        {
            return;
        }

        // The limb swings as a whole toward the goal and keeps the side that it bends to, so a small weight makes a small change.
        var posed = (tip - root).Direction;
        var hint = bend - root + (upper.Rotation * bendsToward * (first * 0.05f));
        var outward = Quaternion.Between(posed, along) * (hint - (posed * Vector3.Dot(hint, posed))).Direction;
        var ahead = ((first * first) - (second * second) + (distance * distance)) / (2 * distance);
        var aside = MathF.Sqrt(Math.Max(0, (first * first) - (ahead * ahead)));

        upper.Rotation = Quaternion.Between(bend - root, (along * ahead) + (outward * aside)) * upper.Rotation;
        bend = middle.Position;
        middle.Rotation = Quaternion.Between(end.Position - bend, root + (along * distance) - bend) * middle.Rotation;
    }
}
