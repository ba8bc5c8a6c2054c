namespace OrinExtension.Animation;

/// <summary>A screen animation with one configuration for each state.</summary>
public abstract class GraphicAnim<T> : BaseGraphicAnim
    where T : GraphicAnimConfigs
{
    /// <summary>Seconds of real time before it starts to move. Only <see cref="GraphicScale"/> honours it.</summary>
    public float delayPlay;
    public required T visibleConfigs;
    public required T hiddenConfigs;

    public T GetConfigs(GraphicState state) => state == GraphicState.Visible ? visibleConfigs : hiddenConfigs;

    public T GetOpositeConfigs(GraphicState state) => state == GraphicState.Visible ? hiddenConfigs : visibleConfigs;

    public override void SetState(GraphicState state) => ApplyConfigs(GetConfigs(state));

    public abstract void ApplyConfigs(T configs);
}
