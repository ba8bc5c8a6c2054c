namespace Cloudstep.Engine;

/// <summary>Poses the joints below its object by the states of a graph. Each time that it is switched on, it starts afresh.</summary>
public sealed partial class Animator : Component
{
    public required MotionGraph graph;

    // Made with the animator, since a lambda's delegate is otherwise made when it is first reached, at the first clip event of a run.
    private readonly Action<IClipListener, string> tell = static (heard, eventName) => heard.OnClipEvent(eventName);

    private Joint[] joints = [];
    private JointTrack?[] tracks = [];
    private float fadeLeft;
    private float holdLeft;
    private bool? isOnCanvas;

    /// <summary>
    /// Plays on at time scale 0. An animator under a canvas does so unasked, since screens live on while the game is
    /// paused.
    /// </summary>
    public bool UsesRealTime { get; set; }

    /// <summary>The state being played; none before the animator has first run.</summary>
    public MotionState? State { get; private set; }

    /// <summary>Seconds into the clip of <see cref="State"/>.</summary>
    public float ClipTime { get; private set; }

    /// <summary>Lets waiting triggers end the present state, however long it meant to hold.</summary>
    public void EndHold() => holdLeft = 0;

    internal void Advance()
    {
        if (ChooseNext() is { } next && (next != State || !next.Clip.Loops))
        {
            Enter(next);
        }

        // Not looked up when it is switched on: a pooled model gets its parent only after that.
        isOnCanvas ??= SceneObject.FindAbove<Canvas>() is not null;
        var elapsed = UsesRealTime || isOnCanvas.Value ? Clock.RealFrameTime : Clock.FrameTime;
        var clip = State!.Clip;
        var from = ClipTime;
        var to = from + (elapsed * Math.Max(0, State.Pace?.Invoke(this) ?? 1));
        ClipTime = clip.Loops ? to % clip.Length : to;
        fadeLeft -= elapsed;
        holdLeft -= elapsed;
        PoseJoints();
        Announce(clip, from, to);
    }

    protected override void OnCreate() => joints = Array.ConvertAll(graph.Joints, joint =>
    {
        var transform = JointTrack.FindJoint(Transform, joint.Name);
        return new Joint { Transform = transform, Channels = joint.Channels, Rest = transform is null ? default : JointPose.Of(transform) };
    });

    protected override void OnEnabled()
    {
        isOnCanvas = null;
        Enter(graph.Start);
        fadeLeft = 0;
        PoseJoints();
        Runtime.Current.Animators.Add(this);
    }

    protected override void OnDisabled() => fired.Clear();

    private MotionState? ChooseNext()
    {
        if (fired.Count > 0)
        {
            foreach (var transition in graph.Transitions)
            {
                if ((transition.IsUrgent || holdLeft <= 0) && fired.Remove(transition.Trigger))
                {
                    return transition.Choose(this);
                }
            }
        }

        return ClipTime >= State!.Clip.Length ? State.Then?.Invoke(this) : null;
    }

    private void Enter(MotionState state)
    {
        // Fading from the pose on show, not from a clip, keeps a fade smooth when it interrupts another.
        foreach (ref var joint in joints.AsSpan())
        {
            joint.FadingFrom = joint.Shown;
        }

        State = state;
        tracks = graph.TracksOf(state);
        (ClipTime, fadeLeft, holdLeft) = (0, state.FadeIn, state.HoldsFor);
    }

    private void PoseJoints()
    {
        var left = fadeLeft > 0 ? fadeLeft / State!.FadeIn : 0;
        for (var i = 0; i < joints.Length; i++)
        {
            ref var joint = ref joints[i];
            if (joint.Transform is not null)
            {
                var pose = tracks[i]?.At(ClipTime) ?? JointPose.Unmoved;
                joint.Shown = left > 0 ? pose.Toward(joint.FadingFrom, left * left * (2 - left)) : pose;
                joint.Shown.ApplyTo(joint.Transform, joint.Rest, joint.Channels);
            }
        }
    }

    private void Announce(MotionClip clip, float from, float to)
    {
        foreach (var (time, name) in clip.Events)
        {
            var due = clip.Loops && time < from ? time + clip.Length : time;
            if (due < from || due >= to)
            {
                continue;
            }

            for (var i = 0; i < SceneObject.Components.Count; i++)
            {
                if (SceneObject.Components[i] is IClipListener listener)
                {
                    Guard.Run(tell, listener, name);
                }
            }
        }
    }

    private struct Joint
    {
        public Transform? Transform;
        public JointChannels Channels;
        public JointPose Rest;
        public JointPose Shown;
        public JointPose FadingFrom;
    }
}
