namespace OrinExtension.Animation;

/// <summary>An endless decorative motion that starts by itself. Disabling the component does not stop it.</summary>
public abstract class LoopingAnim : Component
{
    /// <summary>Plays once, at the first frame.</summary>
    public bool autoPlay = true;

    /// <summary>Plays each time it is enabled instead.</summary>
    public bool startInEnable;

    public abstract void Play();

    public abstract void Stop();

    protected override void OnEnabled()
    {
        if (startInEnable)
        {
            Play();
        }
    }

    protected override void OnFirstFrame()
    {
        if (autoPlay && !startInEnable)
        {
            Play();
        }
    }
}
