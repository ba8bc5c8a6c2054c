namespace OrinExtension;

/// <summary>Passes the events of an object's animation clips on to code that sits elsewhere.</summary>
public sealed class AnimationEventTrigger : Component, IClipListener
{
    private readonly Observer trigger = new();

    public void RegisterEvent(string eventName, Action callback) => trigger.RegisterEvent(eventName, callback);

    public void UnregisterEvent(string eventName, Action callback) => trigger.UnregisterEvent(eventName, callback);

    public void PatchEvent(string eventName) => trigger.PatchEvent(eventName);

    public void ClearEvents() => trigger.ClearEvents();

    void IClipListener.OnClipEvent(string eventName) => PatchEvent(eventName);
}
