/// <summary>Marks its object with a sphere in the authoring view.</summary>
public sealed class GizmosDrawR : Component
{
    /// <summary>The sphere's radius.</summary>
    public float size = 1;
    public Color gizmosColor = Color.White;
    public bool useWireSphere;

    protected override void OnDebugDraw()
    {
        DebugShapes.Color = gizmosColor;
        if (useWireSphere)
        {
            DebugShapes.WireSphere(Transform.Position, size);
        }
        else
        {
            DebugShapes.SolidSphere(Transform.Position, size);
        }
    }
}
