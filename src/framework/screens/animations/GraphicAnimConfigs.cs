namespace OrinExtension.Animation;

/// <summary>How an animation moves toward one of its two states.</summary>
public class GraphicAnimConfigs
{
    public Ease Ease;

    /// <summary>Seconds of real time.</summary>
    public float TimeDo = 0.5f;
}

public sealed class GraphicFadeConfig : GraphicAnimConfigs
{
    public float Alpha;
}

public sealed class MoveConfigs : GraphicAnimConfigs
{
    public Vector2 AnchorPosition;
}

public sealed class ScaleConfigs : GraphicAnimConfigs
{
    public Vector3 Scale;
}
