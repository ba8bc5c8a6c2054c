namespace Cloudstep.Engine;

public abstract partial class Component
{
    // The hooks' delegates are fields, and so are made along with the first component; a lambda's would be made where it is
    // first reached, at the first entry, stay or exit of a trigger, in the middle of play.
    internal static readonly Action<Component, Collider> TellTriggerEntered =
        static (component, other) => component.RaiseTriggerEntered(other);

    internal static readonly Action<Component, Collider> TellTriggerStayed =
        static (component, other) => component.RaiseTriggerStayed(other);

    internal static readonly Action<Component, Collider> TellTriggerLeft =
        static (component, other) => component.RaiseTriggerLeft(other);

    private static readonly Action<Component, Collider> TriggerEntered = static (component, other) => component.OnTriggerEntered(other);
    private static readonly Action<Component, Collider> TriggerStayed = static (component, other) => component.OnTriggerStayed(other);
    private static readonly Action<Component, Collider> TriggerLeft = static (component, other) => component.OnTriggerLeft(other);

    internal void RaiseTriggerEntered(Collider other) => Call(other, TriggerEntered);

    internal void RaiseTriggerStayed(Collider other) => Call(other, TriggerStayed);

    internal void RaiseTriggerLeft(Collider other) => Call(other, TriggerLeft);

    /// <summary>A mover came to touch a trigger. The components on both objects hear it, each with the other's collider.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>In every physics step that finds the two touching, the step of the entry included.</summary>
    protected virtual void OnTriggerStayed(Collider other) { }

    /// <summary>The two parted, or one of them was switched off.</summary>
    protected virtual void OnTriggerLeft(Collider other) { }
}
