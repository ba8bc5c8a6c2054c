namespace Cloudstep.Engine;

/// <summary>Where a camera stands, which way it looks and how much it takes in.</summary>
internal readonly record struct Framing(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>A blend of two views that keeps the horizon as level as they do.</summary>
    public Framing Toward(Framing other, float fraction)
    {
        var angles = Rotation.Angles;
        var turn = other.Rotation.Angles - angles;
        turn -= 360 * Vector3.Round(turn / 360);
        return new(
            Position.Toward(other.Position, fraction),
            Quaternion.FromAngles(angles + (turn * fraction)),
            FieldOfView.Toward(other.FieldOfView, fraction));
    }
}
