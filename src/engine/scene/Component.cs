using System.Collections.Concurrent;
using System.Reflection;

namespace Cloudstep.Engine;

/// <summary>A piece of behaviour on a scene object, which the engine calls at fixed moments through its hooks.</summary>
public abstract partial class Component : EngineObject
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool AfterFrame, bool ViewSettled)> OverriddenHooks = new();

    /// <summary>
    /// Which of the per-frame hooks its class overrides. Looked up when it is made, since reflecting on a class for the first time
    /// allocates, and a component often first runs in the middle of play, as the stick does at the first touch.
    /// </summary>
    private readonly (bool Frame, bool AfterFrame, bool ViewSettled) hooks;

    private bool enabled = true;
    private bool created;

    protected Component() => hooks = OverriddenHooks.GetOrAdd(GetType(), static type =>
        (Overrides(type, nameof(OnFrame)), Overrides(type, nameof(OnAfterFrame)), Overrides(type, nameof(OnViewSettled))));

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch. Its routines go on while it is off.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>
    /// True from <see cref="OnEnabled"/> until <see cref="OnDisabled"/>: enabled, on an object that is active in the scene.
    /// </summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>The frame in which it last began to run; whatever it shows has not been drawn before the end of that frame.</summary>
    internal long RunningSince { get; private set; }

    /// <summary>Where the component stands in each frame's calls; earlier is lower.</summary>
    internal long Turn { get; private set; }

    /// <summary>Counts the times that all routines were stopped; a routine lives only within the count that it began in.</summary>
    internal int RoutineEra { get; private set; }

    internal override bool IsInOverlay => SceneObject.IsInOverlay;

    /// <summary>Puts this component's per-frame hooks ahead of those that run in creation order.</summary>
    protected virtual bool RunsFirst => false;

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>()
        where T : class => SceneObject.Find<T>();

    /// <inheritdoc cref="SceneObject.Need{T}"/>
    public T Need<T>()
        where T : class => SceneObject.Need<T>();

    /// <summary>
    /// Runs a routine up to its first wait. It ends when this object is deactivated or destroyed, and never starts on an inactive one.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    /// <summary>
    /// Runs a routine as <see cref="Run(IEnumerator{Wait})"/> does, on the routine given if that is this component's and has ended
    /// for good, so that work restarted often need not allocate. Whoever else holds the routine given sees it running again.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps, Routine? reuse) => Runtime.Current.Routines.Start(this, steps, reuse);

    /// <summary>
    /// A routine that has not begun, to be begun on by <see cref="Run(IEnumerator{Wait}, Routine?)"/>: made with a component whose
    /// work starts in the middle of play, so that even its first run allocates nothing.
    /// </summary>
    public Routine Unbegun() => new(this);

    public void StopRoutines() => RoutineEra++;

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Scene.Current.Doom(this);

    public override string ToString() => $"{GetType().Name} on \"{SceneObject}\"";

    internal void Refresh()
    {
        if (SceneObject is null || IsDestroyed)
        {
            return;
        }

        if (!created && SceneObject.IsActiveInTree)
        {
            created = true;
            Turn = SceneObject.Scene!.NextTurn() - (RunsFirst ? int.MaxValue : 0);
            Call(static component => component.OnCreate());
        }

        var shouldRun = enabled && SceneObject.IsActiveInTree;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            RunningSince = Clock.Frame;
            SceneObject.Scene!.Schedule(this, hooks.Frame, hooks.AfterFrame, hooks.ViewSettled);
            Call(static component => component.OnEnabled());
        }
        else
        {
            Call(static component => component.OnDisabled());
        }
    }

    internal void RaiseFirstFrame()
    {
        HadFirstFrame = true;
        Call(static component => component.OnFirstFrame());
    }

    internal void RaiseFrame() => Call(static component => component.OnFrame());

    internal void RaiseAfterFrame() => Call(static component => component.OnAfterFrame());

    internal void RaiseViewSettled() => Call(static component => component.OnViewSettled());

    internal void RaiseAppPaused(bool paused) => Call(paused, static (component, value) => component.OnAppPaused(value));

    internal void RaiseAppFocus(bool focused) => Call(focused, static (component, value) => component.OnAppFocus(value));

    internal void RaiseDebugDraw() => Call(static component => component.OnDebugDraw());

    internal void RaiseDestroyed()
    {
        if (created)
        {
            Call(static component => component.OnDestroyed());
        }
    }

    internal void RemoveNow()
    {
        Enabled = false;
        StopRoutines();
        RaiseDestroyed();
        IsDestroyed = true;
        SceneObject.Remove(this);
    }

    /// <summary>Once, inside the call that first makes the object active in the scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>, and never inside the call that activated the object.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines, tweens and animators.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>Every frame, once the cameras have moved: for what must line up with the picture.</summary>
    protected virtual void OnViewSettled() { }

    protected virtual void OnAppPaused(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    /// <summary>Only for a component whose <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Draws authoring aids; called only by the developer tools.</summary>
    protected virtual void OnDebugDraw() { }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    private void Call(Action<Component> hook) => Guard.Run(hook, this);

    private void Call<T>(T argument, Action<Component, T> hook) => Guard.Run(hook, this, argument);
}
