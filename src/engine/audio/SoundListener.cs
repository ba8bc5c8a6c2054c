namespace Cloudstep.Engine;

/// <summary>Where positional sounds are heard from. The one enabled last counts; with none, they are heard from the origin.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => Runtime.Current.Sound.Listeners.Add(this);

    protected override void OnDisabled() => Runtime.Current.Sound.Listeners.Remove(this);
}
