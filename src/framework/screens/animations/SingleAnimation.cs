namespace OrinExtension.Animation;

/// <summary>An animation that plays once each time it is asked to.</summary>
public abstract class SingleAnimation : Component
{
    public abstract void Play(Action? finish = null);

    public abstract void Stop();
}
