namespace Cloudstep.Game;

/// <summary>An authoring aid: a cubic Bézier route, sampled into points and shown in the authoring view.</summary>
public sealed class BizierRouteZel : Component
{
    /// <summary>Exactly four: the start, its handle, the end's handle and the end.</summary>
    public required Transform[] controlPoints;
    public Transform? pointParents;
    public string pointTag = "";
    public bool reversePath;
    public int numOfPoint = 5;
    public bool drawGizmos;
    public float gizmosSize = 0.1f;

    /// <summary>The sample that was drawn last.</summary>
    public Vector3 gizmosPosition;

    /// <summary>The route's samples in world space, both ends included.</summary>
    public List<Vector3> GetPath() => [.. Enumerable.Range(0, numOfPoint).Select(Sample)];

    protected override void OnDebugDraw()
    {
        if (!drawGizmos)
        {
            return;
        }

        for (var i = 0; i < numOfPoint; i++)
        {
            gizmosPosition = Sample(i);
            DebugShapes.SolidSphere(gizmosPosition, gizmosSize);
        }

        DebugShapes.Line(controlPoints[0].Position, controlPoints[1].Position);
        DebugShapes.Line(controlPoints[2].Position, controlPoints[3].Position);
    }

    private Vector3 Sample(int index)
    {
        var t = numOfPoint > 1 ? (float)index / (numOfPoint - 1) : 0;
        var rest = 1 - t;
        return (rest * rest * rest * controlPoints[0].Position)
            + (3 * rest * rest * t * controlPoints[1].Position)
            + (3 * rest * t * t * controlPoints[2].Position)
            + (t * t * t * controlPoints[3].Position);
    }
}
