namespace OrinExtension;

/// <summary>A gate that stays shut for a fixed time after each pass.</summary>
public sealed class DelayCaller : Caller
{
    public float timeDelay;

    public override void ResetNextTime() => nextTime = Clock.GameTime + timeDelay;

    public void SetDelayTime(float t) => timeDelay = t;

    public void SetTimeDelay(float t) => timeDelay = t;
}
