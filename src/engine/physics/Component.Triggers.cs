namespace Cloudstep.Engine;

public abstract partial class Component
{
    internal void RaiseTriggerEntered(Collider other) => Call(other, static (component, value) => component.OnTriggerEntered(value));

    internal void RaiseTriggerStayed(Collider other) => Call(other, static (component, value) => component.OnTriggerStayed(value));

    internal void RaiseTriggerLeft(Collider other) => Call(other, static (component, value) => component.OnTriggerLeft(value));

    /// <summary>A mover came to touch a trigger. The components on both objects hear it, each with the other's collider.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>In every physics step that finds the two touching, the step of the entry included.</summary>
    protected virtual void OnTriggerStayed(Collider other) { }

    /// <summary>The two parted, or one of them was switched off.</summary>
    protected virtual void OnTriggerLeft(Collider other) { }
}
