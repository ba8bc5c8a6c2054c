/// <summary>One state of a <see cref="StateMachine{T}"/>. It is made once, and keeps its fields between visits.</summary>
public class BaseState<T>
{
    public StateMachine<T> stateMachine { get; private set; } = null!;

    public T Owner => stateMachine.Owner;

    public void Init(StateMachine<T> stateMachine) => this.stateMachine = stateMachine;

    public virtual void OnCreated() { }

    public virtual void Enter() { }

    /// <summary>The slower update, for decisions that need not be made every frame.</summary>
    public virtual void HandleLogic() { }

    public virtual void FrameUpdate() { }

    /// <summary>For the owner to call; the machine never does.</summary>
    public virtual void PhysicsUpdate() { }

    public virtual void Exit() { }
}
