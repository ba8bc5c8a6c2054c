namespace OrinExtension;

/// <summary>Callbacks under event names, called in the order they were registered.</summary>
public sealed class Observer
{
    private readonly Dictionary<string, Action?> events = [];

    public void RegisterEvent(string eventName, Action callback) => events[eventName] = events.GetValueOrDefault(eventName) + callback;

    /// <summary>Removes the callback's last registration under that name.</summary>
    public void UnregisterEvent(string eventName, Action callback)
    {
        if (events.TryGetValue(eventName, out var callbacks))
        {
            events[eventName] = callbacks - callback;
        }
    }

    public void PatchEvent(string eventName) => events.GetValueOrDefault(eventName)?.Invoke();

    public void ClearEvents() => events.Clear();
}
