/// <summary>Splits an owner's behaviour into states, which are known by their types.</summary>
public sealed class StateMachine<T>(T owner, int handleLogicInterval)
{
    /// <summary>The full name of the type last given to <see cref="ChangeState{TState}"/>.</summary>
    public string? CurrentStateName;

    private readonly Dictionary<string, BaseState<T>> states = [];
    private int frameCount;

    public BaseState<T> CurrentState { get; private set; } = new();

    public BaseState<T> PrevState { get; private set; } = new();

    public T Owner { get; } = owner;

    public void ChangeState<TState>()
        where TState : BaseState<T>, new()
    {
        CurrentStateName = typeof(TState).FullName;
        CurrentState.Exit();
        var next = GetState<TState>();
        PrevState = CurrentState;
        CurrentState = next;
        next.Enter();
    }

    public BaseState<T> GetState<TState>()
        where TState : BaseState<T>, new()
    {
        var key = typeof(TState).FullName!;
        if (!states.TryGetValue(key, out var state))
        {
            states[key] = state = new TState();
            state.Init(this);
            state.OnCreated();
        }

        return state;
    }

    /// <summary>Goes back one state. There is no longer history: going back again re-enters the same one.</summary>
    public void BackToPrevState()
    {
        CurrentState.Exit();
        PrevState.Enter();
        CurrentState = PrevState;
    }

    /// <summary>For the owner to call once a frame. Between two logic updates, the interval's number of frames are skipped.</summary>
    public void FrameUpdate()
    {
        CurrentState.FrameUpdate();
        if (frameCount < handleLogicInterval)
        {
            frameCount++;
        }
        else
        {
            CurrentState.HandleLogic();
            frameCount = 0;
        }
    }
}
