namespace Cloudstep.Engine;

/// <summary>Hands each finger's presses, drags and clicks to the canvas element that it came down on.</summary>
public sealed class PointerRouter
{
    /// <summary>How far, in canvas units, a press on a button may wander before the area around it takes it for a drag.</summary>
    private const float DragThreshold = 10;

    private readonly CanvasStack stack;
    private readonly List<Press> presses = new(InputState.Room);

    // Made with the router, since a lambda's delegate is otherwise made when it is first reached, at the first touch of a run.
    private readonly Action<IPressTarget, PointerEvent> pressed = static (target, touch) => target.OnPressed(touch);
    private readonly Action<IPressTarget, PointerEvent> released = static (target, touch) => target.OnReleased(touch);
    private readonly Action<IDragTarget, PointerEvent> dragged = static (target, touch) => target.OnDragged(touch);
    private readonly Action<IClickTarget, PointerEvent> clicked = static (target, touch) => target.OnClicked(touch);
    private readonly Action<IWheelTarget, float> wheeled = static (target, notches) => target.OnWheel(notches);

    internal PointerRouter(CanvasStack stack) => this.stack = stack;

    public static PointerRouter Current => Runtime.Current.Pointers;

    /// <summary>
    /// The topmost element that takes a touch at a screen point, or none. While the app is paused only overlays take any.
    /// </summary>
    public Element? ElementAt(Vector2 screenPoint) => ElementAt(screenPoint, unseenIn: -1);

    /// <summary>
    /// A press goes to what the player saw when they made it. So what has begun to run within this frame, whether before the fingers
    /// are handled or in answer to one of them, as an ad that a click brings up, takes none of its presses until it has been drawn.
    /// Lifting a finger is another matter: a click does not reach a button that something new has covered.
    /// </summary>
    internal void Step(InputState input, bool paused)
    {
        stack.Settle();
        for (var i = presses.Count - 1; paused && i >= 0; i--)
        {
            if (presses[i].Target is Component { IsInOverlay: false })
            {
                End(i, presses[i].Position, lifted: false);
            }
        }

        foreach (var (change, finger, position) in input.TouchEvents)
        {
            var index = IndexOf(finger);
            if (change == TouchChange.Pressed)
            {
                Begin(finger, position);
            }
            else if (index >= 0 && change == TouchChange.Moved)
            {
                Move(index, position);
            }
            else if (index >= 0)
            {
                End(index, position, lifted: change == TouchChange.Released);
            }
        }

        if (input.Wheel != 0 && Nearest<IWheelTarget>(ElementAt(input.MousePosition)?.Transform) is { } target)
        {
            Guard.Run(wheeled, target, input.Wheel);
        }
    }

    private static Element? Search(Transform node, Vector2 point, Camera? camera, long unseenIn)
    {
        if (node.Find<ElementGroup>() is { Enabled: true, TakesHits: false })
        {
            return null;
        }

        Element? hit = null;
        for (var i = node.Children.Length - 1; hit is null && i >= 0; i--)
        {
            var child = node.Children[i];
            hit = child.SceneObject.Active && child.Find<Canvas>() is null ? Search(child, point, camera, unseenIn) : null;
        }

        if (hit is null && node.Find<Element>() is { Enabled: true, TakesHits: true } own && own.RunningSince != unseenIn
            && node is CanvasRect rect && rect.ContainsScreenPoint(point, camera))
        {
            hit = own;
        }

        return hit is not null && (node.Find<IHitFilter>()?.AcceptsHit(point, camera) ?? true) ? hit : null;
    }

    private static T? Nearest<T>(Transform? node)
        where T : class =>
            node is null ? null : node.Find<T>() is { } target and Component { IsRunning: true } ? target : Nearest<T>(node.Parent);

    /// <param name="unseenIn">The frame whose new elements are passed over, if any.</param>
    private Element? ElementAt(Vector2 screenPoint, long unseenIn)
    {
        var canvases = stack.Settle();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            var camera = canvas.ViewCamera;
            var isReachable = (canvas.IsInOverlay || !App.IsPaused) && (camera is not null || canvas.Mode != CanvasMode.World);
            if (isReachable && Search(canvas.Transform, screenPoint, camera, unseenIn) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private int IndexOf(int finger)
    {
        var index = presses.Count - 1;
        while (index >= 0 && presses[index].Finger != finger)
        {
            index--;
        }

        return index;
    }

    private void Begin(int finger, Vector2 position)
    {
        var hit = ElementAt(position, unseenIn: Clock.Frame);
        if (Nearest<IPressTarget>(hit?.Transform) is { } target)
        {
            var slack = DragThreshold * hit!.SceneObject.FindAbove<Canvas>()!.ScaleFactor;
            presses.Add(new(finger, target, Nearest<IDragTarget>(hit.Transform), position, position, slack));
            Send(target, finger, position, pressed);
        }
    }

    private void Move(int index, Vector2 position)
    {
        var press = presses[index] = presses[index] with { Position = position };
        if (press.Dragger is not { } dragger)
        {
            return;
        }

        if (press.Target != dragger)
        {
            if (Vector2.Distance(position, press.Start) < press.Slack)
            {
                return;
            }

            presses[index] = press with { Target = dragger };
            Send(press.Target, press.Finger, position, released);
            Send<IPressTarget>(dragger, press.Finger, press.Start, pressed);
        }

        Send(dragger, press.Finger, position, dragged);
    }

    private void End(int index, Vector2 position, bool lifted)
    {
        var press = presses[index];
        presses.RemoveAt(index);

        // A button shrinks under the finger, so a press that has not wandered counts even where the edge has drawn back from it.
        var hasStayed = Vector2.Distance(position, press.Start) < press.Slack;

        // A window that has shrunk can leave a finger outside it, where nothing would show that a popup has come over the button.
        var isClick = lifted && press.Target is IClickTarget && new Rectangle(Vector2.Zero, App.ScreenSize).Contains(position)
            && (hasStayed || Nearest<IPressTarget>(ElementAt(position)?.Transform) == press.Target)
            && !IsUnderAnotherCanvas(press.Target, position);
        Send(press.Target, press.Finger, position, released);
        if (isClick)
        {
            Send((IClickTarget)press.Target, press.Finger, position, clicked);
        }
    }

    private bool IsUnderAnotherCanvas(IPressTarget target, Vector2 position) =>
        ElementAt(position)?.SceneObject.FindAbove<Canvas>() is { } top
        && ((Component)target).SceneObject.FindAbove<Canvas>() is { } own
        && stack.Settle() is var order && order.IndexOf(top) > order.IndexOf(own);

    private void Send<T>(T target, int finger, Vector2 position, Action<T, PointerEvent> handler)
    {
        if (target is Component { IsRunning: true })
        {
            Guard.Run(handler, target, new PointerEvent(this, finger, position));
        }
    }

    private readonly record struct Press(
        int Finger, IPressTarget Target, IDragTarget? Dragger, Vector2 Start, Vector2 Position, float Slack);
}
