/*
 * Draws a ribbon by giving each point a left and a right corner and joining them to the previous
 * point's pair, anew each time the stage's effects are drawn, among which it is listed only while
 * enabled.
 */
namespace Cloudstep.Engine;

/// <summary>Shows an unlit ribbon through a row of points, always turned toward the camera.</summary>
public sealed class LineDrawer(Material? material = null) : Drawer(material), IEffect
{
    public List<Vector3> Points { get; init; } = [];

    /// <summary>Whether the points are in the world's space; otherwise they move with the object.</summary>
    public bool IsInWorldSpace { get; set; }

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    void IEffect.Draw(EffectList list)
    {
        var color = EffectList.Pack(Color * Look.Tint, Look.Blending == Blending.Additive);
        var (left, right, travelled) = (default(EffectVertex), default(EffectVertex), 0f);
        for (var i = 0; i < Points.Count; i++)
        {
            var (before, point, after) = (PointAt(i - 1), PointAt(i), PointAt(i + 1));
            // Summing the directions in and out splits a bend evenly: along X and then Y gives (1,
            // 1, 0).
            var across = list.Across(point, (after - point).Direction + (point - before).Direction) * (Width / 2);
            travelled += Vector3.Distance(before, point);
            var (lastLeft, lastRight) = (left, right);
            left = new(point - across, color, InPicture(travelled, 0));
            right = new(point + across, color, InPicture(travelled, 1));
            // The first point has no earlier pair to join, so a single point draws nothing.
            if (i > 0)
            {
                list.AddQuad(Look.Picture ?? SpeckSheet.Picture, lastLeft, left, right, lastRight);
            }
        }
    }

    protected override void OnEnabled() => Runtime.Current.Stage.Effects.Add(this);

    protected override void OnDisabled() => Runtime.Current.Stage.Effects.Remove(this);

    /// <summary>
    /// Without a picture, Draw falls back to the speck sheet, so both must test the same thing.
    /// With a span of 2, a corner 3 along lies at 1.5 before the offset.
    /// </summary>
    private Vector2 InPicture(float travelled, float across) =>
        Look.Picture is null ? SpeckSheet.Solid : new Vector2(travelled / Look.PictureSpan, across) + Look.PictureOffset;

    private Vector3 PointAt(int index)
    {
        // Past either end the end point repeats. An empty list would make Clamp throw, but Draw's
        // loop then never calls this.
        var point = Points[Math.Clamp(index, 0, Points.Count - 1)];
        return IsInWorldSpace ? point : Transform.PointToWorld(point);
    }
}
