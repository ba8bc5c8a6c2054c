namespace OrinExtension.Animation;

/// <summary>A glide back and forth along one local axis.</summary>
public sealed class YoYoAnimation : LoopingAnim
{
    /// <summary>Starts from the far end.</summary>
    public bool reverse;
    public float distance = 0.1f;

    /// <summary>Seconds from one end to the other.</summary>
    public float timeDo = 1;

    /// <summary>Seconds before the first move.</summary>
    public float timeDelay;

    /// <summary>Rests for <see cref="timeStay1"/> after the way out and for <see cref="timeStay2"/> after the way back.</summary>
    public bool useStay;
    public float timeStay1;
    public float timeStay2;
    public float gizmosSize = 0.1f;
    public Ease ease = Ease.InOutSine;
    public AnimAxis axis = AnimAxis.Y;
    public AnimPivot pivot = AnimPivot.Positive;

    /// <summary>Runs on real time, and so also while the game is paused.</summary>
    public bool alwayUpdate = true;

    private Tween? playingTween;

    public override void Play() => Run(IEPlay());

    public override void Stop()
    {
        playingTween?.Kill();
        StopRoutines();
    }

    /// <summary>The two local ends of a glide that would start now.</summary>
    public Vector3[] GetMovePath()
    {
        var way = Vector3.Zero;
        way[(int)axis] = distance;
        var from = Transform.LocalPosition - (way * pivot switch { AnimPivot.Center => 0.5f, AnimPivot.Negative => 1, _ => 0 });
        return reverse ? [from + way, from] : [from, from + way];
    }

    protected override void OnDebugDraw()
    {
        if (Transform.Parent is { } parent)
        {
            Array.ForEach(GetMovePath(), point => DebugShapes.SolidSphere(parent.PointToWorld(point), gizmosSize));
        }
    }

    private IEnumerator<Wait> IEPlay()
    {
        var path = GetMovePath();
        Transform.LocalPosition = path[0];

        // Both legs are made now and held back, so that none allocates once the glide is under way. Each is first played as
        // though it had just been made, with the time, ease and clock of that moment.
        var moves = new Tween[path.Length];
        var played = new bool[path.Length];
        for (var end = 0; end < path.Length; end++)
        {
            moves[end] = Tween.MoveLocal(Transform, path[end], timeDo).HeldBack();
        }

        yield return Rest(timeDelay);

        for (var end = 1; ; end = 1 - end)
        {
            playingTween = played[end] ? moves[end].Replay() : moves[end].Eased(ease).InRealTime(alwayUpdate).Replay(timeDo);
            played[end] = true;
            yield return Wait.For(playingTween);
            if (useStay)
            {
                yield return Rest(end == 1 ? timeStay1 : timeStay2);
            }
        }
    }

    private Wait Rest(float seconds) => alwayUpdate ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
