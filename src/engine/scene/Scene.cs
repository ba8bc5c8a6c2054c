using System.Runtime.InteropServices;

namespace Cloudstep.Engine;

/// <summary>The living tree of one run, and the order in which its components are called.</summary>
public sealed class Scene
{
    private readonly List<Component> awaitingFirstFrame = [];
    private readonly HookList frameHooks = new(static component => component.RaiseFrame());
    private readonly HookList afterFrameHooks = new(static component => component.RaiseAfterFrame());
    private readonly HookList viewSettledHooks = new(static component => component.RaiseViewSettled());
    private readonly Queue<EngineObject> doomed = [];
    private long lastTurn;

    internal Scene() { }

    public static Scene Current => Runtime.Current.Scene;

    public ReadOnlySpan<Transform> Roots => CollectionsMarshal.AsSpan(RootList);

    internal List<Transform> RootList { get; } = [];

    /// <summary>Brings a finished tree to life: its active components are created before this returns.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.Scene is not null || root.Transform.Parent is not null)
        {
            throw new InvalidOperationException($"\"{root}\" is already part of a tree.");
        }

        RootList.Add(root.Transform);
        root.Settle(this);
        return root;
    }

    /// <summary>The first component of a kind on an active object, in tree order, or none.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var root in RootList)
        {
            if (root.SceneObject.Active && root.SceneObject.FindBelow<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of a kind, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (root.SceneObject.Active || includeInactive)
            {
                root.SceneObject.Collect(found, includeInactive);
            }
        }

        return found;
    }

    /// <summary>Makes room for another scene: destroys every root but those that outlive it, at the end of the frame.</summary>
    public void Clear()
    {
        foreach (var root in RootList)
        {
            if (!root.SceneObject.OutlivesScene)
            {
                Doom(root.SceneObject);
            }
        }
    }

    internal long NextTurn() => ++lastTurn;

    internal void Doom(EngineObject thing) => doomed.Enqueue(thing);

    internal void Schedule(Component component, bool everyFrame, bool afterEveryFrame, bool whenViewSettles)
    {
        if (!component.HadFirstFrame)
        {
            awaitingFirstFrame.Add(component);
        }

        if (everyFrame)
        {
            frameHooks.Add(component);
        }

        if (afterEveryFrame)
        {
            afterFrameHooks.Add(component);
        }

        if (whenViewSettles)
        {
            viewSettledHooks.Add(component);
        }
    }

    internal void RunFirstFrames(bool overlayOnly)
    {
        var held = 0;
        for (var i = 0; i < awaitingFirstFrame.Count; i++)
        {
            var component = awaitingFirstFrame[i];
            if (!component.IsRunning || component.HadFirstFrame)
            {
                continue;
            }

            if (overlayOnly && !component.IsInOverlay)
            {
                awaitingFirstFrame[held++] = component;
            }
            else
            {
                component.RaiseFirstFrame();
            }
        }

        awaitingFirstFrame.RemoveRange(held, awaitingFirstFrame.Count - held);
    }

    internal void RunFrameHooks(bool overlayOnly) => frameHooks.Run(overlayOnly);

    internal void RunAfterFrameHooks(bool overlayOnly) => afterFrameHooks.Run(overlayOnly);

    internal void RunViewSettledHooks(bool overlayOnly) => viewSettledHooks.Run(overlayOnly);

    /// <summary>Calls every running component in creation order. For rare events: it walks the whole tree.</summary>
    internal void Broadcast<T>(T argument, Action<Component, T> hook)
    {
        foreach (var component in FindAll<Component>().OrderBy(component => component.Turn))
        {
            if (component.IsRunning)
            {
                hook(component, argument);
            }
        }
    }

    internal void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var thing))
        {
            if (!thing.IsDestroyed)
            {
                (thing as SceneObject)?.DestroyNow();
                (thing as Component)?.RemoveNow();
            }
        }
    }
}
