/// <summary>Debug shapes made of the engine's spheres and lines.</summary>
public static class GizmosExtension
{
    /// <summary>
    /// The capsule's outline is two wire spheres joined by four lines.
    /// </summary>
    public static void DrawCapsule(Vector3 startPos, Vector3 endPos, float radius, Color colour)
    {
        DebugShapes.Color = colour;
        DebugShapes.WireSphere(startPos, radius);
        DebugShapes.WireSphere(endPos, radius);

        var axis = startPos - endPos;
        // A cross product is perpendicular to the axis, so these offsets put the lines on the
        // tube's side; for an upright capsule they stand a quarter turn apart.
        var k1 = Vector3.Cross(axis, Vector3.Left).Direction * radius;
        var k2 = Vector3.Cross(axis, Vector3.Forward).Direction * radius;
        foreach (var side in (ReadOnlySpan<Vector3>)[k1, -k1, k2, -k2])
        {
            DebugShapes.Line(startPos + side, endPos + side);
        }
    }
}
