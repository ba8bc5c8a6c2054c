namespace Cloudstep.Game;

/// <summary>Settings for an authoring tool that places points.</summary>
public sealed class PointCreationZel : Component
{
    public int numPoint;
    public List<Transform> points = [];
    public Transform? createPointParent;
    public string pointTag = "";
    public float gizmosSize = 0.1f;
}
